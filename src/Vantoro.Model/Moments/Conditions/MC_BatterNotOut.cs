namespace Vantoro.Model;

/// <summary>A named player must bat and still be in at the end.</summary>
internal sealed class MC_BatterNotOut(NamedPlayer batter) : MomentCondition
{
    public override bool IsSuccess(MatchDataMoments match) =>
        batter.Batting(match).Batted && !batter.Batting(match).IsOut();

    public override bool CanStillComplete(MatchDataMoments match) =>
        match.MatchIsComplete ? IsSuccess(match) : !batter.Batting(match).IsOut();

    public override string Display_Condition(MatchDataMoments match) => $"{batter.Name} must not be out";
}
