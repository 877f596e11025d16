using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>A dome of dusk: the last of the sunset behind one end, its pink echo behind the other.</summary>
internal static class Sky
{
    private const float Radius = 900;
    private const float HighestDegrees = 50;
    private const float SunTurn = 0.94f;

    private static readonly Color[] Sunward = Colors(
        0xFFD08A,
        0xF89450,
        0xB8566E,
        0x453A80,
        0x1C2660,
        0x111945,
        0x0C1232
    );
    private static readonly Color[] Opposite = Colors(
        0x9A70A0,
        0xC0748E,
        0x604C96,
        0x28367A,
        0x16215A,
        0x111945,
        0x0C1232
    );
    private static readonly float[] Degrees = [0, 6.5f, 10, 14.5f, 21, 32, HighestDegrees];

    public static Mesh Mesh { get; } = new(Build);
    public static Texture Texture { get; } = new PixelTexture(2048, 384, ColorAt);

    private static Color[] Colors(params uint[] values) => [.. values.Select(value => Color.Hex(value))];

    private static void Build(MeshBuilder mesh)
    {
        float[] elevations = [90, HighestDegrees, 30, 15, 0, -10];
        mesh.Surface(
            24,
            elevations.Length - 1,
            (u, v) =>
            {
                float degrees = elevations[(int)MathF.Round(v * (elevations.Length - 1))];
                (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
                Vector3 position = Ground.OnEllipse(new Vector2(2 * Radius * cos), u) with
                {
                    Y = Radius * sin,
                };
                return new Vertex(position, Uv: new(u, 1 - degrees / HighestDegrees));
            }
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color ColorAt(Vector2 uv)
    {
        float degrees = (1 - uv.Y) * HighestDegrees;
        float sunward = MathF.Pow(0.5f + 0.5f * MathF.Cos((uv.X - SunTurn) * MathF.Tau), 3);
        Color sky = Color.Lerp(Ramp(Opposite, degrees), Ramp(Sunward, degrees), sunward);

        // Long, flat clouds, which crowd together towards the horizon and catch the light underneath.
        float layer = MathF.Sqrt(degrees + 2) * 3.4f;
        float thickness = Cloud(layer);
        float density = thickness * Maths.Clamp01((40 - degrees) / 15);
        float underside = Maths.Clamp01(0.45f + 3.5f * (Cloud(layer + 0.16f) - thickness));
        Color glow = Color.Lerp(Ramp(Opposite, degrees * 0.55f), Ramp(Sunward, degrees * 0.55f), sunward);
        Color cloud = Color.Lerp(Color.Lerp(sky, Color.Hex(0x1E1D4A), 0.55f), glow, underside);
        return Color.Lerp(sky, cloud, Maths.Smooth(density * 2.6f) * 0.7f);

        float Cloud(float height) =>
            0.8f * ValueNoise.Layered(uv.X * 22, height, 22)
            + 0.2f * ValueNoise.Layered(uv.X * 110, height * 4, 110);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Ramp(Color[] colors, float degrees)
    {
        int above = 1;
        while (above < Degrees.Length - 1 && Degrees[above] < degrees)
            above++;
        return Color.Lerp(
            colors[above - 1],
            colors[above],
            Maths.InverseLerp(Degrees[above - 1], Degrees[above], degrees)
        );
    }
}
