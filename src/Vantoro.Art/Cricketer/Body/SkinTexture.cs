/*
 * Paints one texture that holds a man's face, a woman's face and the side of a shoe, and maps
 * points of the model onto it. OnFace and OnShoe turn metres into texture coordinates with the
 * same origins and scales that the painting methods give the canvas, so the two sides have to
 * change together. EyeOutline is shared as well: it shapes the painted eye here and the lens that
 * Head lays over it.
 */
namespace Vantoro.Art;

/// <summary>The two faces, painted as shades of whatever skin they lie on, and the side of a shoe.</summary>
internal static class SkinTexture
{
    private const float Width = 1024;
    private const float Height = 512;

    // Faces are drawn in millimetres from between the eyes, with y down.
    private const float FaceScale = 2.2f;
    private const float ShoeScale = 0.8f;

    /// <summary>
    /// In metres, at height zero because faces are measured from eye level.
    /// </summary>
    private static readonly Vector2 Eye = new(0.0315f, 0);
    private static readonly Vector2 ShoeOrigin = new(840, 300);
    private static readonly Color Shade = Color.Hex(0x6A3326);
    private static readonly Color Lash = Color.Hex(0x1A1010);

    /// <summary>
    /// Has to stay below the fields that PaintAll reads, since static initialisers run in textual
    /// order.
    /// </summary>
    public static Texture Texture { get; } = new PictureTexture(new Picture(Width, Height, PaintAll));

    /// <summary>
    /// One metre is 2200 pixels. The man's eye, at x = 0.0315, falls at 195 + 69.3 = 264.3 across
    /// and 200 down, which is about (0.26, 0.39) in texture coordinates.
    /// </summary>
    public static Vector2 OnFace(Vector3 point, bool woman) =>
        (FaceOrigin(woman) + new Vector2(point.X, -point.Y) * 1000 * FaceScale) / new Vector2(Width, Height);

    /// <summary>Where <see cref="FacialHair"/> lies, in texture coordinates.</summary>
    public static Rect FacialHairArea(bool woman) =>
        new(
            (FaceOrigin(woman) + FacialHair.Area.Min * FaceScale) / new Vector2(Width, Height),
            FacialHair.Area.Size * FaceScale / new Vector2(Width, Height)
        );

    /// <summary>
    /// Leaves out X, so both sides of both shoes show the same picture.
    /// </summary>
    public static Vector2 OnShoe(Vector3 point) =>
        (ShoeOrigin + new Vector2(point.Z, -point.Y) * 1000 * ShoeScale) / new Vector2(Width, Height);

