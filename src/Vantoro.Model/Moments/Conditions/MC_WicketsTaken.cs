namespace Vantoro.Model;

/// <summary>The side, or a named bowler, must take so many wickets.</summary>
internal sealed class MC_WicketsTaken(int wickets, NamedPlayer? bowler) : TallyCondition(wickets)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Take At least {Required} Wickets{With(bowler)}";

    protected override int Tally(MatchDataMoments match) =>
        bowler?.Bowling(match).Wickets ?? match.WicketsInMoment;

    protected override int MostPossible(MatchDataMoments match) => Tally(match) + match.BallsRemaining;
}
