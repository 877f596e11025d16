/*
 * Splits the width into equal cells and gives each row the height of its tallest child at that
 * cell width. Measuring and arranging walk the rows by the same steps, so columns must be at least
 * 1 for the loops to advance.
 */
namespace Vantoro.Engine;

/// <summary>Equal columns, filled row by row. Each row is as high as its highest child.</summary>
public sealed class GridLayout(int columns, float gap, params IEnumerable<Widget?> children)
    : Widget(children)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        float cell = CellWidth(availableWidth);
        float height = 0;
        for (int first = 0; first < Items.Count; first += columns)
            height += RowHeight(first, cell) + (first > 0 ? gap : 0);
        return new Vector2(base.MeasureContent(cell).X * columns + gap * (columns - 1), height);
    }

    protected override void Arrange(Rect area)
    {
        float cell = CellWidth(area.Width);
        float y = area.Y;
        for (int first = 0; first < Items.Count; first += columns)
        {
            float height = RowHeight(first, cell);
            for (int i = first; i < Math.Min(first + columns, Items.Count); i++)
                Items[i].Place(new Rect(area.X + (i - first) * (cell + gap), y, cell, height));
            y += height + gap;
        }
    }

    /// <summary>
    /// Three columns in a width of 320 with a gap of 10 leave (320 - 20) / 3 = 100 for each.
    /// </summary>
    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;

    private float RowHeight(int first, float cellWidth)
    {
        float height = 0;
        // The last row may be short: 7 children in 3 columns start rows at 0, 3 and 6.
        for (int i = first; i < Math.Min(first + columns, Items.Count); i++)
            height = MathF.Max(height, Items[i].Measure(cellWidth).Y);
        return height;
    }
}
