namespace Vantoro.Game;

// The way to the developers' menu, which has no button on show.
public partial class ScreenPauseMenu
{
    private ScreenDebugGameplay? debugScreen;

    public void DebugButtonScreenDebug_OnClick() => StartRoutine(OpenDebugScreen());

    private IEnumerator<Wait> OpenDebugScreen()
    {
        if (debugScreen is null)
            yield return Wait.For(
                ScreenManager.Instance.LoadScreen<ScreenDebugGameplay>(screen => debugScreen = screen)
            );
        if (debugScreen is not { } debug)
            yield break;

        // Beside the menu, so that it ends with the same scene.
        debug.Node.SetParent(Node.Parent);
        Disable();
        debug.Enable((Action)debug.Disable + Enable, (Action)debug.Disable + (() => SelectResume?.Invoke()));
    }
}
