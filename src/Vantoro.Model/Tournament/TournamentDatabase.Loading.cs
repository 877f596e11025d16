/*
 * Fills the slots of TournamentBase from the rows of the fixture table. LoadTournamentDefs turns
 * each row into a Match: SlotOf picks its place, ParseStart reads the start at the ground and
 * OnLocalClock moves that to this computer's time zone. PlayerDatabase and GameModel.Services must
 * be ready first, since the team indexes, today's date and the time zone come from them. A slot
 * for which no usable row turns up keeps the Match it already held.
 */
using System.Globalization;

namespace Vantoro.Model;

// Reading the fixture from its tables.
public sealed partial class TournamentDatabase
{
    public void LoadTournamentDefs()
    {
        Dictionary<string, TournamentLocationsDef> venues =
            GlobalDefsManager.LoadDefs<TournamentLocationsDef>(
                "DataTables/TournamentLocations",
                def => def.venue
            );
        List<TournamentMatchDef> rows = GlobalDefsManager.LoadDefs<TournamentMatchDef>(
            "DataTables/TournamentMatchDefs"
        );
        // Runs ahead of the loop, which copies and parses the rows' dates.
        FixtureCalendar.BringUpToDate(rows, GameModel.Services.Today);

        IReadOnlyDictionary<string, int> teams = PlayerDatabase.Instance.TeamNameToTeamIndex;
        foreach (TournamentMatchDef row in rows)
        {
            // One unknown slot or team name drops the whole row. Rows for finals take the same
            // test, so the names they give for their sides must be in the team map too.
            if (
                SlotOf(row) is not { } slot
                || !teams.TryGetValue(row.HomeTeam, out int home)
                || !teams.TryGetValue(row.AwayTeam, out int away)
            )
            {
                Log.Error($"Bad fixture row: {row.League} {row.Match}, {row.HomeTeam} v {row.AwayTeam}");
                continue;
            }

            DateTime start = ParseStart(row);
            // If two rows share a slot, the later one wins. DateShort cuts five characters, so
            // "Mon, 5 Jan" becomes "5 Jan", and a shorter date gives an empty text.
            TournamentBase[(int)row.Gender][slot] = new Match
            {
                Name = FinalsNames.Contains(row.Match) ? row.Match : "GAME " + row.Match,
                HomeTeamIndex = home,
                AwayTeamIndex = away,
                HomeTeamName = row.HomeTeam,
                AwayTeamName = row.AwayTeam,
                Venue = row.Venue,
                Date = row.Date,
                DateShort = row.Date[Math.Min("Mon, ".Length, row.Date.Length)..],
                Time = row.Time,
                freeGame = row.FreeTickets,
                DateTime = start,
                UtcDateTime = OnLocalClock(start, row.Venue, venues),
                Gender = row.Gender,
            };
        }
    }

    /// <summary>
    /// Game numbers count from 1 and slots from 0, with the finals after the round robin. For the
    /// men's 40 games, "1" gives 0, "40" gives 39, "Semi Final 1" gives 40 and "Final" gives 42,
    /// while "41" gives null.
    /// </summary>
    private static int? SlotOf(TournamentMatchDef row)
    {
        int games = GetMaxMatches(row.Gender);
        if (FinalsNames.IndexOf(row.Match) is var final and >= 0)
            return games + final;
        return
            int.TryParse(row.Match, CultureInfo.InvariantCulture, out int number)
            && number >= 1
            && number <= games
            ? number - 1
            : null;
    }

    /// <summary>
    /// Tries the table's own format first, then the computer's culture with a warning. If both fail
    /// the result is default(DateTime), which OnLocalClock looks for.
    /// </summary>
    private static DateTime ParseStart(TournamentMatchDef row)
    {
        bool hasTime = row.Time != Undecided;
        if (
            hasTime
                ? TableDate.TryParse(row.Date, row.Time, out DateTime start)
                : TableDate.TryParse(row.Date, out start)
        )
            return start;

        if (
            DateTime.TryParse(
                hasTime ? $"{row.Date} {row.Time}" : row.Date,
                CultureInfo.CurrentCulture,
                out start
            )
        )
            Log.Warning($"failed EXACT date time parse of {row.Date} and {row.Time}");
        else
            Log.Error($"failed date time parse of {row.Date}" + (hasTime ? $" and {row.Time}" : ""));
        return start;
    }

    /// <summary>
    /// A ground missing from the table is logged, and its start is returned unshifted.
    /// </summary>
    private static DateTime OnLocalClock(
        DateTime start,
        string venue,
        Dictionary<string, TournamentLocationsDef> venues
    )
    {
        if (!venues.TryGetValue(venue, out TournamentLocationsDef? location))
        {
            Log.Error("No TimeSpan specified for " + venue);
            return start;
        }
        // An unparsed start is DateTime.MinValue, and taking a positive offset from it would
        // throw.
        if (start == default)
            return start;

        // The UTC kind makes GetUtcOffset read the value as an instant in UTC and not as a time in
        // the local zone. A 19:30 start at a "10:30" ground is 09:00 UTC, or 10:00 on a computer
        // one hour ahead of UTC.
        var utc = DateTime.SpecifyKind(start - location.offset, DateTimeKind.Utc);
        return start - location.offset + GameModel.Services.Clock.LocalTimeZone.GetUtcOffset(utc);
    }
}
