/*
 * Keeps the list of screens and four fixed layers around them, and starts under full black. Load
 * builds a screen from its type's template, names it, lists it and waits for its own loading
 * before handing it over. OnUpdate then drives the listed screens in order and drops those that
 * were destroyed. The fader's state decides whether an ordinary screen updates, so one that is
 * enabled still stands idle until a fade up has ended.
 */
namespace Vantoro.Game;

/// <summary>Loads, updates and unloads the screens, and owns what lies behind and in front of them all.</summary>
public sealed partial class ScreenManager : Manager<ScreenManager>
{
    private const int BackgroundOrder = -1000;
    private const int LoadingOrder = 90;
    private const int TutorialOrder = 1000;
    /// <summary>
    /// The highest of the four orders, so that black covers the loading and tutorial layers too.
    /// </summary>
    private const int FaderOrder = 2000;

    // In the order of loading, which is the order of updating.
    private readonly List<Screen> screens = [];

    /// <summary>Whether a hidden screen's nodes are switched off too.</summary>
    public bool DisableInactiveScreens { get; set; } = true;

    public ScreenBackground ScreenBackground { get; } = new();
    public LoadingScreen LoadingScreen { get; } = new();
    public TutorialOverlay TutorialOverlay { get; } = new();

    public IEnumerable<Screen> Screens => screens.Where(screen => !screen.IsDestroyed);

    /// <summary>Loads a screen, under its class's name unless another is given, and hands it over disabled.</summary>
    public Routine LoadScreen<T>(Action<T>? screenLoaded, string? screenName = null)
        where T : Screen =>
        LoadScreen(typeof(T), screenName ?? typeof(T).Name, screen => screenLoaded?.Invoke((T)screen));

    public Routine LoadScreen(Type screenType, string screenName, Action<Screen>? screenLoaded) =>
        StartRoutine(Load(screenType, screenName, screenLoaded));

    public Screen? GetScreen(int screenNameHash) =>
        Screens.FirstOrDefault(screen => screen.NameHash == screenNameHash);

    /// <summary>
    /// The entry stays in the list until the next OnUpdate; Screens filters out destroyed ones
    /// meanwhile.
    /// </summary>
    public void UnloadScreen(Screen? screen) => screen?.Node.Destroy();

    public Routine ShowLoadScreen(LoadingScreen.Type type)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            LoadingScreen.Show(type);
            yield return Wait.For(FadeUp());
        }
    }

    /// <summary>
    /// Leaves the fader down, so the caller has to fade up again afterwards.
    /// </summary>
    public Routine HideLoadScreen()
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            LoadingScreen.LoadComplete();
            yield return Wait.Until(() => LoadingScreen.CanHide);
            // FadeToBlack, unlike FadeDown, holds out when another fade cuts in, so Hide runs only
            // under full black.
            yield return Wait.For(FadeToBlack());
            LoadingScreen.Hide();
        }
    }

    internal static string TemplatePath(Type screenType) => $"Screens/{screenType.Name}/{screenType.Name}";

    protected override void OnCreated()
    {
        base.OnCreated();
        new UiRoot("Background", BackgroundOrder, Node).With(ScreenBackground);
        new UiRoot("Loading", LoadingOrder, Node).With(LoadingScreen);
        new UiRoot("Tutorial", TutorialOrder, Node).With(TutorialOverlay);
        new UiRoot("Fader", FaderOrder, Node).With(blocker, fadeSprite);
        ListenToPointer();
        // A time of zero turns the screen black at once, without a transition, and blocks the
        // buttons until a fade up ends.
        FadeDown(0);
    }

    protected override void OnUpdate()
    {
        UpdatePointer();
        screens.RemoveAll(static screen => screen.IsDestroyed);
        // Going by index lets the list grow during the pass, where an enumerator would throw.
        for (int i = 0; i < screens.Count; i++)
        {
            Screen screen = screens[i];
            // AlwaysUpdate overrides both the Enabled flag and the fader, but not the test below,
            // which also skips a screen destroyed earlier in this same pass.
            bool isLive = screen.AlwaysUpdate || (screen.Enabled && CurrentFadeState == FadeState.Up);
            if (isLive && screen.IsLoaded && !screen.IsDestroyed)
                screen.ScreenUpdate();
        }
    }

    private IEnumerator<Wait> Load(Type screenType, string screenName, Action<Screen>? screenLoaded)
    {
        int key = screenName.ToHash();
        if (GetScreen(key) != null)
        {
            Log.Message($"Screen with name {screenName} already exists.");
            yield break;
        }
        if (
            World.Instance.Resources.Instantiate(TemplatePath(screenType), Node)?.Get<Screen>()
            is not { } screen
        )
        {
            Log.Error($"Failed to load Screen!\nType: {screenType.Name}\nName: {screenName}");
            yield break;
        }
        if (screen.GetType() != screenType)
            Log.Error(
                $"Loaded screen {screenType.Name} has incorrect script attached {screen.GetType().Name}"
            );

        screen.Node.Name = screenName;
        screen.NameHash = key;
        // Listed before the wait, so that a second request for the same name is refused while this
        // one is still loading.
        screens.Add(screen);
        yield return Wait.For(screen.StartRoutine(screen.LoadRoutine()));
        // A load that ends without IsLoaded destroys the screen, and the callback is not called.
        if (screen.IsLoaded)
            screenLoaded?.Invoke(screen);
        else
            UnloadScreen(screen);
    }
}
