namespace Vantoro.Foundation;

/// <summary>Collects the warnings and errors that are logged until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(text);
        else if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
