/*
 * Checks that the input queue gives up one event per frame, so that a press and a release queued
 * together do not cancel out.
 */
namespace Vantoro.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void TwoClicksInsideOneFrameAreBothSeen()
    {
        using var world = new World();
        foreach (float x in new[] { 10, 20 })
        {
            world.Input.QueuePress(new Vector2(x, 0));
            world.Input.QueueRelease();
        }

        var seen = new List<(bool, float)>();
        // Four queued events must take exactly four steps. A release is queued without a position,
        // so it reports the X of its press.
        while (world.Input.HasQueuedEvents)
        {
            world.Step(0.1f);
            seen.Add((world.Input.PointerDownAnywhere, world.Input.PointerPosition.X));
        }
        Assert.Equal([(true, 10), (false, 10), (true, 20), (false, 20)], seen);
    }
}
