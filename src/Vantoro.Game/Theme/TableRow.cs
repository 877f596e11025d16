namespace Vantoro.Game;

/// <summary>A stripe of a table. It lets the pointer through unless it is made pressable.</summary>
public sealed class TableRow : Button
{
    private readonly Widget[] cells;

    internal TableRow(Widget[] cells, bool isLight)
    {
        this.cells = cells;
        Fill = (isLight ? Theme.Navy : Theme.Ink).WithAlpha(0.92f);
        CatchesPointer = false;
    }

    /// <summary>The colour of a bar on the left edge, which singles the row out.</summary>
    public Color? Mark { get; set; }

    /// <summary>The label of a text cell.</summary>
    public Label this[int column] => (Label)cells[column];

    public TableRow Marked() => this.Set(row => row.Mark = Theme.Lime);

    /// <summary>Greys the row, for someone who has taken no part.</summary>
    public TableRow Dimmed()
    {
        foreach (Label label in cells.OfType<Label>())
            label.Color = Theme.Dim;
        return this;
    }

    public TableRow Pressing(Action onClick) => this.Clicking().Solid().Set(row => row.OnClick = onClick);

    protected override void DrawOver(Canvas canvas)
    {
        base.DrawOver(canvas);
        if (Mark is { } color)
            canvas.DrawRect(Bounds with { Width = 8 }, color);
    }
}
