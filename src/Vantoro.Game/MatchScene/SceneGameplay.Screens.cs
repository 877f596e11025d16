namespace Vantoro.Game;

// The screens of a match. They end with the scene, and their subscriptions with them.
public sealed partial class SceneGameplay
{
    private ScreenInningsEnd screenInningsEnd = null!;
    private ScreenSuperOver screenSuperOver = null!;
    private ScreenMatchEndBase screenMatchEnd = null!;
    private ScreenPlayerList screenPlayerList = null!;

    public ScreenHUD ScreenHUD { get; private set; } = null!;
    public ScreenNavBar ScreenNavBar { get; private set; } = null!;

    private void LoadGameplayScreens()
    {
        LoadScreen<ScreenHUD>(screen => ScreenHUD = screen);
        LoadScreen<ScreenInningsEnd>(screen => screenInningsEnd = screen);
        LoadScreen<ScreenSuperOver>(screen => screenSuperOver = screen);
        LoadScreen<ScreenPlayerList>(screen => screenPlayerList = screen);
        LoadScreen<ScreenNavBar>(screen => (ScreenNavBar = screen).HideHomeButton());
        LoadScreen<ScreenMatchEnd>(screen => screenMatchEnd = screen);
    }

    private void RegisterEvents()
    {
        Ball.FieldedEvent += DeliveryComplete;
        Ball.HitEvent += Ball_HitEvent;
        Ball.TrajectoryComplete += Ball_TrajectoryComplete;
        screenInningsEnd.SelectContinue += ScreenInningsEnd_SelectedContinue;
        screenSuperOver.SelectContinue += ScreenSuperOver_SelectedContinue;
        screenMatchEnd.SelectContinue += () => SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
    }

    private void ShowHUDOrFirstTutorial() => ScreenHUD.Enable();
}
