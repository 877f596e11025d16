namespace Vantoro.Platform;

/// <summary>A file of dated lines. A full file becomes the one older file, so two bound its size.</summary>
public sealed class RollingFile(string path, TimeProvider clock, long limit = RollingFile.UsualLimit)
{
    public const long UsualLimit = 512 * 1024;

    private readonly Lock writing = new();

    public void Write(string text)
    {
        string line = FormattableString.Invariant($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {text}");
        try
        {
            lock (writing)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllLines(path, [line]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game.
            Console.Error.WriteLine(line);
        }
    }
}
