namespace Vantoro.Engine;

/// <summary>A button that shows one of several options, and opens a list of them over everything else.</summary>
/// <param name="makeOption">Makes a row of the list from its text and whether it is the chosen one.</param>
public sealed class Dropdown(Label label, Func<string, bool, Button> makeOption) : Button
{
    private const float TallestList = 440;

    private UiRoot? list;

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            label.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    public override void Click()
    {
        base.Click();
        Button[] rows = [.. Options.Select(MakeRow)];
        var scroll = new ScrollView(new Flow(vertical: true, rows));
        var outside = new Widget().Solid();
        outside.Pressed += Close;

        // A child of the button, so that it goes when the button is hidden or destroyed.
        list = new UiRoot("Dropdown list", int.MaxValue, new Node("List", this));
        Rect button = GetWorldRect();
        Vector2 corner = list.ToLocal(button.Min);
        float height = MathF.Min(TallestList, scroll.Measure(Size.X).Y);
        float top = corner.Y + height > list.Size.Y ? corner.Y - Size.Y - height : corner.Y;
        list.With(
            outside,
            new Panel(Fill, scroll) { BorderColor = BorderColor }
                .Size(Size.X, height)
                .At(corner.X, top)
        );
        if (rows.Length > 0)
            ScrollView.Reveal(rows[Value]);
    }

    private Button MakeRow(string text, int index)
    {
        Button row = makeOption(text, index == Value);
        row.OnClick = () =>
        {
            Close();
            if (index == Value)
                return;
            Value = index;
            Changed?.Invoke(index);
        };
        return row;
    }

    private void Close() => list?.Parent?.Destroy();
}
