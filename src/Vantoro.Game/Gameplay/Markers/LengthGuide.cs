namespace Vantoro.Game;

/// <summary>Bands across the pitch that name the lengths. Its node stands at the striker's stumps, facing the bowler.</summary>
public sealed class LengthGuide : Component
{
    public const float FullAlpha = 0.25f;

    private const float HalfWidth = 1.52f;
    private const float TextHeight = 0.4f;

    /// <summary>In metres from the stumps.</summary>
    private static readonly (string Name, float From, float To, Color Color)[] Lengths =
    [
        ("YORKER", 0.8f, 2.8f, Color.Hex(0xFFD21F)),
        ("FULL", 2.8f, 5.2f, Color.Hex(0x1E9BFF)),
        ("GOOD", 5.2f, 8, Color.Hex(0x12C95A)),
        ("SHORT", 8, 11, Color.Hex(0xFF2D3D)),
    ];

    private static readonly Mesh Bands = new(BuildBands);

    private readonly MeshRenderer bands = MarkerShapes.OnGround(null, Color.White, layer: 1, Bands);
    private readonly WorldText[] texts =
    [
        .. Lengths.Select(length => new WorldText(length.Name, TextHeight, facesCamera: true)),
    ];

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
        foreach ((WorldText text, var length) in texts.Zip(Lengths))
            new Node(length.Name, Node)
            {
                Position = new(-HalfWidth - 0.85f, 0.15f, (length.From + length.To) / 2 + 0.8f),
            }.Add(text);
        SetAlpha(0);
    }

    /// <summary>Each band runs on past one edge of the pitch, more solidly, to carry its name.</summary>
    private static void BuildBands(MeshBuilder mesh)
    {
        foreach ((_, float from, float to, Color color) in Lengths)
        {
            Band(-HalfWidth, HalfWidth, color.WithAlpha(1.7f));
            Band(-HalfWidth - 1.7f, -HalfWidth, color.Darker(0.3f).WithAlpha(3.6f));

            void Band(float left, float right, Color paint)
            {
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
