namespace Vantoro.Art;

/// <summary>The stitching and the shading of a pad, in a grey that takes the club's colour or in black.</summary>
internal static class GearTexture
{
    private const float Size = 256;

    // The rest of the picture is white, for the gloves and the shoes.
    private static readonly Rect Pad = new(16, 8, 224, 240);

    public static Texture Coloured { get; } = Make(Color.White);
    public static Texture Black { get; } = Make(Color.Hex(0x4A4A4E));

    public static Vector2 OnPad(Vector3 point)
    {
        float angle = MathF.Atan2(
            MathF.Abs(point.X) - CricketerSkeleton.Rest(Bone.ShinRight).X,
            (point.Z - 0.008f) * 0.95f
        );
        return new Vector2(Pad.Center.X + angle / Pads.Wrap * Pad.Width / 2, Row(point.Y)) / Size;
    }

    private static float Row(float height) => Pad.Y + Pad.Height * Maths.InverseLerp(Pads.Top, 0.06f, height);

    private static PictureTexture Make(Color cloth) =>
        new(
            new Picture(
                Size,
                Size,
                canvas =>
                {
                    canvas.DrawRect(new Rect(0, 0, Size, Size), Color.White);
                    canvas.DrawRect(Pad.Inset(-8, -4), cloth);
                    for (int cane = 0; cane <= Pads.Canes; cane++)
                    {
                        float x = Pad.X + Pad.Width * cane / Pads.Canes;
                        Seam(canvas, new(x, Pad.Y), new(x, Row(Pads.RollsTo)), 1);
                        Seam(canvas, new(x, Row(Pads.RollsFrom)), new(x, Pad.Max.Y), 1);
                    }
                    for (int roll = 0; roll <= 3; roll++)
                    {
                        float y = Row(Pads.RollsFrom + roll * Pads.RollHeight);
                        Seam(canvas, new(Pad.X, y), new(Pad.Max.X, y), 0.5f);
                    }
                }
            )
        );

    private static void Seam(Canvas canvas, Vector2 from, Vector2 to, float width)
    {
        canvas.DrawLine(from, to, Paint.Soft(Color.Black.WithAlpha(0.35f), 3 * width), 8 * width);
        canvas.DrawLine(from, to, Color.Black.WithAlpha(0.45f), 2 * width);
    }
}