    /// <summary>The edge of the right eye's opening in metres, or a smaller copy of it.</summary>
    public static Vector2 EyeOutline(float angle, float size)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // The upper lid rises 6.2 mm and the lower one drops 4.6 mm. The term in the absolute sine
        // flattens both towards the corners, which makes them sharper than an oval's.
        float lid = sin * (0.55f + 0.45f * MathF.Abs(sin)) * (sin > 0 ? 0.0062f : 0.0046f);
        return Eye + new Vector2(cos * 0.0142f, lid + cos * 0.0008f) * size;
    }

    /// <summary>
    /// The faces and the shoe must not overlap. A woman's face is at most about 164 pixels to
    /// either side of 580 and ends near 744, and the shoe's picture starts at 840 - 64 = 776.
    /// </summary>
    private static Vector2 FaceOrigin(bool woman) => new(woman ? 580 : 195, 200);

    private static void PaintAll(Canvas canvas)
    {
        canvas.DrawRect(new Rect(0, 0, Width, Height), Color.White);
        foreach (bool woman in (bool[])[false, true])
        {
            // Restored at the end of each pass, so the second face is placed from the canvas's
            // corner and not from the first face.
            using var _ = canvas.Save();
            canvas.Translate(FaceOrigin(woman).X, FaceOrigin(woman).Y);
            canvas.Scale(FaceScale, FaceScale);
            // Each pass ends with a flip, so the second half is painted mirrored and two flips
            // leave the canvas unmirrored for the mouth.
            for (int side = 0; side < 2; side++)
            {
                PaintHalfFace(canvas, woman);
                canvas.Scale(-1, 1);
            }
            PaintMouth(canvas, woman);
        }
        PaintShoe(canvas);
    }

    private static void PaintHalfFace(Canvas canvas, bool woman)
    {
        canvas.DrawOval(new Rect(28, 20, 34, 26), Paint.Soft(Color.Hex(0xE0605A, woman ? 0.2f : 0.1f), 7));
        canvas.DrawOval(new Rect(12, -13, 38, 19), Paint.Soft(Shade.WithAlpha(0.26f), 3.5f));
        canvas.DrawShape("M11 4 Q11 24 17 36", Paint.Soft(Line(Shade.WithAlpha(0.14f), 4), 2.5f));
        canvas.DrawShape(
            "M15 36 Q19 43 13 46",
            Paint.Soft(Line(Shade.WithAlpha(woman ? 0.25f : 0.4f), 1.4f), 0.7f)
        );
        canvas.DrawOval(new Rect(4, 43.5f, 8, 3.6f), Paint.Soft(Lash.WithAlpha(0.55f), 0.8f));
        canvas.DrawShape("M19 -5 Q31 -12.5 45 -6", Paint.Soft(Line(Shade.WithAlpha(0.45f), 0.9f), 0.4f));

        Vector2[] opening =
        [
            .. Cage.Turn(32).Select(angle => EyeOutline(angle, 1) * new Vector2(1000, -1000)),
        ];
        // The clip is needed because the iris is larger than the opening: it reaches 1.2 + 6.3 =
        // 7.5 mm up, past the lid at 6.2. It ends with this block, so the lines and lashes after
        // it can spread over the skin.
        using (canvas.Save())
        {
            canvas.Clip(opening);
            canvas.DrawRect(new Rect(10, -10, 44, 20), Color.Hex(0xD2C8BE));
            canvas.DrawCircle(new(31, -1.2f), 6.3f, Color.Hex(0x20140E));
            canvas.DrawCircle(new(31, -1.2f), 5.2f, Color.Hex(0x5A3A22));
            canvas.DrawCircle(new(31, -1.2f), 2.9f, Color.Black);
            canvas.DrawRect(new Rect(10, -10, 44, 6), Paint.Soft(Color.Black.WithAlpha(0.4f), 1.2f));
            canvas.DrawCircle(new(32.6f, -2.6f), 1, Color.White);
        }
        canvas.DrawPolygon(opening, Line(Shade, 0.9f));
        // Points 0 to 16 of the 32 run half a turn from the outer corner over the top to the inner
        // one, so only the upper lid gets lashes.
        canvas.DrawPolygon(opening.AsSpan(0, 17), Line(Lash, woman ? 2.2f : 1.5f), closed: false);
        if (woman)
            canvas.DrawShape("M41 -5 L49.5 -4 L45.5 -0.3Z", Lash);
    }

    private static void PaintMouth(Canvas canvas, bool woman)
    {
        canvas.DrawShape(
            woman
                ? "M-23 66.5 Q-12 63 -5 61.5 L0 63 L5 61.5 Q12 63 23 66.5 Q14 78.5 0 78.5 Q-14 78.5 -23 66.5Z"
                : "M-24 67.5 Q-12 64.5 -5 63.5 L0 64.5 L5 63.5 Q12 64.5 24 67.5 Q14 76.5 0 76.5 Q-14 76.5 -24 67.5Z",
            Paint.Soft(woman ? Color.Hex(0xDC8088) : Color.Hex(0xD8A4A4), 0.6f)
        );
        canvas.DrawShape("M-24.5 66 Q-14 69.5 0 69.3 Q14 69.5 24.5 66", Line(Shade.WithAlpha(0.85f), 1.2f));
        canvas.DrawOval(new Rect(-12, 80, 24, 6), Paint.Soft(Shade.WithAlpha(0.2f), 2));
        canvas.DrawOval(new Rect(-11, 45, 22, 6), Paint.Soft(Shade.WithAlpha(0.22f), 2));
    }

    private static void PaintShoe(Canvas canvas)
    {
        using var _ = canvas.Save();
        canvas.Translate(ShoeOrigin.X, ShoeOrigin.Y);
        // Flips y, so the shoe is drawn in millimetres with height upwards and x running from heel
        // to toe.
        canvas.Scale(ShoeScale, -ShoeScale);
        Color trim = Color.Hex(0x23262E);
        canvas.DrawRect(new Rect(-80, 0, 310, 130), Color.Hex(0xF0F1F3));
        canvas.DrawShape("M-80 24 L-30 24 Q-36 56 -80 70Z", trim);
        canvas.DrawShape("M-10 30 L70 30 L104 42 L20 42 L-6 62 L-22 62Z", trim);
        canvas.DrawShape("M176 20 Q170 45 180 70 L230 70 L230 20Z", Color.Hex(0xC8CCD4));
        for (int lace = 0; lace < 5; lace++)
        {
            Vector2 top = new(56 + lace * 17, 103 - lace * 10.5f);
            canvas.DrawLine(top + new Vector2(4, 10), top - new Vector2(4, 11), Color.Hex(0x8A909C), 6);
        }
    }

    private static Paint Line(Color colour, float width) => Paint.Stroke(colour, width, round: true);
}
