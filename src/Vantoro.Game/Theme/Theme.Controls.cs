namespace Vantoro.Game;

public static partial class Theme
{
    public const float ButtonHeight = 100;
    public const float ControlHeight = 84;

    /// <summary>The one main action of a screen.</summary>
    public static TextButton Primary(string text, Action? onClick) =>
        new TextButton(text, onClick, 50) { Selected = true }.Size(460, ButtonHeight);

    public static TextButton Secondary(string text, Action? onClick, Picture? icon = null) =>
        new TextButton(text, onClick, 40, icon).Size(380, ButtonHeight);

    /// <summary>An icon and a word, as wide as its row or column makes it.</summary>
    public static TextButton MenuButton(Picture icon, string text, Action? onClick) =>
        new TextButton(text, onClick, 32, icon).Height(ButtonHeight);

    /// <summary>The name is never shown: it is how tutorials and the automatic player find the button.</summary>
    public static Button IconButton(Picture icon, string name, Action? onClick) =>
        Pressable(Charcoal, onClick, Icon(icon, 48)).Size(104, ControlHeight).Named(name);

    /// <summary>A slab with any content that answers like a button.</summary>
    public static Button Pressable(Paint fill, Action? onClick, params IEnumerable<Widget?> children) =>
        new Button(onClick, children) { Fill = fill, Slant = SlantDegrees }.Clicking();

    /// <summary>A large picture to press, which takes a lime frame under the pointer.</summary>
    public static TileButton Tile(Paint fill, Action? onClick, params IEnumerable<Widget?> children) =>
        new TileButton { Fill = fill, OnClick = onClick }.With(children);

    /// <summary>A tile's name and its sentence, over a rule in the favourite club's colour.</summary>
    public static Widget TileFoot(Label name, Label sentence) =>
        Stack(Lines(name, sentence).Bottom(34).Pad(right: 70), ClubRule(8).Bottom().Margin(-100, 0));

    /// <summary>Gives a button the sounds of being pressed and let go.</summary>
    public static T Clicking<T>(this T button)
        where T : Button
    {
        button.Pressed += AudioEvents.ButtonPress;
        button.Sound = AudioEvents.ButtonRelease;
        return button;
    }

    /// <summary>A caption and a row of values of which one is chosen. Values read as their text by default.</summary>
    public static Choice<T> OptionRow<T>(
        string caption,
        IReadOnlyList<T> values,
        Action<T> onChoose,
        Func<T, string>? text = null
    )
    {
        var row = new Choice<T>(values, onChoose, text);
        Overline(caption, 30).Width(264).Set(label => label.SetParent(row)).SiblingIndex = 0;
        return row;
    }

    /// <summary>A box to tick, with a sentence beside it.</summary>
    public static Toggle CheckBox(string text)
    {
        var toggle = new Toggle().Clicking();
        var box = new Sketch((canvas, bounds) => DrawTickBox(canvas, bounds, toggle.IsOn));
        return toggle.With(Row(box.Size(44), Body(text, 28).Grow())).Pad(6, 6);
    }

    public static TextField Field(string placeholder, bool isPassword = false) =>
        new TextField(BodyStyle with { Size = 34, Color = Snow }, isPassword)
        {
            Name = placeholder,
            Placeholder = placeholder,
            Fill = Ink,
            BorderColor = Snow.WithAlpha(0.22f),
            Accent = Lime,
        }
            .Pad(24, 0)
            .Height(76);

    public static Dropdown Picker(IReadOnlyList<string> options)
    {
        static Label Line(string text) => new Label(text, BodyStyle.Sized(34)).Colored(Snow).Plain();
        static Button Option(string text, bool chosen) =>
            new Button(null, Line(text).Colored(chosen ? Lime : Snow)).Clicking().Pad(24, 0).Height(64);

        Label label = Line("");
        var dropdown = new Dropdown(label, Option)
        {
            Options = options,
            Fill = Ink,
            BorderColor = Snow.WithAlpha(0.22f),
        };
        Image arrow = Icon(Icons.Down, 36).Tinted(Lime);
        return dropdown.Clicking().With(Row(label.Grow(), arrow)).Pad(24, 0).Height(76);
    }

    /// <summary>A control under the words that say what it is for.</summary>
    public static Flow Captioned(string caption, Widget control) =>
        Column(Overline(caption, 24), control).Spaced(8);

    /// <summary>A value between two arrows, to be driven by a <see cref="GlobalUI.ButtonFlipGroup{T}"/>.</summary>
    public static ButtonFlipGroupContainer Stepper() => new();

    public static CustomSlider ProgressBar() => new CustomSlider(0, 1).Height(16);

    private static void DrawTickBox(Canvas canvas, Rect bounds, bool ticked)
    {
        canvas.DrawRect(bounds, ticked ? Lime : Ink);
        canvas.DrawRect(bounds, Paint.Stroke(ticked ? Lime : Quiet, 2));
        if (ticked)
            canvas.DrawShape("M10 23L19 32L35 13", Paint.Stroke(Color.Black, 6));
    }
}
