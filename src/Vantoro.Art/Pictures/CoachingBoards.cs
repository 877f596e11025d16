/*
 * Paints three fixed boards of 960 by 640, each a static picture whose callback is one of the
 * private draw methods. A callback works from back to front: ground first, then markings and, on
 * the two views with a batter, the darkened edges, the stumps and the batter. The colours and the
 * whole-board rectangle are shared, only read, and declared above the pictures so that they are
 * set first. The contact points are in board pixels and have to move whenever the drawing under
 * them moves.
 */
namespace Vantoro.Art;

/// <summary>The backgrounds of the help pages: the pitch as the match shows it, and the field from above and aside.</summary>
public static class CoachingBoards
{
    /// <summary>
    /// Most coordinates below are literals for this size, so changing it alone would leave the
    /// paths and figures where they are.
    /// </summary>
    public const float Width = 960;
    public const float Height = 640;

    /// <summary>Where the bat meets the ball on each board.</summary>
    public static readonly Vector2 PitchContact = new(452, 222);
    /// <summary>
    /// DrawPlan puts the batter's dot at this very point, 6 below the top end of the clay strip.
    /// </summary>
    public static readonly Vector2 PlanContact = new(400, 276);
    /// <summary>
    /// This lies at the bat's front edge: the batter's own point (-55, -45), mirrored and scaled by
    /// 0.8, is (44, -36) from the feet at (256, 528).
    /// </summary>
    public static readonly Vector2 SideContact = new(300, 492);

    private static readonly Color Grass = Color.Hex(0x2E8236);
    private static readonly Color Stripe = Color.Hex(0x389440);
    private static readonly Color Clay = Color.Hex(0xCDB67F);
    private static readonly Color Kit = Color.Hex(0x12A7B4);
    private static readonly Color Rivals = Color.Hex(0xE8233F);
    private static readonly Rect Whole = new(0, 0, Width, Height);

    public static Picture Pitch { get; } = new(Width, Height, DrawPitch);
    public static Picture Plan { get; } = new(Width, Height, DrawPlan);
    public static Picture Side { get; } = new(Width, Height, DrawSide);

    /// <summary>
    /// The batter and stumps are painted after the shade, so they keep their full brightness.
    /// </summary>
    private static void DrawPitch(Canvas canvas)
    {
        canvas.DrawRect(Whole, Grass);
        // Each step skips a gap as deep as the stripe just drawn, then deepens the next by 1.3,
        // which gives perspective. Stripes start at 0, 68, 156.4, 271.3, 420.7 and 614.9, and the
        // last runs off the board.
        for (float y = 0, depth = 34; y < Height; y += 2 * depth, depth *= 1.3f)
            canvas.DrawRect(new Rect(0, y, Width, depth), Stripe);
        canvas.DrawShape(
            "M350 170H610L700 640H260Z",
            Gradient.Vertical(Clay.Darker(0.08f), Clay.Lighter(0.12f))
        );
        canvas.DrawOval(new Rect(400, 270, 160, 60), Paint.Soft(Color.Hex(0x8F7444, 0.35f), 16));
        // The line at y 204 has its middle at x 480, exactly where the stumps are placed below.
        canvas.DrawLines("M290 246H670M378 204H582M383 180L369 246M577 180L591 246", Color.White, 4);
        DrawShade(canvas);
        DrawStumps(canvas, new Vector2(480, 204));
        DrawBatter(canvas, new Vector2(520, 244), 1);
    }

    private static void DrawPlan(Canvas canvas)
    {
        canvas.DrawRect(Whole, Gradient.Vertical(Color.Hex(0x1C2540), Palette.Ink));
        var field = new Rect(130, 26, 540, 588);
        canvas.DrawOval(field.Inset(-12, -12), Grass.Darker(0.45f));
        canvas.DrawOval(field, Grass);
        // Rings fall at insets 45, 135 and 225. A stroke of 45 reaches 22.5 either way, so stripes
        // and gaps are equally wide. At 270, half the field's width, the oval would shrink to
        // nothing.
        for (float ring = 45; ring < 270; ring += 90)
            canvas.DrawOval(field.Inset(ring, ring), Paint.Stroke(Stripe, 45));
        canvas.DrawOval(field, Paint.Stroke(Color.White, 5));
        Paint dashes = Paint.Stroke(Color.White.WithAlpha(0.6f), 3) with { DashLength = 10 };
        // A radius of 130 is half the width of 260, so both ends become half circles.
        canvas.DrawRect(new Rect(270, 150, 260, 340), dashes, 130);
        canvas.DrawRect(new Rect(388, 270, 24, 100), Clay);

        Vector2[] fielders =
        [
            new(400, 226),
            new(366, 216),
            new(280, 280),
            new(286, 392),
            new(410, 400),
            new(470, 466),
            new(520, 340),
            new(520, 262),
            new(262, 96),
            new(548, 104),
            new(336, 574),
        ];
        foreach (Vector2 fielder in fielders)
            DrawDot(fielder, Rivals);
        DrawDot(PlanContact, Kit);

        // The white disc shows as a rim 3 wide round the coloured one.
        void DrawDot(Vector2 at, Color colour)
        {
            canvas.DrawCircle(at, 13, Color.White);
            canvas.DrawCircle(at, 10, colour);
        }
    }

