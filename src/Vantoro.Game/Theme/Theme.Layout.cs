namespace Vantoro.Game;

public static partial class Theme
{
    private const float UsualGap = 16;
    private const float PageGap = 24;

    private static readonly Gradient HaloFill = Gradient.Glow(
        Color.Hex(0x7F93B8, 0.3f),
        Color.Hex(0x7F93B8, 0)
    );

    public static Widget Stack(params IEnumerable<Widget?> children) => new(children);

    public static Flow Row(params IEnumerable<Widget?> children) =>
        new(vertical: false, children) { Gap = UsualGap };

    public static Flow Column(params IEnumerable<Widget?> children) =>
        new(vertical: true, children) { Gap = UsualGap };

    /// <summary>Lines of text that belong together, in the middle of their height.</summary>
    public static Flow Lines(params IEnumerable<Widget?> children) =>
        Column(children).Spaced(0).Packed(Align.Center);

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>The middle 1920 by 1080 of the window, whatever its shape.</summary>
    public static Widget Stage(params IEnumerable<Widget?> children) => Stack(children).Size(1920, 1080);

    /// <summary>A column under the navigation bar, of one size in every window. A footer sinks to its foot.</summary>
    public static Flow Page(params IEnumerable<Widget?> children)
    {
        List<Widget> parts = [.. children.OfType<Widget>()];
        if (parts is [.., { Name: nameof(Footer) } footer] && parts.TrueForAll(part => part.Grow == 0))
            footer.Grow().Bottom();
        return Column(parts).Spaced(PageGap).Size(PageWidth, PageHeight).Margin(top: NavBarHeight);
    }

    /// <summary>Rows of a page that share the room left above its footer, gathered in its middle.</summary>
    public static Flow PageBody(params IEnumerable<Widget?> rows) =>
        Column(rows).Spaced(PageGap).Packed(Align.Center).Grow();

    /// <summary>A page's buttons: the last on the right and the others on the left.</summary>
    public static Flow Footer(params Widget?[] buttons) =>
        Row([.. buttons[..^1], Spacer(), buttons[^1]]).Named(nameof(Footer));

    /// <summary>A leaning panel of one colour or gradient.</summary>
    public static Panel Slab(Paint fill, params IEnumerable<Widget?> children) =>
        new(fill, children) { Slant = SlantDegrees };

    /// <summary>An upright dark panel with room around its content, for sentences, forms and lists.</summary>
    public static Panel Card(params IEnumerable<Widget?> children) =>
        new Panel(Navy.WithAlpha(0.94f), children) { BorderColor = Hairline }.Pad(40, 32);

    /// <summary>A panel in the middle of the window, as large as its content, with a row of buttons under it.</summary>
    public static Panel Dialog(Widget content, Flow buttons) =>
        new Panel(
            NightFill,
            ClubRule(8).Top(),
            Column(content, buttons.Spaced(24).Packed(Align.Center)).Spaced(36).Pad(64, 52)
        )
        {
            BorderColor = Hairline,
        }.Centered();

    /// <summary>Takes the navigation bar's place in a shared picture: the game's name, then what is given.</summary>
    public static Panel ShareStrip(params Widget[] right) =>
        new Panel(
            Ink.WithAlpha(0.82f),
            Row([new Image(Brand.Wordmark).Size(355, 70), Spacer(), .. right]).Width(PageWidth)
        )
            .Height(NavBarHeight)
            .Top();

    /// <summary>Darkens what is behind it and keeps the pointer from it.</summary>
    public static Panel Scrim(float darkness = 0.8f) => new Panel(Ink.WithAlpha(darkness)).Solid();

    /// <summary>A thin line in the favourite club's colour.</summary>
    public static Widget ClubRule(float height = 4) =>
        new Sketch(static (canvas, bounds) => canvas.DrawRect(bounds, FavouriteColor)).Height(height);

    public static Panel Divider() => new Panel(Hairline).Height(2);

    /// <summary>A short word on a small slab, lime unless another colour is given.</summary>
    public static Panel Chip(Label label, Color? fill = null) =>
        Slab(fill ?? Lime, label.Colored(fill is null ? Color.Black : Snow).AlignCenter())
            .Pad(label.Style.Size * 0.6f, label.Style.Size * 0.14f)
            .Centered();

    public static Panel Chip(string text, Color? fill = null) => Chip(Heading(text, 28), fill);

    /// <summary>A big figure over its caption.</summary>
    public static Flow Stat(Label figure, string caption) =>
        Lines(figure.AlignCenter(), Overline(caption, 24).AlignCenter());

    /// <summary>What a list shows in place of rows that it does not have yet.</summary>
    public static Flow EmptyState(Picture icon, string heading, string text) =>
        Column(Icon(icon, 120).Tinted(Dim), Heading(heading, 48).AlignCenter(), Body(text).AlignCenter())
            .Width(900)
            .CenterY();

    public static Image Icon(Picture? icon, float size = 56) => new Image(icon).Tinted(Snow).Size(size);

    /// <summary>A picture in its own colours, as large as fits a square.</summary>
    public static Image Illustration(Picture? picture, float size) => new Image(picture).Size(size);

    /// <summary>Stands a picture in a pool of light.</summary>
    public static Widget Spotlight(Widget subject, float diameter) =>
        Stack(new Panel(HaloFill).Size(diameter), subject);

    /// <summary>The red dot that says something is new.</summary>
    public static Panel NewMarker() =>
        new Panel(Alert)
        {
            CornerRadius = 14,
            BorderColor = Snow,
            BorderWidth = 3,
        }
            .Size(28)
            .Right(-10)
            .Top(-12);

    /// <summary>A ring that turns on real time while the game waits.</summary>
    public static Sketch Spinner(float size = 72) =>
        new Sketch(
            static (canvas, bounds) =>
            {
                float turn = (float)World.Instance.Time.RealNow * 300;
                float width = bounds.Width / 9;
                Rect ring = bounds.Inset(width / 2, width / 2);
                canvas.DrawOval(ring, Paint.Stroke(Hairline, width));
                canvas.Rotate(turn, bounds.Center);
                canvas.DrawArc(ring, 0, 110, Paint.Stroke(Lime, width, round: true));
            }
        ).Size(size);
}
