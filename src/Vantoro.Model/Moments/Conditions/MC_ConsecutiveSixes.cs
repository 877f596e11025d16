namespace Vantoro.Model;

/// <summary>One batter, named or not, must hit so many sixes in a row.</summary>
internal sealed class MC_ConsecutiveSixes(int sixes, NamedPlayer? batter) : TallyCondition(sixes)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Get At least {Required} consecutive sixes{With(batter)}";

    protected override int Tally(MatchDataMoments match) =>
        batter?.Batting(match).MostConsecutiveSixes ?? match.TeamBattingSecond.MostConsecutiveSixes;

    protected override int MostPossible(MatchDataMoments match)
    {
        if (batter?.Batting(match) is { } named)
            return named.IsOut() ? 0 : named.CurrentSixStreak + match.BallsRemaining;

        TeamData side = match.TeamBattingSecond;
        if (!HasBattersIn(side))
            return match.BallsRemaining;

        // Bringing the other batter on strike costs a ball, unless the end of the over is about to do it.
        int costOfStrike = match.EndOfOver ? 0 : 1;
        return match.BallsRemaining
            + Math.Max(
                side.StrikerPlayerData.CurrentSixStreak,
                side.NonStrikerPlayerData.CurrentSixStreak - costOfStrike
            );
    }
}
