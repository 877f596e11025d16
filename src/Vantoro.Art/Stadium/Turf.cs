using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>The outfield: mown bands and the floodlights' pool in its vertex colours, under one tiled grain.</summary>
internal static class Turf
{
    private const float BandLength = 4;
    private const float StripWidth = 3;
    private const int StripsOfSquare = 2;
    private const int Strips = 21;
    private const int Bands = 19;
    private const float BandLay = 0.3f;
    private const float StripLay = 0.22f;

    /// <summary>The grain is drawn out along z, which the cameras at the ends foreshorten again.</summary>
    private static readonly Vector2 Tile = new(5.3f, 17);

    private static readonly Color Grass = Color.Hex(0x3A8550);
    private static readonly Color DryGrass = Color.Hex(0x7A9462);

    public static Mesh Mesh { get; } = new(Build);

    public static PixelTexture Grain { get; } = new(1024, 1024, GrainAt) { Repeat = true, Grazing = true };

    /// <summary>The finished colour of the grass, for whatever has to blend into it.</summary>
    public static Color ColorAt(float x, float z) =>
        MownColor(0, (int)MathF.Floor(z / BandLength), x, z) * GrainAt(new Vector2(x, z) / Tile);

    private static void Build(MeshBuilder mesh)
    {
        for (int strip = -Strips; strip <= Strips; strip++)
        for (int band = -Bands; band < Bands; band++)
        {
            (float left, float right) = (LeftEdge(strip), LeftEdge(strip + 1));
            (float near, float far) = (band * BandLength, (band + 1) * BandLength);
            Vector2 middle = new Vector2(left + right, near + far) / 2;
            bool underPitch = strip == 0 && MathF.Abs(middle.Y) < Pitch.HalfLength;
            if (underPitch || (middle / (Ground.Fence / 2 + new Vector2(4))).Length() > 1)
                continue;
            mesh.Join(Corner(left, far), Corner(right, far), Corner(right, near), Corner(left, near));

            int Corner(float x, float z) =>
                mesh.Add(
                    new Vertex(new(x, 0, z), Lay(strip, band), new Vector2(x, z) / Tile)
                    {
                        Color = MownColor(strip, band, x, z),
                    }
                );
        }
    }

    /// <summary>
    /// The way the mower laid the blades, leaning the turf's normal: across the ground in the bands and, more
    /// lightly, up and down it in the strips. Blades that lean away from the eye show it their lit sides.
    /// </summary>
    private static Vector3 Lay(int strip, int band) =>
        Vector3.Normalize(
            new((band & 1) == 0 ? BandLay : -BandLay, 1, ((strip + 1) & 2) == 0 ? StripLay : -StripLay)
        );

    private static float LeftEdge(int strip) =>
        strip > 0 ? Pitch.HalfWidth + (strip - 1) * StripWidth : strip * StripWidth - Pitch.HalfWidth;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color MownColor(int strip, int band, float x, float z)
    {
        bool onSquare = Math.Abs(strip) <= StripsOfSquare + 1 && band is >= -3 and < 3;
        float mown =
            ((band & 1) == 0 ? 1 : -1) * (onSquare ? 0.035f : 0.08f)
            + (((strip + 1) & 2) == 0 ? 0.012f : -0.012f);
        float dryness = 0.1f + 0.16f * ValueNoise.Layered(x / 14, z / 14);
        if (onSquare)
            dryness += 0.08f + 0.1f * ValueNoise.Hash(strip, 7);

        float outward = Outward(x, z);
        float pool = Pool(x, z);
        float light = (1 + mown) * FloodlightAt(x, z);
        Color grass = Color.Lerp(Grass, DryGrass, dryness);
        // Beyond the pool the rope is cooler and greyer as well as dimmer.
        float grey = (grass.R + grass.G + grass.B) / 3;
        grass = Color.Lerp(grass, new Color(grey, grey, grey), 0.08f * pool + 0.16f * (1 - pool));
        float cool = 0.06f * (1 - pool) + 0.1f * outward;
        return grass * new Color(light * (1 - cool), light, light * (1 + cool));
    }

    /// <summary>
    /// How brightly the towers light the ground here, about 1.25 on the square. They are aimed at the square: its
    /// pool of white light falls off across the outfield to a dim rope, as turf does under lamps that stand far
    /// back from it.
    /// </summary>
    public static float FloodlightAt(float x, float z)
    {
        float outward = Outward(x, z);
        return 0.45f + 0.8f * Pool(x, z) - 0.22f * outward * outward;
    }

    private static float Pool(float x, float z) => 1 / (1 + new Vector2(x / 10, z / 15).LengthSquared());

    private static float Outward(float x, float z) =>
        (new Vector2(x, z) / (Ground.Fence / 2)).LengthSquared();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color GrainAt(Vector2 uv)
    {
        float blades = 0.6f * Tiled(420) + 0.4f * Tiled(190);
        float tufts = 0.5f * Tiled(70) + 0.3f * Tiled(27) + 0.2f * Tiled(9);
        float light = 0.83f + 0.11f * blades + 0.06f * tufts;
        return new Color(light + 0.04f * tufts + 0.03f * blades, light, light);

        float Tiled(int count) => ValueNoise.At(uv.X * count, uv.Y * count, count);
    }
}
