namespace Vantoro.Engine;

/// <summary>Text. It shrinks rather than overflow, and is centred in its height unless told otherwise.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private const float SmallestScale = 0.3f;

    private readonly TextBlock block = new();
    private float? blockWidth;
    private Vector2? fittedTo;
    private float fit = 1;

    // Which text is in the block: 0 the label's own, then its shorter forms in turn.
    private int form;

    public string Text
    {
        get;
        set => SetLayout(ref field, value ?? "");
    } = text;
    public TextStyle Style
    {
        get;
        set => SetLayout(ref field, value);
    } = style;
    public Color Color { get; set; } = style.Color;
    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Whether colour tags are obeyed. Switch it off for text that the game did not write.</summary>
    public bool Markup
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Characters that stand for small pictures.</summary>
    public IReadOnlyDictionary<char, Picture>? Symbols
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Shorter ways to say the text, tried in turn when it would have to shrink under the least size to fit. The
    /// last one shrinks as far as it must.
    /// </summary>
    public IReadOnlyList<string> ShorterForms
    {
        get;
        set => SetLayout(ref field, value);
    } = [];

    /// <summary>The size of type under which a shorter form is drawn instead, if there is one.</summary>
    public float LeastSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>A hard shadow that lifts the text off a busy background.</summary>
    public Color Shadow { get; set; }

    public override string Caption => Markup ? TextBlock.WithoutMarkup(Text) : Text;

    public Label Sized(float size) => this.Set(label => label.Style = Style.Sized(size));

    public Label Colored(Color color) => this.Set(label => label.Color = color);

    public Label Aligned(Align align) => this.Set(label => label.Align = align);

    public Label AlignCenter() => Aligned(Align.Center);

    public Label AlignRight() => Aligned(Align.End);

    public Label Wrapped() => this.Set(label => label.Wraps = true);

    public Label Plain() => this.Set(label => label.Markup = false);

    protected override void InvalidateLayout()
    {
        (blockWidth, fittedTo) = (null, null);
        base.InvalidateLayout();
    }

    /// <summary>The text as drawn: the label's own, or the shorter form that fitted.</summary>
    public string Drawn => form == 0 ? Text : ShorterForms[form - 1];

    /// <summary>The size that the type is drawn at, once fitted to the room it has.</summary>
    public float DrawnSize
    {
        get
        {
            LayOutTree();
            FitTo(Padding.Shrink(Bounds).Size);
            return Style.Size * fit;
        }
    }

    // A label asks for the room of its whole text; the shorter forms are for when it gets less.
    protected override Vector2 MeasureContent(float availableWidth) => BlockAt(availableWidth, 0).Size;

    protected override void Draw(Canvas canvas)
    {
        Rect area = Padding.Shrink(Bounds);
        if (Text.Length == 0 || area.Width <= 0)
            return;
        FitTo(area.Size);
        canvas.Translate(area.X, area.Y + (area.Height - block.Size.Y * fit) * (int)VerticalAlign / 2);
        canvas.Scale(fit, fit);
        if (Shadow.A > 0)
            block.Draw(
                canvas,
                new Vector2(Style.Size * 0.04f),
                area.Width / fit,
                Align,
                Shadow,
                oneColor: true
            );
        block.Draw(canvas, Vector2.Zero, area.Width / fit, Align, Color, oneColor: false);
    }

    private TextBlock BlockAt(float width) => BlockAt(width, form);

    private TextBlock BlockAt(float width, int shown)
    {
        // The slack keeps a label from wrapping at exactly the width that it asked for.
        width = Wraps ? width + 0.5f : float.PositiveInfinity;
        if (blockWidth != width || form != shown)
        {
            form = shown;
            block.Set(Drawn, Style, width, Markup, Symbols, Ui.Measurer);
            (blockWidth, fittedTo) = (width, null);
        }
        return block;
    }

    private void FitTo(Vector2 room)
    {
        if (fittedTo == room)
            return;
        int shown = 0;
        while (FitForm(room, shown) * Style.Size < LeastSize && shown < ShorterForms.Count)
            shown++;
        fittedTo = room;
    }

    private float FitForm(Vector2 room, int shown)
    {
        fit = 1;
        while (
            BlockAt(room.X / fit, shown).LineCount > 1
            && block.Size.Y * fit > room.Y + 1
            && fit > SmallestScale
        )
            fit -= 0.05f;
        if (block.Size.X * fit > room.X + 1)
            fit = room.X / block.Size.X;
        return fit;
    }
}
