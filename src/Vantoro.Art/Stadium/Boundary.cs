namespace Vantoro.Art;

/// <summary>The edge of the field: the rope with its wedges, the sponsors' boards and the flame jets' masts.</summary>
internal static class Boundary
{
    private const int Boards = 96;
    private const int Wedges = 288;
    private const float BoardHeight = 1.05f;
    private const float GlowHeight = 0.6f;
    private const float SpillDepth = 5;

    /// <summary>Where the flame jets stand, in turns of the ground: clear of the view from either end.</summary>
    private static readonly float[] JetTurns =
    [
        .. new[] { 4, 8, 12, 16, 20, 28, 32, 36, 40, 44 }.Select(bay => bay / (float)Bay.Count),
    ];

    public static IEnumerable<Vector3> JetPositions =>
        JetTurns.Select(turn => Ground.OutsideFence(turn, 1.8f, Ground.kMagicJetPositionY));

    /// <summary>The faces that show the fence sheet's four bands.</summary>
    public static Mesh Adverts { get; } = new(BuildAdverts);

    /// <summary>The rope's padded wedges, which show the fence sheet's first band.</summary>
    public static Mesh Rope { get; } = new(BuildRope);

    /// <summary>The white rims either side of the rope.</summary>
    public static Mesh RopeRims { get; } = new(BuildRopeRims);

    /// <summary>The fence's frame and the flame jets' masts.</summary>
    public static Mesh Fittings { get; } = new(BuildFittings);

    /// <summary>The glow of the boards' screens over their top edge, in the fence sheet's colours.</summary>
    public static Mesh Glow { get; } = new(BuildGlow);

    /// <summary>The faint light that the screens throw on the grass before them.</summary>
    public static Mesh Spill { get; } = new(BuildSpill);

    private static void BuildAdverts(MeshBuilder mesh)
    {
        for (int i = 0; i < Boards; i++)
        {
            Vector3 left = Ground.OnEllipse(Ground.Fence, i / (float)Boards);
            Vector3 right = Ground.OnEllipse(Ground.Fence, (i + 1f) / Boards);
            Vector3 up = Vector3.UnitY * BoardHeight;
            mesh.Quad(left + up, right + up, right, left, Band(i / 3));
        }
    }

    private static void BuildRope(MeshBuilder mesh)
    {
        for (int i = 0; i < Wedges; i++)
        {
            Vector3 left = Ground.OnEllipse(Ground.Rope, (i + 0.04f) / Wedges);
            Vector3 right = Ground.OnEllipse(Ground.Rope, (i + 0.96f) / Wedges);
            Vector3 outward = Vector3.Cross(right - left, Vector3.UnitY).Normalized() * 0.17f;
            Vector3 ridge = outward + Vector3.UnitY * 0.26f;
            mesh.Color = Color.White;
            mesh.Quad(left + ridge, right + ridge, right, left, Band(0));
            mesh.Color = new Color(0.8f, 0.8f, 0.85f);
            mesh.Quad(right + ridge, left + ridge, left + 2 * outward, right + 2 * outward, Band(0));
        }
    }

    private static void BuildGlow(MeshBuilder mesh)
    {
        for (int i = 0; i < Boards; i++)
        {
            Vector3 left = Ground.OnEllipse(Ground.Fence, i / (float)Boards) + Vector3.UnitY * BoardHeight;
            Vector3 right = Ground.OnEllipse(Ground.Fence, (i + 1f) / Boards) + Vector3.UnitY * BoardHeight;
            // The row along the band's top, where a board shows its ground colour and not its lettering.
            Rect band = Band(i / 3);
            float v = band.Y + 0.1f * band.Height;
            Fade(mesh, left, right, Vector3.UnitY * GlowHeight, Color.White.WithAlpha(0.4f), v);
        }
    }

