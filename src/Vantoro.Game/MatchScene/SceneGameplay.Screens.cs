/*
 * Loads the screens of a match and joins their events to the scene's handlers. LoadGameplayScreens
 * picks the pause menu, match end and scorecard by the type of MatchData, so the match must be
 * known before it runs. Each load hands its screen to a callback that stores it here.
 * RegisterEvents, which SceneInitialise calls, reads those fields straight away and so has to come
 * after the loads have delivered.
 */
namespace Vantoro.Game;

// The screens of a match. They end with the scene, and their subscriptions with them.
public sealed partial class SceneGameplay
{
    private ScreenInningsEnd screenInningsEnd = null!;
    private ScreenSuperOver screenSuperOver = null!;
    /// <summary>
    /// Held by its base type, since the kind of match decides which of three screens is loaded; the
    /// event wiring is then the same for them all.
    /// </summary>
    private ScreenMatchEndBase screenMatchEnd = null!;
    private ScreenPlayerList screenPlayerList = null!;
    private ScreenPauseMenu screenPauseMenu = null!;
    private ScreenOptions screenOptions = null!;
    private ScreenScorecardBase screenScorecard = null!;
    private ScreenTutorial screenTutorial = null!;
    private ScreenTournamentComplete screenTournamentComplete = null!;

    public ScreenHUD ScreenHUD { get; private set; } = null!;
    public ScreenNavBar ScreenNavBar { get; private set; } = null!;

    public void ShowPowerBar() => ScreenHUD.ShowPowerBar();

    public void HidePowerBar() => ScreenHUD.HidePowerBar();

    private void HideDropDown() => ScreenHUD.HideDropDown();

    private void HideBowlerData() => ScreenHUD.HideBowlerData();

    private void ShowHUD() => ScreenHUD.Enable();

    private void HideHUD() => ScreenHUD.Disable();

    private void LoadGameplayScreens()
    {
        LoadScreen<ScreenHUD>(screen => ScreenHUD = screen);
        LoadScreen<ScreenInningsEnd>(screen => screenInningsEnd = screen);
        LoadScreen<ScreenSuperOver>(screen => screenSuperOver = screen);
        LoadScreen<ScreenPlayerList>(screen => screenPlayerList = screen);
        LoadScreen<ScreenNavBar>(screen => (ScreenNavBar = screen).HideHomeButton());
        LoadScreen<ScreenOptions>(screen => screenOptions = screen);
        LoadScreen<ScreenTutorial>(screen => screenTutorial = screen);
        LoadScreen<ScreenTournamentComplete>(screen => screenTournamentComplete = screen);

        if (MatchData is ChallengeData challenge)
        {
            // The challenge is handed over in the same callback that stores the screen, so that
            // the menu is not left in the field without it.
            LoadScreen<ScreenPauseMenuDeliveries>(screen =>
                (screenPauseMenu, screen.Challenge) = (screen, challenge)
            );
            LoadScreen<ScreenMatchEndChallenge>(screen =>
                (screenMatchEnd, screen.Challenge) = (screen, challenge)
            );
            LoadScreen<ScreenScorecard>(screen => screenScorecard = screen);
            // Without this return the ordinary screens would load too, and their callbacks would
            // overwrite the challenge's.
            return;
        }

        LoadScreen<ScreenPauseMenu>(screen => screenPauseMenu = screen);
        if (MatchData is MatchDataMoments)
        {
            LoadScreen<ScreenMatchEndMoments>(screen => screenMatchEnd = screen);
            LoadScreen<ScreenScoreCardMoments>(screen => screenScorecard = screen);
        }
        else
        {
            LoadScreen<ScreenMatchEnd>(screen => screenMatchEnd = screen);
            LoadScreen<ScreenScorecard>(screen => screenScorecard = screen);
        }
    }

    /// <summary>
    /// Meant to run once a scene: a second call would add the handlers again, and one fielded ball
    /// would then call DeliveryComplete twice.
    /// </summary>
    private void RegisterEvents()
    {
        Ball.FieldedEvent += DeliveryComplete;
        Ball.HitEvent += Ball_HitEvent;
        Ball.TrajectoryComplete += Ball_TrajectoryComplete;
        screenInningsEnd.SelectContinue += ScreenInningsEnd_SelectedContinue;
        screenSuperOver.SelectContinue += ScreenSuperOver_SelectedContinue;
        screenInningsEnd.SelectViewScoreCard += () => SwapScreens(screenInningsEnd, screenScorecard.Enable);
        screenMatchEnd.SelectViewScoreCard += () => SwapScreens(screenMatchEnd, screenScorecard.Enable);
        screenMatchEnd.SelectContinue += ScreenMatchEnd_SelectedContinue;
        screenTournamentComplete.SelectedContinue += ScreenTournamentComplete_SelectedContinue;
        screenScorecard.OnExit = ScreenScorecard_SelectedExit;

        ScreenHUD.SelectPause += SelectMenu;
        screenPauseMenu.SelectResume += PauseMenuSelectedResume;
        screenPauseMenu.SelectOptions += PauseMenuSelectedOptions;
        screenPauseMenu.SelectStats += PauseMenuSelectedStats;
        screenPauseMenu.SelectTutorial += PauseMenuSelectedTutorial;
        screenPauseMenu.SelectQuit += PauseMenuSelectedQuit;
        screenTutorial.SelectContinue += ScreenTutorial_SelectedContinue;
    }

    /// <summary>
    /// Joins the two actions into one that runs in order under the black screen: from the innings
    /// end, the fade goes down, that screen is disabled, the scorecard is enabled, and a frame
    /// later the fade lifts.
    /// </summary>
    private void SwapScreens(Screen leaving, Action openNext) =>
        StartRoutine(BehindFade(leaving.Disable + openNext));
}
