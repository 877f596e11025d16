/*
 * Books each delivery, and the end of each over, into the match, its two sides and the players
 * involved. Progress takes the record begun by ResetCurrentDeliveryData and sends it down the
 * innings path or the super over path, which keep separate figures but share CountBoundary and
 * Dismiss. Over has to follow once EndOfOver turns true, as it clears the ball counts and changes
 * ends and, in an innings, the bowler.
 */
namespace Vantoro.Model;

// What a delivery and the end of an over add to the books.
public partial class MatchData
{
    /// <summary>Scores the current delivery.</summary>
    /// <param name="catchingPlayerIndex">The catcher's slot in the bowling side, or -1.</param>
    public void Progress(int catchingPlayerIndex)
    {
        // Nothing has been counted yet if this throws. Progress leaves the record in place, so
        // each call needs a fresh ResetCurrentDeliveryData.
        DeliveryData delivery =
            CurrentDeliveryData ?? throw new InvalidOperationException("There is no delivery to score.");
        // Held from here because a run or a wicket can change the striker before the figures are
        // written. After a single the partner is on strike, yet the run still goes to this batter.
        PlayerData batter = BattingTeam.StrikerPlayerData;
        PlayerData bowler = BowlingTeam.BowlerPlayerData;

        SpecialsCounter.ProgressCounter(delivery);
        BattingTeam.GetDeliveryData(SuperOver).Add(delivery);
        // Wides and no-balls count here too. A super over needs its fixed slot, 20, because
        // GetOverIndex then gives MaxOversChosen, which is 2 in a two-over match.
        BowlingTeam.BallsDeliveredInEachOver[SuperOver ? SuperOverSlot : GetOverIndex()]++;
        // The penalty run for a wide or no-ball is not part of Score, so it does not change the
        // strike.
        if (delivery.Score % 2 != 0)
            BattingTeam.SwapBatsmanAtCrease();

        if (SuperOver)
            ScoreSuperOverDelivery(delivery, batter, catchingPlayerIndex);
        else
            ScoreInningsDelivery(delivery, batter, bowler, catchingPlayerIndex);

        ApplyDeliveryAchievements(batter, bowler, delivery);
        // Comes last because it reads the scores, wickets and ball counts just written. A tie
        // leaves InProgress as it was.
        CheckForMatchComplete();
    }

    /// <summary>Closes the over and brings on the next bowler; true when it was a maiden.</summary>
    public bool Over()
    {
        ApplyOverAchievements();
        BowlingTeam.ValidBallsDeliveredThisOver = BowlingTeam.BallsDeliveredThisOver = 0;
        // An odd score off the last ball has already swapped the pair, so this second swap keeps
        // that batter on strike.
        BattingTeam.SwapBatsmanAtCrease();
        if (SuperOver)
            return BattingTeam.SuperOver.Score == 0;

        // The sixth ball is already counted, so this is the number of overs completed: 6 / 6 = 1
        // after the first, whose runs are looked up under 0.
        int oversBowled = GetOverIndex();
        PlayerData bowler = BowlingTeam.BowlerPlayerData;
        // Has to precede SetNextBowler: IsEligibleBowler rests whoever has LastOverBowled equal to
        // the overs completed.
        bowler.CompleteOver(oversBowled);
        bool maiden = oversBowled > 0 && BattingTeam.GetScoreForOver(oversBowled - 1) == 0;
        if (maiden)
            bowler.Maidens++;

        // The automatic choice stands until the player makes another.
        if (oversBowled != MaxOversChosen && SetNextBowler(BowlingTeam))
            BowlingTeam.NewBowlerPending = !HumanBatting && !Profile.AutoSelectBowlerEnabled;
        return maiden;
    }

    private void ScoreInningsDelivery(
        DeliveryData delivery,
        PlayerData batter,
        PlayerData bowler,
        int catcher
    )
    {
        BowlingTeam.TotalBallsDelivered++;
        BowlingTeam.BallsDeliveredThisOver++;
        ExtendStreaks(delivery, batter, bowler);

        if (delivery.IsWicket())
            ScoreInningsWicket(delivery, batter, bowler, catcher);
        else
            ScoreInningsRuns(delivery, batter, bowler);

        // Counted last, so that the sixth ball's runs and wicket belong to its own over.
        if (delivery.IsValid())
        {
            BowlingTeam.ValidBallsDelivered++;
            BowlingTeam.ValidBallsDeliveredThisOver++;
            BattingTeam.ValidBallsFaced++;
            batter.BallsFaced++;
            bowler.BallsDelivered++;
        }
    }