    private static void BuildSpill(MeshBuilder mesh)
    {
        for (int i = 0; i < Boards; i++)
        {
            Vector3 left = Ground.OnEllipse(Ground.Fence, i / (float)Boards) with { Y = 0.02f };
            Vector3 right = Ground.OnEllipse(Ground.Fence, (i + 1f) / Boards) with { Y = 0.02f };
            Vector3 inward = -(left + right).Flat().Normalized() * SpillDepth;
            Fade(mesh, left, right, inward, Color.Hex(0xC8D6FF, 0.12f), v: 0);
        }
    }

    /// <summary>A strip from an edge at full strength to nothing some way off it.</summary>
    private static void Fade(MeshBuilder mesh, Vector3 left, Vector3 right, Vector3 reach, Color lit, float v)
    {
        Color none = lit.WithAlpha(0);
        mesh.Join(
            mesh.Add(new Vertex(left + reach, Vector3.UnitY, new(0, v)) { Color = none }),
            mesh.Add(new Vertex(right + reach, Vector3.UnitY, new(1, v)) { Color = none }),
            mesh.Add(new Vertex(right, Vector3.UnitY, new(1, v)) { Color = lit }),
            mesh.Add(new Vertex(left, Vector3.UnitY, new(0, v)) { Color = lit })
        );
    }

    // Inset, so that a band does not pick up its neighbour's colour in the distance.
    private static Rect Band(int index) => new Rect(0, index % 4 / 4f, 1, 0.25f).Inset(0.002f, 0.008f);

    private static void BuildRopeRims(MeshBuilder mesh)
    {
        mesh.Color = Color.Hex(0xF2F2EA);
        Ring(
            mesh,
            turn => Ground.OnEllipse(Ground.Rope + new Vector2(0.1f), turn) with { Y = 0.08f },
            turn => Ground.OnEllipse(Ground.Rope - new Vector2(0.3f), turn)
        );

        Ring(
            mesh,
            turn => Ground.OnEllipse(Ground.Rope + new Vector2(0.95f), turn),
            turn => Ground.OnEllipse(Ground.Rope + new Vector2(0.6f), turn) with { Y = 0.08f }
        );
    }

    private static void BuildFittings(MeshBuilder mesh)
    {
        mesh.Color = Color.Hex(0x141821);
        Ring(
            mesh,
            turn => Ground.OutsideFence(turn, 0.25f, BoardHeight),
            turn => Ground.OutsideFence(turn, 0, BoardHeight)
        );
        Ring(
            mesh,
            turn => Ground.OutsideFence(turn, 0.5f, 0),
            turn => Ground.OutsideFence(turn, 0.25f, BoardHeight)
        );
        mesh.Color = Color.Hex(0x232A36);
        Ring(
            mesh,
            turn => Ground.OutsideFence(turn, 3.3f, 0.03f),
            turn => Ground.OutsideFence(turn, 0.3f, 0.03f)
        );

        foreach (Vector3 nozzle in JetPositions)
        {
            mesh.Transform = Matrix4x4.CreateTranslation(nozzle with { Y = 0 });
            mesh.Color = Color.Hex(0x222733);
            mesh.Box(new Vector3(0, 0.6f, 0), new Vector3(1, 1.2f, 1));
            mesh.Lathe(
                [
                    new(0.12f, nozzle.Y - 0.8f),
                    new(0.34f, nozzle.Y - 0.45f),
                    new(0.38f, nozzle.Y),
                    new(0, nozzle.Y - 0.1f),
                ],
                sides: 8
            );
            mesh.Color = Color.Hex(0x8E97A8);
            mesh.Lathe([new(0.15f, 1.2f), new(0.1f, nozzle.Y - 0.7f)], sides: 6);
        }
    }

    private static void Ring(MeshBuilder mesh, Func<float, Vector3> outer, Func<float, Vector3> inner) =>
        mesh.Surface(Boards, 1, (u, v) => mesh.At(v == 0 ? outer(u) : inner(u)));
}
