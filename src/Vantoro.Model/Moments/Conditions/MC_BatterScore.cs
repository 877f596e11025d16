/*
 * Runs are counted for the side batting second, either for the named batter or for whoever has
 * scored most. Tally gives the runs made so far, and MostPossible the highest figure still in
 * reach.
 */
namespace Vantoro.Model;

/// <summary>One batter, named or not, must make so many runs.</summary>
internal sealed class MC_BatterScore(int runs, NamedPlayer? batter) : TallyCondition(runs)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Get At least {Required} runs with {batter?.Name ?? "a single player"}";

    protected override int Tally(MatchDataMoments match) =>
        batter?.Batting(match).Score ?? TopScore(match.TeamBattingSecond);

    protected override int MostPossible(MatchDataMoments match)
    {
        // Assumes that one batter faces all the balls left and hits the maximum off each.
        int runsLeft = match.BallsRemaining * MatchData.kMostRunsPerBall;
        if (batter?.Batting(match) is { } named)
            return named.IsOut() ? 0 : named.Score + runsLeft;

        TeamData side = match.TeamBattingSecond;
        // Batters still to come start from nought, so the better of the pair in sets the ceiling.
        // Their scores are read only after HasBattersIn, because crease slots are -1 while openers
        // are pending.
        return runsLeft
            + (
                HasBattersIn(side)
                    ? Math.Max(side.StrikerPlayerData.Score, side.NonStrikerPlayerData.Score)
                    : 0
            );
    }

    // The side's own highest score would miss runs just hit off a no-ball.
    private static int TopScore(TeamData side)
    {
        int top = 0;
        foreach (PlayerData player in side.Players)
            top = Math.Max(top, player.Score);
        return top;
    }
}
