/*
 * Paints the skin and features of a face, in coordinates whose origin is between the eyes and
 * whose y grows downwards. Sizes come from the Features in face, and most colours from the skin
 * with its shade, sheen and crease. Paired parts are described once, for positive x, and mirrored
 * for the other side; side tells which one is being drawn. The light comes from negative x, so
 * shading is stronger where side is positive. Methods that move or clip the canvas save it first
 * and restore it on leaving.
 */
namespace Vantoro.Art;

internal sealed partial class PortraitPainter
{
    private static readonly Color Lash = Color.Hex(0x1E1310);

    /// <summary>
    /// The colour goes 85% of the way from skin to shade on the side away from the light, and 30%
    /// on the other.
    /// </summary>
    private void DrawEar(float side)
    {
        canvas.DrawShape(
            "M44 0C48 -11 56 -7 53.5 7C52.5 16 50 25 42 25Z",
            Color.Lerp(skin, shade, side > 0 ? 0.85f : 0.3f)
        );
        canvas.DrawLines("M47.5 1C50 -5 52.5 1 49.5 11L47 16", crease.WithAlpha(0.4f), 1.8f);
        if (face.Studs)
            canvas.DrawCircle(new(47, 22), 2.3f, Palette.Gold);
    }

    /// <summary>
    /// The plain fill comes first. The clip then holds until the method ends, so that the soft
    /// shapes, several of which run past the outline, cannot spill off the head.
    /// </summary>
    private void DrawSkin()
    {
        canvas.DrawShape(Head, skin);
        using var saved = canvas.Save();
        canvas.Clip(Head);
        // The lower edge follows the chin: for a depth of 70 the curve is steered through 64 and
        // ends at 74, just beyond the outline, where the clip trims it.
        canvas.DrawShape(
            Path(
                $"M26 -70C42 -40 34 -14 38 4C42 20 28 30 26 44Q22 {face.ChinDepth - 6} -6 {face.ChinDepth + 4}H60V-70Z"
            ),
            Soft(shade, 0.72f, 3)
        );
        // The clip hides the outer half of this stroke, which leaves a soft rim inside the edge.
        canvas.DrawLines(Head, Soft(shade, 0.55f, 3), 5);
        canvas.DrawOval(new Rect(-30, -46, 44, 24), Soft(sheen, 0.6f, 6));
        canvas.DrawOval(new Rect(-37, 10, 22, 12), Soft(sheen, 0.6f, 4));
        canvas.DrawOval(new Rect(-10, face.ChinDepth - 13, 15, 8), Soft(sheen, 0.5f, 2.5f));
        OnBothSides(side =>
        {
            canvas.DrawOval(new Rect(7, -11, 28, 15), Soft(shade, side > 0 ? 0.7f : 0.5f, 3));
            canvas.DrawOval(
                new Rect(17, 15, 24, 16),
                Soft(skin * new Color(1, 0.6f, 0.62f), sitter.IsWoman ? 0.4f : 0.2f, 5)
            );
        });

        // The seed is fixed, so all freckled faces share one pattern and it stays put when a face
        // is painted again. Without freckles the loop ends before its first pass.
        var random = new RandomSource(3);
        for (int i = 0; face.Freckles && i < 36; i++)
            canvas.DrawCircle(
                new(random.Range(-34f, 34), random.Range(10f, 22)),
                random.Range(0.5f, 1),
                crease.WithAlpha(0.35f)
            );
    }

    /// <summary>
    /// Moves the origin to the centre of the eye, so the numbers below are offsets from there.
    /// </summary>
    private void DrawEye(float side)
    {
        using var saved = canvas.Save();
        canvas.Translate(face.EyeSpacing, 0);
        // A grin narrows the eyes slightly: an opening of 6 with a grin of 8 gives 5.2.
        float open = face.EyeOpening - face.Grin * 0.1f;
        // Negated because y grows downwards, so a positive slant lifts the outer corner.
        float corner = -face.EyeSlant;
        string lid = Path($"M-10 1.5C-6 {-open} 5 {-open - 0.5f} 10.5 {corner}").Data;
        // The second piece has no M of its own. It continues from the outer corner, where the lid
        // ends, and closes the shape, so the lid must come first.
        Shape eye = lid + Path($"C6 {open * 0.68f} -4 {open * 0.68f} -10 1.5Z").Data;

        canvas.DrawShape(eye, Color.Hex(0xF3EEEA));
        // The inner save limits the clip to the iris, the pupil and the shadow of the lid; the
        // lashes drawn later must be free to cross the edge.
        using (canvas.Save())
        {
            canvas.Clip(eye);
            canvas.DrawCircle(new(0, -0.7f), 5, face.Iris.Darker(0.5f));
            canvas.DrawCircle(new(0, -0.5f), 4.1f, face.Iris);
            canvas.DrawCircle(new(0, -0.7f), 2.2f, Palette.Ink);
            canvas.DrawLines(lid, Lash.WithAlpha(0.22f), 5);
        }
        // The glint is on the side of the light in both eyes, so it undoes the mirroring.
        canvas.DrawCircle(new(-1.7f * side, -1.9f), 1.15f, Color.White);
        canvas.DrawLines(lid, Lash, sitter.IsWoman ? 2.1f : 1.6f);
        if (sitter.IsWoman)
            canvas.DrawShape(Path($"M6 {corner - 3.4f}L14 {corner - 2.6f}L10 {corner + 1}Z"), Lash);
        canvas.DrawLines(
            Path($"M-8 {-open * 0.7f}Q1 {-open - 4.5f} 10 {corner - 4}"),
            crease.WithAlpha(0.4f),
            0.9f
        );
        canvas.DrawLines(
            Path($"M-5 {open * 0.55f + 2.5f}Q2 {open * 0.7f + 3} 9 {open * 0.3f + 2}"),
            crease.WithAlpha(0.22f),
            1
        );
    }

