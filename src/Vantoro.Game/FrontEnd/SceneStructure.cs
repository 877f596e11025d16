namespace Vantoro.Game;

/// <summary>
/// The menus. Screens only raise events; this decides where each leads, and where Back and Home lead from
/// there. A screen is loaded when it is first opened and goes with the scene.
/// </summary>
public sealed partial class SceneStructure : Scene
{
    private readonly Dictionary<Type, Action<Screen>> screenSetups = [];
    private readonly Dictionary<Type, Screen> loadedScreens = [];
    private Screen? currentScreen;

    public ScreenNavBar ScreenNavBar { get; private set; } = null!;

    /// <summary>The league that the tournament screens show.</summary>
    public Gender GenderSelected { get; private set; }

    private static Profile Profile => ProfileManager.Instance.Profile;

    public static void PlayStartSound() =>
        AudioManager.Instance.PlaySoundRandom("sfx_frontend_startgame_0", 4);

    public override void SceneInitialise()
    {
        base.SceneInitialise();
        ScreenManager.Instance.ScreenBackground.Enable();
        if (Profile.FavouriteTeamIndex >= 0)
            Profile.MatchOptions.HomeTeamIndex = Profile.FavouriteTeamIndex;

        if (Profile is { LastMatchType: MatchType.Tournament, TournamentData.InProgress: true })
            SelectTournament();
        else if (Profile.FavouriteTeamIndex < 0)
            ScreenFavouriteTeam_Open(allowBack: false);
        else
            ScreenTitle_Open();

        Profile.CheckDailyChallengeReset();
        GameManager.Instance.PlayMusicTrack(SoundLibrary.Music);
    }

    /// <summary>Changes to a screen behind a fade.</summary>
    /// <param name="customEnable">Stands in for the screen's plain <see cref="Screen.Enable"/>.</param>
    /// <param name="onScreenOpened">Runs after that, while all is still black; it usually sets the bar.</param>
    public Routine OpenScreen<T>(Action<T>? customEnable = null, Action? onScreenOpened = null)
        where T : Screen =>
        ScreenManager.Instance.FadeDownThenUp(
            doAfterFaderDown: () => SwitchTo(customEnable, onScreenOpened),
            loadRoutine: CheckScreenLoaded<T>()
        );

    /// <summary>Changes to a screen that has a title in the navigation bar.</summary>
    public Routine OpenScreen<T>(
        string title,
        Action? back,
        Action? home = null,
        Action<T>? customEnable = null
    )
        where T : Screen => OpenScreen(customEnable, () => ScreenNavBar.SetControls(title, back, home));

    public T? GetLoadedScreen<T>()
        where T : Screen => loadedScreens.GetValueOrDefault(typeof(T)) as T;

    protected override void Load()
    {
        SetUpTitle();
        SetUpMatchCreation();
        SetUpOptions();
        SetUpPlayerLists();
        SetUpSeason();
        SetUpCareer();
        LoadScreen<ScreenNavBar>(bar => StoreLoadedScreen(ScreenNavBar = bar));
        LoadScreen<ScreenTitle>(StoreLoadedScreen);
    }

    protected override void OnDestroyed()
    {
        if (!GameManager.Exists)
            return;
        // A new day must not replace the moment that the player has just chosen to play.
        if (Profile.CurrentMatchType != MatchType.DailyEvent)
            Profile.CheckDailyChallengeReset();
        GameManager.Instance.FadeDownMusicTrack();
    }

    private static void PlayBackSound() =>
        AudioManager.Instance.PlaySound("sfx_frontend_back_01", AudioManager.kEffectsGroup);

    /// <summary>Says what to subscribe to once a screen has been loaded.</summary>
    private void WhenLoaded<T>(Action<T> setUp)
        where T : Screen =>
        screenSetups[typeof(T)] = screenSetups.GetValueOrDefault(typeof(T)) + (screen => setUp((T)screen));

    private void StoreLoadedScreen<T>(T screen)
        where T : Screen
    {
        screen.Node.SetParent(Node);
        loadedScreens[typeof(T)] = screen;
        screenSetups.GetValueOrDefault(typeof(T))?.Invoke(screen);
    }

    private IEnumerator<Wait> CheckScreenLoaded<T>()
        where T : Screen
    {
        if (!loadedScreens.ContainsKey(typeof(T)))
            yield return Wait.For(ScreenManager.Instance.LoadScreen<T>(StoreLoadedScreen));
    }

    private void SwitchTo<T>(Action<T>? customEnable, Action? onScreenOpened)
        where T : Screen
    {
        if (GetLoadedScreen<T>() is not { } screen)
        {
            Log.Error($"Screen {typeof(T).Name} Failed to load");
            return;
        }
        ScreenNavBar.Clear();
        currentScreen?.Disable();
        currentScreen = screen;
        if (customEnable is null)
            screen.Enable();
        else
            customEnable(screen);
        onScreenOpened?.Invoke();
    }
}
