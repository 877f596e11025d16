namespace Vantoro.Art;

/// <summary>A club's device and the outline it sits in, on a square of 256.</summary>
internal sealed record Emblem(Shape Outline, Color Accent, params Emblem.Layer[] Layers)
{
    public const float Size = 256;

    private const float KeylineWidth = 13;

    public enum Tone
    {
        /// <summary>White, with a dark line round it.</summary>
        Light,

        /// <summary>The club's second colour, with a dark line round it.</summary>
        Accent,

        /// <summary>Shading on the white.</summary>
        Shade,

        /// <summary>The second colour with no line, for an eye or the heart of a flame.</summary>
        Spark,
        Ink,
    }

    public void Draw(Canvas canvas, Color club)
    {
        foreach (Layer layer in Layers.Where(layer => layer.Tone is Tone.Light or Tone.Accent))
            canvas.DrawLines(layer.Shape, Palette.Ink, KeylineWidth);
        foreach ((Tone tone, Shape shape) in Layers)
        {
            if (tone is Tone.Light or Tone.Accent)
                canvas.DrawLines(shape, Palette.Ink, KeylineWidth * 0.7f);
            canvas.DrawShape(
                shape,
                tone switch
                {
                    Tone.Light => Color.White,
                    Tone.Shade => Color.Lerp(Color.Hex(0xCBD3DE), club, 0.2f),
                    Tone.Ink => Palette.Ink,
                    _ => Accent,
                }
            );
        }
    }

    /// <summary>The device alone in one colour, as a stencil would leave it.</summary>
    public void DrawStencil(Canvas canvas, Color color)
    {
        using var layer = canvas.SaveLayer(color.A);
        var eraser = new Paint(Color.White) { Blend = Blend.Erase };
        foreach ((Tone tone, Shape shape) in Layers.Where(part => part.Tone != Tone.Shade))
        {
            if (tone != Tone.Ink)
                canvas.DrawLines(shape, eraser, KeylineWidth * 0.6f);
            canvas.DrawShape(shape, tone == Tone.Ink ? eraser : color.WithAlpha(1));
        }
    }

    public sealed record Layer(Tone Tone, Shape Shape);
}
