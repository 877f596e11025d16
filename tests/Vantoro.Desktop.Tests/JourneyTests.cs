using System.Diagnostics;
using static Vantoro.Desktop.Tests.DataFiles;

namespace Vantoro.Desktop.Tests;

/// <summary>
/// The real program under a real mouse. It cannot be asked where its buttons are, nor when a ball is coming, so
/// each stretch is first rehearsed without a window. Its files show each step forward (a screen opening, a save
/// after every ball) and whether the match is being batted or bowled; at each step the real program is given the
/// gestures that the rehearsal made after a step of that kind, at the same delays.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>The longest that a screen may go by with no new event and no new save.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>How often the data folder is looked at, and so how late a gesture may be.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(50);

    /// <summary>Seconds beyond a stretch's length in the rehearsal before the game is taken to be waiting.</summary>
    private const float Grace = 2;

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
            rest = rehearsal.Run(["QUICK MATCH", "CONTINUE"]).With(first);
        }

        PlayUntil(display, first, _ => Peeked(BallsOf) > 0, display.Close);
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
            // A gesture sent blind may be played in another part of a delivery than the one it was made for: a
            // bowling swipe that lands as the aim drags the arrow wide for every ball after it. So each step forward
            // starts the rehearsal's next stretch of its kind, timed from that step. When that is played out and the
            // game still waits, as for a click that a fade swallowed, the screen's taps are tried in any order.
            var order = new Random(1);
            DataFiles.Progress? seen = null;
            var since = Stopwatch.StartNew();
            Moment moment = new("", null);
            string screen = "";
            Stretch? stretch = null;
            int played = 0,
                opened = 0;
            for (; ; Thread.Sleep(Tick))
            {
                if (ProgressOf(folder) is var progress && progress != seen)
                {
                    (seen, since) = (progress, Stopwatch.StartNew());
                    string[] events = [.. Events(folder).Skip(earlierEvents)];
                    screen = LastScreen(events);
                    if (isDone(screen))
                        break;
                    bool opens = ScreensOpened(events) is var count && count > opened;
                    opened = count;
                    moment =
                        PeekProfile<Moment?>(
                            folder,
                            profile => Moment.After(screen, opens, profile.MatchData)
                        ) ?? Moment.After(screen, opens, null);
                    (stretch, played) = (moves.Next(moment), 0);
                }
                Assert.False(program.HasExited, $"The program ended on {Named(screen)}.");
                Assert.False(
                    since.Elapsed > Patience,
                    $"Stuck on {Named(screen)} for {Patience.TotalSeconds} s."
                );

                float waited = (float)since.Elapsed.TotalSeconds;
                if (stretch is { Gestures: var gestures } && played < gestures.Length)
                {
                    if (gestures[played].Delay <= waited)
                        Perform(display, gestures[played++].Gesture);
                }
                else if (waited > (stretch?.Seconds ?? 0) + Grace)
                {
                    if (moves.Taps(moment) is [_, ..] known)
                        Perform(display, known[order.Next(known.Length)]);
                    else if (moment.Screen != "")
                        display.Send("key Escape");
                }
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

    /// <summary>What the running game last saved of its match.</summary>
    private T? Peeked<T>(Func<MatchData, T> read) =>
        PeekProfile(folder, profile => profile.MatchData is { } match ? read(match) : default);

    private T? Saved<T>(Func<MatchData, T> read) =>
        SavedProfile(folder, profile => profile.MatchData is { } match ? read(match) : default);
}
