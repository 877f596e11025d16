namespace Vantoro.Engine;

/// <summary>
/// A sprite: a size and a way to draw it. Making one costs nothing; the platform turns it into pixels when
/// it is first shown, as sharp as it is shown, and keeps them by instance.
/// </summary>
public sealed class Picture(float width, float height, Action<Canvas>? painter)
{
    public float Width { get; } = width;
    public float Height { get; } = height;
    public Vector2 Size => new(Width, Height);
    public string Name { get; init; } = "";

    /// <summary>Draws within (0, 0) to (Width, Height).</summary>
    public Action<Canvas>? Painter { get; } = painter;

    /// <summary>Gives Width by Height pixels: RGBA bytes with straight alpha, top row first.</summary>
    public Func<byte[]>? Pixels { get; private init; }

    /// <summary>A camera's picture, which shows in widgets only.</summary>
    public RenderTexture? Texture { get; init; }

    public static Picture FromPixels(int width, int height, Func<byte[]> pixels) =>
        new(width, height, null) { Pixels = pixels };

    /// <summary>The largest rectangle of this picture's shape that fits in the middle of an area.</summary>
    public Rect FitIn(Rect area) => Centred(area, MathF.Min(area.Width / Width, area.Height / Height));

    /// <summary>The smallest rectangle of this picture's shape that covers an area.</summary>
    public Rect Cover(Rect area) => Centred(area, MathF.Max(area.Width / Width, area.Height / Height));

    private Rect Centred(Rect area, float scale) =>
        new(
            area.X + (area.Width - Width * scale) / 2,
            area.Y + (area.Height - Height * scale) / 2,
            Width * scale,
            Height * scale
        );
}
