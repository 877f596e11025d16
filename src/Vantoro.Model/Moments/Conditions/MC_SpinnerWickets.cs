/*
 * Tallies the wickets spinners have taken from the chasing side, and rules out more once another
 * bowler has the final over.
 */
namespace Vantoro.Model;

/// <summary>Spinners must take so many wickets.</summary>
internal sealed class MC_SpinnerWickets(int wickets) : TallyCondition(wickets)
{
    public override string Display_Condition(MatchDataMoments match) =>
        $"Spinners must take {Required} wickets";

    protected override int Tally(MatchDataMoments match) => match.TeamBattingSecond.SpinnerWickets;

    protected override int MostPossible(MatchDataMoments match)
    {
        TeamData defenders = match.TeamBattingFirst;
        // Earlier overs could still go to a spinner, so the bowler's type matters only in the last
        // one.
        bool spinnersAreDone =
            LastOverHasBegun(match)
            && defenders.GetDatabasePlayer(defenders.BowlerPlayerIndex).BowlingType != BowlingType.Spin;
        return Tally(match) + (spinnersAreDone ? 0 : match.TeamBattingSecond.RemainingWickets);
    }
}
