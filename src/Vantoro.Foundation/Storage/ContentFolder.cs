namespace Vantoro.Foundation;

/// <summary>The files under one root. Paths are looked up in an index, so they ignore case and cannot leave it.</summary>
public sealed class ContentFolder : ITextResources
{
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public ContentFolder(string root)
    {
        if (!Directory.Exists(root))
            return;
        string[] found = Directory.GetFiles(root, "*", SearchOption.AllDirectories);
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
            return null;
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {file}: {exception.Message}");
            return null;
        }
    }
}
