namespace Vantoro.Engine;

/// <summary>Space along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) =>
        new(rect.Min + new Vector2(Left, Top), Vector2.Max(Vector2.Zero, rect.Size - Total));
}
