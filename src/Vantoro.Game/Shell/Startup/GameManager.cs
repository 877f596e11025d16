namespace Vantoro.Game;

/// <summary>Starts the game: it makes the long-lived managers, opens the first scene and holds the menu music.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public const string BootScene = "SceneBoot";

    public const int FrameRate = 30;
    private const int SoundSources = 30;

    private readonly IHost host;
    private readonly string? firstScene;
    private readonly List<Node> managerObjects = [];

    private GameManager(IHost host, string? firstScene) => (this.host, this.firstScene) = (host, firstScene);

    public static IHost Host => Instance.host;

    /// <summary>The looping menu music, or null while none plays.</summary>
    public AudioSource? musicTrack { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>Why the game cannot go on, or null while it can.</summary>
    public string? Failure { get; internal set; }

    /// <summary>Starts the game in the running world. With no first scene, only the managers come up.</summary>
    public static void Boot(IHost host, string? firstScene = SceneManager.FrontEnd)
    {
        World world = World.Instance;
        ManagerTemplates.Register(world.Resources);
        Templates.Register(world.Resources);
        world.Resources.Register(
            "Scenes/" + BootScene,
            () => new Node(BootScene).Add(new GameManager(host, firstScene)).Node
        );
        world.LoadScene(BootScene);
    }

    /// <summary>Starts the menu music unless it is playing.</summary>
    public void PlayMusicTrack(string name) =>
        musicTrack ??= AudioManager.Instance.PlaySoundLooping(name, AudioManager.kMusicGroup);

    public void FadeDownMusicTrack()
    {
        if (musicTrack == null || !TransitionManager.Exists || !AudioManager.Exists)
            return;
        TransitionManager.StartTransition(
            volume => musicTrack?.Volume = volume,
            [musicTrack.Volume, 0],
            duration: 1,
            TransitionManager.TransitionLinear,
            finished: ReleaseMusicTrack
        );
    }

    public void ReleaseMusicTrack()
    {
        if (AudioManager.Exists)
            AudioManager.Instance.ReleaseSound(musicTrack);
        musicTrack = null;
    }

    public void ReBoot() => StartRoutine(Reboot());

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(Watch(StartRoutine(StartUp())));
    }

    protected override void OnUpdate()
    {
        if (managerObjects.Count > 0)
            host.Update();
    }

    protected override void OnDestroyed()
    {
        DestroyManagers();

        // After a reboot, the new start-up has brought its own by now.
        if (Instance == this)
            GameModel.Services = null;
        base.OnDestroyed();
    }

    private IEnumerator<Wait> Watch(Routine startUp)
    {
        yield return Wait.For(startUp);
        if (!IsStarted)
            Failure ??= "The game could not start.";
    }

    private IEnumerator<Wait> StartUp()
    {
        Time.TargetFrameRate = FrameRate;
        GameModel.Services = ModelBridge.Services(host);
        foreach (string path in ManagerTemplates.Paths)
            managerObjects.Add(World.Instance.Resources.Instantiate(path)!);
        GameModel.LoadTables();
        if ((GameModel.FindUnusableTable() ?? FindUnusableCosmetics()) is { } table)
        {
            // Stop before anything is saved: the profile has been fitted to tables that are not there.
            Failure = $"The content file {table} is missing or malformed.";
            Log.Error(Failure);
            yield break;
        }

        ScreenManager.Instance.LoadScreen<ScreenPopups>(popups => popups.Enable());
        ProfileManager.Instance.Profile.TrySendMessages();
        ModelBridge.ReportSaveTrouble();
        AudioManager.Instance.Initialise(SoundSources);
        AudioManager.Instance.LoadClipGroup("Global");
        yield return Wait.For(AtlasManager.Instance.LoadAtlas("AtlasTeamLogos"));
        yield return Wait.For(AtlasManager.Instance.LoadAtlas("AtlasLeagueLogos"));

        ScreenManager.Instance.ScreenBackground.Initialise();
        ScreenManager.Instance.ScreenBackground.Enable();
        yield return Wait.Frames(3);

        Analytics.SetCustomDimension(2, AdUtil.CanShowInterstitial() ? "Outside Varnia" : "Varnia");
        AudioManager.Instance.InitVolume();
        IsStarted = true;
        if (firstScene == null)
            yield break;
        SceneManager.Instance.LoadScene(firstScene);

        // The ground's largest textures take seconds to paint: begun once the first screen is up, they are ready
        // by the time a match can start, and do not slow the start.
        yield return Wait.Until(() =>
            !SceneManager.Instance.IsSwitching && !ScreenManager.Instance.IsFading()
        );
        World.Instance.ToPaintAhead.AddRange(Stadium.LargestTextures);
    }

    /// <summary>A line cut short names a model that the game lacks, and would leave its slot bare in every match.</summary>
    private static string? FindUnusableCosmetics()
    {
        foreach ((string slot, string path) in GlobalDefsManager.Instance.defaultCosmeticDefs)
        {
            if (World.Instance.Resources.Has(path))
                continue;
            Log.Error(
                $"The content file cosmetics.csv gives the slot {slot} \"{path}\", which the game lacks."
            );
            return "cosmetics.csv";
        }
        return null;
    }

    private void DestroyManagers()
    {
        foreach (Node manager in Enumerable.Reverse(managerObjects))
            manager.Destroy();
        managerObjects.Clear();
    }

    private IEnumerator<Wait> Reboot()
    {
        ReleaseMusicTrack();
        SceneManager.Instance.CurrentScene?.Node.Destroy();
        DestroyManagers();
        yield return Wait.Frames(3);
        Time.Scale = 1;
        Node.Destroy();
        World.Instance.LoadScene(BootScene);
    }
}
