namespace Vantoro.Model;

/// <summary>One batter, named or not, must make so many runs.</summary>
internal sealed class MC_BatterScore(int runs, NamedPlayer? batter) : TallyCondition(runs)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Get At least {Required} runs with {batter?.Name ?? "a single player"}";

    protected override int Tally(MatchDataMoments match) =>
        batter?.Batting(match).Score ?? match.TeamBattingSecond.HighestScore;

    protected override int MostPossible(MatchDataMoments match)
    {
        int runsLeft = match.BallsRemaining * 6;
        if (batter?.Batting(match) is { } named)
            return named.IsOut() ? 0 : named.Score + runsLeft;

        TeamData side = match.TeamBattingSecond;
        return runsLeft
            + (
                HasBattersIn(side)
                    ? Math.Max(side.StrikerPlayerData.Score, side.NonStrikerPlayerData.Score)
                    : 0
            );
    }
}
