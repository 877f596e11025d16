/*
 * Draws the hair, cap and beard around a face that the rest of the class paints. Draw calls
 * DrawHairBehind before the neck and skin, DrawBeard on the bare skin, and DrawHairInFront last,
 * so one haircut wraps both sides of the head. The back and front masses go through DrawHairMass,
 * which shades each in a layer of its own. The hair is scaled across by face.Parting, while the
 * cap and beard are not.
 */
namespace Vantoro.Art;

internal sealed partial class PortraitPainter
{
    private const string Scalp =
        "M-47 6C-56 -50 -32 -73 0 -73C32 -73 56 -50 47 6L43 9C43 -8 38 -16 39 -26C38 -36 36 -42 30 -44Q0 -48 -30 -44C-36 -42 -38 -36 -39 -26C-38 -16 -43 -8 -43 9Z";

    /// <summary>Lifts dark hair off the dark screens.</summary>
    private static readonly Color RimLight = Color.Hex(0xB8C8E8, 0.3f);

    private Hairstyle Style => face.Hairstyle;
    /// <summary>
    /// Mixes in more cream the redder the hair: a red channel of 0 gives 0.14, and 0.6 gives 0.32.
    /// Dark hair thus keeps a muted shine.
    /// </summary>
    private Color Gloss => Color.Lerp(sitter.Hair, Color.Hex(0xFFE8C8), 0.14f + 0.3f * sitter.Hair.R);

    private void DrawHairBehind()
    {
        using var saved = canvas.Save();
        canvas.Scale(face.Parting, 1);
        if (!Style.Curly)
        {
            // These lines go down before the head, so only what stands clear of it and of the hair
            // will show. Curly hair is left out: its dotted edge, 9 wide, reaches 4.5 past the
            // outline, where this line would reach 1.2.
            foreach (string mass in (string[])[Style.Back, Style.Front, Style.ClippedSides ? Scalp : ""])
            {
                if (mass != "")
                    canvas.DrawLines(mass, RimLight, 2.4f);
            }
        }
        if (Style.Back != "")
            DrawHairMass(Style.Back, sitter.Hair.Darker(0.25f));
    }

    private void DrawHairInFront()
    {
        // The scope ends before the cap, because a Parting of -1 would mirror the badge and swap
        // the cap's lit and dark sides.
        using (canvas.Save())
        {
            canvas.Scale(face.Parting, 1);
            if (Style.ClippedSides)
                canvas.DrawShape(
                    Scalp,
                    Gradient.Vertical(
                        sitter.Hair,
                        sitter.Hair.WithAlpha(0.9f),
                        sitter.Hair.Darker(0.2f).WithAlpha(0.45f)
                    )
                );
            if (Style.Front != "")
            {
                // The shadow goes first, so that the mass then hides it except for a strip along
                // the lower edges.
                CastShadowOnFace(Style.Front, 3);
                DrawHairMass(Style.Front, sitter.Hair);
            }
            if (Style.Band != "")
                canvas.DrawShape(Style.Band, sitter.Club.Color.Lighter(0.15f));
        }
        if (Style.UnderCap)
            DrawCap();
    }

    /// <summary>
    /// Clips before moving, so the face outline stays put while the shadow slides down by drop.
    /// Without the clip it would also darken the shirt and the ground beside the head.
    /// </summary>
    private void CastShadowOnFace(Shape shape, float drop)
    {
        using var saved = canvas.Save();
        canvas.Clip(Head);
        canvas.Translate(0, drop);
        canvas.DrawShape(shape, Soft(crease, 0.45f, 2));
    }

    /// <summary>
    /// The layer starts empty and Blend.Atop paints only on what it already holds, so shine, shade
    /// and strands stay within the mass, which must come first. Without the layer they would also
    /// mark the face beneath.
    /// </summary>
    private void DrawHairMass(Shape mass, Color color)
    {
        using var layer = canvas.SaveLayer();
        canvas.DrawShape(mass, color);
        if (Style.Curly)
        {
            // Dots strung along the outline turn its smooth edge into curls.
            canvas.DrawShape(
                mass,
                new Paint(color)
                {
                    StrokeWidth = 9,
                    RoundEnds = true,
                    DashLength = 5.2f,
                }
            );
            DrawCurls();
        }
        // Multiplying by Parting cancels the mirroring: at -1 the oval is centred on x 14, which
        // the flipped canvas puts back at -14, so the light stays on the left. The dark oval at 58
        // keeps to the right in the same way.
        canvas.DrawOval(
            new Rect(-14 * face.Parting - 30, -76, 60, 20),
            Soft(Gloss, 0.6f, 6) with
            {
                Blend = Blend.Atop,
            }
        );
        canvas.DrawOval(
            new Rect(58 * face.Parting - 26, -80, 52, 210),
            Soft(Color.Black, 0.28f, 9) with
            {
                Blend = Blend.Atop,
            }
        );
        if (Style.Strands == "")
            return;
        canvas.DrawLines(
            Style.Strands,
            new Paint(color.Darker(0.45f).WithAlpha(0.6f)) { Blend = Blend.Atop },
            1.5f
        );
        canvas.Translate(-1.8f, -1.8f);
        canvas.DrawLines(Style.Strands, Soft(Gloss, 0.55f, 0.6f) with { Blend = Blend.Atop }, 1.8f);
    }

