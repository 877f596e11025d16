/*
 * A total never comes down, so passing the cap settles the matter and CanStillComplete can simply
 * reuse IsSuccess.
 */
namespace Vantoro.Model;

/// <summary>The chasing side's total may reach a cap but not pass it.</summary>
internal sealed class MC_MaxOpponentScore(int cap) : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) => match.TeamBattingSecond.Score <= cap;

    public override bool CanStillComplete(MatchDataMoments match) => IsSuccess(match);

    /// <summary>
    /// With a cap of 100, a score of 90 and six runs a ball, one ball left cannot break it, but two
    /// can.
    /// </summary>
    public override bool CanStillFail(MatchDataMoments match) =>
        match.TeamBattingSecond.Score + BallsLeft(match) * MatchData.kMostRunsPerBall > cap;

    public override string Display_Condition(MatchDataMoments match) =>
        $"Restrict {match.TeamOpponent.GetTeamName()} to less than {cap} runs total";

    protected override string Progress(MatchDataMoments match) =>
        RunsInBallsLeft(cap - match.TeamBattingSecond.Score, match);
}
