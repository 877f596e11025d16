/*
 * Gathers facts about the match, a delivery or an over into dictionaries keyed by name, and hands
 * those of deliveries and overs to the profile's achievements. The delivery and over methods read
 * the live batting and bowling sides, so they must run after the ball is scored and before the
 * sides or the over's counters move on. GetMatchContext instead looks at the match from the human
 * side, with the opponent's facts under keys of their own.
 */
namespace Vantoro.Model;

// The facts that achievements are judged on. Conditions compare exact types, so each key keeps its own.
public partial class MatchData
{
    private const int kHalfCentury = 50;
    private const int kCentury = 100;

    public virtual Dictionary<string, object> GetMatchContext()
    {
        (TeamData human, TeamData opponent) = (TeamHuman, TeamOpponent);
        // Value types are part of the contract: Gender goes in as the enum but Difficulty as its
        // name, and swapping either would stop conditions on it from matching.
        Dictionary<string, object> context = new()
        {
            ["Win"] = HumanWon,
            ["TeamName"] = human.GetTeamName(),
            ["OpponentName"] = opponent.GetTeamName(),
            ["OversAllowed"] = MaxOversChosen,
            ["OversPlayed"] = human.OversCompleted + opponent.OversCompleted,
            ["Gender"] = Gender,
            ["Difficulty"] = Difficulty.ToString(),
            ["CurrentScoreHuman"] = human.Score,
            ["Wickets"] = human.Wickets,
            ["SpinnerWickets"] = human.SpinnerWickets,
            ["OpponentWickets"] = opponent.Wickets,
            ["OpponentSpinnerWickets"] = opponent.SpinnerWickets,
            ["CurrentScoreOpponent"] = opponent.Score,
        };

        // Before the first delivery these four keys are absent, not empty.
        if (AllDeliveryData() is [.., var last])
        {
            context["LastBallScore"] = last.Score;
            context["LastBallType"] = last.DeliveryResultString();
            context["LastBatter"] = last.batterName;
            context["LastBowler"] = last.bowlerName;
        }

        for (int slot = 0; slot < TeamData.PlayerCount; slot++)
        {
            // The human side goes first in each slot, which decides who keeps a name shared by
            // both sides in the same slot.
            AddPlayerFacts(context, human, slot);
            AddPlayerFacts(context, opponent, slot);
        }

        // The player's own centuries count as half-centuries too; the opponent's do not.
        context["HalfCenturies"] = human.Players.Count(player => player.Score >= kHalfCentury);
        context["Centuries"] = human.Players.Count(player => player.Score >= kCentury);
        context["OpponentHalfCenturies"] = opponent.Players.Count(player =>
            player.Score is >= kHalfCentury and < kCentury
        );
        context["OpponentCenturies"] = opponent.Players.Count(player => player.Score >= kCentury);
        context["Sixes"] = human.Players.Sum(player => player.Sixes);
        context["Fours"] = human.Players.Sum(player => player.Fours);
        context["OpponentSixes"] = opponent.Players.Sum(player => player.Sixes);
        context["OpponentFours"] = opponent.Players.Sum(player => player.Fours);
        context["IsMoment"] = this is MatchDataMoments;
        return context;
    }

    /// <summary>The facts of a delivery that has just been scored.</summary>
    public Dictionary<string, object> GetDeliveryContext(
        PlayerData batsman,
        PlayerData bowler,
        DeliveryData delivery
    )
    {
        // Runs leaves out the extra for a wide or a no-ball, as DeliveryData.Score does. Distance
        // is rounded to a whole number and must stay an int, because ApplyDeliveryAchievements
        // casts it back; halves go to the even number, so 62.5 gives 62.
        Dictionary<string, object> context = new()
        {
            ["BatterName"] = BattingTeam.GetPlayerName(batsman.PlayerIndex),
            ["BowlerName"] = BowlingTeam.GetPlayerName(bowler.PlayerIndex),
            ["BattingTeam"] = BattingTeam.GetTeamName(),
            ["BowlingTeam"] = BowlingTeam.GetTeamName(),
            ["Runs"] = delivery.Score,
            ["Distance"] = (int)MathF.Round(delivery.Distance),
            ["BowlType"] = BowlingTeam.GetDatabasePlayer(bowler.PlayerIndex).BowlingType.ToString(),
            ["DeliveryType"] = delivery.Type.ToString(),
        };

        // Six, Duck and the milestone keys are present only when they apply; they are never stored
        // as false or 0.
        if (delivery.Score == 6)
            context["Six"] = true;
        // A super over keeps its own score, so a batter with 40 in the match can still be out for
        // a duck in it.
        if (delivery.IsWicket() && (SuperOver ? batsman.ScoreSuperOver : batsman.Score) == 0)
            context["Duck"] = 1;
        if (Reached(kCentury))
            context["Centuries"] = 1;
        else if (Reached(kHalfCentury))
            context["HalfCenturies"] = 1;
        return context;

        // Needs the batter's score to include this delivery already. A four that takes 98 to 102
        // reaches the century, as 102 - 4 is below 100; a single after it does not, as 103 - 1 is
        // not. This way a milestone counts on one ball only.
        bool Reached(int milestone) =>
            !SuperOver && batsman.Score >= milestone && batsman.Score - delivery.Score < milestone;
    }

