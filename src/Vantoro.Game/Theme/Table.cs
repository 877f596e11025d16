using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Striped rows under column titles. Made to grow in a page, it scrolls when its rows do not fit.</summary>
public sealed class Table : Flow
{
    private const float TitleHeight = 40;

    private readonly TableColumn[] columns;
    private readonly List<TableRow> rows = [];

    public Table(params TableColumn[] columns)
        : base(vertical: true)
    {
        this.columns = columns;
        Scroll = new ScrollView(Column().Spaced(3));
        Titles = new Panel(Ink.WithAlpha(0.7f), Line([.. columns.Select(Title)])).Height(TitleHeight);
        Titles.Active = columns.Any(column => column.Title != "");
        this.With(Titles, Scroll.Grow());
    }

    public float RowHeight { get; set; } = 52;
    public Widget Titles { get; }
    public ScrollView Scroll { get; }
    public IReadOnlyList<TableRow> Rows => rows;

    /// <summary>A cell is a text or a widget of its own. Cells left out at the end are empty.</summary>
    public TableRow AddRow(params object[] cells)
    {
        Widget[] widgets = [.. columns.Select((column, i) => CellOf(column, cells.ElementAtOrDefault(i)))];
        var row = new TableRow(widgets, rows.Count % 2 == 0).With(Line(widgets)).Height(RowHeight);
        rows.Add(row);
        Scroll.Content.With(row);
        return row;
    }

    public void Clear()
    {
        rows.Clear();
        Scroll.Content.ClearChildren();
    }

    protected override void Arrange(Rect area)
    {
        // The scroll bar takes room from the rows, and the titles must stay over their columns.
        base.Arrange(area);
        float gutter = Scroll.Gutter;
        if (Titles.Margin.Right != gutter)
            Titles.Margin(right: gutter).Place(area with { Height = TitleHeight });
    }

    private static Label Title(TableColumn column) =>
        new Label(column.Title, OverlineStyle with { Size = 23, Capitals = false })
            .Colored(BodyStyle.Color)
            .Aligned(column.Align);

    private static Widget CellOf(TableColumn column, object? cell) =>
        cell as Widget
        ?? new Label(FormattableString.Invariant($"{cell}"), column.Style).Aligned(column.Align);

    private Flow Line(Widget[] cells) =>
        Row(
                cells.Zip(
                    columns,
                    (cell, column) =>
                        column.Width is { } width ? Stack(cell).Width(width) : Stack(cell).Grow()
                )
            )
            .Pad(left: 36, right: 44);
}
