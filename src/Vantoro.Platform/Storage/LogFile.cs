namespace Vantoro.Platform;

/// <summary>Writes the log to a file until disposed. A full file becomes the one older file, so two bound its size.</summary>
public sealed class LogFile : IDisposable
{
    private readonly TimeProvider clock;
    private readonly long limit;
    private readonly Lock writing = new();

    public LogFile(string folder, TimeProvider clock, long limit = 512 * 1024)
    {
        (this.clock, this.limit) = (clock, limit);
        FilePath = Path.Combine(folder, "vantoro.log");
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string text)
    {
        string line = FormattableString.Invariant(
            $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {text}"
        );
        try
        {
            lock (writing)
            {
                if (new FileInfo(FilePath) is { Exists: true } file && file.Length >= limit)
                    file.MoveTo(Path.ChangeExtension(FilePath, ".old.log"), overwrite: true);
                File.AppendAllLines(FilePath, [line]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game.
            Console.Error.WriteLine(line);
        }
    }
}
