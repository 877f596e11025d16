namespace Vantoro.Game;

/// <summary>The colours, type and pieces that every screen is made of. Layouts import it with <c>using static</c>.</summary>
public static partial class Theme
{
    public const float SlantDegrees = 12;
    public const float NavBarHeight = 120;
    public const float PageWidth = 1680;
    public const float PageHeight = 880;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Charcoal = Color.Hex(0x1F1F1F);
    public static readonly Color Navy = Color.Hex(0x171C2A);
    public static readonly Color Snow = Palette.Paper;
    public static readonly Color Quiet = Color.Hex(0x9AA3B2);
    public static readonly Color Dim = Color.Hex(0x6B7385);
    public static readonly Color Lime = Palette.Lime;
    public static readonly Color Alert = Color.Hex(0xF0324B);
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Hairline = Color.White.WithAlpha(0.11f);

    /// <summary>A panel laid over the match.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.86f);

    public static readonly Gradient NightFill = Gradient.Vertical(Color.Hex(0x1C2540), Color.Hex(0x0D111C));

    /// <summary>Laid over the foot of a coloured tile, under its caption.</summary>
    public static readonly Gradient ShadeFill = Gradient.Vertical(Ink.WithAlpha(0), Ink.WithAlpha(0.92f));

    /// <summary>No text is drawn smaller than this, on the 1920 by 1080 layout.</summary>
    public const float LeastTextSize = 22;

    public static readonly TextStyle HeadingStyle = TextStyle.Display(56, Snow);
    public static readonly TextStyle SubheadingStyle = HeadingStyle with { Size = 36, Weight = 700 };
    public static readonly TextStyle CellStyle = new(34, Snow, Weight: 700, Condensed: true);
    public static readonly TextStyle BodyStyle = new(30, Color.Hex(0xCDD3DD));
    public static readonly TextStyle OverlineStyle = new(
        26,
        Quiet,
        600,
        Condensed: true,
        Tracking: 0.07f,
        Capitals: true
    );

    private static readonly Dictionary<char, Picture> Ducks = new() { ['¶'] = Illustrations.Duck };

    /// <summary>Draws each "¶" as a duck, in the colour of the text.</summary>
    public static Label WithDucks(this Label label) => label.Set(text => text.Symbols = Ducks);

    /// <summary>Slanted black capitals: titles, buttons and scores.</summary>
    public static Label Heading(string text = "", float size = 56) => new(text, HeadingStyle.Sized(size));

    public static Label Subheading(string text = "", float size = 36) =>
        new(text, SubheadingStyle.Sized(size));

    /// <summary>Small, quiet, spaced capitals that say what stands next to them.</summary>
    public static Label Overline(string text = "", float size = 26) => new(text, OverlineStyle.Sized(size));

    /// <summary>Upright and bold: names and figures in lists.</summary>
    public static Label Cell(string text = "", float size = 34) => new(text, CellStyle.Sized(size));

    /// <summary>Sentences, which wrap.</summary>
    public static Label Body(string text = "", float size = 30) =>
        new Label(text, BodyStyle.Sized(size)).Wrapped();
}
