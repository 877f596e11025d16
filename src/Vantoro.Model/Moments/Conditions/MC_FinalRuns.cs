/*
 * The test falls on the latest delivery faced by the side batting second, checked against two run
 * limits and an optional batter. Until the match is complete, only the dismissal of the named
 * batter rules it out.
 */
namespace Vantoro.Model;

/// <summary>The last ball must be hit for so many runs, or by a named batter. A limit of 0 is no limit.</summary>
internal sealed class MC_FinalRuns(int fewest, int most, NamedPlayer? batter) : MomentCondition
{
    /// <summary>
    /// With no delivery yet, the list pattern fails and so does the condition.
    /// </summary>
    public override bool IsSuccess(MatchDataMoments match) =>
        match.TeamBattingSecond.DeliveryData is [.., var last]
        && last.Score >= fewest
        && (most <= 0 || last.Score <= most)
        && (batter is null || last.batterName == batter.Name);

    public override bool CanStillComplete(MatchDataMoments match) =>
        match.MatchIsComplete ? IsSuccess(match) : batter is null || !batter.Batting(match).IsOut();

    public override string Display_Condition(MatchDataMoments match)
    {
        // Order matters: (4, 4) reads "Four" and (4, 0) "Boundary". A pair such as (2, 0) shows
        // its number only without a named batter.
        string? stroke = (fewest, most) switch
        {
            (4, 4) => "Four",
            (4, <= 0) => "Boundary",
            (6, _) => "Six",
            _ when batter is null && (fewest > 0 || most > 0) => $"{fewest}",
            _ => null,
        };
        if (stroke is null)
            return $"{batter?.Name} must hit the winning runs";
        return batter is null
            ? $"Must hit the winning runs with a {stroke}"
            : $"{batter.Name} must hit the winning runs with a {stroke}";
    }
}
