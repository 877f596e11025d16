using System.Diagnostics;
using static Vantoro.Desktop.Tests.DataFiles;

namespace Vantoro.Desktop.Tests;

/// <summary>
/// The real program under a real mouse. It cannot be asked where its buttons are, so each stretch is first
/// rehearsed without a window, and its analytics file says which screen the recorded gestures are due on.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>The longest that a screen may go by with no new event and no new save.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly string[] ToQuickMatch =
    [
        "BLAZE",
        "QUICK MATCH",
        "GALES",
        "PLAY MATCH",
        "CONTINUE",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("vantoro").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ANewPlayerFacesABallAndOnTheNextRunPlaysThatMatchToItsResult()
    {
        using var display = new VirtualDisplay();
        Moves first,
            rest;
        using (var rehearsal = new Rehearsal(Width, Height))
        {
            first = rehearsal.Run(ToQuickMatch, balls: 1);
            rehearsal.Restart();
            rest = rehearsal.Run(["QUICK MATCH", "CONTINUE"]);
        }

        PlayUntil(display, first, _ => Saved(BallsOf) > 0, display.Close);
        string lineup = Saved(LineupOf)!;
        // The match resumes, and is batted and bowled to its result. The second run ends as at a shutdown.
        PlayUntil(
            display,
            rest,
            screen =>
                screen.StartsWith("ScreenMatchEnd") && Events(folder).Any(line => line.Contains("EndMatch:")),
            program => Process.Start("kill", $"{program.Id}").Dispose()
        );

        Assert.Equal(lineup, Saved(LineupOf));
        Assert.Single(Events(folder), line => line.Contains("StartMatch:"));
        (int played, int faced, int bowled) = SavedProfile(
            folder,
            profile => (profile.Stats.MatchesPlayed, profile.Stats.BallsFaced, profile.Stats.BallsDelivered)
        );
        Assert.Equal((1, true, true), (played, faced > 0, bowled > 0));
        Assert.DoesNotContain(LinesOf(folder, "vantoro.log"), line => line.Contains("Error"));
    }

    private static int BallsOf(MatchData match) => match.AllDeliveryData().Count;

    private static string LineupOf(MatchData match) =>
        string.Join(
            ", ",
            match.Teams.SelectMany(team => team.Players.Select((_, slot) => team.GetPlayerName(slot)))
        );

    /// <summary>Plays one run of the program, which must then close in good order when it is stopped.</summary>
    private void PlayUntil(
        VirtualDisplay display,
        Moves moves,
        Func<string, bool> isDone,
        Action<Process> stop
    )
    {
        int earlierEvents = Events(folder).Length;
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Vantoro.dll"),
                "--data-dir",
                folder,
                "--size",
                $"{Width}x{Height}",
            ]
        )
        {
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        using Process program = Process.Start(start)!;
        try
        {
            // A fade swallows clicks, so a screen's gestures are tried in any order until it gives way.
            var order = new Random(1);
            var progress = (Events: 0, Save: DateTime.MinValue);
            var sinceProgress = Stopwatch.StartNew();
            for (; ; Thread.Sleep(150))
            {
                string[] events = [.. Events(folder).Skip(earlierEvents)];
                string screen = LastScreen(events);
                if (isDone(screen))
                    break;
                if ((events.Length, SaveTime(folder)) is var now && now != progress)
                    (progress, sinceProgress) = (now, Stopwatch.StartNew());
                Assert.False(program.HasExited, $"The program ended on {Named(screen)}.");
                Assert.False(
                    sinceProgress.Elapsed > Patience,
                    $"Stuck on {Named(screen)} for {Patience.TotalSeconds} s."
                );
                if (moves.On(screen) is [_, ..] known)
                    Perform(display, known[order.Next(known.Length)]);
                else if (screen != "")
                    display.Send("key Escape");
            }

            stop(program);
            Assert.True(program.WaitForExit(Patience));
            Assert.Equal(0, program.ExitCode);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    private static string Named(string screen) => screen == "" ? "the first screen" : screen;

    /// <summary>A drag moves in a few steps, so that the program sees the pointer on its way.</summary>
    private static void Perform(VirtualDisplay display, Gesture gesture)
    {
        const int Steps = 4;
        if (gesture.From == gesture.To)
        {
            display.Send($"mousemove {At(gesture.From)} click 1");
            return;
        }
        string pause = FormattableString.Invariant($"{gesture.Seconds / Steps:0.###}");
        IEnumerable<string> moves = Enumerable
            .Range(1, Steps)
            .Select(step =>
                $"sleep {pause} mousemove {At(Vector2.Lerp(gesture.From, gesture.To, step / (float)Steps))}"
            );
        display.Send($"mousemove {At(gesture.From)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    // The window opens in the middle of the display, and the game counts up from the bottom.
    private static string At(Vector2 point) => $"{(int)point.X + Width / 2} {Height * 3 / 2 - (int)point.Y}";

    private T? Saved<T>(Func<MatchData, T> read) =>
        SavedProfile(folder, profile => profile.MatchData is { } match ? read(match) : default);
}
