namespace Vantoro.Game;

/// <summary>A screen that reports on the match being played.</summary>
public abstract class MatchScreen : Screen
{
    /// <summary>The scene is asked first, since the profile lets go of a match once its result is in.</summary>
    protected static MatchData Match =>
        (SceneManager.Instance.CurrentScene as SceneGameplay)?.MatchData
        ?? ProfileManager.Instance.Profile.GetCurrentMatchData()
        ?? throw new InvalidOperationException("There is no match to show.");

    protected static CommonDefs CommonDefs => GlobalDefsManager.Instance.commonDefs;
    protected static ScreenBackground Background => ScreenManager.Instance.ScreenBackground;
}
