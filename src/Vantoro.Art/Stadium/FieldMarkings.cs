namespace Vantoro.Art;

/// <summary>What is painted on the grass: the creases, the inner ring and the sponsors' signs.</summary>
internal static class FieldMarkings
{
    private const float Lift = 0.006f;
    private const float ReturnCreaseX = 1.32f;
    private const float WideLineX = 0.89f;
    private const float RingRadius = 27.43f;
    private const int DotsToAnArc = 20;

    /// <summary>How brightly the towers light the grass that the signs' paint was chosen against.</summary>
    private const float SignLight = 0.74f;
    private static readonly Vector2 SignTiles = new(4, 8);

    public static Mesh Lines { get; } = new(BuildLines);

    /// <summary>The two halves of the field sheet, drawn out so that they stand up for a camera at the -z end.</summary>
    public static Mesh Signs { get; } = new(BuildSigns);

    /// <summary>Whitewash, rubbed thin in places.</summary>
    public static Texture Whitewash { get; } =
        new PixelTexture(
            128,
            128,
            uv => Color.White.WithAlpha(0.95f + 0.4f * ValueNoise.Layered(uv.X * 16, uv.Y * 16, 16))
        )
        {
            Repeat = true,
        };

    private static void BuildLines(MeshBuilder mesh)
    {
        foreach (float turn in (float[])[0, MathF.PI])
        {
            mesh.Transform = Matrix4x4.CreateRotationY(turn);
            mesh.Color = Color.Hex(0xFAFAF5);
            Line(mesh, new Rect(-1.83f, Ground.PoppingCreaseZ - 0.08f, 3.66f, 0.08f));
            Line(mesh, new Rect(-ReturnCreaseX, Ground.StumpsZ - 0.04f, 2 * ReturnCreaseX, 0.08f));
            foreach (float side in (float[])[-1, 1])
                Line(mesh, new Rect(side * ReturnCreaseX - 0.02f, Ground.PoppingCreaseZ, 0.04f, 2.44f));

            // Faint, so that no dot is taken for the ball.
            mesh.Color = Color.White.WithAlpha(0.5f);
            for (int dot = 0; dot <= DotsToAnArc; dot++)
            {
                (float sin, float cos) = MathF.SinCos(dot * MathF.PI / DotsToAnArc);
                Dot(mesh, RingRadius * cos, Ground.StumpsZ + RingRadius * sin);
            }
            for (int dot = 1; dot < 5; dot++)
                Dot(mesh, RingRadius, Ground.StumpsZ * (dot * 0.4f - 1));

            mesh.Color = Color.Hex(0x2F62C9, 0.85f);
            foreach (float side in (float[])[-1, 1])
                Line(mesh, new Rect(side * WideLineX - 0.012f, Ground.PoppingCreaseZ, 0.024f, 1.18f));
        }
    }

    private static void BuildSigns(MeshBuilder mesh)
    {
        // Square of the wicket: the long lens's view must stay clear for the ball.
        Tiles(mesh, new Rect(-24, -11, 8.5f, 22), new Rect(0, 0, 1, 0.5f));
        Tiles(mesh, new Rect(15.5f, -11, 8.5f, 22), new Rect(0, 0.5f, 1, 0.5f));

        // The paint lies in the towers' light as the grass round it does, falling off away from the square.
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            float light = Turf.FloodlightAt(vertex.Position.X, vertex.Position.Z) / SignLight;
            vertex.Color = new Color(light, light, light);
        }
    }

    /// <summary>A patch cut into tiles, so that the light can change across it.</summary>
    private static void Tiles(MeshBuilder mesh, Rect area, Rect uv)
    {
        for (int across = 0; across < SignTiles.X; across++)
        for (int along = 0; along < SignTiles.Y; along++)
        {
            var share = new Vector2(across, along) / SignTiles;
            Vector2 size = Vector2.One / SignTiles;
            Patch(
                mesh,
                new Rect(area.Min + share * area.Size, size * area.Size),
                new Rect(uv.Min + new Vector2(share.X, 1 - share.Y - size.Y) * uv.Size, size * uv.Size)
            );
        }
    }

    private static void Line(MeshBuilder mesh, Rect area) =>
        Patch(mesh, area, new Rect(area.Min / 2, area.Size / 2));

    private static void Patch(MeshBuilder mesh, Rect area, Rect uv) =>
        mesh.Quad(
            new Vector3(area.X, Lift, area.Max.Y),
            new Vector3(area.Max.X, Lift, area.Max.Y),
            new Vector3(area.Max.X, Lift, area.Y),
            new Vector3(area.X, Lift, area.Y),
            uv
        );

    private static void Dot(MeshBuilder mesh, float x, float z) =>
        mesh.Polygon([
            .. Enumerable
                .Range(0, 10)
                .Select(i => new Vector3(x, Lift, z) + Ground.OnEllipse(new Vector2(0.42f, 0.6f), i / 10f)),
        ]);
}
