/*
 * Victory counts only once the match is complete. Before that, a human side that batted first is
 * still in with a chance, and a chasing one is judged by the runs it could yet score.
 */
namespace Vantoro.Model;

/// <summary>Win the match.</summary>
public sealed class MC_GenericWin : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) => match.HumanWon && match.MatchIsComplete;

    /// <summary>
    /// At six runs a ball, 2 balls left keep 12 required runs possible, but not 13.
    /// </summary>
    public override bool CanStillComplete(MatchDataMoments match) =>
        match.MatchIsComplete
            ? IsSuccess(match)
            : match.HumanBatFirst || match.BallsRemaining * MatchData.kMostRunsPerBall >= match.RequiredRuns;

    public override string Display_Condition(MatchDataMoments match)
    {
        int behind = match.MomentScoreDifference;
        int balls = match.RemainingBallsAtMoment;
        if (match.myDefinition.batFirst)
            return $"Restrict {match.TeamOpponent.GetTeamName()} to less than {Runs(behind)} in the last {Balls(balls)}";
        // Drawing level does not win, so a side 10 behind is asked for 11.
        return balls > 1
            ? $"Get at least {behind + 1} runs in the last {balls} balls to win"
            : $"Get at least {behind + 1} runs in the last ball to win";
    }

    protected override string Progress(MatchDataMoments match) =>
        RunsInBallsLeft(match.TeamBattingFirst.Score - match.TeamBattingSecond.Score, match);
}
