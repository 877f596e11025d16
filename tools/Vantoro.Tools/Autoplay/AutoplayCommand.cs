/*
 * Builds the command that runs automatic matches from a command line. Its options are declared
 * first, each with its limits or its list of accepted words. The action then turns down options
 * that a season cannot be combined with, hands the rest to one AutoplaySession, and prints the
 * report that comes back. Problems go to the error stream, and the exit code tells a script
 * whether the run went well.
 */
using System.CommandLine;

namespace Vantoro.Tools;

/// <summary>Has the automatic player play whole matches, and prints their figures as JSON.</summary>
public static class AutoplayCommand
{
    /// <summary>
    /// Keyed by the same names that --season and --league accept, so a name that has passed the
    /// parser is always found here.
    /// </summary>
    private static readonly Dictionary<string, Gender> Leagues = new[]
    {
        Gender.Male,
        Gender.Female,
    }.ToDictionary(Theme.LeagueName);

    public static Command Create()
    {
        Option<int> matches = ToolOptions.Number("--matches", "How many to play.", 1, from: 1, to: 100_000);
        Option<int> overs = ToolOptions.Number(
            "--overs",
            "Overs a side.",
            5,
            from: 1,
            to: MatchData.MaxOvers
        );
        Option<float> skill = ToolOptions.Number(
            "--skill",
            "From 0, all thumbs, to 1.",
            0.5f,
            from: 0,
            to: 1
        );
        Option<int> seed = ToolOptions.Number(
            "--seed",
            "One seed at one frame rate gives one result.",
            1,
            from: 0,
            to: int.MaxValue
        );
        Option<int> fps = ToolOptions.Number(
            "--fps",
            "Frames in a second of game time.",
            30,
            from: 10,
            to: 240
        );
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Pro };
        difficulty.AcceptOnlyFromAmong(Enum.GetNames<Difficulty>());
        var season = new Option<string>("--season")
        {
            Description = "Plays a whole season of this league through the menus, in place of quick matches.",
        };
        season.AcceptOnlyFromAmong([.. Leagues.Keys]);
        var league = new Option<string>("--league")
        {
            Description = "Plays every quick match in this league, in place of taking turns.",
        };
        league.AcceptOnlyFromAmong([.. Leagues.Keys]);

        var command = new Command("autoplay", "Plays whole matches with no window.")
        {
            matches,
            overs,
            difficulty,
            skill,
            seed,
            fps,
            season,
            league,
        };
        command.SetAction(given =>
        {
            // Without --season these checks are skipped; with it, a refusal ends the command
            // before a session is made.
            if (given.GetValue(season) is not null && SeasonRefusal(given) is { } refusal)
            {
                Console.Error.WriteLine(refusal);
                return 1;
            }

            // An option left out gives null, which means quick matches for Season and leagues in
            // turn for League.
            AutoplayReport report = new AutoplaySession(
                given.GetValue(matches),
                given.GetValue(overs),
                given.GetValue(difficulty),
                given.GetValue(skill),
                given.GetValue(seed),
                given.GetValue(fps)
            )
            {
                Season = given.GetValue(season) is { } name ? Leagues[name] : null,
                League = given.GetValue(league) is { } only ? Leagues[only] : null,
            }.Play(Console.Error);
            ToolOptions.PrintJson(report);
            // A stuck match leaves Matches above Finished, say 5 against 4, so it fails the run
            // even when no error was logged.
            return report.Finished == report.Matches && report.ErrorsLogged == 0 ? 0 : 1;
        });
        return command;

        // Implicit tells a typed --matches 1 from the default of 1, and only the typed one is
        // refused. The overs are checked even when they are the default. The first reason that
        // applies is the one given.
        string? SeasonRefusal(ParseResult given) =>
            given.GetResult(matches) is { Implicit: false }
                ? "A season has its own number of matches: leave out --matches."
            : given.GetValue(league) is not null ? "A season names its league: leave out --league."
            : !ScreenMatchOptions.OversOffered.Contains(given.GetValue(overs))
                ? $"The menus offer {string.Join(", ", ScreenMatchOptions.OversOffered)} overs."
            : null;
    }
}
