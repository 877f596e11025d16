using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>The worn strip and the bowlers' approaches, painted finely enough for the long lens.</summary>
internal static class Pitch
{
    public const float HalfWidth = 1.8f;
    public const float HalfLength = 16;

    private const float StripHalfWidth = 1.525f;
    private const float StripHalfLength = 11.6f;

    private static readonly Color Clay = Color.Hex(0xC6AC78);
    private static readonly Color RolledGrass = Color.Hex(0xA4A562);
    private static readonly Color Dust = Color.Hex(0xD8C194);
    private static readonly Color Scuffed = Color.Hex(0x94744A);

    public static Mesh Mesh { get; } =
        new(mesh =>
        {
            mesh.Transform = Matrix4x4.CreateScale(2 * HalfWidth, 1, 2 * HalfLength);
            mesh.Append(Mesh.GroundSquare);
        });

    public static Texture Texture { get; } =
        new PixelTexture(768, 2048, uv => ColorAt((2 * uv.X - 1) * HalfWidth, (1 - 2 * uv.Y) * HalfLength))
        {
            Grazing = true,
        };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color ColorAt(float x, float z)
    {
        float fine = ValueNoise.At(x * 85, z * 24);
        float coarse = ValueNoise.Layered(x * 9, z * 2.6f);
        float inside = MathF.Min(StripHalfWidth - MathF.Abs(x), (StripHalfLength - MathF.Abs(z)) * 0.2f);
        float bare = Maths.Clamp01(0.5f + (inside + 0.03f * coarse + 0.03f * fine) * 11);

        // Both ends are worn alike, as seen by a bowler coming from that end.
        (float across, float along) = (x * Maths.Sign(z), MathF.Abs(z));
        float approach = Blob(MathF.Abs(across) - 0.62f, along - 11.4f, 0.55f, 4.5f);
        bare = MathF.Max(bare, Maths.Clamp01(approach * (0.42f + 0.5f * coarse + 0.45f * fine)));
        if (bare <= 0)
            return Turf.ColorAt(x, z);

        Color soil = Footmarks(
            Surface(x, z, fine, coarse),
            across,
            along,
            0.5f * ValueNoise.Layered(x * 16, z * 4.5f) + 0.5f * fine
        );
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
        float light =
            1 + 0.05f * fine + 0.035f * coarse + 0.04f * rollerLines - 0.07f * crack - 0.2f * ballMark;
        return color * new Color(light, light, light);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Footmarks(Color soil, float across, float along, float roughness)
    {
        if (along < 4.2f)
            return soil;
        float side = MathF.Abs(across);
        float landing = Blob(side - 0.66f, along - 8.95f, 0.36f, 1) * (across > 0 ? 1 : 0.7f);
        float backFoot = 0.7f * Blob(side - 0.62f, along - 10.35f, 0.3f, 0.9f);
        float followThrough =
            0.6f
            * Blob(side - 0.8f - (8 - along) * 0.12f, along - 6.8f, 0.42f, 2.6f)
            * (0.7f + 0.3f * MathF.Cos(along * 5.5f));
        float stance = 0.6f * Blob(across, along - 8.9f, 0.7f, 0.95f);
        float guard =
            0.8f
            * Blob(MathF.IEEERemainder(across, 0.11f), along - 9, 0.022f, 0.7f)
            * Blob(across, 0, 0.24f, 1);
        float wear = landing + backFoot + followThrough + stance + guard;

        soil = Color.Lerp(soil, Dust, wear * 0.7f * (0.4f - roughness));
        return Color.Lerp(soil, Scuffed, wear * (0.7f + 1.1f * roughness));
    }

    /// <summary>1 in the middle, falling smoothly to 0 at the rim of an ellipse.</summary>
    private static float Blob(float x, float z, float radiusX, float radiusZ) =>
        Maths.Smooth(1 - new Vector2(x / radiusX, z / radiusZ).Length());
}
