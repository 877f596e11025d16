namespace Vantoro.Game;

/// <summary>The templates of the long-lived managers.</summary>
internal static class ManagerTemplates
{
    // A manager may use, while it is being made, those before it.
    private static readonly (string Path, Func<Component> Create)[] All =
    [
        Shell<TransitionManager>(),
        Shell<SceneManager>(),
        Shell<ScreenManager>(),
        Model<ProfileManager>(),
        Model<GlobalDefsManager>(),
        Model<PlayerDatabase>(),
        Model<TournamentDatabase>(),
        Shell<AtlasManager>(),
        Shell<AudioManager>(),
        Shell<NetworkManager>(),
        Shell<NotificationManager>(),
        Shell<SocialManager>(),
        Shell<TutorialManager>(),
    ];

    /// <summary>In the order of creation.</summary>
    public static IEnumerable<string> Paths => All.Select(template => template.Path);

    public static void Register(Resources resources)
    {
        foreach ((string path, Func<Component> create) in All)
            resources.Register(path, () => new Node(path).Add(create()).Node);
    }

    private static (string, Func<Component>) Shell<T>()
        where T : Manager<T>, new() => (PathOf<T>(), () => new T());

    private static (string, Func<Component>) Model<T>()
        where T : IDisposable, new() => (PathOf<T>(), () => new ModelManager(new T()));

    private static string PathOf<T>() => "Managers/" + typeof(T).Name;

    /// <summary>Gives one of the model's managers, which know nothing of nodes, the life of a node.</summary>
    private sealed class ModelManager(IDisposable manager) : Component
    {
        protected override void OnCreated() => Node.SurvivesSceneChange = true;

        protected override void OnDestroyed() => manager.Dispose();
    }
}
