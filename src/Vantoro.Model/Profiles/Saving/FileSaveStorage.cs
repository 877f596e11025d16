using System.Text;

namespace Vantoro.Model;

/// <summary>A file in the data folder that only its owner can read, replaced in one rename.</summary>
public sealed class FileSaveStorage(string folder, string name = "Profile0.save") : ISaveStorage
{
    public string FilePath { get; } = Path.Combine(folder, name);

    /// <summary>Puts the whole text into the draft; a full disk makes it throw.</summary>
    public Action<Stream, byte[]> WriteDraft { get; init; } = (file, bytes) => file.Write(bytes);

    public string? Read() => File.Exists(FilePath) ? File.ReadAllText(FilePath, Encoding.UTF8) : null;

    public void Write(string text)
    {
        string draft = FilePath + ".new";
        byte[] bytes = Encoding.UTF8.GetBytes(text);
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
            File.Move(draft, FilePath, overwrite: true);
        }
        catch
        {
            DeleteUnfinished(draft);
            throw;
        }
    }

    public string SetAside()
    {
        string free = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{FilePath}.unreadable-{number}")
            .First(path => !Path.Exists(path));
        File.Move(FilePath, free);
        return free;
    }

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
