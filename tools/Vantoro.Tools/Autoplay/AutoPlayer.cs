namespace Vantoro.Tools;

/// <summary>
/// Plays a match as a person would: it goes by what can be seen, and acts only through the pointer.
/// </summary>
/// <param name="skill">From 0 to 1. The lower it is, the greater the errors of timing and direction.</param>
public sealed partial class AutoPlayer(HeadlessGame game, float skill, int seed = 1)
{
    /// <summary>This much game time without a delivery means that the match is stuck.</summary>
    public const float HangSeconds = 120;

    // Its own chance, so that playing does not disturb the match's.
    private readonly RandomSource random = new(seed);

    // Each step of a gesture is one frame's work.
    private IEnumerator<bool>? gesture;
    private DeliveryData? lastDelivery;
    private float sinceDelivery;

    private SceneGameplay Scene => (SceneGameplay)game.Scene!;
    private Input Pointer => game.World.Input;
    private Display Display => game.World.Display;
    private Camera View => Scene.GameCamera.Camera;

    /// <summary>Plays until the result is on the screen.</summary>
    public void PlayMatch() => PlayUntil(() => game.IsSettled && game.Shown<ScreenMatchEndBase>() != null);

    /// <exception cref="TimeoutException">The match is stuck.</exception>
    public void PlayUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Act();
            game.Step();
            WatchForHang();
        }
    }

    private void Act()
    {
        if (game.Scene is not SceneGameplay { IsInitialised: true })
            return;

        gesture ??= NextGesture()?.GetEnumerator();
        if (gesture?.MoveNext() == false)
            gesture = null;
    }

    private IEnumerable<bool>? NextGesture()
    {
        if (!game.IsSettled || Pointer.HasQueuedEvents)
            return null;
        if (IsWaitingForAnswer())
            return Answer();
        if (!Scene.IsBallLive)
            return DismissCard();

        Fielder bowler = Scene.Fielders.BowlerFielder;
        if (Scene.MatchData.HumanBatting)
            return bowler.IsRunningIn ? Bat() : null;
        return bowler.IsAiming ? Bowl() : null;
    }

    private void WatchForHang()
    {
        var scene = game.Scene as SceneGameplay;
        DeliveryData? delivery = scene is { IsInitialised: true }
            ? scene.MatchData.CurrentDeliveryData
            : null;
        sinceDelivery = delivery == lastDelivery ? sinceDelivery + game.FrameSeconds : 0;
        lastDelivery = delivery;
        if (sinceDelivery > HangSeconds)
            throw new TimeoutException(
                $"No delivery for {HangSeconds} s, in {StateName(scene)}. {game.Describe()}"
            );
    }

    private static string StateName(SceneGameplay? scene) =>
        typeof(SceneGameplay)
            .GetProperties()
            .FirstOrDefault(property =>
                scene != null
                && property.PropertyType == typeof(State)
                && property.GetValue(scene) == scene.GameStateMachine.CurrentState
            )
            ?.Name
        ?? "no state";

    /// <summary>A normally distributed error, whose deviation shrinks with skill.</summary>
    private float Error(float unskilled, float skilled) =>
        float.Lerp(unskilled, skilled, skill)
        * MathF.Sqrt(-2 * MathF.Log(1 - random.Next()))
        * MathF.Cos(MathF.Tau * random.Next());

    private IEnumerable<bool> Pause(float seconds) => Enumerable.Repeat(true, Frames(seconds));

    private int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / game.FrameSeconds));

    /// <summary>Presses, moves in a straight line and lets go while still moving. It never leaves the window.</summary>
    private IEnumerable<bool> Swipe(Vector2 direction, float inchesPerSecond, float seconds)
    {
        Vector2 travel = direction.Normalized() * inchesPerSecond * seconds * Display.Dpi;
        float room = 0.6f * Display.Height;
        return Drag(
            travel * MathF.Min(1, room / travel.Length()),
            seconds * MathF.Min(1, room / travel.Length())
        );
    }

    private IEnumerable<bool> Drag(Vector2 travel, float seconds)
    {
        Vector2 from = (Display.Size - travel) / 2;
        Pointer.QueuePress(from);
        yield return true;

        int frames = Frames(seconds);
        Vector2 step = travel * (game.FrameSeconds / seconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.QueueMove(Vector2.Round(from + step * frame));
            yield return true;
        }
        Pointer.QueueRelease();
        yield return true;
    }
}
