namespace Vantoro.Desktop.Tests;

/// <summary>
/// Plays stretches of the game with no window, as the real program is to be played, and notes every gesture by the
/// screen that had last opened when it began.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<(string Screen, Gesture Gesture)> gestures = [];
    private (string Screen, Vector2 From, int Frame)? pressed;
    private int frame;

    public Rehearsal(int width, int height)
    {
        game.World.Display.Resize(width, height);
        game.Stepped += Note;
    }

    /// <summary>Clicks the buttons in turn, and then plays that many balls, or on to the result.</summary>
    public Moves Run(string[] buttons, int? balls = null)
    {
        gestures.Clear();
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
        return new Moves(gestures.ToLookup(noted => noted.Screen, noted => noted.Gesture));
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart() => game.Restart();

    public void Dispose() => game.Dispose();

    private void Note()
    {
        Input input = game.World.Input;
        frame++;
        if (input.PointerPressedAnywhere)
            pressed = (DataFiles.LastScreen(DataFiles.Events(game.DataFolder)), input.PointerPosition, frame);
        else if (input.PointerReleased && pressed is { } press)
        {
            float seconds = (frame - press.Frame) * game.FrameSeconds;
            gestures.Add((press.Screen, new Gesture(press.From, input.PointerPosition, seconds)));
        }
    }
}
