using System.Text;

namespace Vantoro.Model;

/// <summary>A file in the data folder that only its owner can read, replaced in one rename.</summary>
public sealed class FileSaveStorage(string folder, string name = "Profile0.save") : ISaveStorage
{
    public string FilePath { get; } = Path.Combine(folder, name);

    public string? Read() => File.Exists(FilePath) ? File.ReadAllText(FilePath, Encoding.UTF8) : null;

    public void Write(string text)
    {
        string draft = FilePath + ".new";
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
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, FilePath, overwrite: true);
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
}
