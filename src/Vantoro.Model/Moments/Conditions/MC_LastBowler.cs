/*
 * The side that batted first bowls in the chase, so its current bowler is compared with the named
 * player.
 */
namespace Vantoro.Model;

/// <summary>A named player must bowl the last over.</summary>
internal sealed class MC_LastBowler(NamedPlayer bowler) : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) =>
        match.TeamBattingFirst.BowlerPlayerData == bowler.Bowling(match);

    /// <summary>
    /// Once the last over has begun its bowler decides; until then the named player needs an over
    /// of the quota unused.
    /// </summary>
    public override bool CanStillComplete(MatchDataMoments match) =>
        match.MatchIsComplete || LastOverHasBegun(match)
            ? IsSuccess(match)
            : bowler.Bowling(match).GetOversBowled() < match.GetMaxOversPerBowler();

    public override string Display_Condition(MatchDataMoments match) => $"Bowl Last Over with {bowler.Name}";
}
