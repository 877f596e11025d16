namespace Vantoro.Desktop;

/// <summary>Sharing on a desktop: the picture and its text are saved side by side under a dated name.</summary>
internal sealed class ShareFolder(string dataFolder, TimeProvider clock)
{
    /// <summary>Returns the picture's path, or null when it could not be written.</summary>
    public string? Save(string text, byte[] png)
    {
        string folder = Path.Combine(dataFolder, "Shared");
        string stem = Path.Combine(
            folder,
            FormattableString.Invariant($"Vantoro-{clock.GetLocalNow():yyyy-MM-dd-HHmmss}")
        );
        string path = stem + ".png";
        for (int copy = 2; File.Exists(path); copy++)
            path = $"{stem}-{copy}.png";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
            File.WriteAllText(Path.ChangeExtension(path, ".txt"), text);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save {path}: {exception.Message}");
            return null;
        }
    }
}
