/*
 * Wires the benchmark to the command line: it opens a log recorder and an off-screen surface, runs
 * Bench once and prints the report, then the distinct errors.
 */
using System.CommandLine;

namespace Vantoro.Tools;

/// <summary>Runs the benchmark and prints its figures as JSON.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        Option<int> matches = ToolOptions.Number(
            "--matches",
            "How many one-over matches to draw at least; twenty show whether memory grows.",
            1,
            from: 1,
            to: 1000
        );
        var command = new Command("bench", "Times start-up, menus and play, drawn off screen.") { matches };
        command.SetAction(given =>
        {
            try
            {
                // Opened before the screen, so that it is also there for errors logged while the
                // screen is set up.
                using var log = new LogRecorder();
                using var screen = new OffScreen();
                ToolOptions.PrintJson(new Bench(screen, Console.Error).Run(given.GetValue(matches)));
                foreach (string error in log.Errors.Distinct())
                    Console.Error.WriteLine(error);
                // Figures are printed even when errors make this 1; a PlatformException gives 2
                // instead.
                return log.Errors.Count == 0 ? 0 : 1;
            }
            catch (PlatformException lack)
            {
                Console.Error.WriteLine(lack.Message);
                return 2;
            }
        });
        return command;
    }
}
