/*
 * Paints the larger artwork, each piece a static picture whose callback is one of the draw methods
 * below. The title tiles lay a burst of light first and then stack their subject from back to
 * front, while the ball and the cup are painters shared between the tiles and pictures of their
 * own. The colours and the gilt gradient are shared and only read. Painters that move, turn or
 * clip the canvas save it first and restore it on leaving the scope, so that what follows starts
 * from the caller's coordinates.
 */
using static Vantoro.Art.Drawings;

namespace Vantoro.Art;

/// <summary>The larger drawings: the title tiles' art and the duck. All are square, on a clear ground.</summary>
public static class Illustrations
{
    private static readonly Color DeepGold = Color.Hex(0xB87712);
    private static readonly Color PaleGold = Color.Hex(0xFFF0B0);
    private static readonly Color Willow = Color.Hex(0xF3DDAE);
    private static readonly Color Seam = Color.Hex(0x1F7A45);
    /// <summary>
    /// Five colours pair with five stops. Gold appears twice, so it stays flat from 0.42 to 0.62,
    /// with the bright streak at 0.24.
    /// </summary>
    private static readonly Gradient Gilt = Gradient
        .Horizontal(DeepGold, PaleGold, Palette.Gold, Palette.Gold, DeepGold)
        .At(0, 0.24f, 0.42f, 0.62f, 1);

    public static Picture QuickMatch { get; } = new(400, 400, DrawCrossedBats) { Name = "QuickMatch" };
    public static Picture Tournament { get; } = new(400, 400, DrawTournament) { Name = "Tournament" };
    public static Picture Challenge { get; } = new(400, 400, DrawFlyingBails) { Name = "Challenge" };
    public static Picture Moment { get; } = new(400, 400, DrawSpeedingBall) { Name = "Moment" };
    public static Picture Cup { get; } = new(400, 400, DrawCup) { Name = "Cup" };
    /// <summary>
    /// A radius of 48 leaves a margin of 2 on each side.
    /// </summary>
    public static Picture Ball { get; } =
        new(100, 100, canvas => DrawBall(canvas, new(50, 50), 48)) { Name = "Ball" };

    /// <summary>Stands for a score of nought. It is white, so that a tint can make it golden.</summary>
    public static Picture Duck { get; } = new(100, 100, DrawDuck) { Name = "Duck" };

    private static void DrawCrossedBats(Canvas canvas)
    {
        DrawBurst(canvas, new(200, 200), Palette.Lime);
        foreach ((float degrees, Color grip) in new[] { (-36f, Color.Hex(0x22C4D0)), (36, Palette.Lime) })
        {
            // Restored at the end of each pass. Otherwise the second bat's 36 would add to the
            // first's -36 and it would stand upright, moved twice.
            using var saved = canvas.Save();
            // The move comes before the turn, so each bat swings about its own origin, and the two
            // cross at (200, 196).
            canvas.Translate(200, 196);
            canvas.Rotate(degrees);
            DrawBat(canvas, grip);
        }
        // Sits between the spread handles, above the crossing.
        DrawBall(canvas, new(200, 66), 38);
    }

    /// <summary>
    /// Draws an upright bat about the origin, with the handle at negative y and the blade running
    /// down to about 185. The caller sets its place and angle beforehand.
    /// </summary>
    private static void DrawBat(Canvas canvas, Color grip)
    {
        const string blade = "M-9 -84C-10 -62 -31 -66 -31 -42V176Q0 194 31 176V-42C31 -66 10 -62 9 -84Z";
        canvas.DrawShape(blade, Paint.Soft(Palette.Ink.WithAlpha(0.6f), 7));
        // The stops 0.5 and 0.51 are nearly together, which makes a hard step of colour down the
        // middle and reads as a ridge.
        canvas.DrawShape(
            blade,
            Gradient
                .Horizontal(Willow.Lighter(0.4f), Willow, Color.Hex(0xD9B678), Color.Hex(0xC59C5C))
                .At(0, 0.5f, 0.51f, 1)
        );
        canvas.DrawLines("M-20 70V170M-10 90V176M12 80V176M22 64V168", Color.Hex(0x9C7238, 0.22f), 1.5f);
        canvas.DrawShape("M-31 -30L0 -12L31 -30V36L0 54L-31 36Z", Palette.Navy);
        canvas.DrawShape("M-31 -12L0 6L31 -12V4L0 22L-31 4ZM-31 16L0 34L31 16V23L0 41L-31 23Z", grip);
        // The handle runs from y -186 to -76 and so overlaps the blade's neck, which starts at
        // -84, leaving no gap.
        canvas.DrawRect(
            new Rect(-10, -186, 20, 110),
            Gradient.Horizontal(grip.Lighter(0.25f), grip, grip.Darker(0.35f)),
            5
        );
        // Eight slanting lines, from y -172 to -95. The next would fall on -84 and is left out.
        for (float y = -172; y < -84; y += 11)
            canvas.DrawLine(new(-10, y + 3), new(10, y - 3), Palette.Ink.WithAlpha(0.35f), 2);
        canvas.DrawRect(new Rect(-12, -190, 24, 10), Palette.Navy.Lighter(0.15f), 4);
    }

