namespace Vantoro.Model;

/// <summary>A row of the ladder with the club that it belongs to.</summary>
public sealed record SortedTournamentLadderTally(TournamentLadderTally Tally, int TeamIndex);
