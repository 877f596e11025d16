/*
 * Paints four pictures of a pad, two of its surface and two masks, and maps points of the pad's
 * mesh onto them. Make draws all four with the same shapes and only changes the colours, so the
 * masks line up with the surfaces. OnPad and the painting both place heights through Row and take
 * their measures from Pads, which keeps the seams on the modelled canes and rolls.
 */
namespace Vantoro.Art;

/// <summary>The stitching and the trim of a pad, and the masks that say where it takes the club's colour.</summary>
internal static class GearTexture
{
    private const float Size = 256;

    /// <summary>
    /// Red marks where a mask lets the club's colour in. It must stay above the masks, which read
    /// it as they are set.
    /// </summary>
    private static readonly Color Tinted = new(1, 0, 0);

    // The rest of the picture is plain, for the gloves.
    private static readonly Rect Pad = new(16, 8, 224, 240);

    public static Texture Coloured { get; } =
        Make(Color.White, cloth: Color.White, trim: Color.White, seams: true);
    public static Texture Black { get; } =
        Make(Color.White, cloth: Color.Hex(0x3C3F48), trim: Color.White, seams: true);
    public static Texture ClothMask { get; } = Make(Color.Black, cloth: Tinted, trim: Color.Black);
    public static Texture TrimMask { get; } = Make(Color.Black, cloth: Color.Black, trim: Tinted);

    public static Vector2 OnPad(Vector3 point)
    {
        // The angle round the shin, 0 straight ahead and growing outwards. Taking x without its
        // sign lets both legs share one picture, mirrored. Straight ahead gives u = 128 / 256 =
        // 0.5, and an angle of Wrap gives 240 / 256.
        float angle = MathF.Atan2(
            MathF.Abs(point.X) - CricketerSkeleton.Rest(Bone.ShinRight).X,
            (point.Z - Pads.Ahead) * Pads.Narrowing
        );
        return new Vector2(Pad.Center.X + angle / Pads.Wrap * Pad.Width / 2, Row(point.Y)) / Size;
    }

    private static float Row(float height) => Pad.Y + Pad.Height * Maths.InverseLerp(Pads.Top, 0.06f, height);

    private static PictureTexture Make(Color plain, Color cloth, Color trim, bool seams = false) =>
        new(
            new Picture(
                Size,
                Size,
                canvas =>
                {
                    canvas.DrawRect(new Rect(0, 0, Size, Size), plain);
                    canvas.DrawRect(Pad.Inset(-8, -4), cloth);
                    if (seams)
                        PaintSeams(canvas);
                    // Trim goes on after the seams, to cover them. The strips span 8 to 23 and 233
                    // to 248, flush with the sides of the cloth.
                    foreach (float x in (float[])[Pad.X - 8, Pad.Max.X - 7])
                        canvas.DrawRect(new Rect(x, Pad.Y - 4, 15, Pad.Height + 8), trim);
                    foreach (float height in (float[])[Pads.RollsFrom, Pads.RollsTo])
                        canvas.DrawLine(new(Pad.X, Row(height)), new(Pad.Max.X, Row(height)), trim, 2.5f);
                    canvas.DrawShape("M104 22 L117 22 L128 36 L139 22 L152 22 L128 49Z", trim);
                }
            )
        );

    private static void PaintSeams(Canvas canvas)
    {
        // The count includes both ends, so the outer sides get a seam too. Each seam breaks off
        // between RollsTo and RollsFrom, where the rolls run across instead.
        for (int cane = 0; cane <= Pads.Canes; cane++)
        {
            float x = Pad.X + Pad.Width * cane / Pads.Canes;
            Seam(canvas, new(x, Pad.Y), new(x, Row(Pads.RollsTo)), 1);
            Seam(canvas, new(x, Row(Pads.RollsFrom)), new(x, Pad.Max.Y), 1);
        }
        // Four seams bound three rolls.
        for (int roll = 0; roll <= 3; roll++)
        {
            float y = Row(Pads.RollsFrom + roll * Pads.RollHeight);
            Seam(canvas, new(Pad.X, y), new(Pad.Max.X, y), 0.5f);
        }
    }

    private static void Seam(Canvas canvas, Vector2 from, Vector2 to, float width)
    {
        canvas.DrawLine(from, to, Paint.Soft(Color.Black.WithAlpha(0.35f), 3 * width), 8 * width);
        canvas.DrawLine(from, to, Color.Black.WithAlpha(0.45f), 2 * width);
    }
}
