using System.Collections.Immutable;

namespace Vantoro.Model;

/// <summary>The fixture of both leagues. The progress of a season is in <see cref="TournamentData"/>.</summary>
public sealed partial class TournamentDatabase : IDisposable
{
    public const int MaxMatchesVNX = 40;
    public const int MaxMatchesZVNX = 56;
    public const int FinalsCount = 3;

    /// <summary>A side, venue or time of the fixture that is not yet known.</summary>
    public const string Undecided = "TBD";

    /// <summary>The finals' names in the fixture, in the order of their slots after the round robin.</summary>
    public static readonly ImmutableArray<string> FinalsNames = ["Semi Final 1", "Semi Final 2", "Final"];

    /// <summary>Ticket pages by full team name.</summary>
    public readonly Dictionary<string, TicketPurchaseTrackingDefs> urlDefs =
        GlobalDefsManager.LoadDefs<TicketPurchaseTrackingDefs>(
            "DataTables/TicketPurchaseTracking",
            def => def.teamName
        );

    /// <summary>By league: the round robin in order, the two semi-finals, the final.</summary>
    public readonly Match[][] TournamentBase = [EmptyFixture(Gender.Male), EmptyFixture(Gender.Female)];

    public TournamentDatabase() => Running<TournamentDatabase>.Start(this);

    public static TournamentDatabase Instance => Running<TournamentDatabase>.Instance;

    /// <summary>False before start-up, and once the game has been taken down.</summary>
    public static bool Exists => Running<TournamentDatabase>.Exists;

    /// <summary>The number of round-robin games.</summary>
    public static int GetMaxMatches(Gender gender) => gender == Gender.Male ? MaxMatchesVNX : MaxMatchesZVNX;

    /// <summary>A game of the league; null for a final whose pairing is not yet known.</summary>
    public static Match? GetCurrentMatch(Gender gender, int matchIndex) =>
        matchIndex < GetMaxMatches(gender)
            ? Instance.TournamentBase[(int)gender][matchIndex]
            : ProfileManager.Instance.Profile.TournamentData.GetFinalsMatch(
                matchIndex - GetMaxMatches(gender)
            );

    public static string TournamentName(Gender gender)
    {
        CommonDefs texts = GlobalDefsManager.Instance.commonDefs;
        return gender == Gender.Male ? texts.tournamentNameVNX : texts.tournamentNameZVNX;
    }

    /// <summary>The team's next game or the next final, today's included; failing those, the league's last game.</summary>
    public Match? GetNextMatch(DateTime localDate, int teamIndex, Gender gender, out bool doubleHeader)
    {
        doubleHeader = false;
        List<Match> toCome =
        [
            .. TournamentBase[(int)gender].Where(match => match.DateTime >= localDate.Date),
        ];
        return toCome.Find(match => match.AwayTeamIndex == -1 || match.Involves(teamIndex))
            ?? toCome.LastOrDefault();
    }

    /// <summary>Appends the team's round-robin games that have not started.</summary>
    public void GetAllUpcomingMatches(DateTime now, int teamIndex, Gender gender, List<Match> matches) =>
        matches.AddRange(
            TournamentBase[(int)gender]
                .Take(GetMaxMatches(gender))
                .Where(match => match.UtcDateTime >= now && match.Involves(teamIndex))
        );

    public void Dispose()
    {
        Running<TournamentDatabase>.Stop(this);
    }

    private static Match[] EmptyFixture(Gender gender) =>
        [.. Enumerable.Range(0, GetMaxMatches(gender) + FinalsCount).Select(_ => new Match())];
}
