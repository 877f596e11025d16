namespace Vantoro.Game;

/// <summary>
/// Bands across the pitch that name the lengths. Its node stands at the striker's stumps, facing the bowler. The names
/// stand on the bowler's side, clear of the non-striker, in two columns: from the low gantry the bands look thinner
/// than a line of text, so each name has the height of two bands.
/// </summary>
public sealed class LengthGuide : Component
{
    public const float FullAlpha = 0.25f;

    private const float HalfWidth = 1.52f;
    private const float TextHeight = 0.4f;
    private const float InnerRun = 1.7f;
    private const float OuterRun = 3.4f;

    /// <summary>In metres from the stumps.</summary>
    private static readonly (string Name, float From, float To, Color Color)[] Lengths =
    [
        ("YORKER", 0.8f, 2.8f, Color.Hex(0xFFD21F)),
        ("FULL", 2.8f, 5.2f, Color.Hex(0x1E9BFF)),
        ("GOOD", 5.2f, 8, Color.Hex(0x12C95A)),
        ("SHORT", 8, 11, Color.Hex(0xFF2D3D)),
    ];

    private readonly MeshRenderer[] bands =
    [
        .. ((int[])[-1, 1]).Select(side =>
            MarkerShapes.OnGround(null, Color.White, layer: 1, new Mesh(mesh => BuildBands(mesh, side)))
        ),
    ];
    private readonly WorldText[] texts =
    [
        .. Lengths.Select(length => new WorldText(length.Name, TextHeight, facesCamera: true)),
    ];
    private readonly Node[] names = new Node[Lengths.Length];

    /// <summary>From 0 to <see cref="FullAlpha"/>, at which the names are solid.</summary>
    public void SetAlpha(float alpha)
    {
        Node.Active = alpha > 0;
        foreach (MeshRenderer side in bands)
            side.Material.SetColor(MaterialProperty.TintColor, Color.White.WithAlpha(alpha));
        foreach (WorldText text in texts)
            text.Color = Color.White.WithAlpha(alpha / FullAlpha);
    }

    /// <summary>Where, across the guide, a length's name stands: in the middle of its band's run past the edge.</summary>
    private static float NameAcross(int length, int side) =>
        side * (HalfWidth + (length % 2 == 0 ? InnerRun / 2 : (InnerRun + OuterRun) / 2));

    protected override void OnCreated()
    {
        foreach (MeshRenderer side in bands)
            Node.Add(side);
        for (int length = 0; length < Lengths.Length; length++)
        {
            (string name, float from, float to, _) = Lengths[length];
            names[length] = new Node(name, Node) { Position = new(0, 0.15f, (from + to) / 2 + 0.8f) };
            names[length].Add(texts[length]);
        }
        SetAlpha(0);
    }

    protected override void OnLateUpdate()
    {
        if (SceneManager.Instance.CurrentScene is not SceneGameplay { IsInitialised: true } scene)
            return;
        Vector3 bowler = Node.InverseTransformPoint(scene.Fielders.BowlerFielder.Node.WorldPosition);
        int side = bowler.X < 0 ? -1 : 1;
        bands[0].Enabled = side < 0;
        bands[1].Enabled = side > 0;
        for (int length = 0; length < names.Length; length++)
            names[length].Position = names[length].Position with { X = NameAcross(length, side) };
    }

    /// <summary>Each band runs on past one edge of the pitch, more solidly, to carry its name.</summary>
    private static void BuildBands(MeshBuilder mesh, int side)
    {
        for (int length = 0; length < Lengths.Length; length++)
        {
            (_, float from, float to, Color color) = Lengths[length];
            float run = length % 2 == 0 ? InnerRun : OuterRun;
            Band(-HalfWidth, HalfWidth, color.WithAlpha(1.7f));
            Band(side * HalfWidth, side * (HalfWidth + run), color.Darker(0.3f).WithAlpha(3.6f));

            void Band(float oneEdge, float otherEdge, Color paint)
            {
                (float left, float right) = (MathF.Min(oneEdge, otherEdge), MathF.Max(oneEdge, otherEdge));
                (float near, float far) = (from + 0.06f, to - 0.06f);
                mesh.Color = paint;
                mesh.Quad(
                    new(left, 0.01f, far),
                    new(right, 0.01f, far),
                    new(right, 0.01f, near),
                    new(left, 0.01f, near)
                );
            }
        }
    }
}
