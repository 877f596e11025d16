/*
 * Paints a 1920 by 1080 scene from back to front: a dusk gradient, the stands with their crowd,
 * two floodlights, the club's emblem if there is one, and a dark shade over the lower part.
 * Generic and Of differ only in the colour and club they hand to Draw. Bowl is the shared
 * geometry: it turns an x and a level into a height, so that stands, fans, lamps and mast feet
 * follow the same curve.
 */
namespace Vantoro.Art;

/// <summary>What lies behind the menus: a floodlit ground at night, dim enough to read over.</summary>
public static class Backgrounds
{
    private const float Width = 1920;
    private const float Height = 1080;

    public static Picture Generic { get; } =
        new(Width, Height, canvas => Draw(canvas, Color.Hex(0x2B57C4), null));

    public static Picture Of(Club club) => new(Width, Height, canvas => Draw(canvas, club.Color, club));

    private static void Draw(Canvas canvas, Color color, Club? club)
    {
        // Bright clubs are dimmed more, so that white text reads equally well over all of them.
        float brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // A brightness of 0.72 gives Darker(0.5); 0.36 or less gives 0 and leaves the colour as it
        // is. Black divides by zero, and Max turns the resulting minus infinity into 0.
        Color tone = color.Darker(Math.Max(0, 1 - 0.36f / brightness));
        Color Dusk(float amount) => Color.Lerp(Palette.Ink, tone, amount);

        canvas.DrawRect(
            new Rect(0, 0, Width, Height),
            Gradient.Linear(new(250, 1000), new(1750, -60), Dusk(0.04f), Dusk(0.2f), Dusk(0.66f))
        );
        // The club's index is the seed, so a club keeps its own crowd from one drawing to the
        // next; -1 serves the picture without a club.
        DrawStands(canvas, color, new RandomSource(club?.Index ?? -1));
        DrawFloodlight(canvas, new(1800, 200), 1, color);
        DrawFloodlight(canvas, new(90, 300), 0.55f, color);

        if (club != null)
        {
            // Ends with this block, which undoes the move and the fourfold scale before the shade
            // below is drawn in picture units.
            using var saved = canvas.Save();
            canvas.Translate(1070, 130);
            canvas.Scale(4, 4);
            Emblems.All[club.Index].DrawStencil(canvas, color.Lighter(0.45f).WithAlpha(0.085f));
        }
        canvas.DrawRect(
            new Rect(0, 640, Width, 440),
            Gradient.Vertical(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.7f))
        );
    }

    /// <summary>How far down the picture a line of the bowl lies: the stands rise towards both edges.</summary>
    private static float Bowl(float x, float level) =>
        600 + 300 * level - (1 - 0.85f * level) * 170 * MathF.Pow((x - 860) / 960, 2);

    /// <summary>
    /// Level 0 is the top line of the stands and 1 the bottom. At x = 860 they lie at 600 and 900,
    /// at x = 1820 at 430 and 874.5.
    /// </summary>
    private static void DrawStands(Canvas canvas, Color color, RandomSource random)
    {
        // The 49 points stand 40 apart and so end exactly at 1920; a new Width needs a new count.
        IEnumerable<Vector2> Line(float level) =>
            Enumerable.Range(0, 49).Select(i => new Vector2(i * 40, Bowl(i * 40, level)));
        // The bottom line is reversed so that the outline runs round the band and doesn't cross
        // itself.
        Vector2[] Band(float top, float bottom) => [.. Line(top), .. Line(bottom).Reverse()];

        canvas.DrawPolygon(Band(0, 1), Palette.Ink.WithAlpha(0.3f));
        canvas.DrawPolygon(Band(-0.05f, 0.05f), Palette.Ink.WithAlpha(0.35f));
        for (int i = 0; i < 2600; i++)
        {
            float x = random.Range(0, Width);
            // Even fans fall between 0.1 and 0.52 and odd ones between 0.55 and 0.97, which leaves
            // a gap for the thin walkway drawn at 0.52 to 0.535.
            float level = random.Range(0.1f, 0.52f) + (i % 2) * 0.45f;
            Color fan = color
                .Lighter(random.Next() * 0.8f)
                .WithAlpha(random.Range(0.02f, 0.1f) * (0.4f + x / Width));
            canvas.DrawCircle(new(x, Bowl(x, level)), random.Range(2f, 4.5f), fan);
        }
        for (float x = 20; x < Width; x += 64)
            canvas.DrawGlow(
                new(x, Bowl(x, 0.06f)),
                13,
                color.Lighter(0.7f).WithAlpha(0.08f + 0.16f * x / Width)
            );

        canvas.DrawPolygon(Band(0.52f, 0.535f), color.Lighter(0.3f).WithAlpha(0.1f));
        canvas.DrawPolygon(Band(0.98f, 1.03f), color.Lighter(0.2f).WithAlpha(0.2f));
        // Level 2 lies at 1200 or lower, beyond the bottom edge, so the band's own end is not
        // seen.
        canvas.DrawPolygon(Band(1.03f, 2), Gradient.Vertical(color.WithAlpha(0.14f), color.WithAlpha(0)));
    }

    private static void DrawFloodlight(Canvas canvas, Vector2 at, float size, Color color)
    {
        Color light = color.Lighter(0.75f);
        float inwards = at.X > Width / 2 ? -1 : 1;
        canvas.DrawPolygon(
            [
                at + new Vector2(-5, 40) * size,
                at + new Vector2(5, 40) * size,
                new(at.X + 12 * size, Bowl(at.X, -0.04f)),
                new(at.X - 12 * size, Bowl(at.X, -0.04f)),
            ],
            Palette.Ink.WithAlpha(0.22f)
        );
        for (int beam = 0; beam < 3; beam++)
        {
            // A long, thin glow: as soft as a blur and far cheaper.
            using var saved = canvas.Save();
            canvas.Translate(at.X, at.Y);
            // Beams lean 12, 33 and 54 degrees towards the middle. Scaling comes after the turn,
            // so it narrows each beam across its own length.
            canvas.Rotate(-inwards * (12 + beam * 21));
            canvas.Scale(0.13f, 1);
            canvas.DrawGlow(new(0, 330 * size), 620 * size, light.WithAlpha(0.12f * size));
        }

        canvas.DrawGlow(at, 460 * size, light.WithAlpha(0.24f * size));
        for (int lamp = 0; lamp < 18; lamp++)
        {
            // Three rows of six lamps, centred on the light. The last term tilts the rows by up to
            // 0.325 of a step, mirrored between the two sides: lamp 0 sits at -1.325 on the left
            // light and -0.675 on the right.
            var offset = new Vector2(lamp % 6 - 2.5f, lamp / 6 - 1 + inwards * 0.13f * (lamp % 6 - 2.5f));
            canvas.DrawGlow(at + offset * 26 * size, 20 * size, Color.White.WithAlpha(0.36f * size));
        }
    }
}
