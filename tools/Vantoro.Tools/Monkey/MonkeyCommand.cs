/*
 * Passes a seed and a length of game time to Monkey.Run, prints the report it returns, and turns
 * that into an exit code. Descriptions of problems go to standard error, apart from the report.
 */
using System.CommandLine;

namespace Vantoro.Tools;

/// <summary>Feeds the whole game random input, and prints what came of it as JSON.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = ToolOptions.Number(
            "--seed",
            "One seed gives one run.",
            1,
            from: 0,
            to: int.MaxValue
        );
        Option<int> minutes = ToolOptions.Number(
            "--minutes",
            "Minutes of game time.",
            10,
            from: 1,
            to: 100_000
        );
        var command = new Command("monkey", "Tries to break the game with random input.") { seed, minutes };
        command.SetAction(given =>
        {
            MonkeyReport report = Monkey.Run(given.GetValue(seed), given.GetValue(minutes), Console.Error);
            ToolOptions.PrintJson(report);
            // Succeeds only if the run logged no error and did not hang. Restarts and deliveries
            // have no say.
            return report is { ErrorsLogged: 0, Hangs: 0 } ? 0 : 1;
        });
        return command;
    }
}
