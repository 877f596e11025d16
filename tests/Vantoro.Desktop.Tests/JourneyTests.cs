using System.Diagnostics;

namespace Vantoro.Desktop.Tests;

/// <summary>
/// The real program under a real mouse. It cannot be asked where its buttons are, so each stretch is first
/// rehearsed without a window, and its analytics file says which screen the recorded clicks are due on.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;
    private const string ScreenOpen = "ScreenOpen:";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder = Directory.CreateTempSubdirectory("vantoro").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ANewPlayerFacesABallAndResumesThatMatchOnTheNextRun()
    {
        using var display = new VirtualDisplay();
        ILookup<string, Vector2>[] runs = Rehearse();

        PlayUntil(display, runs[0], _ => Saved(BallsOf) > 0, display.Close);
        string lineup = Saved(LineupOf)!;
        int balls = Saved(BallsOf);
        // If the first ball took a wicket, the match resumes by asking for the next batter.
        // The second run ends as at a shutdown.
        PlayUntil(
            display,
            runs[1],
            screen => Saved(BallsOf) > balls || screen.EndsWith("NewBatter"),
            program => Process.Start("kill", $"{program.Id}").Dispose()
        );

        Assert.Equal(lineup, Saved(LineupOf));
        Assert.Single(Events(folder), line => line.Contains("StartMatch:"));
        Assert.DoesNotContain(LinesOf(folder, "vantoro.log"), line => line.Contains("Error"));
    }

    private static int BallsOf(MatchData match) => match.AllDeliveryData().Count;

    private static string LineupOf(MatchData match) =>
        string.Join(
            ", ",
            match.Teams.SelectMany(team => team.Players.Select((_, slot) => team.GetPlayerName(slot)))
        );

    private static string[] Events(string dataFolder) => LinesOf(dataFolder, "analytics.log");

    private static string[] LinesOf(string dataFolder, string name)
    {
        string file = Path.Combine(dataFolder, name);
        return File.Exists(file) ? File.ReadAllLines(file) : [];
    }

    private static string LastScreen(IEnumerable<string> events) =>
        events.LastOrDefault(line => line.Contains(ScreenOpen))?.Split(ScreenOpen)[1] ?? "";

    private static ILookup<string, Vector2>[] Rehearse()
    {
        using var game = new HeadlessGame();
        game.World.Display.Resize(Width, Height);
        HashSet<(string Screen, Vector2 Point)> clicks = [];
        game.Stepped += () =>
        {
            if (game.World.Input.PointerPressed)
                clicks.Add((LastScreen(Events(game.DataFolder)), game.World.Input.PointerPosition));
        };

        ILookup<string, Vector2> first = Run("BLAZE", "QUICK MATCH", "GALES", "PLAY MATCH", "CONTINUE");
        game.Restart();
        return [first, Run("QUICK MATCH", "CONTINUE")];

        ILookup<string, Vector2> Run(params string[] buttons)
        {
            clicks.Clear();
            foreach (string button in buttons)
            {
                game.Run(2);
                if (game.World.Ui.FindPressable("DONE") is { } streak)
                    game.Click(streak);
                game.Click(button);
            }
            game.RunUntil(() => game.IsSettled);
            MatchData match = game.Profile.MatchData!;
            int balls = BallsOf(match);
            new AutoPlayer(game, skill: 0).PlayUntil(() => BallsOf(match) > balls);
            game.Run(1);
            return clicks.ToLookup(click => click.Screen, click => click.Point);
        }
    }

    /// <summary>Plays one run of the program, which must then close in good order when it is stopped.</summary>
    private void PlayUntil(
        VirtualDisplay display,
        ILookup<string, Vector2> clicks,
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
            // A fade swallows clicks, so a screen's clicks are tried in any order until it gives way.
            var order = new Random(1);
            for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(150))
            {
                string screen = LastScreen(Events(folder).Skip(earlierEvents));
                if (isDone(screen))
                    break;
                Assert.False(program.HasExited || clock.Elapsed > Patience, $"Stuck after {screen}");
                if (clicks[screen].ToArray() is [_, ..] points)
                    Click(display, points[order.Next(points.Length)]);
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

    // The window opens in the middle of the display.
    private static void Click(VirtualDisplay display, Vector2 point) =>
        display.Send($"mousemove {(int)point.X + Width / 2} {Height * 3 / 2 - (int)point.Y} click 1");

    private T? Saved<T>(Func<MatchData, T> read)
    {
        var copy = new MemorySaveStorage();
        if (new FileSaveStorage(folder).Read() is { } text)
            copy.Write(text);
        using var model = new GameModel(new ModelServices(ContentFolder.Shipped()) { Storage = copy });
        return model.Profile.MatchData is { } match ? read(match) : default;
    }
}
