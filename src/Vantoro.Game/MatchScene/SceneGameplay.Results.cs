/*
 * Handles the way out of the summaries. The scorecard returns to whichever screen opened it, while
 * a finished match goes on to the tournament winner if a season has ended, then perhaps to a
 * request for a rating, and at last to the front end.
 */
namespace Vantoro.Game;

// From the summaries to the scorecard and back, and the way out of a finished match.
public sealed partial class SceneGameplay
{
    private const int RateReminderDays = 3;

    private static void OnRateAnswer(RateAnswer answer)
    {
        // Rating and declining both end the requests for good, and a reminder puts the next one
        // off by three days. The front end is loaded whatever the answer.
        if (answer is RateAnswer.Rate or RateAnswer.Decline)
            Profile.RateEnabled = false;
        else if (answer == RateAnswer.Remind)
            Profile.RateReminder = GameModel.Services.Now.AddDays(RateReminderDays);
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
    }

    private void ScreenScorecard_SelectedExit()
    {
        // The scorecard opens from three places, and the state tells them apart: anything but the
        // two summaries means the pause menu.
        State? state = GameStateMachine.CurrentState;
        SwapScreens(
            screenScorecard,
            state == StateEndOfInnings ? screenInningsEnd.Enable
                : state == StateEndOfMatch ? screenMatchEnd.Enable
                : EnablePauseMenu
        );
    }

    private void ScreenMatchEnd_SelectedContinue()
    {
        if (tournamentResult is null)
            TransitionToStructureWithRatePopUp();
        else
            SwapScreens(screenMatchEnd, ShowTournamentWinner);
    }

    /// <summary>
    /// Relies on ScreenMatchEnd_SelectedContinue having checked that the result is not null.
    /// </summary>
    private void ShowTournamentWinner() => screenTournamentComplete.Enable(tournamentResult!);

    private void ScreenTournamentComplete_SelectedContinue() => StartRoutine(LeaveTournamentWinner());

    private IEnumerator<Wait> LeaveTournamentWinner()
    {
        yield return Wait.For(Screens.FadeToBlack());
        screenTournamentComplete.Disable();
        TransitionToStructureWithRatePopUp();
    }

    private void TransitionToStructureWithRatePopUp()
    {
        // The request is made only after a win by the player.
        if (Profile.CanRate() && MatchData.HumanWon)
            StartRoutine(AskForRating());
        else
            SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
    }

    private static IEnumerator<Wait> AskForRating()
    {
        yield return Wait.For(Screens.FadeToBlack());
        // The routine ends here on a black screen; OnRateAnswer leaves the scene.
        RateDialog.Show(GlobalDefsManager.Instance.commonDefs.storeLink_URL, OnRateAnswer);
    }
}
