namespace Vantoro.Engine;

/// <summary>Free drawing within a widget's bounds, done afresh on every frame: a graph, a radar, a line.</summary>
public sealed class Sketch(Action<Canvas, Rect> painter) : Widget
{
    protected override void Draw(Canvas canvas) => painter(canvas, Bounds);
}
