using System.Text;

namespace Vantoro.Model;

/// <summary>A file in the data folder that only its owner can read, replaced in one rename.</summary>
public sealed class FileSaveStorage(string folder, string name)
{
    public string FilePath { get; } = Path.Combine(folder, name);

    /// <summary>Where the whole new text is put before it takes the file's place.</summary>
    public string DraftPath => FilePath + ".new";

    /// <summary>Puts the whole text into the draft; a full disk makes it throw.</summary>
    public Action<Stream, byte[]> WriteDraft { get; init; } = (file, bytes) => file.Write(bytes);

    public void Write(string text) => Write(Encoding.UTF8.GetBytes(text));

    /// <param name="beforeReplacing">Runs once the draft is safely on the disk and before it takes the file's place.</param>
    public void Write(byte[] bytes, Action? beforeReplacing = null)
    {
        string draft = DraftPath;
        Directory.CreateDirectory(folder);

        // A draft left by a crash would keep its old permissions, so start from nothing.
        File.Delete(draft);
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                WriteDraft(file, bytes);
                file.Flush(flushToDisk: true);
            }
            beforeReplacing?.Invoke();
            File.Move(draft, FilePath, overwrite: true);
        }
        catch
        {
            DeleteUnfinished(draft);
            throw;
        }
    }

    /// <summary>Whether anything is at the path, even a folder or a link that leads nowhere.</summary>
    public bool Exists => IsTaken(FilePath);

    /// <summary>Moves the file, or whatever else is there, to where no write will touch it, and returns the name that it now has.</summary>
    public string SetAside()
    {
        string free = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{FilePath}.unreadable-{number}")
            .First(path => !IsTaken(path));
        if (Directory.Exists(FilePath) && new FileInfo(FilePath).LinkTarget is null)
            Directory.Move(FilePath, free);
        else
            File.Move(FilePath, free);
        return free;
    }

    private static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Takes away a draft that could not be finished, so that the failure is the one reported.</summary>
    private static void DeleteUnfinished(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
