namespace Vantoro.Model;

/// <summary>Best first: by points, then net run rate, then team index. A club without a game comes last.</summary>
public sealed class LadderSort : IComparer<SortedTournamentLadderTally>
{
    public int Compare(SortedTournamentLadderTally? a, SortedTournamentLadderTally? b) =>
        Rank(b!).CompareTo(Rank(a!));

    private static (bool, int, float, int) Rank(SortedTournamentLadderTally row) =>
        (row.Tally.Played > 0, row.Tally.Points, row.Tally.NetRunRate, -row.TeamIndex);
}
