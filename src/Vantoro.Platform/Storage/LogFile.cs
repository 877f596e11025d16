/*
 * Passes what the log announces to a rolling file, one dated line for each message.
 */
namespace Vantoro.Platform;

/// <summary>Writes the log to a file of bounded size until disposed.</summary>
public sealed class LogFile : IDisposable
{
    private readonly RollingFile file;

    public LogFile(string folder, TimeProvider clock, long limit = RollingFile.UsualLimit)
    {
        FilePath = Path.Combine(folder, "vantoro.log");
        file = new RollingFile(FilePath, clock, limit);
        Log.Written += Write;
    }

    public string FilePath { get; }

    /// <summary>
    /// The event is static and holds this object, so writing goes on until this unsubscribes.
    /// </summary>
    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string text) => file.Write($"{level}: {text}");
}