    private void DrawBrow(float side)
    {
        float inner = face.EyeSpacing - 12;
        // The brow on the side of the parting sits 0.8 higher, which keeps the face from being
        // quite symmetrical.
        float peak = -12.5f - face.BrowArch - (side == face.Parting ? 0.8f : 0);
        float weight = face.BrowWeight;
        canvas.DrawShape(
            Path(
                $"M{inner} -10.5Q{inner - 1} {-10 - weight} {inner + 2} {-11 - weight}Q{inner + 10} {peak - weight * 0.7f} {inner + 18} {peak - weight * 0.6f}Q{inner + 24} {peak} {inner + 27} -10Q{inner + 21} {peak + 1.5f} {inner + 17} {peak + 1.5f}Z"
            ),
            sitter.Hair.Darker(0.28f)
        );
    }

    /// <summary>
    /// Shades one flank and lights the bridge beside it, so only the nostrils and their wings are
    /// mirrored.
    /// </summary>
    private void DrawNose()
    {
        float width = face.NoseWidth;
        float tip = face.NoseLength;
        canvas.DrawShape(
            Path(
                $"M6 -6Q2 8 5 {tip - 7}Q4 {tip - 1} {-width + 2} {tip}Q0 {tip + 7} {width + 1} {tip}Q{width + 1} {tip - 8} {width - 1} {tip - 11}Q7 6 9 -6Z"
            ),
            Soft(shade, 0.8f, 1.1f)
        );
        canvas.DrawLines(Path($"M-1.5 2L-2 {tip - 7}"), Soft(sheen, 0.8f, 1.3f), 3.4f);
        OnBothSides(_ =>
        {
            canvas.DrawLines(
                Path($"M{width - 1} {tip - 7}Q{width + 2.5f} {tip - 2} {width - 1} {tip + 0.3f}"),
                crease.WithAlpha(0.5f),
                1.1f
            );
            canvas.DrawShape(
                Path($"M2 {tip + 1.2f}Q{width * 0.5f} {tip - 2.8f} {width - 2} {tip}Z"),
                crease.Darker(0.2f).WithAlpha(0.85f)
            );
        });
    }

    /// <summary>
    /// Moves the origin to the line between the lips. A grin widens the mouth, lifts its corners
    /// and lowers the bottom lip.
    /// </summary>
    private void DrawMouth()
    {
        using var saved = canvas.Save();
        canvas.Translate(0, face.MouthLevel);
        float width = face.MouthWidth + face.Grin * 0.3f;
        // Negative is up: a smile of 3 with a grin of 6 puts the corners at −4.2.
        float corner = -face.Smile - face.Grin * 0.2f;
        float lips = face.Lips;
        float drop = face.Grin;
        Color lip = skin * (sitter.IsWoman ? new Color(0.88f, 0.55f, 0.6f) : new Color(0.86f, 0.65f, 0.66f));

        canvas.DrawOval(new Rect(-8, drop + lips + 1, 17, 5), Soft(crease, 0.35f, 1.6f));
        // Left open on purpose: both lips and the opening start with this line and return from its
        // right end to its left, so their edges meet exactly.
        string seam = Path($"M{-width} {corner}C{-width / 2} 1 {width / 2} 1 {width} {corner}").Data;
        // The lower lip is filled right up to the seam, and the opening is painted over it
        // afterwards; in the other order the lip would hide the teeth.
        canvas.DrawShape(
            seam
                + Path(
                    $"C{width * 0.6f} {(drop + lips) * 1.45f + 1} {-width * 0.6f} {(drop + lips) * 1.45f + 1} {-width} {corner}Z"
                ).Data,
            lip
        );
        canvas.DrawShape(
            seam
                + Path(
                    $"Q9 {-lips * 0.8f} 4 {-lips}L0 {1.2f - lips}L-4 {-lips}Q-9 {-lips * 0.8f} {-width} {corner}Z"
                ).Data,
            lip.Darker(0.14f)
        );
        canvas.DrawOval(new Rect(-7, drop + lips * 0.25f, 11, 2), Soft(sheen, 0.45f, 0.9f));
        if (drop > 0)
        {
            Shape opening =
                seam
                + Path(
                    $"C{width * 0.55f} {drop * 1.5f} {-width * 0.55f} {drop * 1.5f} {-width} {corner}Z"
                ).Data;
            canvas.DrawShape(opening, Color.Hex(0x40171A));
            // Clipped to the opening, only the lower half of the wide stroke along the seam shows,
            // as a row of teeth that darkens towards the corners. The clip ends with this block,
            // before the seam is drawn.
            using var inside = canvas.Save();
            canvas.Clip(opening);
            canvas.DrawLines(
                seam,
                Gradient.Horizontal(Color.Hex(0x8F8280), Color.White, Color.White, Color.Hex(0x8F8280)),
                10
            );
        }
        canvas.DrawLines(seam, crease.Darker(0.3f).WithAlpha(0.85f), drop > 0 ? 0.8f : 1.3f);
        // The creases beside the mouth deepen with the grin, from 0.1 when it is closed to 0.38 at
        // a grin of 8.
        OnBothSides(_ =>
            canvas.DrawLines(
                Path($"M{width - 3} {corner - 10}Q{width + 3} {corner - 5} {width + 3} {corner + 2}"),
                Soft(crease, 0.1f + 0.035f * drop, 0.7f),
                1.4f
            )
        );
    }
}
