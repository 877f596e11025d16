/*
 * Paints the shirt, sleeves and trousers of a kit onto one canvas, each in its own area of
 * KitLayout. PaintUniform calls the painters in turn, and PaintShirt does what front and back
 * share, taking the panel's own details as a callback. Painting goes from cloth to pattern to trim
 * and folds, since later strokes cover earlier ones. Methods that move or clip the canvas must put
 * it back, because the next one draws from the same state.
 */
namespace Vantoro.Art;

// A shirt panel is painted with x from its middle: the shoulders are at y = 60, the armpits at 190, the hem at 490.
public sealed partial class ClubKit
{
    private static readonly Paint Crease = Paint.Soft(
        Paint.Stroke(Color.Black.WithAlpha(0.16f), 5, round: true),
        3.5f
    );
    private static readonly Paint Ridge = Paint.Soft(
        Paint.Stroke(Color.White.WithAlpha(0.07f), 5, round: true),
        3
    );

    private Color SleeveCloth => design.AccentSleeves ? Accent : Main;

    private void PaintUniform(Canvas canvas)
    {
        PaintShirt(canvas, KitLayout.Front, PaintFront);
        PaintShirt(canvas, KitLayout.Back, PaintBack);
        PaintSleeve(canvas, KitLayout.Sleeve);
        PaintLeg(canvas, KitLayout.Leg);
        canvas.DrawRect(KitLayout.Collar, Dark);
        canvas.DrawRect(KitLayout.Piping, Accent);
    }

    /// <summary>
    /// The x origin moves to the panel's middle but y stays as it is on the canvas. Details come
    /// before the side panels, folds and hem, so a pattern may run to the edges and be covered
    /// there.
    /// </summary>
    private void PaintShirt(Canvas canvas, Rect panel, Action<Canvas> details)
    {
        using var _ = canvas.Save();
        canvas.Clip(panel);
        canvas.DrawRect(panel, Gradient.Vertical(Main.Lighter(0.05f), Main, Main.Darker(0.14f)));
        canvas.Translate(panel.Center.X, 0);
        details(canvas);
        // Draws one side, then its mirror image. The flip after the second pass undoes the first,
        // so the hem is drawn unmirrored.
        for (int side = 0; side < 2; side++)
        {
            canvas.DrawShape("M180 196 L160 200 Q112 290 126 400 Q130 450 138 512 L180 512Z", Dark);
            Fold(canvas, "M128 196 Q104 226 84 238");
            Fold(canvas, "M122 372 Q84 402 36 408");
            Fold(canvas, "M128 418 Q100 440 66 446");
            canvas.Scale(-1, 1);
        }
        canvas.DrawRect(new Rect(-180, 478, 360, 40), Dark);
    }

    private void PaintFront(Canvas canvas)
    {
        // The pattern goes first so that the placket, crest and name stay readable over it.
        design.Pattern(canvas, this);
        canvas.DrawShape("M-11 40 L11 40 L11 128 L0 138 L-11 128Z", Dark);
        foreach (float y in (float[])[100, 120])
            canvas.DrawCircle(new(0, y), 3, Accent);
        DrawCrest(canvas, new Rect(38, 128, 60, 60));
        canvas.DrawShape("M-88 146 L-77 146 L-69 162 L-56 140 L-45 140 L-69 178Z", Lettering);

        var style = TextStyle.Display(56, Lettering);
        // Shrinks a long name to fit 190 across and leaves a short one at 56. A name that measures
        // 380 gets 56 × 190 / 380 = 28.
        style = style.Sized(MathF.Min(56, 56 * 190 / canvas.MeasureText(club.Nickname, style)));
        canvas.DrawText(club.Nickname, new(0, 240), style, Align.Center);
    }

    /// <summary>The pattern keeps below the number.</summary>
    private void PaintBack(Canvas canvas)
    {
        // The pattern is mirrored, squashed to half its height and moved down. The clip is set in
        // those coordinates, so it shows from 256 + 236 / 2 = 374 to 514 on the panel. The saved
        // state ends before the yoke, which needs the plain scale.
        using (canvas.Save())
        {
            canvas.Translate(0, 256);
            canvas.Scale(-1, 0.5f);
            canvas.Clip(new Rect(-180, 236, 360, 280));
            design.Pattern(canvas, this);
        }
        canvas.DrawShape("M-180 0 L180 0 L180 96 Q0 56 -180 96Z", Dark);
    }

    private void PaintSleeve(Canvas canvas, Rect area)
    {
        // A negative inset makes the area larger, so the cloth runs past its edges and no bare
        // strip shows at a seam.
        Rect bleed = area.Inset(-16, -8);
        canvas.DrawRect(bleed, SleeveCloth);
        canvas.DrawRect(new Rect(bleed.X, bleed.Y, 44, bleed.Height), Dark);
        canvas.DrawRect(new Rect(bleed.X + 44, bleed.Y, 8, bleed.Height), Accent);

        canvas.DrawRect(new Rect(bleed.X, area.Max.Y - 22, bleed.Width, 38), Dark);
        // Drawn after the cuff and overlapping it by 1, so no cloth shows between them.
        canvas.DrawRect(new Rect(bleed.X, area.Max.Y - 27, bleed.Width, 6), Accent);
    }

    private void PaintLeg(Canvas canvas, Rect area)
    {
        using var _ = canvas.Save();
        canvas.Clip(area.Inset(-16, -8));
        canvas.Translate(area.X, area.Y);
        canvas.DrawRect(
            new Rect(-16, -8, 256, 320),
            BlackPads ? Main.Darker(0.1f) : Color.Lerp(Dark, Main, 0.12f)
        );
        // The side stripe narrows towards the ankle, from 26 to 14, and the accent line keeps 5
        // beyond its slanting edge. Change both together.
        canvas.DrawShape("M-16 -8 L26 -8 L14 312 L-16 312Z", BlackPads ? Dark : SleeveCloth);
        canvas.DrawLine(new(31, -8), new(19, 312), Accent, 3);
        canvas.DrawRect(new Rect(-16, -8, 256, 16), Paint.Soft(Color.Black.WithAlpha(0.4f), 4));
        foreach (
            string fold in (string[])
                [
                    "M80 24 Q140 34 200 56",
                    "M90 52 Q150 60 210 78",
                    "M60 150 Q130 160 200 148",
                    "M70 172 Q140 166 210 176",
                    "M40 282 Q120 294 210 280",
                ]
        )
            Fold(canvas, fold);
    }

    /// <summary>
    /// A dark crease with a faint light ridge 8 below it reads as a fold. The canvas is moved back
    /// afterwards, since callers draw several folds in a row.
    /// </summary>
    private static void Fold(Canvas canvas, Shape line)
    {
        canvas.DrawShape(line, Crease);
        canvas.Translate(0, 8);
        canvas.DrawShape(line, Ridge);
        canvas.Translate(0, -8);
    }
}
