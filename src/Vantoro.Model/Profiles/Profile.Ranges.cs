/*
 * Two passes take out stored numbers that play could not use. DropImpossibleValues compares them
 * with fixed limits only, and ProfileManager's TryParse runs it straight after
 * RestoreMissingRecords. DropWhatTheTablesLack needs the player database as well, because it looks
 * up squads and the length of the fixture. Most failed checks end in Dropped, which logs a warning
 * and returns the replacement to assign; negative totals and custom lineups are put right without
 * that warning. The small predicates at the end hold the limits that both passes share.
 */
namespace Vantoro.Model;

// A damaged digit leaves a save readable, and many of these numbers are used before the first menu is up.
// A number that play cannot use takes with it the smallest part of the profile that holds it, so that
// one bad figure never costs the career.
public sealed partial class Profile
{
    /// <summary>A reminder further ahead than this is no reminder of a fixture.</summary>
    private const int LongestReminderMinutes = 24 * 60;

    /// <summary>
    /// DateTime accepts ticks from 0 to MaxValue.Ticks and throws for others, so -1 fails here
    /// before a date is built from it.
    /// </summary>
    internal static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <summary>
    /// Needs RestoreMissingRecords to have run: the checks read results, teams and players without
    /// null tests. An exception here would make TryParse reject the whole copy instead of one part.
    /// </summary>
    internal void DropImpossibleValues()
    {
        if (!IsClubOrNone(FavouriteTeamIndex))
            FavouriteTeamIndex = Dropped("favourite club", -1);
        if (!IsPossible(MatchOptions))
            MatchOptions = Dropped("match options", new MatchOptions());
        // Both ends are allowed: 0 and 1440 stay, while -1 and 1441 become 15.
        if (NotificationStartReminderTime is < 0 or > LongestReminderMinutes)
            NotificationStartReminderTime = Dropped("reminder time", DefaultReminderMinutes);
        if (!IsPossible(MatchData))
            MatchData = Dropped<MatchData?>("quick match", null);
        // The season's match is checked only when the season itself stands. A bad match then costs
        // just that match, and the results and ladder stay.
        if (!IsPossible(TournamentData))
            TournamentData = Dropped("season", new TournamentData());
        else if (!IsPossible(TournamentData.MatchData))
            TournamentData.MatchData = Dropped<MatchData?>("season's match", null);
        // A null run of days does not fit the pattern, so it is left alone and nothing is logged.
        if (consecutiveDays is { HasPossibleDate: false })
            consecutiveDays = Dropped<ConsecutiveDaysInfo?>("run of days", null);
        // One impossible moment drops the whole challenge, since its matches are stored and
        // indexed together.
        if (
            dailyChallanges is { } daily
            && !(IsDate(daily.nextResetTicks) && daily.momentMatches.All(IsPossible))
        )
            dailyChallanges = Dropped<DailyChallenge?>("daily challenge", null);

        // Totals are raised to zero without a warning: -3 becomes 0 and 7 stays 7.
        // TournamentComplete uses tournamentsComplete as a position in the reward list, where a
        // negative number would find nothing.
        tournamentsComplete = Math.Max(tournamentsComplete, 0);
        dailyChallengesCompleted = Math.Max(dailyChallengesCompleted, 0);
        Stats.DropNegativeTotals();
    }

    /// <summary>Drops what names a player or a game that the loaded tables do not have.</summary>
    internal void DropWhatTheTablesLack(PlayerDatabase database)
    {
        // Lineups are held by club and gender, so clearing one that does not fit its squad leaves
        // the others as they were.
        foreach (Gender gender in (Gender[])[Gender.Male, Gender.Female])
        {
            for (int team = 0; team < MatchData.MaxTeams; team++)
            {
                if (!database.FitsSquad(Lineups.GetCustomLineup(team, gender), team, gender))
                    Lineups.ClearCustomLineup(team, gender);
            }
        }
        if (MatchData is { } quick && !IsFromSquads(quick, database))
            MatchData = Dropped<MatchData?>("quick match", null);
        if (TournamentData.MatchData is { } seasons && !IsFromSquads(seasons, database))
            TournamentData.MatchData = Dropped<MatchData?>("season's match", null);
        if (
            dailyChallanges is { } daily
            && !daily.momentMatches.All(moment => IsFromSquads(moment, database))
        )
            dailyChallanges = Dropped<DailyChallenge?>("daily challenge", null);
        // Stats gets the squad test as a callback, so it needs no knowledge of the database.
        Stats.DropBestFiguresOutside((team, player, gender) => IsInSquad(database, team, player, gender));

        // Results follow the fixture, so there can be no more of them than it has games.
        int games = TournamentDatabase.GetMaxMatches(TournamentData.gender) + TournamentDatabase.FinalsCount;
        // A count equal to the number of games is a full season and passes; one more replaces the
        // season.
        if (TournamentData.Results.Count > games)
            TournamentData = Dropped("season", new TournamentData());
    }

