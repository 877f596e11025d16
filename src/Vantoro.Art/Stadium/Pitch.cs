using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>The worn strip and the bowlers' approaches, painted finely enough for the long lens.</summary>
internal static class Pitch
{
    public const float HalfWidth = 1.8f;
    public const float HalfLength = 16;

    private const float StripHalfWidth = 1.525f;
    private const float StripHalfLength = 11.6f;

    /// <summary>Plates of the crazed crust to a metre, across and along; the texture is finer across.</summary>
    private static readonly Vector2 CrustCells = new(9, 6);

    private static readonly Color Clay = Color.Hex(0xBDA984);
    private static readonly Color RolledGrass = Color.Hex(0x9AA26C);
    private static readonly Color Dust = Color.Hex(0xD0C2A2);
    private static readonly Color Scuffed = Color.Hex(0x8A7354);

    /// <summary>
    /// Where the texture's rows fall along the pitch, from the far end to the near one. The long lens looks at the
    /// creases, so the rows crowd there, some 100 to a metre, and spread out over the middle and the run-ups.
    /// </summary>
    private static readonly (float Z, float V)[] Rows =
    [
        (HalfLength, 0),
        (12.5f, 0.055f),
        (6, 0.383f),
        (-6, 0.617f),
        (-12.5f, 0.945f),
        (-HalfLength, 1),
    ];

    public static Mesh Mesh { get; } =
        new(mesh =>
        {
            for (int row = 1; row < Rows.Length; row++)
            {
                ((float far, float top), (float near, float bottom)) = (Rows[row - 1], Rows[row]);
                mesh.Quad(
                    new(-HalfWidth, 0, far),
                    new(HalfWidth, 0, far),
                    new(HalfWidth, 0, near),
                    new(-HalfWidth, 0, near),
                    new Rect(0, top, 1, bottom - top)
                );
            }
        });

    public static PixelTexture Texture { get; } =
        new(768, 2048, uv => ColorAt((2 * uv.X - 1) * HalfWidth, AlongAt(uv.Y))) { Grazing = true };

