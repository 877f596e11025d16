namespace Vantoro.Game;

/// <summary>The controller of a play scene: it owns the scene's screens and objects and runs its logic.</summary>
public abstract class Scene : Component
{
    public List<Job?> LoadJobs { get; } = [];
    public bool IsLoaded { get; private set; }
    public bool IsInitialised { get; private set; }

    /// <summary>Whether something that the scene cannot do without has failed to load.</summary>
    public bool HasFailed { get; private set; }

    public virtual void SceneInitialise() => IsInitialised = true;

    public virtual void SceneUpdate() { }

    internal IEnumerator<Wait> LoadRoutine()
    {
        Load();
        Func<bool> jobsDone = Job.WaitForJobs(LoadJobs);
        yield return Wait.Until(() => HasFailed || jobsDone());
        yield return Wait.Frame;
        IsLoaded = !HasFailed;
    }

    protected virtual void Load() { }

    protected override void OnCreated() => SceneManager.Instance.CurrentScene = this;

    /// <summary>Loads a screen that the scene's loading waits for, and that ends with the scene.</summary>
    protected void LoadScreen<T>(Action<T> loaded, string? name = null)
        where T : Screen
    {
        bool arrived = false;
        Routine loading = ScreenManager.Instance.LoadScreen<T>(
            screen =>
            {
                screen.Node.SetParent(Node);
                loaded(screen);
                arrived = true;
            },
            name
        );
        LoadJobs.Add(new Job(() => !loading.IsRunning, () => HasFailed |= !arrived));
    }
}
