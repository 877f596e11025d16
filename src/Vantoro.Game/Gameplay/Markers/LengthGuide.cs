namespace Vantoro.Game;

/// <summary>
/// Bands across the pitch that name the lengths. Its node stands at the striker's stumps, facing the bowler. The names
/// stand by their bands on the side away from the bowler, whose head at his mark can stand over that edge of the pitch.
/// From the low gantry a band is foreshortened to less than a line of text, so the names take turns either side of the
/// pitch's edge: neighbours never stand over each other, and none reaches in to the stumps. The non-striker waits
/// nearer the camera, so clear of them.
/// </summary>
public sealed class LengthGuide : Component
{
    public const float FullAlpha = 0.25f;

    private const float HalfWidth = 1.52f;
    private const float TextHeight = 0.26f;

    // From the pitch's edge to the nearer end of each name.
    private const float NameInset = 0.08f;

    // A name stands this high, clear of the grass, on the line from the camera to the ground beside its band.
    private const float NameLift = 0.14f;

    /// <summary>In metres from the stumps. The bowling help draws the same bands.</summary>
    internal static readonly (string Name, float From, float To, Color Color)[] Lengths =
    [
        ("YORKER", 0.8f, 2.8f, Color.Hex(0xFFD21F)),
        ("FULL", 2.8f, 5.2f, Color.Hex(0x1E9BFF)),
        ("GOOD", 5.2f, 8, Color.Hex(0x12C95A)),
        ("SHORT", 8, 11, Color.Hex(0xFF2D3D)),
    ];

    private readonly MeshRenderer bands = MarkerShapes.OnGround(
        null,
        Color.White,
        layer: 1,
        new Mesh(BuildBands)
    );
    private readonly WorldText[] texts =
    [
        .. Lengths.Select(length => new WorldText(length.Name, TextHeight, facesCamera: true)),
    ];
    private readonly Node[] names = new Node[Lengths.Length];

    /// <summary>From 0 to <see cref="FullAlpha"/>, at which the names are solid.</summary>
    public void SetAlpha(float alpha)
    {
        Node.Active = alpha > 0;
        bands.Material.SetColor(MaterialProperty.TintColor, Color.White.WithAlpha(alpha));
        foreach (WorldText text in texts)
            text.Color = Color.White.WithAlpha(alpha / FullAlpha);
    }

    protected override void OnCreated()
    {
        Node.Add(bands);
        for (int length = 0; length < Lengths.Length; length++)
        {
            (string name, float from, float to, _) = Lengths[length];
            names[length] = new Node(name, Node);
            names[length].Add(texts[length]);
        }
        SetAlpha(0);
    }

    protected override void OnLateUpdate()
    {
        if (SceneManager.Instance.CurrentScene is not SceneGameplay { IsInitialised: true } scene)
            return;
        Camera view = scene.GameCamera.Camera;
        Vector3 bowler = Node.InverseTransformPoint(scene.Fielders.BowlerFielder.Node.WorldPosition);
        Vector3 camera = Node.InverseTransformPoint(view.Node.WorldPosition);
        int side = bowler.X < 0 ? 1 : -1;
        for (int length = 0; length < names.Length; length++)
        {
            var ground = new Vector3(0, 0, (Lengths[length].From + Lengths[length].To) / 2);
            texts[length].Height = MathF.Max(TextHeight, LeastHeight(view, Node.TransformPoint(ground)));

            // The longer names inside the pitch, the others on the grass beyond its edge.
            float width = texts[length].TextWidth;
            float across =
                length % 2 == 0 ? HalfWidth - NameInset - width / 2 : HalfWidth + NameInset + width / 2;
            ground.X = side * across;
            names[length].Position = Vector3.Lerp(ground, camera, NameLift / MathF.Max(camera.Y, 1));
        }
    }

    /// <summary>The height of a line whose letters are drawn at the interface's least size at this point.</summary>
    private static float LeastHeight(Camera view, Vector3 point)
    {
        Vector3 up = view.Node.TransformDirection(Vector3.UnitY);
        float pixelsPerMetre = (view.Pixel(point + up) - view.Pixel(point)).Length();
        Vector2 scale = view.PixelSize / UiRoot.ReferenceSize;
        float least = Theme.LeastTextSize * MathF.Min(scale.X, scale.Y);
        return least / (MathF.Max(pixelsPerMetre, 1) * WorldText.LetterSizePerHeight);
    }

    private static void BuildBands(MeshBuilder mesh)
    {
        foreach ((_, float from, float to, Color color) in Lengths)
        {
            (float near, float far) = (from + 0.06f, to - 0.06f);
            mesh.Color = color.WithAlpha(1.7f);
            mesh.Quad(
                new(-HalfWidth, 0.01f, far),
                new(HalfWidth, 0.01f, far),
                new(HalfWidth, 0.01f, near),
                new(-HalfWidth, 0.01f, near)
            );
        }
    }
}
