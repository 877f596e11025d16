namespace Vantoro.Tools;

// Everything here reaches the game as the events that a mouse and a keyboard make.
public sealed partial class HeadlessGame
{
    private const float ButtonWait = 10;

    /// <summary>Waits for a button with that name or caption to be pressable, and clicks it.</summary>
    public void Click(string text)
    {
        Widget? button = null;
        try
        {
            RunUntil(() => (button = World.Ui.FindPressable(text)) != null, ButtonWait);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"There is no \"{text}\" to click. {Describe()}");
        }
        Click(button!);
    }

    public void Click(Widget widget) => Click(widget.GetWorldRect().Center);

    public void Click(Vector2 point)
    {
        World.Input.QueuePress(point);
        World.Input.QueueRelease();
        Flush();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        World.Input.QueuePress(from);
        Flush();
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.QueueMove(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
        World.Input.QueueRelease();
        Flush();
    }

    public void Press(Key key)
    {
        World.Input.QueueKey(key);
        Flush();
    }

    public void Type(string text)
    {
        World.Input.QueueText(text);
        Flush();
    }

    private void Flush() => RunUntil(() => !World.Input.HasQueuedEvents);
}
