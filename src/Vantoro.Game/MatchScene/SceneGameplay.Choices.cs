/*
 * Runs the lists from which the player picks batters and bowlers. An entry method stops the
 * bowling, marks a choice as open and fills the list with a callback. The callback takes the
 * choice once, records it in the match data and moves to the next state, closing the list on the
 * way. Choices that open an innings close the list by starting the innings; the others bring back
 * the HUD.
 */
namespace Vantoro.Game;

// The player chooses batters and bowlers from the list, unless the options leave that to the game.
public sealed partial class SceneGameplay
{
    /// <summary>
    /// Set by BeginChoice and cleared by the first answer. A second click then finds it false, and
    /// its handler returns before changing the match.
    /// </summary>
    private bool choiceIsOpen;

    /// <summary>
    /// The order matters: TrySetInitialBatsman may pick the openers itself, so it is tried only
    /// when the human side is batting and openers are pending. The player is asked only if it
    /// fails.
    /// </summary>
    private bool PlayerMustChooseOpeners() =>
        MatchData.HumanBatting
        && MatchData.BattingTeam.InitialBattersPending
        && !MatchData.TrySetInitialBatsman();

    /// <summary>
    /// Also acts as it asks: a bowler may be set by the last call, which runs only if the first two
    /// tests hold.
    /// </summary>
    private bool PlayerMustChooseBowler() =>
        HumanBowling && MatchData.BowlingTeam.NewBowlerPending && !MatchData.TrySetNextBowlerForHuman();

    private void OpenChoice(State choice)
    {
        ChangeState(choice);
        EnablePlayerList();
    }

    private void StateChooseBatter_Enter()
    {
        BeginChoice("Select Batter");
        // Only a challenge lets a batter who is already out be picked again.
        bool allowOutBatters = Profile.CurrentMatchType == MatchType.Challenge;
        screenPlayerList.InitBatterSelect(
            MatchData.BattingTeam,
            MatchData,
            SelectedNewBatter,
            allowOutBatters,
            Tournament
        );
    }

    private void StateChooseBatterInit_Enter()
    {
        BeginChoice("Select Batters");
        screenPlayerList.InitInitialBattersSelect(
            MatchData.BattingTeam,
            MatchData,
            SelectedInitialBatters,
            Tournament
        );
    }

    /// <summary>
    /// The list is filled first and shown behind a fade, whereas OpenChoice shows it at once.
    /// </summary>
    private void StateChooseBowlerOver_Enter()
    {
        OfferBowlers(SelectedNewBowler);
        StartRoutine(BehindFade(EnablePlayerList));
    }

    /// <summary>
    /// The callback decides how the list closes: SelectedNewBowler returns to the HUD,
    /// SelectedNewBowlerInit starts the innings.
    /// </summary>
    private void OfferBowlers(Action<PlayerData> selected)
    {
        BeginChoice("Select Bowler");
        screenPlayerList.InitBowlerSelect(MatchData, MatchData.BowlingTeam, selected, Tournament);
    }

    private void BeginChoice(string title)
    {
        // Nobody bowls behind an open list.
        Fielders.StopBowling();
        choiceIsOpen = true;
        TitleList(title);
    }

    /// <summary>True for the first answer to a list only, so that a double click makes one choice.</summary>
    private bool TakeChoice()
    {
        bool wasOpen = choiceIsOpen;
        choiceIsOpen = false;
        return wasOpen;
    }

    private void SelectedNewBatter(PlayerData newBatter)
    {
        if (!TakeChoice())
            return;
        MatchData.BattingTeam.ManualSetNextBatsman(newBatter.PlayerIndex);
        TransitionTo(StateNewBatsman, DisablePlayerList);
    }

    private void SelectedInitialBatters(int firstBatterIndex, int secondBatterIndex)
    {
        if (!TakeChoice())
            return;
        MatchData.BattingTeam.SetInitialBatsman(firstBatterIndex, secondBatterIndex);
        // Starting the innings is left to the transition, after the openers have been recorded.
        TransitionTo(StateDelivery, DisablePlayerListAndStartInnings);
    }

    private void SelectedNewBowler(PlayerData bowler) => BringOn(bowler, DisablePlayerList);

    private void SelectedNewBowlerInit(PlayerData bowler) =>
        BringOn(bowler, DisablePlayerListAndStartInnings);

    private void BringOn(PlayerData bowler, Action closeList)
    {
        if (!TakeChoice())
            return;
        MatchData.BowlingTeam.SetBowler(bowler.PlayerIndex);
        // The new bowler needs the field set afresh, so the flag is cleared before the move to the
        // delivery.
        fieldAlreadySet = false;
        TransitionTo(StateDelivery, closeList);
    }

    private void TitleList(string title)
    {
        ScreenNavBar.SetControls(title);
        // With back and home hidden, the bar gives no way to leave without choosing.
        ScreenNavBar.HideBackButton();
        ScreenNavBar.HideHomeButton();
    }

    private void EnablePlayerList()
    {
        Screens.ScreenBackground.Enable();
        ScreenNavBar.Enable();
        screenPlayerList.Enable();
        HideHUD();
    }

    /// <summary>
    /// Leaves the HUD hidden, so each caller must follow it with the step that suits: showing the
    /// HUD or starting the innings.
    /// </summary>
    private void HidePlayerList()
    {
        Screens.ScreenBackground.Disable();
        ScreenNavBar.Disable();
        screenPlayerList.Disable();
    }

    private void DisablePlayerList()
    {
        HidePlayerList();
        ShowHUDOrFirstTutorial();
    }

    private void DisablePlayerListAndStartInnings()
    {
        HidePlayerList();
        StartInnings();
    }
}
