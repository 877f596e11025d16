namespace Vantoro.Model;

/// <summary>Two named batters must make so many runs between them before either is out.</summary>
internal sealed class MC_PartnerScore(int runs, NamedPlayer first, NamedPlayer second) : TallyCondition(runs)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Score a {Required} run partnership with {first.Name} and {second.Name}";

    protected override int Tally(MatchDataMoments match) =>
        first.Batting(match).Score + second.Batting(match).Score;

    protected override int MostPossible(MatchDataMoments match) =>
        first.Batting(match).IsOut() || second.Batting(match).IsOut()
            ? 0
            : Tally(match) + match.BallsRemaining * MatchData.kMostRunsPerBall;
}
