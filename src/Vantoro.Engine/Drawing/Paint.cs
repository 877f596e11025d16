namespace Vantoro.Engine;

/// <summary>How a shape is drawn. A colour or a gradient is a paint that fills.</summary>
public readonly record struct Paint(Color Color, Gradient? Gradient = null)
{
    /// <summary>Zero fills the shape; more draws its outline.</summary>
    public float StrokeWidth { get; init; }
    public bool RoundEnds { get; init; }
    public float DashLength { get; init; }

    /// <summary>The standard deviation of a soft edge, for shadows and glows.</summary>
    public float Blur { get; init; }
    public Blend Blend { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(Gradient gradient) => new(Color.White, gradient);

    public static Paint Stroke(Paint paint, float width, bool round = false) =>
        paint with
        {
            StrokeWidth = width,
            RoundEnds = round,
        };

    public static Paint Soft(Paint paint, float blur) => paint with { Blur = blur };

    public Paint Stroke(float width) => this with { StrokeWidth = width };

    public Paint Faded(float alpha) => this with { Color = Color.WithAlpha(Color.A * alpha) };
}
