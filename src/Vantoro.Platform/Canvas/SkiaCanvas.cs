/*
 * Turns the engine's drawing calls into calls on the Skia canvas that Target holds at that moment.
 * Shapes and polygons pass through PathOf, which builds a path once and looks it up afterwards,
 * and go on to a clip or to DrawPath. Text arrives from the shared Typesetter as a line set at one
 * fixed size, and a matrix brings it to the wanted one. Each pushed state or layer needs one
 * PopState, or its transforms and clips stay in force.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantoro.Platform;

/// <summary>The engine's canvas on a Skia one. Keep it between frames: it caches paths, shaders and pictures.</summary>
public sealed partial class SkiaCanvas : Canvas, IDisposable
{
    private readonly RecentCache<Shape, SKPath> shapes = new(budget: 1000);
    private readonly RecentCache<(int Hash, int Count), SKPath> polygons = new(budget: 2000);

    public required SKCanvas Target { get; set; }

    /// <summary>Lends a camera's last picture; the renderer sets it.</summary>
    public Func<RenderTexture, SKImage?>? TextureImage { get; set; }

    internal PictureCache Pictures { get; } = new();

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms go over transposed:
    /// M21, the share of y in the new x, belongs in Skia's first row.
    /// </summary>
    public override void Transform(Matrix3x2 m) =>
        Target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public override void Clip(Rect rect) => Target.ClipRect(ToSkia(rect));

    public override void Clip(Shape shape) => Target.ClipPath(PathOf(shape), antialias: true);

    public override void Clip(ReadOnlySpan<Vector2> polygon) =>
        Target.ClipPath(PathOf(polygon, closed: true), antialias: true);

    public override void DrawRect(Rect rect, Paint paint, float cornerRadius = 0)
    {
        SKRect bounds = ToSkia(rect);
        if (cornerRadius > 0)
            Target.DrawRoundRect(bounds, cornerRadius, cornerRadius, Brush(paint, bounds));
        else
            Target.DrawRect(bounds, Brush(paint, bounds));
    }

    public override void DrawOval(Rect rect, Paint paint) =>
        Target.DrawOval(ToSkia(rect), Brush(paint, ToSkia(rect)));

    /// <summary>
    /// With a stroke width of zero the arc is joined to the oval's centre as a wedge; with any
    /// other it stays an open curve.
    /// </summary>
    public override void DrawArc(Rect oval, float startDegrees, float sweepDegrees, Paint paint) =>
        Target.DrawArc(
            ToSkia(oval),
            startDegrees,
            sweepDegrees,
            paint.StrokeWidth == 0,
            Brush(paint, ToSkia(oval))
        );

    public override void DrawPolygon(ReadOnlySpan<Vector2> points, Paint paint, bool closed = true)
    {
        if (points.Length > 1)
            DrawPath(PathOf(points, closed), paint);
    }

    public override void DrawShape(Shape shape, Paint paint) => DrawPath(PathOf(shape), paint);

    public override float MeasureText(string text, TextStyle style) =>
        Typesetter.Shared.MeasureText(text, style);

    public override void DrawText(string text, Vector2 at, TextStyle style, Align align, Paint paint)
    {
        Typesetter.Line line = Typesetter.Shared.Set(text, style);
        float scale = style.Size / Typesetter.ShapedSize;
        // Empty text has no glyphs, and a scale of zero would be divided by below.
        if (line.Glyphs is null || scale <= 0)
            return;

        // The baseline goes half a capital's height below the origin, so that capitals are centred
        // on the given point and not standing on it.
        const float halfCap = TextStyle.CapHeight * Typesetter.ShapedSize / 2;
        float lean = MathF.Tan(float.DegreesToRadians(style.Slant));
        // An align of 0 starts the line at the point, 1 centres it there and 2 ends it there: a
        // width of 100 gives a left of 0, -50 or -100.
        float left = -line.Width * (int)align / 2;
        // The matrix below scales the stroke and blur too, so they are divided first. At size 32
        // the scale is 0.5, and a stroke of 2 becomes 4 here and 2 again on the canvas.
        paint = paint with { StrokeWidth = paint.StrokeWidth / scale, Blur = paint.Blur / scale };
        SKPaint brush = Brush(paint, new SKRect(left, -halfCap, left + line.Width, halfCap));

        Target.Save();
        // The lean is negative because y grows downwards: what is above the middle has a negative
        // y and so moves right.
        Target.Concat(new SKMatrix(scale, -lean * scale, at.X, 0, scale, at.Y, 0, 0, 1));
        Target.DrawText(line.Glyphs, left, halfCap, brush);
        Target.Restore();
    }

    public override void DrawPicture(Picture picture, Rect rect, Color tint)
    {
        SKRect bounds = ToSkia(rect);
        if (bounds.Width <= 0 || bounds.Height <= 0 || Target.QuickReject(bounds))
            return;
        if (picture.Texture is { } texture)
        {
            DrawTexture(texture, rect);
            return;
        }

        SKMatrix m = Target.TotalMatrix;
        // The lengths of the matrix's columns give the scale on each axis even under rotation. On
        // a canvas scaled by 2, a picture 100 wide in a rect 50 wide has a zoom of 1; the larger
        // axis wins, so neither is short of pixels.
        float zoom = MathF.Max(
            float.Hypot(m.ScaleX, m.SkewY) * rect.Width / picture.Width,
            float.Hypot(m.SkewX, m.ScaleY) * rect.Height / picture.Height
        );
        if (Pictures.Find(picture, zoom) is { } image)
            Target.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear), Tint(tint));
    }

    public override void DrawTexture(RenderTexture texture, Rect rect)
    {
        if (TextureImage?.Invoke(texture) is { } image)
            Target.DrawImage(
                image,
                ToSkia(rect),
                new SKSamplingOptions(SKFilterMode.Linear),
                Tint(Color.White)
            );
    }

    public void Dispose()
    {
        shapes.Dispose();
        polygons.Dispose();
        Pictures.Dispose();
        DisposeBrushes();
    }

    protected override void PushState() => Target.Save();

    /// <summary>
    /// The alpha and blend apply once, to the finished layer as PopState puts it down, so
    /// overlapping drawings inside it do not show through one another.
    /// </summary>
    protected override void PushLayer(float alpha, Blend blend) =>
        Target.SaveLayer(Brush(new Paint(Color.White.WithAlpha(alpha)) { Blend = blend }, default));

    protected override void PopState() => Target.Restore();

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Tight bounds take work to compute and only a gradient needs them.
    /// </summary>
    private void DrawPath(SKPath path, Paint paint) =>
        Target.DrawPath(path, Brush(paint, paint.Gradient is null ? default : path.TightBounds));

    private SKPath PathOf(Shape shape) =>
        shapes.Find(shape)
        ?? shapes.Add(
            shape,
            SKPath.ParseSvgPathData(shape.Data) ?? throw new FormatException($"Bad path data: {shape.Data}")
        );

    private SKPath PathOf(ReadOnlySpan<Vector2> points, bool closed)
    {
        ReadOnlySpan<SKPoint> corners = MemoryMarshal.Cast<Vector2, SKPoint>(points);
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(points));
        // The sign keeps an open polygon apart from a closed one with the same points: four
        // corners count as 4 or -4.
        var key = (hash.ToHashCode(), closed ? points.Length : -points.Length);
        if (polygons.Find(key) is { } known && known.GetPoint(0) == corners[0])
            return known;

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, closed);
        return polygons.Add(key, builder.Detach());
    }
}
