namespace Vantoro.Art;

/// <summary>Ways of drawing that many of the pictures use.</summary>
internal static class Drawings
{
    public static void DrawLines(this Canvas canvas, Shape lines, Paint paint, float width) =>
        canvas.DrawShape(lines, Paint.Stroke(paint, width, round: true));

    /// <summary>Paints another picture into an area as vectors, so it stays sharp at any size.</summary>
    public static void Place(this Canvas canvas, Picture picture, Rect area)
    {
        using var saved = canvas.Save();
        Rect fit = picture.FitIn(area);
        canvas.Translate(fit.X, fit.Y);
        canvas.Scale(fit.Width / picture.Width, fit.Height / picture.Height);
        picture.Painter!(canvas);
    }

    public static void DrawGlow(this Canvas canvas, Vector2 centre, float radius, Color color) =>
        canvas.DrawCircle(
            centre,
            radius,
            Gradient
                .Glow(
                    color,
                    color.WithAlpha(color.A * 0.45f),
                    color.WithAlpha(color.A * 0.13f),
                    color.WithAlpha(0)
                )
                .At(0, 0.28f, 0.62f, 1)
        );

    /// <summary>The style, made smaller if the text would be wider than allowed.</summary>
    public static TextStyle Fit(this Canvas canvas, string text, TextStyle style, float width) =>
        style.Sized(style.Size * Math.Min(1, width / canvas.MeasureText(text, style)));

    /// <summary>A rectangle that leans like the lettering.</summary>
    public static Shape Slanted(float x, float y, float width, float height)
    {
        float lean = height * 0.2126f / 2;
        return new ShapeBuilder()
            .MoveTo(x + lean, y)
            .LineTo(x + width + lean, y)
            .LineTo(x + width - lean, y + height)
            .LineTo(x - lean, y + height)
            .Close();
    }

    public static Shape Star(Vector2 centre, int points, float outer, float inner, float turnDegrees = 0)
    {
        var star = new ShapeBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            (float sin, float cos) = MathF.SinCos(
                MathF.PI * i / points + float.DegreesToRadians(turnDegrees)
            );
            Vector2 corner = centre + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
            _ = i == 0 ? star.MoveTo(corner.X, corner.Y) : star.LineTo(corner.X, corner.Y);
        }
        return star.Close();
    }

    /// <summary>Path data for a circle, to be joined to other path data.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"
        );
}
