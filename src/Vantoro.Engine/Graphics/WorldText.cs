namespace Vantoro.Engine;

/// <summary>One line of capitals in the world, centred on its node and read when looking along the node's z axis.</summary>
public sealed class WorldText : MeshRenderer
{
    private const int PixelsHigh = 96;
    private const float FontSize = 76;
    private const float WidestLetter = 0.66f * FontSize;

    private static readonly TextStyle Style = TextStyle.Display(FontSize, Color.White);

    // Labels come from a small set (surnames, captions) and change before every ball, so each is painted once.
    // The set changes with the clubs on the field: past this many, the labels of earlier matches are let go.
    private const int MostPainted = 100;
    private static readonly Dictionary<string, Texture> Painted = [];

    private string? measured;
    private float measuredWidth;

    /// <param name="height">Of the line, in metres.</param>
    public WorldText(string text, float height, bool facesCamera = false)
        : base(Mesh.Square, new Material(Shading.Unlit, Transparency.Alpha) { Order = 1 })
    {
        (Text, Height, FacesCamera) = (text, height, facesCamera);
    }

    public string Text
    {
        get;
        set
        {
            field = value;
            if (!Painted.TryGetValue(value, out Texture? texture))
            {
                if (Painted.Count >= MostPainted)
                    Painted.Clear();
                Painted[value] = texture = TextureOf(value);
            }
            Material.Texture = texture;
        }
    }

    /// <summary>The size of the letters, as the interface sizes its text, for a line one metre high.</summary>
    public const float LetterSizePerHeight = FontSize / PixelsHigh;

    public float Height { get; set; }
    public bool FacesCamera { get; set; }

    /// <summary>In metres, with a margin at each end.</summary>
    public float Width => Size.X;

    /// <summary>In metres, of the letters alone, as the interface measures its own text.</summary>
    public float TextWidth
    {
        get
        {
            // Asked every frame while a name is placed, so measured once for each text.
            if (measured != Text)
                (measured, measuredWidth) = (Text, World.Instance.Ui.Measurer.MeasureText(Text, Style));
            return Height * measuredWidth / PixelsHigh;
        }
    }

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public override Bounds WorldBounds =>
        new Bounds(Vector3.Zero, new Vector3(Size.X / 2)).Transformed(Node.WorldMatrix);

    private Vector3 Size => new(Height * Material.Texture!.Width / PixelsHigh, Height, 1);

    public override Matrix4x4 PlacementFor(Camera camera)
    {
        if (!FacesCamera)
            return Matrix4x4.CreateScale(Size) * Node.WorldMatrix;
        return Matrix4x4.CreateScale(Size * Node.Scale)
            * Matrix4x4.CreateFromQuaternion(camera.Node.WorldRotation)
            * Matrix4x4.CreateTranslation(Node.WorldPosition);
    }

    private static PictureTexture TextureOf(string text)
    {
        float width = PixelsHigh + text.Length * WidestLetter;
        var centre = new Vector2(width, PixelsHigh) / 2;
        return new PictureTexture(
            new Picture(
                width,
                PixelsHigh,
                canvas =>
                {
                    Paint shade = Paint.Soft(Color.Black.WithAlpha(0.8f), 4);
                    canvas.DrawText(text, centre + new Vector2(0, 3), Style, Align.Center, shade);
                    canvas.DrawText(text, centre, Style, Align.Center);
                }
            )
        );
    }
}
