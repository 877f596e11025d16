namespace Vantoro.Foundation;

/// <summary>Serves the files under a folder. Only files found there are served, so no path leads out.</summary>
public sealed class TextFolder : ITextResources
{
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public TextFolder(string root)
    {
        foreach (string file in SaveHelper.GetFilesRecursive(root, []).Order(StringComparer.Ordinal))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(root, file), null);
            files.TryAdd(path.Replace(Path.DirectorySeparatorChar, '/'), file);
        }
    }

    /// <summary>The content folder beside the running program.</summary>
    public static TextFolder Shipped() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string? ReadText(string path) => files.TryGetValue(path, out string? file) ? File.ReadAllText(file) : null;
}
