namespace Vantoro.Engine;

/// <summary>A run of colours. The platform caches by instance, so keep one that is drawn every frame.</summary>
public sealed class Gradient
{
    private Gradient(Vector2 from, Vector2 to, Color[] colors)
    {
        From = from;
        To = to;
        Colors = colors;
    }

    public Vector2 From { get; }

    /// <summary>The far end, or for a radial gradient any point on its rim.</summary>
    public Vector2 To { get; }
    public IReadOnlyList<Color> Colors { get; }

    /// <summary>Where each colour lies, from 0 to 1; null spaces them evenly.</summary>
    public IReadOnlyList<float>? Stops { get; private init; }
    public bool IsRadial { get; private init; }

    /// <summary>Whether the ends are fractions of the drawn shape's bounds.</summary>
    public bool FitsShape { get; private init; }

    public static Gradient Linear(Vector2 from, Vector2 to, params Color[] colors) => new(from, to, colors);

    public static Gradient Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(centre, centre + new Vector2(radius, 0), colors) { IsRadial = true };

    /// <summary>From the top of whatever it fills to the bottom.</summary>
    public static Gradient Vertical(params Color[] colors) =>
        new(Vector2.Zero, Vector2.UnitY, colors) { FitsShape = true };

    /// <summary>From the left of whatever it fills to the right.</summary>
    public static Gradient Horizontal(params Color[] colors) =>
        new(Vector2.Zero, Vector2.UnitX, colors) { FitsShape = true };

    /// <summary>From the middle of whatever it fills to the edges.</summary>
    public static Gradient Glow(params Color[] colors) =>
        new(new Vector2(0.5f), new Vector2(1, 0.5f), colors) { IsRadial = true, FitsShape = true };

    public Gradient At(params float[] stops) =>
        new(From, To, [.. Colors])
        {
            Stops = stops,
            IsRadial = IsRadial,
            FitsShape = FitsShape,
        };
}
