/*
 * Runs a scene change as one routine and updates the current scene in between. Switch leaves the
 * old scene at black, shows the loading screen, loads the new scene, initialises it and fades up.
 * A new Scene registers itself as CurrentScene when it is created, which is how Switch finds it.
 * If loading or initialising fails, Recover goes to the front end, or reports a failure if that
 * was the scene that failed.
 */
namespace Vantoro.Game;

/// <summary>Updates the current scene, and switches scenes behind the fader and the loading screen.</summary>
public sealed class SceneManager : Manager<SceneManager>
{
    public const string FrontEnd = "SceneStructure";
    public const string Match = "SceneGameplay";

    /// <summary>
    /// The position is the index taken by the second LoadScene: 0 is the boot scene, 1 the front
    /// end and 2 the match.
    /// </summary>
    private static readonly string[] SceneNames = [GameManager.BootScene, FrontEnd, Match];

    private Routine? switching;

    /// <summary>Null during start-up and in the middle of a switch.</summary>
    public Scene? CurrentScene { get; internal set; }

    /// <summary>
    /// Stays true through a recovery too, as that runs inside the same routine.
    /// </summary>
    public bool IsSwitching => switching is { IsRunning: true };

    private static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>Starts a switch, unless one is under way.</summary>
    public void LoadScene(
        string sceneName,
        float fadeTime = ScreenManager.DefaultFadeTime,
        Action? fadeDownCallback = null,
        LoadingScreen.Type loadScreenType = LoadingScreen.Type.Normal
    )
    {
        // A request during a switch is dropped, along with its callback, and not queued.
        if (!IsSwitching)
            switching = StartRoutine(Switch(sceneName, fadeTime, fadeDownCallback, loadScreenType));
    }

    public void LoadScene(
        int sceneIndex,
        float fadeTime = ScreenManager.DefaultFadeTime,
        Action? fadeDownCallback = null,
        LoadingScreen.Type loadScreenType = LoadingScreen.Type.Normal
    ) => LoadScene(SceneNames[sceneIndex], fadeTime, fadeDownCallback, loadScreenType);

    protected override void OnUpdate()
    {
        // SceneInitialise sets this flag in its base version, so an override that does not call
        // the base gets no updates.
        if (CurrentScene is { IsInitialised: true, IsDestroyed: false })
            CurrentScene.SceneUpdate();
    }

    // Left to the routine, an exception would end the switch with the screen still black.
    private static bool TryInitialise(Scene scene)
    {
        try
        {
            scene.SceneInitialise();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    private IEnumerator<Wait> Switch(
        string sceneName,
        float fadeTime,
        Action? atBlack,
        LoadingScreen.Type look
    )
    {
        yield return Wait.For(Leave(fadeTime, atBlack));
        yield return Wait.For(Screens.ShowLoadScreen(look));
        World.Instance.LoadScene(sceneName);
        yield return Wait.For(WaitForSceneLoad());
        // Also fails when the load left no current scene at all.
        if (CurrentScene is not { IsLoaded: true } scene)
        {
            yield return Wait.For(Recover(sceneName, fadeTime));
            yield break;
        }

        yield return Wait.For(Screens.HideLoadScreen());
        // After a failure here the scene is still current; the Switch inside Recover destroys it
        // in Leave.
        if (!TryInitialise(scene))
        {
            yield return Wait.For(Recover(sceneName, fadeTime));
            yield break;
        }
        yield return Wait.Frames(3);
        yield return Wait.For(Screens.FadeUp(fadeTime));
    }

    private IEnumerator<Wait> WaitForSceneLoad()
    {
        // LoadRoutine runs on the scene itself and ends when its jobs are done or one has failed.
        if (CurrentScene != null)
            yield return Wait.For(CurrentScene.StartRoutine(CurrentScene.LoadRoutine()));
        yield return Wait.Frames(2);
    }

    private IEnumerator<Wait> Leave(float fadeTime, Action? atBlack)
    {
        // At start-up there is nothing to leave: the screen goes black at once and the callback is
        // not called.
        if (CurrentScene == null)
        {
            Screens.FadeDown(0);
            yield break;
        }

        yield return Wait.For(Screens.FadeToBlack(fadeTime));
        // Called while the old scene still exists but can no longer be seen.
        atBlack?.Invoke();
        CurrentScene.Node.Destroy();
        // Cleared so that a load that creates no scene is seen as a failure and not mistaken for
        // the old scene.
        CurrentScene = null;
        World.Instance.Resources.ReleaseUnused();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Recover(string sceneName, float fadeTime)
    {
        Log.Error($"The scene {sceneName} could not be loaded.");
        // Trying the front end again from here could repeat without end, so the failure is
        // recorded instead.
        if (sceneName == FrontEnd)
        {
            GameManager.Instance.Failure = "The menus could not be loaded.";
            yield break;
        }

        // Waits on Switch directly, because LoadScene would refuse while this switch is running.
        yield return Wait.For(Switch(FrontEnd, fadeTime, null, LoadingScreen.Type.Normal));
        // The notice waits by itself until the switch has ended, so it appears over the menus.
        Notices.Show("THE MATCH COULD NOT BE LOADED", "The log file says why.");
    }
}