    private static void DrawTournament(Canvas canvas)
    {
        DrawBurst(canvas, new(200, 170), Palette.Gold);
        // The seed is fixed and the source is made anew for each painting, so the confetti keeps
        // its places. Adding or reordering the calls below changes the whole pattern.
        var random = new RandomSource(7);
        for (int i = 0; i < 26; i++)
        {
            using var saved = canvas.Save();
            // Even pieces go left and odd ones right, 80 to 180 from the middle, so few hide
            // behind the cup. Piece 3 with a draw of 100 lands at (300, 58.5).
            canvas.Translate(200 + (i % 2 * 2 - 1) * random.Range(80f, 180), 24 + i * 11.5f);
            canvas.Rotate(random.Range(0f, 180));
            canvas.DrawRect(
                new Rect(-6, -2.5f, 12, 5),
                random.Pick([Palette.Lime, Palette.Paper, Palette.Gold]).WithAlpha(random.Range(0.4f, 0.9f))
            );
        }
        DrawCup(canvas);
    }

    private static void DrawCup(Canvas canvas)
    {
        const string handles = "M124 88C52 56 48 176 150 200M276 88C348 56 352 176 250 200";
        // The handles come before the bowl, which covers their inner ends. The stroke of 9 over
        // the one of 17 leaves 4 of dark gold on each side.
        canvas.DrawLines(handles, DeepGold, 17);
        canvas.DrawLines(handles, Gradient.Vertical(PaleGold, Palette.Gold, DeepGold), 9);
        canvas.DrawShape("M186 232H214C210 280 218 298 248 312H152C182 298 190 280 186 232Z", Gilt);
        canvas.DrawShape("M112 56H288C290 160 266 222 212 242H188C134 222 110 160 112 56Z", Gilt);
        canvas.DrawShape("M112 62H288V74Q200 84 112 74Z", DeepGold.WithAlpha(0.55f));
        canvas.DrawRect(new Rect(102, 44, 196, 20), Gilt, 8);
        canvas.DrawRect(new Rect(174, 240, 52, 14), Gilt, 7);
        // The pale star lies 2 right of and 3 below the dark one, so only a thin lit edge shows,
        // as if it were stamped into the metal.
        canvas.DrawShape(Star(new(202, 146), 5, 44, 19), PaleGold);
        canvas.DrawShape(Star(new(200, 143), 5, 44, 19), DeepGold);
        canvas.DrawShape(
            "M136 310H264L274 360H126Z",
            Gradient.Horizontal(
                Color.Hex(0x20263A),
                Color.Hex(0x46506E),
                Color.Hex(0x20263A),
                Color.Hex(0x141826)
            )
        );
        canvas.DrawRect(new Rect(116, 358, 168, 12), Gilt, 3);
        canvas.DrawRect(new Rect(166, 324, 68, 22), Gilt, 3);
        canvas.DrawShape(Star(new(132, 54), 4, 30, 4), Color.White);
    }

    private static void DrawFlyingBails(Canvas canvas)
    {
        DrawBurst(canvas, new(200, 190), Color.Hex(0xFF5A3C));
        canvas.DrawOval(
            new Rect(70, 346, 260, 36),
            Gradient.Glow(Palette.Ink.WithAlpha(0.8f), Palette.Ink.WithAlpha(0))
        );
        // Each stump is drawn upwards from y 0, so it tilts about its foot on the ground line at y
        // 364.
        foreach ((float x, float degrees) in new[] { (146f, -9f), (204, 5), (258, 21) })
        {
            using var saved = canvas.Save();
            canvas.Translate(x, 364);
            canvas.Rotate(degrees);
            canvas.DrawRect(
                new Rect(-12, -250, 24, 250),
                Gradient.Horizontal(Color.White, Palette.Paper, Color.Hex(0x9AA3B2)),
                7
            );
            canvas.DrawRect(new Rect(-12, -226, 24, 62), Paint.Soft(Color.Hex(0xFF3B30), 9));
            canvas.DrawRect(
                new Rect(-12, -226, 24, 62),
                Gradient.Horizontal(Color.Hex(0xFF8A70), Color.Hex(0xE8281E))
            );
            canvas.DrawShape(
                "M-12 -150L12 -158V-148L-12 -140ZM-12 -132L12 -140V-130L-12 -122Z",
                Palette.Navy
            );
        }
        foreach ((float x, float y, float degrees) in new[] { (150f, 66f, -32f), (282, 60, 38) })
        {
            using var saved = canvas.Save();
            canvas.Translate(x, y);
            canvas.Rotate(degrees);
            // The default centre is (0, 0), which after the move is the middle of the bail.
            canvas.DrawGlow(default, 54, Color.Hex(0xFF5A3C, 0.6f));
            canvas.DrawRect(new Rect(-36, -4, 72, 8), Palette.Paper, 4);
            canvas.DrawRect(
                new Rect(-21, -9, 42, 18),
                Gradient.Vertical(Color.Hex(0xFFB09A), Color.Hex(0xF0301E)),
                7
            );
        }
        // The trail, then the flash, then the ball: each covers the end of the one before, and the
        // trail fades out towards the lower left.
        canvas.DrawShape(
            "M8 322L152 218L184 276Z",
            Gradient.Horizontal(Palette.Lime.WithAlpha(0), Palette.Lime)
        );
        canvas.DrawShape(Star(new(190, 236), 9, 74, 36, 10), Palette.Lime);
        DrawBall(canvas, new(176, 244), 38);
    }

