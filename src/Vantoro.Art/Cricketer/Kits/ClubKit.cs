namespace Vantoro.Art;

/// <summary>A club's playing kit: three colours, a pattern for the shirt, and the textures made of them.</summary>
public sealed partial class ClubKit
{
    // In the order of the clubs.
    private static readonly Design[] Designs =
    [
        new(0x0C94DC, 0x0B2A52, 0xFFFFFF, KitPatterns.Wings, BlackPads: true),
        new(0x08B2BC, 0x0A3A44, 0xFFB530, KitPatterns.Flames),
        new(0x7236BE, 0x26124A, 0xC9E6FF, KitPatterns.Gusts),
        new(0xE4102F, 0x1C1C22, 0xF4E9D0, KitPatterns.Sash),
        new(0x08B848, 0x0A3320, 0xFFE23A, KitPatterns.Comet, AccentSleeves: true),
        new(0xF06410, 0x221A1A, 0xFFD24A, KitPatterns.Embers, BlackPads: true),
        new(0xE01A8A, 0x141A46, 0xFFFFFF, KitPatterns.Waves, BlackPads: true),
        new(0xA2E010, 0x1E242C, 0xFFFFFF, KitPatterns.Lightning, BlackPads: true),
    ];

    private readonly Club club;
    private readonly Design design;

    public ClubKit(Club club)
    {
        this.club = club;
        design = Designs[club.Index];
        Uniform = new PictureTexture(new Picture(KitLayout.Width, KitLayout.Height, PaintUniform));
        Badge = new PictureTexture(new Picture(128, 128, PaintBadge));
        Bat = BatDesigns.Willow(this);
    }

    public Color Main => Color.Hex(design.Main);
    public Color Dark => Color.Hex(design.Dark);
    public Color Accent => Color.Hex(design.Accent);

    /// <summary>The colour of names and numbers.</summary>
    public Color Lettering => Main.G > 0.8f ? Dark : Color.White;

    /// <summary>These clubs wear their colour in the trousers and the others in the pads, so legs are never all dark.</summary>
    public bool BlackPads => design.BlackPads;

    public Texture Uniform { get; }

    /// <summary>The crest, for headwear.</summary>
    public Texture Badge { get; }

    public Texture Bat { get; }

    private void DrawCrest(Canvas canvas, Rect area) => canvas.Place(Crests.Badge(club), area);

    private void PaintBadge(Canvas canvas)
    {
        canvas.DrawRect(new Rect(0, 0, 4, 4), Color.White);
        DrawCrest(canvas, new Rect(12, 12, 104, 104));
    }

    /// <param name="AccentSleeves">Lifts a green kit off the grass.</param>
    private sealed record Design(
        uint Main,
        uint Dark,
        uint Accent,
        Action<Canvas, ClubKit> Pattern,
        bool BlackPads = false,
        bool AccentSleeves = false
    );
}
