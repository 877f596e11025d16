/*
 * Compares the human side's sixes with its fours, and settles early once the balls left cannot
 * change the answer.
 */
namespace Vantoro.Model;

/// <summary>The player's side must end with more sixes than fours.</summary>
internal sealed class MC_SixesToFours : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) => Lead(match) > 0;

    /// <summary>
    /// Supposes a six off each ball left: 2 behind with 2 left only ties, which is lost.
    /// </summary>
    public override bool CanStillComplete(MatchDataMoments match) => Lead(match) + BallsLeft(match) > 0;

    /// <summary>
    /// Supposes a four off each ball left: 3 ahead with 3 left can still end level.
    /// </summary>
    public override bool CanStillFail(MatchDataMoments match) => Lead(match) - BallsLeft(match) <= 0;

    public override string Display_Condition(MatchDataMoments match) => "Get more Sixes than fours";

    protected override string Progress(MatchDataMoments match) =>
        $"{Counted(match.TeamHuman.Sixes, "Six", "Sixes")} - {Counted(match.TeamHuman.Fours, "Four", "Fours")}";

    private static int Lead(MatchData match) => match.TeamHuman.Sixes - match.TeamHuman.Fours;
}
