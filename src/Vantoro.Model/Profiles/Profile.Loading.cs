namespace Vantoro.Model;

// Making a stored profile fit to play with.
public sealed partial class Profile
{
    public bool IsValid() =>
        TournamentData is { Results: not null, Ladder.Length: MatchData.MaxTeams }
        && Stats is { BestFigures: not null };

    public void UpgradeProfile()
    {
        if (ProfileVersion > 0)
            return;
        MatchData = null;
        TournamentData = new TournamentData();
        ProfileVersion = kVersion;
    }

    /// <summary>Gives defaults for the nulls inside stored lists, which the reader lets through.</summary>
    internal void RestoreMissingRecords()
    {
        Stats.RestoreMissingCells();
        if (MatchData is not null && !IsWhole(MatchData))
            MatchData = null;
        if (TournamentData.MatchData is not null && !IsWhole(TournamentData.MatchData))
            TournamentData.MatchData = null;

        // Results follow the fixture's order, so a season cannot go on without one of them.
        if (
            HasGap(TournamentData.Ladder)
            || !TournamentData.Results.All(result => HasAll(result?.TeamScores, 2))
        )
            TournamentData = new TournamentData();

        if (dailyChallanges is { } daily && (HasGap(daily.achievements) || !daily.momentMatches.All(IsWhole)))
            dailyChallanges = null;
    }

    private static bool IsWhole(MatchData? match) =>
        match is not null
        && HasAll(match.Teams, 2)
        && !HasGap(match.BowlingSeed ?? [])
        && match.Teams.All(side =>
            HasAll(side.Players, TeamData.PlayerCount)
            && !HasGap(side.DeliveryData)
            && !HasGap(side.SuperOver.DeliveryData)
            && HasSlotsInTheEleven(side)
        );

    // Play looks these players up as it goes, so a slot outside the eleven would stop it in mid-match.
    private static bool HasSlotsInTheEleven(TeamData side) =>
        side
            is {
                PlayerIndexKeeper: >= 0 and < TeamData.PlayerCount,
                BatsmanAtCreaseIndex: 0 or 1,
                BowlersActive: [>= 0 and < TeamData.PlayerCount, >= 0 and < TeamData.PlayerCount],
            }
        && side
            is { BatsmanAtCrease: [-1, -1], PlayerIndexFacingBatsman: -1 }
                or {
                    BatsmanAtCrease: [>= 0 and < TeamData.PlayerCount, >= 0 and < TeamData.PlayerCount],
                    PlayerIndexFacingBatsman: >= 0 and < TeamData.PlayerCount,
                }
        && side.Players.All(player => player.PlayerIndex is >= 0 and < TeamData.PlayerCount);

    private static bool HasAll<T>(T[]? records, int count) => records?.Length == count && !HasGap(records);

    private static bool HasGap<T>(IEnumerable<T> records) => records.Any(record => record is null);
}
