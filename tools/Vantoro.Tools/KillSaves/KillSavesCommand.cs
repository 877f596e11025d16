/*
 * Runs the same program in two roles. The parent, in Run, starts a child with the hidden --victim
 * option, lets it save in a loop, kills it after a random delay, then loads the folder and counts
 * what came back. The child, in SaveUntilKilled, only saves. The folder is kept from one kill to
 * the next, so each victim starts from whatever the last one left. With --flips, no process is
 * killed and BitFlips does the work instead.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Kills a process that does nothing but save, again and again, and loads what it leaves each time.</summary>
public static class KillSavesCommand
{
    private const int LongestLifeMs = 25;

    public static Command Create()
    {
        Option<int> kills = ToolOptions.Number("--kills", "How many times.", 200, from: 1, to: 100_000);
        var flips = new Option<int?>("--flips")
        {
            Description = "Instead of killing, damage one bit of the newest save so many times.",
        };
        // An option that was not given reads as null, which matches neither bound, so leaving
        // --flips out passes.
        flips.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int?>() is < 1 or > 100_000)
                given.AddError("--flips must be a number from 1 to 100000.");
        });
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill-saves", "Checks that a save survives the process being killed.")
        {
            kills,
            flips,
            victim,
        };
        command.SetAction(given =>
        {
            // The victim is tested first because a child is started with this option alone, while
            // --kills has a default and so cannot tell the roles apart.
            if (given.GetValue(victim) is { } folder)
                return SaveUntilKilled(folder);
            if (given.GetValue(flips) is { } count)
            {
                BitFlips.Outcome flipped = BitFlips.Run(count);
                ToolOptions.PrintJson(flipped);
                return flipped.CareersKept == flipped.Flips ? 0 : 1;
            }
            Outcome outcome = Run(given.GetValue(kills));
            ToolOptions.PrintJson(outcome);
            return outcome.SavesThatLoaded == outcome.Kills ? 0 : 1;
        });
        return command;
    }

    public static Outcome Run(int kills)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantoro-");
        // The fixed seed gives the same list of delays in each run, though where a kill lands in a
        // save still depends on the machine.
        var random = new RandomSource(1);
        (int loaded, int midWrite, int fellBack) = (0, 0, 0);
        for (int kill = 0; kill < kills; kill++)
        {
            KillVictim(folder.FullName, afterMs: random.Range(0, LongestLifeMs));
            // Looked for before Load opens the folder, and before the next victim saves there.
            midWrite += folder.GetFiles("*.new").Length > 0 ? 1 : 0;
            using GameModel model = Load(folder.FullName);
            // Every victim saves a career with a match in it, so one that loads without a match
            // does not count, even if nothing was reported unreadable.
            loaded += !model.Profiles.SaveWasUnreadable && model.Profile.MatchData != null ? 1 : 0;
            fellBack += model.Profiles.FellBack ? 1 : 0;
        }
        folder.Delete(recursive: true);
        return new Outcome(kills, midWrite, fellBack, loaded);
    }

    private static void KillVictim(string folder, int afterMs)
    {
        string[] arguments = [typeof(KillSavesCommand).Assembly.Location, "kill-saves", "--victim", folder];
        using Process victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
        )!;
        // The victim prints its line after its first save has returned, so the delay is counted
        // from there and not from the slow start of the process.
        victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMs);
        victim.Kill();
        // Kill only asks for the end. The folder may be read once the process is really gone.
        victim.WaitForExit();
    }

    private static int SaveUntilKilled(string folder)
    {
        using GameModel model = Load(folder);
        // Makes up a match only if the loaded career has none, so later victims carry on with the
        // one already saved.
        model.Profile.MatchData ??= MadeUpPlay.SavedMatch(club: 1, opponent: 2, balls: 230);
        bool saved = model.Profiles.Save();
        Console.WriteLine("Saving");

        // Gives up after a while, in case whoever was to kill it has gone.
        var age = Stopwatch.StartNew();
        while (saved && age.Elapsed < TimeSpan.FromMinutes(1))
            saved = model.Profiles.Save();
        // Being killed is the expected end, so getting here, by a failed save or after the minute,
        // is reported as failure.
        return 1;
    }

    internal static GameModel Load(string folder) =>
        new(new ModelServices(ContentFolder.Shipped()) { Storage = new SaveFiles(folder) });

    /// <param name="KilledInMidWrite">How often a half-finished draft was left beside the save.</param>
    /// <param name="FellBack">How often the newest save was missing and the one before it was loaded.</param>
    public sealed record Outcome(int Kills, int KilledInMidWrite, int FellBack, int SavesThatLoaded);
}
