namespace Vantoro.Art;

/// <summary>The shell of a helmet or the crown of a hat, about <see cref="Skull.Origin"/>.</summary>
/// <param name="Rim">The height of the lower edge, by degrees from the nose.</param>
internal sealed record Dome(Vector3 Centre, Vector3 Radii, Contour Rim)
{
    private static readonly Finish Lining = Finish.Of(0x15161A);

    public float Top => Centre.Y + Radii.Y;

    public static IEnumerable<float> Degrees(int count) =>
        Cage.Turn(count).Select(angle => angle * Maths.RadToDeg);

    /// <summary>A point of the surface, or one that is <paramref name="proud"/> of it.</summary>
    public Vector3 At(float degrees, float height, float proud = 0)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        float up = (height - Centre.Y) / Radii.Y;
        float girth = up > 0 ? MathF.Sqrt(MathF.Max(1 - up * up, 0)) : 1 - 0.25f * up * up;
        var unit = new Vector3(sin * girth, up, cos * girth);
        return Centre + unit * Radii + unit with { Y = MathF.Max(up, 0) } * proud;
    }

    /// <summary>The point a share of the way from the rim to the top.</summary>
    public Vector3 Up(float degrees, float share, float proud = 0) =>
        At(degrees, float.Lerp(RimAt(degrees), Top, MathF.Sin(share * MathF.PI / 2)), proud);

    public float RimAt(float degrees) => Rim[MathF.Abs(Maths.DeltaAngle(0, degrees))];

    /// <param name="finishAt">By the share of the way up and the degrees round.</param>
    public void AddShell(
        MeshBuilder mesh,
        Detail detail,
        Func<float, float, Finish> finishAt,
        Func<float, float, float>? relief = null
    )
    {
        bool near = detail == Detail.Near;
        int sides = near ? 24 : 8;
        float[] shares = near ? [0, 0.05f, 0.2f, 0.38f, 0.56f, 0.72f, 0.87f, 1] : [0, 0.35f, 0.7f, 1];
        Cage.Through(
                shares.Select(share =>
                    Degrees(sides)
                        .Select(degrees =>
                            Up(degrees, share, relief?.Invoke(share, degrees) ?? (near ? 0 : 0.004f))
                        )
                ),
                (row, column) => finishAt((shares[row] + shares[row + 1]) / 2, (column + 0.5f) * 360 / sides)
            )
            .AddTo(mesh);
        if (near)
            mesh.Surface(
                sides,
                1,
                (u, v) => new Vertex(Up(-u * 360, 0, -0.04f * v)) { Color = Lining.Color }
            );
    }

    /// <summary>A raised band all the way round, between two heights above the rim.</summary>
    public void AddBand(MeshBuilder mesh, Detail detail, Finish finish, float from, float to, float proud)
    {
        (float Up, float Proud)[] section =
            detail == Detail.Near
                ?
                [
                    (from, -0.004f),
                    (from, proud * 0.8f),
                    ((from + to) / 2, proud),
                    (to, proud * 0.8f),
                    (to + 0.002f, -0.002f),
                ]
                : [(from, proud + 0.005f), (to, proud + 0.005f)];
        Cage.Through(
                section.Select(edge =>
                    Degrees(detail == Detail.Near ? 24 : 8)
                        .Select(degrees => At(degrees, RimAt(degrees) + edge.Up, edge.Proud))
                ),
                (_, _) => finish
            )
            .AddTo(mesh);
    }

    /// <summary>A stripe from the brow over the top to the nape, between two distances from the middle.</summary>
    public void AddStripe(MeshBuilder mesh, Detail detail, Finish finish, float fromX, float toX) =>
        Cage.Through(
                Cage.Steps(
                        MathF.Asin((Rim[0] - Centre.Y) / Radii.Y),
                        MathF.PI + 0.25f,
                        detail == Detail.Near ? 16 : 6
                    )
                    .Select(MathF.SinCos)
                    .Select(turn =>
                        Cage.Steps(fromX, toX, 2)
                            .Select(x => x / Radii.X)
                            .Select(x => new Vector3(
                                x,
                                turn.Sin * MathF.Sqrt(1 - x * x),
                                turn.Cos * MathF.Sqrt(1 - x * x)
                            ))
                            .Select(unit =>
                                Centre + unit * (Radii + new Vector3(detail == Detail.Near ? 0.002f : 0.008f))
                            )
                    ),
                (_, _) => finish,
                closed: false
            )
            .AddTo(mesh);

    /// <summary>A peak that juts forwards from the brow and curls down at its sides.</summary>
    public void AddPeak(MeshBuilder mesh, Detail detail, Finish finish, float length, float curl)
    {
        (float Out, float Up)[] section =
            detail == Detail.Near
                ? [(0, 0.012f), (0.22f, 0.006f), (0.95f, 0.003f), (1, 0), (0.95f, -0.003f), (0, -0.003f)]
                : [(0, 0.012f), (1, 0), (0, -0.003f)];
        Cage.Through(
                section.Select(edge =>
                    Cage.Steps(-1, 1, detail == Detail.Near ? 16 : 4)
                        .Select(across =>
                        {
                            Vector3 root = At(across * 60, RimAt(across * 60), 0.0005f);
                            float reach = edge.Out * MathF.Sqrt(1.02f - across * across);
                            return root
                                + new Vector3(
                                    0,
                                    edge.Up - reach * (0.008f + curl * across * across),
                                    reach * length
                                );
                        })
                ),
                (row, _) => row < section.Length - 2 ? finish : finish.Darker(0.6f),
                closed: false
            )
            .AddTo(mesh);
    }

    /// <summary>A patch above the brow that shows the material's texture: the club's crest.</summary>
    public void AddBadge(MeshBuilder mesh, Detail detail, float height, float size, float proud = 0.002f)
    {
        if (detail == Detail.Far)
            return;
        float spread = size / At(90, height).X * 0.5f * Maths.RadToDeg;
        mesh.Surface(
            3,
            3,
            (u, v) =>
                new Vertex(
                    At((0.5f - u) * 2 * spread, height + (0.5f - v) * size * 0.88f, proud),
                    Uv: new Vector2(0.08f) + new Vector2(u, v) * 0.84f
                )
        );
    }
}