    private static void DrawSpeedingBall(Canvas canvas)
    {
        DrawBurst(canvas, new(220, 190), Color.Hex(0x5C8CFF));
        Gradient trail = Gradient.Horizontal(Palette.Lime.WithAlpha(0), Palette.Lime);
        // The right-hand corners of the streaks all lie within 96 of (252, 162), so the ball drawn
        // last hides their blunt ends.
        foreach (
            string streak in (string[])
                [
                    "M30 232L196 96L214 136Z",
                    "M6 306L190 140L216 196Z",
                    "M34 344L214 198L250 236Z",
                    "M116 348L262 226L300 242Z",
                ]
        )
            canvas.DrawShape(streak, trail);
        DrawBall(canvas, new(252, 162), 96);
    }

    private static void DrawBall(Canvas canvas, Vector2 centre, float radius)
    {
        using var saved = canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // The ball is drawn at a radius of 100 and scaled, line widths included: at radius 48 the
        // seam of 3.5 comes out 1.68 wide.
        canvas.Scale(radius / 100, radius / 100);
        // Filled before the turn below, so the highlight stays at the upper left whatever the
        // angle of the seam.
        canvas.DrawCircle(
            default,
            100,
            Gradient
                .Radial(new(-34, -38), 160, Color.White, Color.Hex(0xE9EDF3), Color.Hex(0x8793A8))
                .At(0, 0.5f, 1)
        );
        // The seam and stitches run from y -104 to 104, past the edge, and the clip trims them to
        // the ball.
        canvas.Clip(Circle(0, 0, 100));
        canvas.Rotate(-24);
        canvas.DrawLines("M0 -104Q52 0 0 104", Seam, 3.5f);
        Paint stitches = new Paint(Seam) { DashLength = 6 }.Stroke(4.5f);
        // These are the seam's curve shifted by -12, 12, -23 and 23. Each control point is 52 to
        // the right of its ends, so a change to the bend has to be made in all five curves.
        canvas.DrawShape(
            "M-12 -104Q40 0 -12 104M12 -104Q64 0 12 104M-23 -104Q29 0 -23 104M23 -104Q75 0 23 104",
            stitches
        );
    }

    private static void DrawBurst(Canvas canvas, Vector2 centre, Color color)
    {
        // DrawGlow fades from the alpha given here: 0.4 at the centre, then 0.18, 0.052 and 0 at
        // the rim.
        canvas.DrawGlow(centre, 170, color.WithAlpha(0.4f));
        canvas.DrawShape(Star(centre, 14, 178, 62), Gradient.Glow(color.WithAlpha(0.3f), color.WithAlpha(0)));
    }

    private static void DrawDuck(Canvas canvas)
    {
        const string body =
            "M8 46Q22 58 42 52C30 36 40 10 62 10C84 10 90 38 74 50C92 62 88 90 56 90H42C16 90 6 68 8 46Z";
        const string bill = "M78 29Q88 32 96 29Q96 44 77 43Z";
        // Body and bill are outlined in one stroke before either is filled. The fills then hide
        // the inner halves, so 3 of ink shows round the whole and no line divides the bill from
        // the head.
        canvas.DrawLines(body + bill, Palette.Ink, 6);
        canvas.DrawShape(body, Gradient.Vertical(Color.White, Color.Hex(0xDDE2EA)));
        canvas.DrawShape(bill, Color.Hex(0xFF7A1A));
        canvas.DrawShape("M26 64Q42 68 54 61C68 62 66 80 48 80Q32 80 26 64Z", Color.Hex(0xB9C0CC));
        canvas.DrawCircle(new(67, 27), 4.6f, Palette.Ink);
        canvas.DrawCircle(new(68.4f, 25.5f), 1.5f, Color.White);
    }
}
