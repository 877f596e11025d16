/*
 * Plays out a dismissal, from the celebration to the next batter's arrival. The wicket state
 * starts WicketCoroutine, which updates the match, plays the banners and hands BatsmanOutComplete
 * to the HUD. That callback ends the innings, or moves on to the choice of a batter or to
 * StateNewBatsman, whose own callback is ScoreComplete. A ball that does not count as a wicket
 * goes to ScoreComplete directly.
 */
namespace Vantoro.Game;

// After a dismissal: the banners, the walk off, and the next batter's walk on.
public sealed partial class SceneGameplay
{
    private const float WicketPause = 2;
    private const int HatTrick = 3;

    private IEnumerator<Wait> WicketCoroutine()
    {
        // Taken before UpdateMatchProgress, so that what follows still speaks of this ball, its
        // batter and its bowler if the match moves on.
        DeliveryData delivery = Delivery;
        PlayerData batter = MatchData.BattingTeam.StrikerPlayerData;
        PlayerData bowler = MatchData.BowlingTeam.BowlerPlayerData;
        Fielder? catcher = catchingFielder;
        bool wasSuperBowl = MatchData.SpecialsCounter.IsSuperBowl;
        UpdateMatchProgress();
        Batters.ForceSuperMode(false);

        if (delivery.IsWicket())
        {
            CallAfter(ReactionDelay, StartFlameJets);
            Fielders.CelebrateWicket(catcher);
            Batters.StopRunning();
            bowler.HatTrickCount++;
        }
        yield return Wait.Seconds(WicketPause);

        // Nobody is out off a no-ball or a free hit.
        if (!delivery.IsWicket())
        {
            ScoreComplete();
            yield break;
        }

        ScreenHUD.ShowOut(bowler.HatTrickCount);
        // The banner gets the count before it is capped: a fourth wicket in a row shows 4 and
        // stores 3, and a fifth shows 4 again.
        bowler.HatTrickCount = Math.Min(bowler.HatTrickCount, HatTrick);
        QueueDuck(batter);
        if (MatchData.SpecialsCounter.IsSuperBowl && !wasSuperBowl)
            ScreenHUD.QueueBatterSuperBowlTransition();
        CloseFinishedOver();
        ScreenHUD.StartTransitions();
        yield return Wait.Until(ScreenHUD.CanContinueGameplay);

        Batters.WalkOff();
        CameraUpdateEvent = BatsmanOutCameraUpdate;
        BatsmanOutCamera(instant: true);
        HidePowerBar();
        HideDropDown();
        HideBowlerData();
        ScreenHUD.ShowBatsmanOut(BatsmanOutComplete);
    }

    private void QueueDuck(PlayerData batter)
    {
        BatterFigures made = BatterFigures.Of(MatchData, batter.PlayerIndex);
        if (made.Runs == 0)
            ScreenHUD.QueueWipeBallTransition(
                "¶",
                4,
                Theme.ColourOf(MatchData.BowlingTeam),
                made.IsGoldenDuck ? ScreenHUD.GoldenDuckColor : Color.White
            );
    }

    private void BatsmanOutComplete()
    {
        // Tested first, so that the last wicket of an innings asks for no new batter.
        if (MatchData.EndOfInnings)
        {
            EndInnings();
            MatchSounds.Applause();
        }
        else if (MatchData.BattingTeam.NewBatterPending)
            TransitionTo(StateChooseBatter, EnablePlayerList);
        else
            TransitionTo(StateNewBatsman);
    }

    private void StateNewBatsman_Enter()
    {
        ResetGround(placeField: true);
        // Tells StateDelivery_Enter to leave the field as it was just placed; it clears the flag
        // again for the next ball.
        fieldAlreadySet = true;
        ScreenHUD.ShowNewBatsman(ScoreComplete);
        HidePowerBar();
        Batters.Striker.WalkOn();
        MatchSounds.VariedCheer();
        CameraUpdateEvent = NewBatsmanCameraUpdate;
        NewBatsmanCamera(instant: true);
    }
}