    private void DrawCurls()
    {
        var random = new RandomSource(11);
        for (int i = 0; i < 420; i++)
        {
            // Lays 21 rows of 20, 8 apart: curl 45 is column 5 of row 2, at -42, -80 before the
            // jitter. Atop drops what falls outside the hair.
            var curl = new Rect(
                i % 20 * 8 - 82 + random.Range(-3f, 3),
                i / 20 * 8 - 96 + random.Range(-3f, 3),
                7,
                7
            );
            // Since 20 is not a multiple of 3, the dark curls step sideways from row to row
            // instead of forming columns.
            Color tone = i % 3 == 0 ? sitter.Hair.Darker(0.5f) : Gloss;
            canvas.DrawArc(
                curl,
                random.Range(120f, 260),
                170,
                new Paint(tone.WithAlpha(0.5f))
                {
                    StrokeWidth = 1.3f,
                    RoundEnds = true,
                    Blend = Blend.Atop,
                }
            );
        }
    }

    /// <summary>
    /// Works from the back forward. The button's top is at y -87 and the crown, drawn over it,
    /// reaches -84, so only 3 units show. The peak's pale line precedes its fill, which hides the
    /// inner half and leaves a thin lit edge.
    /// </summary>
    private void DrawCap()
    {
        const string crown = "M-52 -24C-58 -66 -30 -84 0 -84C30 -84 58 -66 52 -24Q0 -50 -52 -24Z";
        const string peak = "M-52 -30Q0 -56 52 -30L56 -16Q44 -16 34 -24Q0 -36 -34 -24Q-44 -16 -56 -16Z";
        Color kit = sitter.Club.Color;
        CastShadowOnFace(peak, 8);
        canvas.DrawOval(new Rect(-5, -87, 10, 7), kit.Darker(0.3f));
        canvas.DrawShape(crown, Gradient.Horizontal(kit.Lighter(0.15f), kit, kit.Darker(0.4f)));
        canvas.DrawLines("M-4 -83Q-30 -70 -32 -38M4 -83Q30 -70 32 -38", kit.Darker(0.5f).WithAlpha(0.5f), 1);
        canvas.Place(Crests.Badge(sitter.Club), new Rect(-15, -76, 30, 30));
        canvas.DrawLines(peak, kit.Lighter(0.3f), 1.6f);
        canvas.DrawShape(peak, Gradient.Horizontal(Color.Hex(0x3A3F4C), Color.Hex(0x15171D)));
    }

    private void DrawBeard()
    {
        if (face.Beard == Beard.None)
            return;
        Color hair = sitter.Hair.Darker(0.12f);
        float mouth = face.MouthLevel;
        float width = face.MouthWidth + 4;
        float nose = face.NoseLength + 4;
        // Left open at 50 2, so that it can be closed in two ways: straight down and across, for
        // the shapes clipped to the face, or round the jaw for a full beard.
        string cheeks = Path(
            $"M-50 2L-43 4C-41 24 -32 {nose + 2} {-width} {nose + 4}Q0 {nose - 4} {width} {nose + 4}C32 {nose + 2} 41 24 43 4L50 2"
        ).Data;
        string aroundLips = Path(
            $"M{2 - width} {mouth - 2}Q0 {mouth - 6} {width - 2} {mouth - 2}Q{width - 1} {mouth + face.Grin + 11} 5 {mouth + face.Grin + 10}L0 {mouth + face.Grin + 6}L-5 {mouth + face.Grin + 10}Q{1 - width} {mouth + face.Grin + 11} {2 - width} {mouth - 2}Z"
        ).Data;

        using (canvas.Save())
        {
            canvas.Clip(Head);
            canvas.DrawShape(
                cheeks + "V90H-50Z",
                Soft(hair.Darker(0.3f), face.Beard == Beard.Stubble ? 0.3f : 0.14f, 2)
            );
            if (face.Beard == Beard.Short)
                canvas.DrawShape(cheeks + "V90H-50Z" + aroundLips, Soft(hair, 0.8f, 1.1f));
            if (face.Beard == Beard.Goatee)
                canvas.DrawShape(
                    Path(
                        $"M{-width - 1} {mouth - 3}Q0 {nose - 8} {width + 1} {mouth - 3}Q{width + 3} 70 8 82H-8Q{-width - 3} 70 {-width - 1} {mouth - 3}Z"
                    ).Data + aroundLips,
                    Soft(hair, 0.85f, 0.9f)
                );
        }

        // Drawn outside the clip, since a full beard hangs past the face: it reaches down to
        // ChinDepth + 13, while the chin's curve ends at about ChinDepth + 0.5.
        if (face.Beard == Beard.Full)
        {
            Shape beard =
                cheeks
                + Path(
                    $"Q50 34 {face.Jaw + 1} 54Q26 {face.ChinDepth + 13} 0 {face.ChinDepth + 13}Q-26 {face.ChinDepth + 13} {-face.Jaw - 1} 54Q-50 34 -50 2Z"
                ).Data
                + aroundLips;
            canvas.DrawShape(
                beard,
                new Paint(
                    Color.White,
                    Gradient.Horizontal(Color.Lerp(hair, Gloss, 0.35f), hair, hair.Darker(0.3f))
                )
                {
                    Blur = 0.6f,
                }
            );
            OnBothSides(_ =>
                canvas.DrawLines(
                    "M41 32L38 44M33 42L30 54M35 52L30 63M24 58L20 70M14 66L11 77M4 69L3 79",
                    Gloss.WithAlpha(0.3f),
                    1.2f
                )
            );
        }
        if (face.Beard is Beard.Moustache or Beard.Full)
            canvas.DrawShape(
                Path(
                    $"M{-width} {mouth + 1}Q{2 - width} {nose} -3 {nose}L0 {nose + 1}L3 {nose}Q{width - 2} {nose} {width} {mouth + 1}Q0 {mouth - 6} {-width} {mouth + 1}Z"
                ),
                Soft(hair, 1, 0.5f)
            );
    }
}
