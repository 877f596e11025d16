/*
 * Reads matches from standard input and writes one result or error line for each. Create wires the
 * command to Run, which takes its reader and writer as arguments and hands each line to
 * MatchNotation and then MatchReplay.
 */
using System.CommandLine;

namespace Vantoro.Tools;

/// <summary>Replays written-down matches through the game's rules.</summary>
public static class ScoreCommand
{
    private const string Description = """
        Scores matches from standard input, one a line, written as OVERS : deliveries.
        A delivery is 0 to 7 (runs), b, c or l (bowled, caught, leg before), or w or n (wide, no-ball)
        followed by any further runs. For example: 2 : 1 4 w 0 6 b 2 1 1 0 0 4 c 6 6 n4 4
        """;

    public static Command Create()
    {
        var command = new Command("score", Description);
        command.SetAction(_ => Run(Console.In, Console.Out));
        return command;
    }

    /// <summary>Writes a line for each match, and returns 1 if any of them was an error.</summary>
    public static int Run(TextReader input, TextWriter output)
    {
        // One model lives for the whole run and is disposed at the end. The notation names no
        // batters or bowlers, so automatic selection is switched on for both.
        using var model = new GameModel(new ModelServices(ContentFolder.Shipped()));
        model.Profile.AutoSelectBatterEnabled = model.Profile.AutoSelectBowlerEnabled = true;

        int exitCode = 0;
        while (input.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;
            try
            {
                output.WriteLine(MatchReplay.Summarise(MatchNotation.Parse(line)));
            }
            catch (FormatException error)
            {
                // Bad notation and deliveries after the end of a match both arrive here. The loop
                // carries on with the next line, but the exit code stays 1.
                output.WriteLine($"error: {error.Message}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
