/*
 * Counts the named batter's sixes, or the chasing side's when no batter is named, for
 * TallyCondition to judge.
 */
namespace Vantoro.Model;

/// <summary>The side, or a named batter, must hit so many sixes.</summary>
internal sealed class MC_MinSixes(int sixes, NamedPlayer? batter) : TallyCondition(sixes)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Get At least {Required} sixes{With(batter)}";

    protected override int Tally(MatchDataMoments match) =>
        batter?.Batting(match).Sixes ?? match.TeamBattingSecond.Sixes;

    /// <summary>
    /// A ball adds at most one six, and the 0 for a dismissed batter is read only while IsSuccess
    /// is false.
    /// </summary>
    protected override int MostPossible(MatchDataMoments match) =>
        batter?.Batting(match).IsOut() == true ? 0 : Tally(match) + match.BallsRemaining;
}
