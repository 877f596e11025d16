namespace Vantoro.Art;

/// <summary>An invented company and its advertising. The mark is path data on a square of 100.</summary>
public sealed record Sponsor(
    string Name,
    string Slogan,
    Color Ground,
    Color Accent,
    TextStyle Lettering,
    Shape Mark
)
{
    /// <summary>On a banner shown 128 high, the least height of text on a screen.</summary>
    private const float SloganSize = 28;

    /// <summary>A board for the boundary fence: no small print, since it is seen from across the ground.</summary>
    public Picture Board(Club? club = null) =>
        new(
            512,
            128,
            canvas =>
            {
                canvas.DrawRect(
                    new Rect(0, 0, 512, 128),
                    Gradient.Vertical(Ground.Lighter(0.06f), Ground.Darker(0.14f))
                );
                DrawLogo(canvas, club == null ? new Rect(26, 20, 460, 88) : new Rect(156, 28, 340, 72));
                if (club == null)
                    return;
                canvas.DrawShape(Drawings.Slanted(-20, 0, 156, 128), Color.White);
                canvas.DrawShape(Drawings.Slanted(-20, 0, 150, 128), club.Color);
                canvas.Place(Crests.Badge(club), new Rect(8, 8, 112, 112));
            }
        );

    /// <summary>
    /// The logo on a leaning plate, for screens and shared pictures, with the slogan on its band only where the
    /// plate is shown large enough for the slogan to be read.
    /// </summary>
    public Picture Banner(bool slogan) =>
        new(
            512,
            160,
            canvas =>
            {
                canvas.DrawShape(
                    Drawings.Slanted(18, 0, 476, 160),
                    Gradient.Vertical(Ground.Lighter(0.06f), Ground.Darker(0.2f))
                );
                canvas.DrawShape(Drawings.Slanted(5.5f, 118, 476, 42), Accent);
                DrawLogo(canvas, new Rect(56, 22, 408, 76));
                if (!slogan)
                    return;
                var style = new TextStyle(
                    SloganSize,
                    Ground.Darker(0.55f),
                    Weight: 700,
                    Condensed: true,
                    Tracking: 0.06f,
                    Capitals: true
                );
                canvas.DrawText(Slogan, new(244, 139), canvas.Fit(Slogan, style, 430), Align.Center);
            }
        );

    /// <summary>The logo as it is painted on the outfield.</summary>
    public Picture Square() =>
        new(
            256,
            256,
            canvas =>
            {
                canvas.DrawRect(new Rect(6, 6, 244, 244), Color.White, 30);
                canvas.DrawRect(new Rect(13, 13, 230, 230), Ground, 24);
                DrawMark(canvas, new Vector2(68, 34), 120);
                canvas.DrawText(
                    Name,
                    new(128, 196),
                    canvas.Fit(Name, Lettering.Sized(54), 200),
                    Align.Center
                );
            }
        );

    private void DrawLogo(Canvas canvas, Rect area)
    {
        float markAndGap = area.Height * 1.16f;
        TextStyle style = canvas.Fit(Name, Lettering.Sized(area.Height), area.Width - markAndGap);
        float left = area.Center.X - (markAndGap + canvas.MeasureText(Name, style)) / 2;
        DrawMark(canvas, new Vector2(left, area.Y), area.Height);
        canvas.DrawText(Name, new(left + markAndGap, area.Center.Y), style);
    }

    private void DrawMark(Canvas canvas, Vector2 corner, float size)
    {
        using var saved = canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(size / 100, size / 100);
        canvas.DrawShape(Mark, Accent);
    }
}
