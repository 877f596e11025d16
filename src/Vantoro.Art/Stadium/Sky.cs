using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>A dome of night: black-blue overhead, paling to the haze that the lamps light over the stands, with the last of the dusk low behind one end.</summary>
internal sealed class Sky : MeshRenderer
{
    private const float Radius = 900;
    private const float HighestDegrees = 50;
    private const float SunTurn = 0.94f;
    private const int Columns = 48;

    /// <summary>Distance outside the fence and height of a ring that the stands always hide.</summary>
    private static readonly Vector2 Skyline = Tier.Upper.Back - new Vector2(0, 1);

    private static readonly Color[] Sunward = Colors(
        0x5A5470,
        0x3E4168,
        0x272C55,
        0x171D40,
        0x0F142F,
        0x0A0E22,
        0x070A18
    );
    private static readonly Color[] Opposite = Colors(
        0x3C4866,
        0x2C3759,
        0x1D2648,
        0x141B3A,
        0x0E132D,
        0x0A0E22,
        0x070A18
    );
    private static readonly float[] Degrees = [0, 6.5f, 10, 14.5f, 21, 32, HighestDegrees];

    public static PixelTexture Dusk { get; } = new(2048, 384, ColorAt);

    private Vector3 viewpoint;

    public Sky(int order)
        : base(Mesh.Square, new Material(Shading.Unlit) { Texture = Dusk, Order = order }) =>
        Mesh = new Mesh(mesh => Build(mesh, viewpoint));

    public override void PrepareFor(Camera camera)
    {
        viewpoint = camera.Node.WorldPosition;
        Mesh.Invalidate();
    }

    private static Color[] Colors(params uint[] values) => [.. values.Select(value => Color.Hex(value))];

    /// <summary>
    /// Builds as much of the dome as shows above the stands from a point in the ground. A software renderer would
    /// paint all the rest too, before finding that it is hidden.
    /// </summary>
    private static void Build(MeshBuilder mesh, Vector3 eye)
    {
        ReadOnlySpan<float> elevations = [90, HighestDegrees, 30, 15, 0, -10];
        for (int column = 0; column <= Columns; column++)
        {
            float turn = column / (float)Columns;
            float skyline = SkylineDegrees(eye, turn);
            foreach (float elevation in elevations)
            {
                float degrees = MathF.Max(elevation, skyline);
                mesh.Add(new Vertex(OnDome(turn, degrees), Uv: new(turn, 1 - degrees / HighestDegrees)));
            }
        }

        int rows = elevations.Length;
        for (int corner = 0; corner < Columns * rows; corner++)
        {
            if (corner % rows < rows - 1)
                mesh.Join(corner, corner + rows, corner + rows + 1, corner + 1);
        }
    }

    private static Vector3 OnDome(float turn, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return Ground.OnEllipse(new Vector2(2 * Radius * cos), turn) with { Y = Radius * sin };
    }

    /// <summary>Where on the dome the line from the eye over the back of the stands ends.</summary>
    private static float SkylineDegrees(Vector3 eye, float turn)
    {
        Vector3 towards = (OnDome(turn, 0) - eye) with { Y = 0 };

        // Scaled so that the back of the stands is the unit circle.
        Vector2 scale = Vector2.One / (Ground.Fence / 2 + new Vector2(Skyline.X));
        Vector2 from = new Vector2(eye.X, eye.Z) * scale;
        Vector2 along = new Vector2(towards.X, towards.Z) * scale;
        float inside = 1 - from.LengthSquared();
        if (inside <= 0)
            return -90;

        float ahead = Vector2.Dot(from, along);
        float share =
            (MathF.Sqrt(ahead * ahead + along.LengthSquared() * inside) - ahead) / along.LengthSquared();
        return MathF.Atan((eye.Y + (Skyline.Y - eye.Y) / share) / Radius) / Maths.DegToRad;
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
        Color cloud = Color.Lerp(Color.Lerp(sky, Color.Hex(0x0C0F22), 0.55f), glow, underside);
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