    private void ExtendStreaks(DeliveryData delivery, PlayerData batter, PlayerData bowler)
    {
        // Only Bowled extends this streak; another kind of wicket, such as LBW, sets it back to 0,
        // as does a ball without one.
        bowler.CurrentWicketStreak =
            delivery.Type == DeliveryType.Bowled ? bowler.CurrentWicketStreak + 1 : 0;
        bowler.MostConsecutiveWickets = Math.Max(bowler.MostConsecutiveWickets, bowler.CurrentWicketStreak);

        batter.CurrentSixStreak = delivery.Score == 6 ? batter.CurrentSixStreak + 1 : 0;
        batter.MostConsecutiveSixes = Math.Max(batter.MostConsecutiveSixes, batter.CurrentSixStreak);
        BattingTeam.MostConsecutiveSixes = Math.Max(
            BattingTeam.MostConsecutiveSixes,
            batter.CurrentSixStreak
        );
    }

    private void ScoreInningsRuns(DeliveryData delivery, PlayerData batter, PlayerData bowler)
    {
        // A wide or no-ball costs one run on top of Score. With Score 4 the batter gets 4 and one
        // extra, while 5 goes to the side and against the bowler.
        int extra = delivery.IsValid() ? 0 : 1;
        (int fours, int sixes) = CountBoundary(delivery);
        batter.Score += delivery.Score;
        batter.Fours += fours;
        batter.Sixes += sixes;
        batter.Extras += extra;
        BattingTeam.Extras += extra;
        BattingTeam.AddScore(delivery.Score + extra);
        bowler.RunsScoredOff += delivery.Score + extra;

        if (delivery.Score + extra == 0)
            bowler.Dots++;
        if (delivery.IsValid())
            BattingTeam.HighestScore = Math.Max(BattingTeam.HighestScore, batter.Score);
    }

    private void ScoreInningsWicket(DeliveryData delivery, PlayerData batter, PlayerData bowler, int catcher)
    {
        BattingTeam.AddWicketsInOver(GetOverIndex(), 1);
        BattingTeam.Wickets++;
        bowler.Wickets++;
        bowler.Dots++;
        batter.OutLBW = delivery.Type == DeliveryType.LBW;
        batter.PlayerIndexOutBowledBy = bowler.PlayerIndex;
        batter.PlayerIndexOutCaughtBy = catcher;
        Dismiss(batter, catcher);
    }

    private void ScoreSuperOverDelivery(DeliveryData delivery, PlayerData batter, int catcher)
    {
        SuperOver tally = BattingTeam.SuperOver;
        SuperBallsDelivered++;
        BowlingTeam.SuperOver.BallsDeliveredThisOver++;

        if (delivery.IsWicket())
        {
            tally.Wickets++;
            batter.OutInSuperOver = true;
            Dismiss(batter, catcher);
        }
        else
        {
            int extra = delivery.IsValid() ? 0 : 1;
            (int fours, int sixes) = CountBoundary(delivery);
            batter.ScoreSuperOver += delivery.Score;
            batter.FoursInSuperOver += fours;
            batter.SixesInSuperOver += sixes;
            tally.Extras += extra;
            tally.Score += delivery.Score + extra;
        }

        if (delivery.IsValid())
        {
            batter.BallsFacedSuperOver++;
            BowlingTeam.SuperOver.ValidBallsDeliveredThisOver++;
        }
    }

    /// <summary>Adds a four or a six to the side's count, and returns what it added.</summary>
    private (int Fours, int Sixes) CountBoundary(DeliveryData delivery)
    {
        (int fours, int sixes) = (delivery.Score == 4 ? 1 : 0, delivery.Score == 6 ? 1 : 0);
        // The side's totals take in super overs as well; the batter's are kept apart by the
        // callers, from the returned pair.
        BattingTeam.Fours += fours;
        BattingTeam.Sixes += sixes;
        return (fours, sixes);
    }

    private void Dismiss(PlayerData batter, int catcher)
    {
        if (BowlingTeam.GetDatabasePlayer(BowlingTeam.BowlerPlayerIndex).BowlingType == BowlingType.Spin)
            BattingTeam.SpinnerWickets++;
        BattingTeam.LastWicketPlayerIndex = batter.PlayerIndex;
        BattingTeam.LastWicketBowledBy = BowlingTeam.BowlerPlayerIndex;
        BattingTeam.LastWicketCaughtBy = catcher;
        // The answer is not needed here: when the choice is left to the player, NewBatterPending
        // records it.
        TrySetNextBatsman();
    }
}
