/*
 * Turns a Paint or a tint into the SKPaint that Skia draws with. Brush and Tint each refill one
 * shared object, so a result is good only until the next call of the same method, and callers must
 * not dispose it. Shaders, blurs, dashes and color filters come from caches that own them, and
 * DisposeBrushes frees the lot.
 */
using SkiaSharp;

namespace Vantoro.Platform;

public sealed partial class SkiaCanvas
{
    private readonly SKPaint brush = new() { IsAntialias = true };
    private readonly SKPaint tintBrush = new();
    /// <summary>
    /// The Adds below leave the cost at 1, so these budgets count entries and not bytes.
    /// </summary>
    private readonly RecentCache<(Gradient, SKRect), SKShader> shaders = new(budget: 500);
    private readonly RecentCache<float, SKMaskFilter> blurs = new(budget: 50);
    private readonly RecentCache<float, SKPathEffect> dashes = new(budget: 50);
    private readonly RecentCache<Color, SKColorFilter> tints = new(budget: 200);

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The brush remembers its last use, so each property is set on every call, to null where
    /// unused. One set only at need would leak into the next shape.
    /// </summary>
    private SKPaint Brush(Paint paint, SKRect bounds)
    {
        // Under a shader Skia uses only the alpha of this color, which is how Opacity reaches
        // gradients.
        brush.ColorF = ToSkia(paint.Faded(Opacity).Color);
        brush.Shader = paint.Gradient is null ? null : ShaderOf(paint.Gradient, bounds);
        brush.IsDither = paint.Gradient is not null;
        brush.IsStroke = paint.StrokeWidth > 0;
        brush.StrokeWidth = paint.StrokeWidth;
        brush.StrokeCap = paint.RoundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        brush.StrokeJoin = paint.RoundEnds ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        brush.MaskFilter = paint.Blur > 0 ? BlurOf(paint.Blur) : null;
        brush.PathEffect = paint.DashLength > 0 ? DashOf(paint.DashLength) : null;
        brush.BlendMode = paint.Blend switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Multiply => SKBlendMode.Multiply,
            Blend.Atop => SKBlendMode.SrcATop,
            Blend.Erase => SKBlendMode.DstOut,
            _ => SKBlendMode.SrcOver,
        };
        return brush;
    }

    /// <summary>
    /// Splits the tint: its alpha goes into the brush and its color into a multiplying filter. Red
    /// at 0.5 under an Opacity of 0.5 gives alpha 0.25 and the filter for solid red, so a fade
    /// needs no new filters. White multiplies to no change and needs none.
    /// </summary>
    private SKPaint Tint(Color tint)
    {
        Color solid = tint.WithAlpha(1);
        tintBrush.ColorF = ToSkia(Color.White.WithAlpha(tint.A * Opacity));
        tintBrush.ColorFilter =
            solid == Color.White
                ? null
                : tints.Find(solid)
                    ?? tints.Add(
                        solid,
                        SKColorFilter.CreateBlendMode((SKColor)ToSkia(solid), SKBlendMode.Modulate)
                    );
        return tintBrush;
    }

    private SKMaskFilter BlurOf(float sigma) =>
        blurs.Find(sigma) ?? blurs.Add(sigma, SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma));

    private SKPathEffect DashOf(float length) =>
        dashes.Find(length) ?? dashes.Add(length, SKPathEffect.CreateDash([length, length], 0));

    /// <summary>
    /// A gradient that fits its shape has points from 0 to 1 across the bounds: with a left edge of
    /// 50 and a width of 200, an X of 0.5 lands at 150. Otherwise the unit square leaves the points
    /// as they are, and one cached shader serves shapes of any bounds.
    /// </summary>
    private SKShader? ShaderOf(Gradient gradient, SKRect bounds)
    {
        SKRect frame = gradient.FitsShape ? bounds : new SKRect(0, 0, 1, 1);
        if (shaders.Find((gradient, frame)) is { } known)
            return known;

        SKColor[] colors = [.. gradient.Colors.Select(color => (SKColor)ToSkia(color))];
        float[]? stops = gradient.Stops?.ToArray();
        var from = new SKPoint(gradient.From.X, gradient.From.Y);
        var to = new SKPoint(gradient.To.X, gradient.To.Y);
        var fit = SKMatrix.CreateScaleTranslation(frame.Width, frame.Height, frame.Left, frame.Top);
        // The radius is measured before the fit is applied, so bounds that are not square stretch
        // the circles into ellipses.
        SKShader? shader = gradient.IsRadial
            ? SKShader.CreateRadialGradient(
                from,
                (to - from).Length,
                colors,
                stops,
                SKShaderTileMode.Clamp,
                fit
            )
            : SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp, fit);
        // A null shader is not cached, and Brush then paints in the plain color.
        return shader is null ? null : shaders.Add((gradient, frame), shader);
    }

    private void DisposeBrushes()
    {
        brush.Dispose();
        tintBrush.Dispose();
        shaders.Dispose();
        blurs.Dispose();
        dashes.Dispose();
        tints.Dispose();
    }
}
