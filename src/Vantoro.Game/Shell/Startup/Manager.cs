namespace Vantoro.Game;

/// <summary>A long-lived manager: there is one of each, and it outlives every scene.</summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    private static T? instance;

    public static T Instance =>
        instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>False before start-up, and while the game is being taken down.</summary>
    public static bool Exists => instance != null;

    protected override void OnCreated()
    {
        instance = (T)this;
        Node.SurvivesSceneChange = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
