namespace Vantoro.Engine;

/// <summary>One running game: its nodes, clock, input and resources. It needs no window.</summary>
public sealed class World : IDisposable
{
    private static World? instance;

    private readonly List<Node> doomed = [];
    private readonly Dictionary<Type, object> registries = [];

    /// <param name="contentRoot">The folder of text resources; by default the one beside the program.</param>
    public World(string? contentRoot = null)
    {
        if (instance != null)
            throw new InvalidOperationException("Dispose the running world before making another.");
        instance = this;
        Resources = new Resources(contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content"));
    }

    public static World Instance => instance ?? throw new InvalidOperationException("No world is running.");

    public FrameClock Time { get; } = new();
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public UserInterface Ui { get; } = new();
    public AudioMixer Audio { get; } = new();
    public Resources Resources { get; }

    /// <summary>Textures for whoever draws the world to paint in the background and keep, ahead of their first use.</summary>
    public List<PixelTexture> ToPaintAhead { get; } = [];

    /// <summary>The game has asked whoever runs its frames to stop.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The nodes that have no parent.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
    internal ComponentList Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Runs one frame. This is the engine's one frame order; drawing, if any, comes after it.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Ui.Update(Input);
        Components.Run(Hook.Update);
        Routines.Step();
        Components.Run(Hook.Animate);
        Components.Run(Hook.LateUpdate);
        RemoveDestroyed();
        Audio.Advance(realSeconds);
    }

    /// <summary>A list that lasts as long as the world, where things of one kind enter themselves.</summary>
    public List<T> All<T>()
    {
        if (!registries.TryGetValue(typeof(T), out object? list))
            registries[typeof(T)] = list = new List<T>();
        return (List<T>)list;
    }

    /// <summary>Replaces every root that does not survive scene changes by the template "Scenes/NAME".</summary>
    public Node? LoadScene(string name)
    {
        foreach (Node root in RootList.Where(root => !root.SurvivesSceneChange))
            root.Destroy();
        return Resources.Instantiate("Scenes/" + name);
    }

    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        if (instance != this)
            return;
        // Newest first, so that nothing outlives the managers it depends on.
        while (RootList.Count > 0)
        {
            RootList[^1].Destroy();
            RemoveDestroyed();
        }
        instance = null;
    }

    internal void DestroyLater(Node node) => doomed.Add(node);

    private void RemoveDestroyed()
    {
        if (doomed.Count == 0)
            return;
        // A destruction hook may doom further nodes, which join the end of the list.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].FinishDestruction();
        doomed.Clear();
        Components.RemoveDestroyed();
    }
}
