namespace Vantoro.Foundation;

/// <summary>The game's log. Whoever runs the game decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Message(string text) => Written?.Invoke(LogLevel.Message, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());
}