    /// <summary>
    /// Returning the replacement lets a caller log and assign in one statement. Calls that pass a
    /// bare null must name T, as null gives the compiler no type to infer.
    /// </summary>
    private static T Dropped<T>(string part, T replacement)
    {
        Log.Warning($"The saved {part} held a number that play cannot use, and was dropped.");
        return replacement;
    }

    /// <summary>
    /// Here -1 is allowed for a club, meaning none is chosen, but zero overs are not. A stored
    /// number can become an enum value that has no name, which Enum.IsDefined catches.
    /// </summary>
    private static bool IsPossible(MatchOptions options) =>
        IsClubOrNone(options.HomeTeamIndex)
        && IsClubOrNone(options.AwayTeamIndex)
        && IsClubOrNone(options.HumanTeamIndex)
        && options.MaxOvers is > 0 and <= MatchData.MaxOvers
        && IsLeague(options.Gender)
        && Enum.IsDefined(options.Difficulty);

    /// <summary>
    /// Unlike the match options, a season needs a real club, so -1 fails. An empty result list
    /// passes.
    /// </summary>
    private static bool IsPossible(TournamentData season) =>
        IsClub(season.selectedTeamIndex)
        && IsLeague(season.gender)
        && season.Results.All(result => IsClub(result.HomeTeamIndex) && IsClub(result.AwayTeamIndex));

    /// <summary>
    /// No match at all counts as possible, so callers never replace null with null. The three team
    /// indexes pick one of the match's two sides and must therefore be 0 or 1.
    /// </summary>
    private static bool IsPossible(MatchData? match) =>
        match is null
        || (
            match is { BattingTeamIndex: 0 or 1, TeamBattingFirstIndex: 0 or 1, HumanTeamIndex: 0 or 1 }
            && match.MaxOversChosen is > 0 and <= MatchData.MaxOvers
            && Enum.IsDefined(match.Difficulty)
            && match.SuperBallsDelivered >= 0
            && match.Teams.All(side =>
                IsClub(side.TeamIndex) && IsLeague(side.Gender) && HasPossibleCounts(side)
            )
        );

    // Overs and balls index the per-over figures, so none may be negative or run past the last over.
    private static bool HasPossibleCounts(TeamData side) =>
        IsCount(side.ValidBallsDelivered, MatchData.MaxBallsPerInnings)
        && IsCount(side.ValidBallsFaced, MatchData.MaxBallsPerInnings)
        && IsCount(side.Wickets, TeamData.MaxWickets)
        && new[] { side.BallsDeliveredInEachOver, side.ScoreForOver, side.WicketsInOver }.All(perOver =>
            perOver.Length == MatchData.MaxOversIncludingSuperOver && perOver.All(count => count >= 0)
        )
        && new[]
        {
            side.Extras,
            side.ValidBallsDeliveredThisOver,
            side.BallsDeliveredThisOver,
            side.SpinnerWickets,
            side.Score,
            side.TotalBallsDelivered,
            side.Sixes,
            side.Fours,
            side.SuperOver.Score,
            side.SuperOver.Wickets,
            side.SuperOver.Extras,
            side.SuperOver.ValidBallsDeliveredThisOver,
            side.SuperOver.BallsDeliveredThisOver,
        }.All(count => count >= 0)
        && side.Players.All(player =>
            new[]
            {
                player.Score,
                player.ScoreSuperOver,
                player.BallsFaced,
                player.BallsFacedSuperOver,
                player.Fours,
                player.Sixes,
                player.FoursInSuperOver,
                player.SixesInSuperOver,
                player.BallsDelivered,
                player.Extras,
                player.RunsScoredOff,
                player.Wickets,
                player.Maidens,
                player.Dots,
                player.Catches,
            }.All(count => count >= 0)
        );

    /// <summary>
    /// One player outside his squad fails the whole match, because all the sides and players are
    /// looked up in play.
    /// </summary>
    private static bool IsFromSquads(MatchData match, PlayerDatabase database) =>
        match.Teams.All(side =>
            side.Players.All(player =>
                IsInSquad(database, side.TeamIndex, player.PlayerDatabasePlayerIndex, side.Gender)
            )
        );

    /// <summary>
    /// The gender is tested first because it is then used as an index. A club that is not in the
    /// tables gives a count of 0, so every player fails. In a squad of 15, player 14 passes and 15
    /// does not.
    /// </summary>
    private static bool IsInSquad(PlayerDatabase database, int team, int player, Gender gender) =>
        IsLeague(gender)
        && player >= 0
        && player < (database.Teams.ElementAtOrDefault(team)?.Players[(int)gender].Count ?? 0);

    /// <summary>
    /// The limit itself passes, because this is a count and not an index: an innings may use its
    /// last ball.
    /// </summary>
    private static bool IsCount(int count, int most) => count >= 0 && count <= most;

    private static bool IsClub(int teamIndex) => teamIndex is >= 0 and < MatchData.MaxTeams;

    private static bool IsClubOrNone(int teamIndex) => teamIndex == -1 || IsClub(teamIndex);

    /// <summary>
    /// Gender is used as an array index, so any other enum value must be turned away.
    /// </summary>
    private static bool IsLeague(Gender gender) => gender is Gender.Male or Gender.Female;
}
