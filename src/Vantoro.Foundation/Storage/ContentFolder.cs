namespace Vantoro.Foundation;

/// <summary>
/// The files under one root. Paths are looked up in an index, so they ignore case and cannot leave it. Every table
/// is read here, so this is where a table that cannot be read is named, whatever is wrong with it.
/// </summary>
public sealed class ContentFolder : ITextResources
{
    /// <summary>The largest table is some hundred kilobytes; anything far larger is not one of ours.</summary>
    private const long MaxBytes = 16 << 20;

    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public ContentFolder(string root)
    {
        if (!Directory.Exists(root))
            return;
        // Folders too, so that a folder where a table should be is named as one and not as missing.
        string[] found = Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories);
        foreach (string file in found.Order(StringComparer.Ordinal))
        {
            string path = Path.GetRelativePath(root, file).Replace('\\', '/');
            files[path] = file;
            files.TryAdd(Path.ChangeExtension(path, null), file);
        }
    }

    /// <summary>The content folder beside the running program.</summary>
    public static ContentFolder Shipped() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string? ReadText(string path)
    {
        if (!files.TryGetValue(path, out string? file))
        {
            Log.Error($"The content file {path} does not exist.");
            return null;
        }
        FileReading reading = RegularFile.Read(file, MaxBytes);
        if (!reading.IsRead)
            Log.Error($"The content file {reading.Message}");
        return reading.Text;
    }
}