    /// <summary>
    /// Keys start with the player's name, so a condition on a player must spell it just as
    /// GetPlayerName returns it.
    /// </summary>
    private static void AddPlayerFacts(Dictionary<string, object> context, TeamData team, int slot)
    {
        string name = team.GetPlayerName(slot);
        PlayerData player = team.Players[slot];

        // Should two players share a name, the first keeps it.
        context.TryAdd($"{name} Batted", player.Batted);
        context.TryAdd($"{name} Out", player.IsOut());
        context.TryAdd($"{name} Score", player.Score);
        context.TryAdd($"{name} Sixes", player.Sixes);
        context.TryAdd($"{name} Fours", player.Fours);
        context.TryAdd($"{name} Wickets", player.Wickets);
        context.TryAdd($"{name} Consecutive Sixes", player.MostConsecutiveSixes);
        context.TryAdd($"{name} Consecutive Wickets", player.MostConsecutiveWickets);
    }

    /// <summary>
    /// One ball batted by the human side counts three ways, by its distance, as one ball and by its
    /// runs, against the same facts; a ball bowled counts once.
    /// </summary>
    private void ApplyDeliveryAchievements(PlayerData batsman, PlayerData bowler, DeliveryData delivery)
    {
        Dictionary<string, object> context = GetDeliveryContext(batsman, bowler, delivery);
        if (HumanBatting)
        {
            Profile.ApplyAchievements("BatDistance", (int)context["Distance"], context);
            Profile.ApplyAchievements("Bat", 1, context);
            Profile.ApplyAchievements("Runs", delivery.Score, context);
        }
        else
        {
            Profile.ApplyAchievements("Bowl", 1, context);
        }
    }

    /// <summary>
    /// Takes the over as the last deliveries of the batting side's list, as many as the bowling
    /// side's counter says: with 30 in the list and a count of 6, those at 24 to 29. It must run
    /// while that counter still holds the finished over.
    /// </summary>
    private void ApplyOverAchievements()
    {
        int count = SuperOver
            ? BowlingTeam.SuperOver.BallsDeliveredThisOver
            : BowlingTeam.BallsDeliveredThisOver;
        List<DeliveryData> deliveries = BattingTeam.GetDeliveryData(SuperOver);
        // A zero count would give an empty over, and one larger than the list would make the slice
        // throw; both log a warning and award nothing.
        if (count == 0 || count > deliveries.Count)
        {
            Log.Warning(
                count == 0
                    ? "No deliveries in over, this needs to be called before reseting for next over"
                    : "Incorrect Deliveries count, check calculations"
            );
            return;
        }

        List<DeliveryData> over = deliveries[^count..];
        Dictionary<string, object> context = new()
        {
            ["BattingTeam"] = BattingTeam.GetTeamName(),
            ["BowlingTeam"] = BowlingTeam.GetTeamName(),
            ["Sixes"] = over.Count(delivery => delivery.Score == 6),
            ["Runs"] = over.Sum(delivery => delivery.Score),
            ["Wickets"] = over.Count(delivery => delivery.IsWicket()),
        };
        // The facts are the same either way; only the event name tells whether the human side
        // batted or bowled the over.
        Profile.ApplyAchievements(HumanBatting ? "BattingOver" : "BowlingOver", 1, context);
    }
}
