/*
 * Turns the outcome of a ball into what the player sees and hears. Some of it plays at once as
 * timed routines, such as the runs figure and the side bar's cards; banners and close-ups are only
 * added to the transition queue, and wait there until StartTransitions is called. Where a method
 * takes a callback, it comes after the method's own wait, not after the queued banners have
 * played.
 */
namespace Vantoro.Game;

// What is shown for each outcome of a ball. A sequence calls back when the match may go on.
public sealed partial class ScreenHUD
{
    private const float CloseupSeconds = 3.5f;
    private const float NewBowlerSeconds = 2;
    private const float BatterCardSeconds = 3;

    private static CommonDefs Texts => GlobalDefsManager.Instance.commonDefs;

    /// <param name="majorScore">The fifty or hundred that the runs brought up, or 0.</param>
    public void ShowBattingScore(
        bool isUser,
        DeliveryData data,
        int majorScore,
        bool showSuperBat,
        bool showSuperBowl,
        Action? showScoreComplete
    )
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Scores of 0 to 3 take 2.5 seconds and queue nothing; from 4 up there is a one-second
            // wait, then a banner is queued.
            yield return Wait.For(data.Score < 4 ? ShowRuns(data.Score) : ShowBoundary(data, isUser));
            if (majorScore > 0)
                QueueBatterMilestoneTransition(majorScore);
            if (showSuperBat)
                QueueBatterSuperBatterTransition();
            if (showSuperBowl)
                QueueBatterSuperBowlTransition();
            // Called last, so that a check for pending transitions sees all that was queued above.
            // After a plain single the queue may still be empty, and StartTransitions logs an
            // error on an empty queue.
            showScoreComplete?.Invoke();
        }
    }

    public void ShowWide(Action? callback)
    {
        QueueBanner("WIDE!", 2, matchData.BattingTeam);
        ShowDotBall(callback);
    }

    public void ShowDotBall(Action? callback) => CallAfter(1, () => callback?.Invoke());

    /// <summary>A no-ball has no banner: the mark for the free hit tells of it.</summary>
    public void ShowNoBall(Action? callback)
    {
        if (callback != null)
            CallAfter(0, callback);
    }

    /// <param name="hatTrickCount">The bowler's wickets in a row, this one included.</param>
    public void ShowOut(int hatTrickCount)
    {
        TeamData bowlers = matchData.BowlingTeam;
        DeliveryType type = scene.Delivery.Type;
        // Any type other than caught or bowled reads as LBW.
        string how = type switch
        {
            DeliveryType.Caught => "CAUGHT!",
            DeliveryType.Bowled => "BOWLED!",
            _ => "LBW!",
        };
        QueueBanner(how, 2, bowlers);
        if (type is DeliveryType.Caught or DeliveryType.Bowled)
            MatchSounds.Triumph(matchData.BattingTeam.Gender);

        // Three in a row is a hat-trick; four or more read as a double one.
        if (hatTrickCount > 2)
        {
            MatchSounds.Triumph(matchData.BattingTeam.Gender);
            (string text, float scale) =
                hatTrickCount == 3 ? ("HAT-TRICK!", 2) : ("DOUBLE\nHAT-TRICK!", 1.5f);
            QueueBanner(text, scale, bowlers);
        }

        // One bowler bowls the whole of a super over.
        int tally = matchData.SuperOver
            ? matchData.BattingTeam.SuperOver.Wickets
            : bowlers.BowlerPlayerData.Wickets;
        // Only the exact counts match, so the tally must already include this wicket when ShowOut
        // is called.
        if (tally is 5 or 10)
            QueueBanner($"{tally} WICKETS!", 2, bowlers);
    }

    public void ShowNewBowler(Action? callback)
    {
        cardBowlerData.Reset();
        StartRoutine(HoldSideBar(cardSideBar.ShowNewBowler(), NewBowlerSeconds, callback));
    }

    public void ShowNewBatsman(Action? callback)
    {
        cardMain.ResetBatsmen();
        StartRoutine(HoldSideBar(cardSideBar.ShowNewBatsman(), BatterCardSeconds, callback));
    }

    public void ShowBatsmanOut(Action? callback) =>
        StartRoutine(HoldSideBar(cardSideBar.ShowBatsmanOut(), BatterCardSeconds, callback));

    public void QueueBatterMilestoneTransition(int score)
    {
        // After an odd number of runs the striker on record is already the partner.
        string batter = scene.Delivery.batterName;
        // The name is taken now, but onStart runs when the queue reaches the close-up. Opening it
        // hides the runs figure before onStart, so the milestone shown there stays up.
        QueueCloseupTransition(
            StringFormatUtil.Format(Texts.shareText_BatMilestones, "PlayerName", batter, "Amount", score),
            matchData.BattingTeam,
            CloseupSeconds,
            onStart: () =>
            {
                closeupPanel.SetCaption(batter, MilestoneName(score));
                scene.BatsmanCelebrate();
                runs.Show(score);
            }
        );
    }

    public void QueueBatterSuperBatterTransition()
    {
        TeamData side = matchData.BattingTeam;
        QueueSuperMode(superBat: true, side, side.PlayerIndexFacingBatsman, scene.BatsmanStartSuper);
    }

    public void QueueBatterSuperBowlTransition()
    {
        TeamData side = matchData.BowlingTeam;
        QueueSuperMode(superBat: false, side, side.BowlerPlayerIndex, scene.BowlerStartSuper);
    }

    private static string MilestoneName(int score) =>
        score switch
        {
            50 => "HALF-CENTURY",
            100 => "CENTURY",
            200 => "DOUBLE CENTURY",
            _ => $"{score} NOT OUT",
        };

    /// <summary>
    /// Runs half a second into the close-up. If a click ends it sooner, the flag stays unset and
    /// the lesson comes with the next super bat.
    /// </summary>
    private static void ExplainSuperBat()
    {
        if (!Profile.SeenSuperBatTutorial)
            TutorialManager.Instance.StartTutorial("super_mode_batting");
        Profile.SeenSuperBatTutorial = true;
    }

    private static void ExplainSuperBowl()
    {
        if (!Profile.SeenSuperBowlTutorial)
            TutorialManager.Instance.StartTutorial("super_mode_bowling");
        Profile.SeenSuperBowlTutorial = true;
    }

    private void QueueSuperMode(bool superBat, TeamData side, int slot, Action celebrate)
    {
        string player = side.GetPlayerName(slot);
        string shareText = superBat ? Texts.shareText_SuperBat : Texts.shareText_SuperBowl;
        // The wipe must be queued before the close-up, which adds a fade of its own unless the
        // queue ends with a wipe.
        transitionQueue.Add(new WipeBallSuperTransition(Theme.ColourOf(side), superBat));
        QueueCloseupTransition(
            StringFormatUtil.Format(shareText, "PlayerName", player),
            side,
            CloseupSeconds,
            onStart: () =>
            {
                closeupPanel.SetCaption(player, superBat ? "SUPER BAT" : "SUPER BOWL");
                celebrate();
            },
            onDelay: superBat ? ExplainSuperBat : ExplainSuperBowl
        );
    }

    private void QueueBanner(string text, float scale, TeamData side) =>
        QueueWipeBallTransition(text, scale, Theme.ColourOf(side), Color.White);

    private IEnumerator<Wait> ShowRuns(int count)
    {
        yield return Wait.Seconds(0.5f);
        runs.Show(count);
        MatchSounds.QuietApplause();
        // As long as the figure stays up, so the routine ends about when it has gone.
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> ShowBoundary(DeliveryData data, bool isUser)
    {
        yield return Wait.Seconds(1);
        QueueBanner($"{data.Score}", 3, matchData.BattingTeam);
        // The player's own six gets a second banner with its length in whole metres: 87.4 gives
        // "87m".
        if (data.Score == 6 && isUser)
            QueueBanner($"{data.Distance:00}m", 1.5f, matchData.BattingTeam);
    }

    /// <summary>
    /// Waits for the card to slide in, then for the time or a tap. The callback comes before the
    /// card is told to close, so the match may go on while it leaves.
    /// </summary>
    private IEnumerator<Wait> HoldSideBar(Routine slideIn, float seconds, Action? callback)
    {
        yield return Wait.For(slideIn);
        yield return Wait.For(WaitForTimeOrInput(seconds));

        // The match may have been paused in the very frame that the card's time ran out.
        while (scene.Paused)
            yield return Wait.Frame;
        callback?.Invoke();
        cardSideBar.CloseBar();
    }

    /// <summary>The time runs down only while the display is on show.</summary>
    private IEnumerator<Wait> WaitForTimeOrInput(float seconds)
    {
        while (seconds > 0)
        {
            // The frame passes before the first check, so the tap that was down when the wait
            // began does not end it. While the display is disabled, taps are ignored too.
            yield return Wait.Frame;
            if (Enabled)
                seconds = Tapped ? 0 : seconds - Time.Delta;
        }
    }
}
