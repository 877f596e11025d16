namespace Vantoro.Game;

// The pause menu and what lies behind it, and the help that is shown before a first innings.
public sealed partial class SceneGameplay
{
    /// <summary>A tip owns the clock, and a change of state would carry on under the menu.</summary>
    private bool CanPause =>
        !Paused
        && !IsDecided
        && !TutorialManager.Instance.IsShowing
        && !Screens.IsFading()
        && transition is not { IsRunning: true };

    /// <summary>Whether the player has read the help on what the side is doing now.</summary>
    private bool SeenTutorial =>
        MatchData.HumanBatting ? Profile.SeenBattingTutorial : Profile.SeenBowlingTutorial;

    private void SelectMenu()
    {
        if (!CanPause)
            return;
        Paused = true;
        EnablePauseMenu();
    }

    private void EnablePauseMenu()
    {
        screenPauseMenu.Enable();
        HideHUD();
    }

    private void DisablePauseMenu() => screenPauseMenu.Disable();

    private void PauseMenuSelectedResume()
    {
        DisablePauseMenu();
        Paused = false;
        ShowHUD();
    }

    private void PauseMenuSelectedOptions() => SwapScreens(screenPauseMenu, ScreenOptions_Enable);

    private void ScreenOptions_Enable()
    {
        Screens.ScreenBackground.Enable();
        screenOptions.Enable(showFavouriteTeam: false);
        ScreenNavBar.SetControls(ScreenOptions.Title, ScreenOptions_OnBackClicked);
    }

    private void ScreenOptions_OnBackClicked()
    {
        AudioManager.Instance.PlaySound("sfx_frontend_back_01", AudioManager.kEffectsGroup);
        ScreenOptions_Disable();
        EnablePauseMenu();
    }

    private void ScreenOptions_Disable()
    {
        screenOptions.Disable();
        ScreenNavBar.Clear();
    }

    private void PauseMenuSelectedStats() => SwapScreens(screenPauseMenu, screenScorecard.Enable);

    private void PauseMenuSelectedTutorial()
    {
        DisablePauseMenu();
        screenTutorial.Enable();
    }

    private void ScreenTutorial_SelectedContinue()
    {
        screenTutorial.Disable();
        if (SeenTutorial)
            EnablePauseMenu();
    }

    /// <summary>The match stays in the profile, to be resumed. Time starts again only under the black screen.</summary>
    private void PauseMenuSelectedQuit() =>
        SceneManager.Instance.LoadScene(
            SceneManager.FrontEnd,
            fadeDownCallback: () => (Profile.CurrentMatchType, Paused) = (MatchType.None, false)
        );

    private void ShowHUDOrFirstTutorial()
    {
        // The help waits for a list that is about to open: closing that list comes back here.
        TeamData side = MatchData.TeamHuman;
        if (SeenTutorial || (MatchData.HumanBatting ? side.NewBatterPending : side.NewBowlerPending))
            ShowHUD();
        else
            StartRoutine(FirstTutorial());
    }

    private IEnumerator<Wait> FirstTutorial()
    {
        Paused = true;
        screenTutorial.Enable();
        yield return Wait.Until(() => !screenTutorial.Enabled);

        if (MatchData.HumanBatting)
            Profile.SeenBattingTutorial = true;
        else
            Profile.SeenBowlingTutorial = true;
        ProfileManager.Instance.Save();
        yield return Wait.Frame;
        yield return Wait.For(Screens.FadeUp());
        ShowHUD();
        Paused = false;
    }
}
