namespace Vantoro.Model;

/// <summary>
/// The one running instance of a long-lived manager of the model. Start-up makes it; asking for it before then, or
/// once the game has been taken down, names the manager at once instead of handing back a null.
/// </summary>
internal static class Running<T>
    where T : class
{
    private static T? current;

    public static T Instance =>
        current ?? throw new InvalidOperationException($"No {typeof(T).Name} is running: start-up makes it.");

    public static bool Exists => current is not null;

    public static void Start(T manager) => current = manager;

    public static void Stop(T manager)
    {
        if (current == manager)
            current = null;
    }
}
