namespace Vantoro.Desktop.Tests;

/// <summary>
/// Plays stretches of the game with no window, as the real program is to be played, and notes every gesture with
/// the moment that it was made at and how long after the game's last sign of progress.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<Stretch> stretches = [];
    private readonly List<TimedGesture> stretch = [];
    private (Moment Moment, DataFiles.Progress Progress, int Frame) since;
    private (Vector2 From, int Frame)? pressed;
    private int frame;
    private int opened;

    public Rehearsal(int width, int height)
    {
        game.World.Display.Resize(width, height);
        game.Stepped += Note;
    }

    /// <summary>Clicks the buttons in turn, and then plays that many balls, or on to the result.</summary>
    public Moves Run(string[] buttons, int? balls = null)
    {
        stretches.Clear();
        stretch.Clear();
        since = (MomentNow(), DataFiles.ProgressOf(game.DataFolder), frame);
        foreach (string button in buttons)
        {
            game.Run(2);
            if (game.World.Ui.FindPressable("DONE") is { } streak)
                game.Click(streak);
            game.Click(button);
        }
        game.RunUntil(() => game.IsSettled);
        MatchData match = game.Profile.MatchData!;
        var player = new AutoPlayer(game, skill: balls is null ? 0.5f : 0);
        if (balls is { } count)
        {
            int bowled = match.AllDeliveryData().Count;
            player.PlayUntil(() => match.AllDeliveryData().Count >= bowled + count);
        }
        else
            player.PlayMatch();
        game.Run(1);
        EndStretch();
        return new Moves([.. stretches]);
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart() => game.Restart();

    public void Dispose() => game.Dispose();

    private void Note()
    {
        frame++;
        if (DataFiles.ProgressOf(game.DataFolder) is var progress && progress != since.Progress)
        {
            EndStretch();
            since = (MomentNow(), progress, frame);
        }

        Input input = game.World.Input;
        if (input.PointerPressedAnywhere)
            pressed = (input.PointerPosition, frame);
        else if (input.PointerReleased && pressed is { } press)
        {
            var gesture = new Gesture(press.From, input.PointerPosition, Seconds(press.Frame, frame));
            stretch.Add(new TimedGesture(Seconds(since.Frame, press.Frame), gesture));
        }
    }

    private void EndStretch()
    {
        stretches.Add(new Stretch(since.Moment, [.. stretch], Seconds(since.Frame, frame)));
        stretch.Clear();
    }

    /// <summary>As the real program's files show it; the match is saved whenever the batting side changes.</summary>
    private Moment MomentNow()
    {
        string[] events = DataFiles.Events(game.DataFolder);
        int openedBefore = opened;
        opened = DataFiles.ScreensOpened(events);
        return Moment.After(DataFiles.LastScreen(events), opened > openedBefore, game.Profile.MatchData);
    }

    private float Seconds(int from, int to) => (to - from) * game.FrameSeconds;
}
