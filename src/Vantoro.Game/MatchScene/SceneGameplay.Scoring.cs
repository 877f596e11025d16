/*
 * Books a finished delivery and leads on to the next one. StateUpdateScore_Enter notes what it
 * must compare, lets UpdateMatchProgress change the match, then shows the outcome on the HUD. The
 * HUD calls ScoreComplete when it is done, which closes a finished over and moves to the next
 * delivery or to the choice of a bowler.
 */
namespace Vantoro.Game;

// A finished delivery goes into the book, is shown, and leads on to the next.
public sealed partial class SceneGameplay
{
    private const int kMajorScoreInterval = 50;

    /// <summary>The fifty, hundred and so on that some runs take a batter to, or 0.</summary>
    public static int Milestone(int scoreBefore, int runs)
    {
        // Integer division rounds down to a multiple of 50. From 48, four runs make 52, which
        // gives 50; from 50, one run also gives 50, but that is no higher than before, so the
        // answer is 0.
        int reached = (scoreBefore + runs) / kMajorScoreInterval * kMajorScoreInterval;
        return reached > scoreBefore ? reached : 0;
    }

    private void StateUpdateScore_Enter()
    {
        DeliveryData delivery = Delivery;
        SpecialModeCounter modes = MatchData.SpecialsCounter;
        // Worked out before UpdateMatchProgress, while the striker's score is still the one before
        // this ball. A super over has no milestones.
        int milestone = MatchData.SuperOver
            ? 0
            : Milestone(MatchData.BattingTeam.StrikerPlayerData.Score, delivery.Score);
        (bool wasSuperBat, bool wasSuperBowl) = (modes.IsSuperBat, modes.IsSuperBowl);
        // A delivery that is scored here breaks the bowler's run of wickets.
        MatchData.BowlingTeam.BowlerPlayerData.HatTrickCount = 0;
        UpdateMatchProgress();

        if (delivery.Score > 0)
        {
            // Shown only if this very ball switched the mode on, and not when the innings is over
            // and there is no ball left to use it.
            bool showSuperBat = modes.IsSuperBat && !wasSuperBat && !MatchData.EndOfInnings;
            bool showSuperBowl = modes.IsSuperBowl && !wasSuperBowl && !MatchData.EndOfInnings;
            ScreenHUD.ShowBattingScore(
                MatchData.HumanBatting,
                delivery,
                milestone,
                showSuperBat,
                showSuperBowl,
                ScoreComplete
            );
        }
        else if (delivery.Type == DeliveryType.Wide)
            ScreenHUD.ShowWide(ScoreComplete);
        else
        {
            ScreenHUD.ShowDotBall(ScoreComplete);
            // An ordinary ball that the batter missed draws a gasp; a blocked one does not.
            if (delivery.Type == DeliveryType.Normal && !Ball.BallHit)
                MatchSounds.CloseCall(MatchData.BattingTeam.Gender);
        }
    }

    private void UpdateMatchProgress()
    {
        // -1 stands for no catcher. The field is then cleared so that the catch is not credited
        // again on the next ball.
        MatchData.Progress(catchingFielder?.PlayerIndex ?? -1);
        catchingFielder = null;
        playingFireworksEffect = false;
        if (MatchData is MatchDataMoments moment)
            CheckMomentConditions(moment);
    }

    private static void CheckMomentConditions(MatchDataMoments moment)
    {
        foreach (MomentCondition condition in moment.myDefinition.Conditions)
            CheckMomentConditionIndividual(moment, condition);
    }

    private static void CheckMomentConditionIndividual(MatchDataMoments moment, MomentCondition condition)
    {
        // A condition is announced only when its outcome changes, not after every ball.
        if (condition.CheckIfChanged(moment, out bool success))
            Notices.Show(
                success ? "<color=green>CONDITION MET</color>" : "<color=red>CONDITION FAILED</color>",
                condition.Display_Condition(moment)
            );
    }

    private void ScoreComplete()
    {
        // The over is closed before the next bowler is considered.
        CloseFinishedOver();
        if (!HumanBowling || !MatchData.BowlingTeam.NewBowlerPending)
        {
            TransitionTo(StateDelivery);
            return;
        }

        // In a challenge the bowlers ruled out are made available again before the list opens.
        if (Profile.CurrentMatchType == MatchType.Challenge)
            MatchData.BowlingTeam.ClearBowlersOut();
        TransitionTo(StateChooseBowlerOver);
    }

    private void CloseFinishedOver()
    {
        if (!MatchData.EndOfOver)
            return;
        Batters.ResetDeliveryMemory();
        ShowOver();
    }

    /// <summary>The same in the record alone, for a match that is interrupted before the banner.</summary>
    private void CloseOverUnseen()
    {
        // Called by RecordResult, with no HUD and no reset of the batters.
        if (MatchData.EndOfOver && !MatchData.SuperOver)
            MatchData.Over();
    }

    private void ShowOver()
    {
        // Over() both records the over and tells whether it was a maiden, so it must be called
        // even if no banner follows.
        bool maiden = MatchData.Over();
        // The last over of an innings gets a banner only if it was a maiden.
        if (maiden || !MatchData.EndOfInnings)
            ScreenHUD.QueueWipeBallTransition(
                maiden ? "MAIDEN\nOVER!" : "OVER",
                2,
                Theme.ColourOf(MatchData.BowlingTeam),
                Color.White
            );
    }
}
