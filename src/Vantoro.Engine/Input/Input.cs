namespace Vantoro.Engine;

/// <summary>
/// The pointer and the keyboard as one frame sees them. A window or a script queues events at any time; a
/// frame takes them up to the first press or release, so even the shortest click is down for a frame.
/// </summary>
public sealed class Input
{
    private readonly Queue<Event> queue = new();
    private readonly List<KeyStroke> keys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        OtherPress,
        OtherRelease,
        Wheel,
        Key,
    }

    /// <summary>In pixels from the bottom left; outside the window during a drag that has left it.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    /// <summary>Whether the pointer is held, wherever it went down: on a widget or clear of every one.</summary>
    public bool PointerDownAnywhere { get; private set; }

    /// <summary>True in the one frame in which it went down, wherever that was.</summary>
    public bool PointerPressedAnywhere { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Another button of the mouse went down this frame. It is no pointer: only the tips hear it.</summary>
    public bool OtherButtonPressed { get; private set; }

    /// <summary>Another button of the mouse was let go this frame.</summary>
    public bool OtherButtonReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }
    public bool BackPressed { get; private set; }
    public IReadOnlyList<KeyStroke> Keys => keys;

    /// <summary>Whether events are still waiting for a frame.</summary>
    public bool HasQueuedEvents => queue.Count > 0;

    public void QueueMove(Vector2 position) => queue.Enqueue(new Event(Kind.Move, position));

    public void QueuePress(Vector2 position)
    {
        QueueMove(position);
        queue.Enqueue(new Event(Kind.Press));
    }

    /// <summary>Lets go wherever the pointer is. Nothing happens when it is not down.</summary>
    public void QueueRelease() => queue.Enqueue(new Event(Kind.Release));

    public void QueueOtherButton(bool down) =>
        queue.Enqueue(new Event(down ? Kind.OtherPress : Kind.OtherRelease));

    public void QueueWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void QueueKey(Key key, bool shift = false) =>
        queue.Enqueue(new Event(Kind.Key, Stroke: new KeyStroke(key, shift)));

    public void QueueText(string text) =>
        queue.Enqueue(new Event(Kind.Key, Stroke: new KeyStroke(Key.Text, Text: text)));

    internal void BeginFrame()
    {
        PointerPressedAnywhere =
            PointerReleased =
            OtherButtonPressed =
            OtherButtonReleased =
            BackPressed =
                false;
        Wheel = 0;
        keys.Clear();
        while (!AnyButtonChanged && queue.TryPeek(out Event next))
        {
            // What was typed before a click belongs to the field that had the focus before it.
            if (next.Kind == Kind.Press && keys.Count > 0)
                return;
            Apply(queue.Dequeue());
        }
    }

    private bool AnyButtonChanged =>
        PointerPressedAnywhere || PointerReleased || OtherButtonPressed || OtherButtonReleased;

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Value;
                break;
            case Kind.Press:
                PointerPressedAnywhere = !PointerDownAnywhere;
                PointerDownAnywhere = true;
                break;
            case Kind.Release:
                PointerReleased = PointerDownAnywhere;
                PointerDownAnywhere = false;
                break;
            case Kind.OtherPress:
                OtherButtonPressed = true;
                break;
            case Kind.OtherRelease:
                OtherButtonReleased = true;
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.Key:
                keys.Add(next.Stroke);
                BackPressed |= next.Stroke.Key == Key.Back;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, KeyStroke Stroke = default);
}
