/*
 * Gives the UI tests a world, a root and helpers that act by queuing input and stepping frames.
 */
namespace Vantoro.Engine.Tests;

/// <summary>A world with a 1920 by 1080 window and one root, worked through the input queue.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly TextStyle Style = new(20, Color.White);

    protected UiTest()
    {
        Resize(1920, 1080);
        Root = new UiRoot("Test");
    }

    /// <summary>
    /// A derived class's field initialisers run before this one, so they cannot use the world.
    /// </summary>
    protected World World { get; } = new();
    protected UiRoot Root { get; }

    public void Dispose() => World.Dispose();

    protected static Vector2 Middle(Widget widget) => widget.GetWorldRect().Center;

    protected void Resize(int width, int height) => World.Display.Resize(width, height);

    protected void Step(int frames = 1)
    {
        // Steps at least the given number of frames and then on until the queue is empty, as a
        // frame may take only one event.
        for (int i = 0; i < frames || World.Input.HasQueuedEvents; i++)
            World.Step(1 / 60f);
    }

    protected void Click(Widget widget) => Drag(Middle(widget), Middle(widget));

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Each move is queued after a step and seen by the next. The 20 frames before the release
        // take in the last move and then hold the pointer still for about a third of a second.
        World.Input.QueuePress(from);
        for (int i = 0; i <= 10; i++)
        {
            Step();
            World.Input.QueueMove(Vector2.Lerp(from, to, i / 10f));
        }
        Step(20);
        World.Input.QueueRelease();
        Step();
    }
}