    private static void DrawSide(Canvas canvas)
    {
        canvas.DrawRect(
            Whole,
            Gradient.Vertical(Color.Hex(0x101733), Color.Hex(0x3A3C6E), Color.Hex(0xB0627A))
        );
        canvas.DrawShape("M0 330Q480 380 960 310V470H0Z", Color.Hex(0x161C33));
        Color[] shirts = [Kit, Rivals, Palette.Paper];
        // The seats form 6 rows of 70, with odd rows shifted by half a seat. Seat 75 is in row 1,
        // column 5, so it lands at x 70 + 7 and y 386. This relies on integer division.
        for (int seat = 0; seat < 420; seat++)
        {
            var at = new Vector2(seat % 70 * 14 + seat / 70 % 2 * 7, 372 + seat / 70 * 14);
            // The colour comes from arithmetic rather than chance, so the crowd looks the same at
            // each painting: seat 5 gives 25 / 7 = 3, then 0, the first shirt.
            canvas.DrawCircle(at, 4, shirts[seat * seat / 7 % shirts.Length].WithAlpha(0.4f));
        }
        canvas.DrawRect(new Rect(0, 452, Width, 188), Gradient.Vertical(Grass.Darker(0.2f), Stripe));
        canvas.DrawShape("M190 506H470L490 540H170Z", Clay);
        canvas.DrawLines("M800 454Q900 520 850 640", Color.White, 7);
        DrawShade(canvas);
        DrawStumps(canvas, new Vector2(208, 522), 0.8f);
        DrawBatter(canvas, new Vector2(256, 528), -0.8f);
    }

    /// <summary>
    /// Stays clear out to 0.45 of the radius, 288 from the centre, then darkens. A corner is 577
    /// away and gets an alpha of about 0.49. Whatever is drawn before the call is darkened, and
    /// whatever comes after is not.
    /// </summary>
    private static void DrawShade(Canvas canvas) =>
        canvas.DrawRect(
            Whole,
            Gradient
                .Radial(Whole.Center, 640, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.6f))
                .At(0.45f, 1)
        );

    private static void DrawStumps(Canvas canvas, Vector2 foot, float scale = 1)
    {
        // Disposing this at the end of the method undoes the move and the scale, so the caller's
        // later drawing is unaffected.
        using var saved = canvas.Save();
        canvas.Translate(foot.X, foot.Y);
        canvas.Scale(scale, scale);
        const string stumps = "M-12 0V-76M0 0V-76M12 0V-76M-12 -79H12";
        canvas.DrawLines(stumps, Palette.Ink.WithAlpha(0.5f), 9);
        canvas.DrawLines(stumps, Palette.Paper, 5.5f);
    }

    /// <summary>A batter on guard, leaning to the left, or to the right at a negative scale.</summary>
    private static void DrawBatter(Canvas canvas, Vector2 feet, float scale)
    {
        using var saved = canvas.Save();
        canvas.Translate(feet.X, feet.Y);
        // Only the horizontal scale keeps its sign, so a negative value mirrors the figure without
        // turning it upside down.
        canvas.Scale(scale, MathF.Abs(scale));
        Color skin = Color.Hex(0xB9805A);
        canvas.DrawOval(new Rect(-66, -10, 116, 20), Paint.Soft(Palette.Ink.WithAlpha(0.45f), 5));
        // The parts go from far to near: this leg is darker and comes first, so the nearer leg
        // overlaps it.
        canvas.DrawLines("M18 -100L16 -58", Kit.Darker(0.45f), 26);
        canvas.DrawLines("M15 -62L26 -16", Color.Hex(0xC9D0DB), 22);
        canvas.DrawLines("M12 -100L-12 -60", Kit.Darker(0.3f), 27);
        canvas.DrawLines("M-13 -62L-8 -14", Palette.Paper, 23);
        canvas.DrawLines("M-18 -50L-14 -14M-9 -50L-5 -14M-22 -58H-4", Color.Hex(0xAEB7C6), 2);
        canvas.DrawLines("M-22 -2H-4M14 -5H31", Color.White, 11);
        canvas.DrawLines("M-14 -146L-36 -118L-36 -98", Kit.Darker(0.3f), 15);
        canvas.DrawShape(
            "M31 -104Q28 -146 4 -163Q-16 -166 -25 -148Q-8 -126 -2 -96Q18 -90 31 -104Z",
            Gradient.Vertical(Kit.Lighter(0.2f), Kit)
        );
        // The handle and blade come before the forearm and glove, so that the hand closes over the
        // handle.
        canvas.DrawLines("M-34 -102L-41 -70", Palette.Lime, 7);
        canvas.DrawShape(
            "M-48 -74L-33 -71L-44 -4Q-53 0 -62 -7Z",
            Gradient.Horizontal(Color.Hex(0xF7E3B4), Color.Hex(0xD0A965))
        );
        canvas.DrawLines("M-8 -116L-32 -92", skin, 12);
        canvas.DrawLines("M0 -148L-5 -124", Kit.Darker(0.16f), 17);
        canvas.DrawLines("M-35 -100L-37 -86", Color.White, 17);
        canvas.DrawCircle(new Vector2(-21, -172), 15, skin);
        canvas.DrawShape("M-46 -176L-39 -181A19 19 0 0 1 -1 -178L-4 -165L-16 -175Z", Palette.Navy);
        canvas.DrawLines("M-39 -169L-8 -166M-37 -162L-12 -160L-8 -166M-39 -169L-37 -162", Palette.Paper, 2);
    }
}
