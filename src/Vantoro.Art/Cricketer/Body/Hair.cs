namespace Vantoro.Art;

/// <summary>A man's short crop and a woman's ponytail, modelled about <see cref="Skull.Origin"/>.</summary>
internal static class Hair
{
    // How low the hair grows, by degrees from the nose.
    private static readonly Contour CropLine = new(
        (0, 0.062f),
        (28, 0.066f),
        (44, 0.064f),
        (56, 0.036f),
        (68, 0.016f),
        (76, -0.016f),
        (84, -0.016f),
        (90, 0.014f),
        (104, 0.014f),
        (118, -0.026f),
        (145, -0.056f),
        (180, -0.066f)
    );

    private static readonly Contour TiedLine = new(
        (0, 0.068f),
        (14, 0.066f),
        (28, 0.058f),
        (44, 0.042f),
        (56, 0.024f),
        (68, 0.006f),
        (78, -0.006f),
        (90, 0.01f),
        (104, 0.008f),
        (118, -0.03f),
        (145, -0.058f),
        (180, -0.066f)
    );

    private static readonly float[] NearAngles =
    [
        9,
        18,
        28,
        36,
        44,
        56,
        68,
        76,
        84,
        90,
        104,
        118,
        132,
        147,
        163,
    ];
    private static readonly float[] FarAngles = [44, 80, 130];

    /// <summary>Light and dark strands, which take their colour from the material.</summary>
    public static Texture Strands { get; } = new PictureTexture(new Picture(256, 64, PaintStrands));

    public static void AddTo(MeshBuilder mesh, bool woman, bool underHat, Detail detail)
    {
        var skull = new Skull(woman);
        float[] angles = Head.Around(detail == Detail.Near ? NearAngles : FarAngles);
        float[] rows =
            detail == Detail.Far ? [0, 0.35f, 0.75f, 1]
            : underHat ? [0, 0.06f, 0.25f, 0.5f, 0.8f, 1]
            : [0, 0.05f, 0.16f, 0.32f, 0.5f, 0.68f, 0.84f, 0.95f, 1];
        Finish strands = Finish.Mapped(woman ? CombedBack : CombedUp);
        Cage.Through(rows.Select(row => angles.Select(angle => At(angle, row))), (_, _) => strands)
            .AddTo(mesh);
        if (woman)
            AddPonytail(mesh, underHat, detail);

        Vector3 At(float angle, float row)
        {
            float fromNose = 180 - MathF.Abs(180 - angle);
            float height = float.Lerp(
                (woman ? TiedLine : CropLine)[fromNose],
                Skull.Crown,
                MathF.Sin(row * MathF.PI / 2)
            );
            Vector3 scalp = skull.At(angle, height);
            float depth =
                underHat ? 0.004f
                : woman ? 0.007f + 0.007f * Contour.Ramp(height, 0.02f, 0.09f)
                : 0.004f + 0.014f * Contour.Ramp(height, 0.03f, 0.095f);
            float rooted = row == 0 && detail == Detail.Near ? 0.1f : 1;
            Vector3 point =
                scalp + Vector3.Normalize(scalp - new Vector3(0, 0.01f, -0.005f)) * depth * rooted;
            if (woman || underHat || row == 0)
                return point;

            // The front is brushed up and to one side, in locks.
            float quiff = Contour.Ramp(scalp.Z, -0.02f, 0.075f) * Contour.Ramp(height, 0.055f, 0.08f);
            float locks = 1 + 0.25f * MathF.Sin(scalp.X * 260);
            return point + new Vector3(0.005f, 0.014f * locks, 0.009f) * quiff;
        }
    }

    private static Vector2 CombedUp(Vector3 point) =>
        new(
            0.5f
                + MathF.Atan2(point.X, 0.1f + point.Y) / 2.6f
                + point.Z * Contour.Ramp(point.Y, 0.08f, 0) * MathF.Sign(point.X),
            0.5f - point.Z * 4
        );

    private static Vector2 CombedBack(Vector3 point) =>
        new(MathF.Abs(MathF.Atan2(point.X, point.Y - 0.02f)) / MathF.PI, 0.5f - point.Z * 4);

    private static void AddPonytail(MeshBuilder mesh, bool underHat, Detail detail)
    {
        // Under a hat it is tied at the nape.
        Vector3 root = underHat ? new(0, -0.045f, -0.07f) : new(0, 0.045f, -0.095f);
        var drop = new Contour(
            (0, 0),
            (0.15f, underHat ? -0.012f : 0.01f),
            (0.4f, -0.035f),
            (1, underHat ? -0.16f : -0.2f)
        );
        var reach = new Contour((0, 0), (0.15f, 0.036f), (0.4f, 0.072f), (0.7f, 0.08f), (1, 0.078f));
        var girth = new Contour((0, 0.024f), (0.14f, 0.014f), (0.4f, 0.029f), (0.7f, 0.022f), (1, 0.002f));
        Vector3 Along(float t) => root + new Vector3(0, drop[t], -reach[t]);

        bool near = detail == Detail.Near;
        mesh.Tube([.. Cage.Steps(0, 1, near ? 12 : 3).Select(Along)], t => girth[t], near ? 10 : 4);
        if (!near)
            return;
        mesh.Color = Color.Hex(0x404040);
        mesh.Tube([Along(0.11f), Along(0.18f)], 0.018f, 10);
        mesh.Color = Color.White;
    }

    private static void PaintStrands(Canvas canvas)
    {
        var chance = new RandomSource(7);
        canvas.DrawRect(new Rect(0, 0, 256, 64), Color.Hex(0xD8D8D8));
        for (int i = 0; i < 150; i++)
        {
            float x = chance.Range(0f, 256f);
            float y = chance.Range(-30f, 50f);
            Color tone = i % 2 == 0 ? Color.White.WithAlpha(0.8f) : Color.Black.WithAlpha(0.2f);
            canvas.DrawLine(new(x, y), new(x + chance.Range(-3f, 3f), y + 44), tone, chance.Range(1f, 2.5f));
        }
    }
}