    private static float AlongAt(float v)
    {
        int row = 1;
        while (row < Rows.Length - 1 && Rows[row].V < v)
            row++;
        ((float far, float top), (float near, float bottom)) = (Rows[row - 1], Rows[row]);
        return float.Lerp(far, near, (v - top) / (bottom - top));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color ColorAt(float x, float z)
    {
        float fine = ValueNoise.At(x * 85, z * 24);
        float coarse = ValueNoise.Layered(x * 9, z * 2.6f);
        float inside = MathF.Min(StripHalfWidth - MathF.Abs(x), (StripHalfLength - MathF.Abs(z)) * 0.2f);
        float bare = Maths.Clamp01(0.5f + (inside + 0.03f * coarse + 0.03f * fine) * 11);

        // Seen by a bowler coming from either end, the run-ups are worn alike.
        (float across, float along) = (x * Maths.Sign(z), MathF.Abs(z));
        float approach = Blob(MathF.Abs(across) - 0.62f, along - 11.4f, 0.55f, 4.5f);
        bare = MathF.Max(bare, Maths.Clamp01(approach * (0.42f + 0.5f * coarse + 0.45f * fine)));
        if (bare <= 0)
            return Turf.ColorAt(x, z);

        Color soil = Footmarks(
            Surface(x, z, fine, coarse),
            x,
            z,
            0.5f * ValueNoise.Layered(x * 16, z * 4.5f) + 0.5f * fine
        );
        // The pitch lies in the middle of the towers' pool, a little less bright towards its ends, and the lamps'
        // white is cooler than the sun's, which takes the cream out of the clay.
        float light = MathF.Sqrt(Turf.FloodlightAt(x, z) / Turf.FloodlightAt(0, 0));
        soil *= new Color(0.95f * light, 0.97f * light, 1.02f * light);
        return bare >= 1 ? soil : Color.Lerp(Turf.ColorAt(x, z), soil, bare);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Surface(float x, float z, float fine, float coarse)
    {
        float rollerLines = ValueNoise.Layered(x * 5, z * 0.09f);
        float patches = ValueNoise.Layered(x * 1.7f + 40, z * 0.6f);
        float edge = MathF.Pow(MathF.Abs(x) / StripHalfWidth, 4);
        Color color = Color.Lerp(
            Clay,
            RolledGrass,
            0.2f + 0.3f * rollerLines + 0.35f * patches + 0.2f * coarse + 0.45f * edge
        );
        color = Color.Lerp(color, Dust, Blob(x, MathF.Abs(z) - 4.5f, 0.75f, 4.5f) * (0.45f + 0.3f * coarse));

        float crack =
            Maths.Clamp01(1 - 16 * MathF.Abs(ValueNoise.Layered(x * 6 + 9, z * 1.9f)))
            * Maths.Clamp01(-patches * 2.5f);
        float ballMark =
            Maths.Clamp01((ValueNoise.At(x * 17 + 70, z * 7) - 0.86f) * 12)
            * Blob(x, MathF.Abs(z) - 4, 1.1f, 5);
        // A dry crust crazes into plates a few centimetres across, and loose grit lies on it.
        float crazing = Maths.Clamp01(1 - CellEdge(x * CrustCells.X, z * CrustCells.Y) / 0.15f);
        crazing *= Maths.Clamp01(0.35f + 0.8f * coarse - 0.6f * edge);
        float grit = ValueNoise.Hash((int)MathF.Floor(x * 240), (int)MathF.Floor(z * 160));
        float light =
            1
            + 0.05f * fine
            + 0.035f * coarse
            + 0.04f * rollerLines
            - 0.07f * crack
            - 0.2f * ballMark
            - 0.24f * crazing
            + 0.06f * Maths.Clamp01((grit - 0.7f) * 4)
            - 0.08f * Maths.Clamp01((-grit - 0.75f) * 4);
        return color * new Color(light, light, light);
    }

    /// <summary>How far a point lies from the nearest edge between two cells of a random crust: 0 on an edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float CellEdge(float x, float z)
    {
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        (float nearest, float next) = (float.MaxValue, float.MaxValue);
        for (int down = -1; down <= 1; down++)
        for (int across = -1; across <= 1; across++)
        {
            (int i, int j) = (column + across, row + down);
            var seed = new Vector2(
                i + 0.5f + 0.42f * ValueNoise.Hash(i, j),
                j + 0.5f + 0.42f * ValueNoise.Hash(j + 71, i)
            );
            float distance = Vector2.Distance(seed, new Vector2(x, z));
            if (distance < nearest)
                (nearest, next) = (distance, nearest);
            else if (distance < next)
                next = distance;
        }
        return next - nearest;
    }

    /// <summary>
    /// The bowlers' landings and follow-throughs, and the batters' guards. More bowlers have come over one side of
    /// the wicket at one end and round it at the other, so no two patches are alike.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Footmarks(Color soil, float x, float z, float roughness)
    {
        float along = MathF.Abs(z);
        if (along < 4.2f)
            return soil;
        int end = z > 0 ? 1 : 0;
        float across = x * (end == 1 ? 1 : -1);
        float busy = end == 1 ? 1 : -1;

        float wear = 0;
        for (int mark = 0; mark < 4; mark++)
        {
            // Three of each four are on the busy side; each is a cluster of overlapping prints.
            float side = mark < 3 ? busy : -busy;
            float share = mark < 3 ? 1 : 0.45f;
            (float dx, float dz) = (
                ValueNoise.Hash(end, mark) * 0.12f,
                ValueNoise.Hash(mark, end + 5) * 0.25f
            );
            wear +=
                share * Blob(across - side * (0.6f + dx), along - 8.95f - dz, 0.3f, 0.7f)
                + 0.55f * share * Blob(across - side * (0.58f - dx), along - 10.35f + dz, 0.2f, 0.5f);
        }
        wear *= 0.7f;
        wear +=
            0.6f
            * Blob(across - busy * (0.85f + (8 - along) * 0.12f), along - 6.8f, 0.38f, 2.4f)
            * (0.7f + 0.3f * MathF.Cos(along * 5.5f));
        wear += 0.6f * Blob(across - 0.05f * busy, along - 8.9f, 0.62f, 0.9f);
        wear +=
            0.8f
            * Blob(MathF.IEEERemainder(across, 0.11f), along - 9, 0.022f, 0.7f)
            * Blob(across, 0, 0.24f, 1);
        wear = Maths.Clamp01(wear);

        // Studs leave pocks a couple of centimetres across, which stay sharp at the long lens.
        float pocks = Maths.Clamp01((ValueNoise.At(x * 45 + 17 * end, z * 30) - 0.35f) * 4) * wear;
        soil = Color.Lerp(soil, Dust, wear * 0.7f * (0.4f - roughness));
        soil = Color.Lerp(soil, Scuffed, wear * (0.7f + 1.1f * roughness));
        return soil * new Color(1 - 0.35f * pocks, 1 - 0.38f * pocks, 1 - 0.42f * pocks);
    }

    /// <summary>1 in the middle, falling smoothly to 0 at the rim of an ellipse.</summary>
    private static float Blob(float x, float z, float radiusX, float radiusZ) =>
        Maths.Smooth(1 - new Vector2(x / radiusX, z / radiusZ).Length());
}
