/*
 * Keeps a name and a number for each slot and paints them all into one texture. Setting a slot to
 * something new invalidates the texture, and PaintSheet then draws the whole sheet again from the
 * cells.
 */
namespace Vantoro.Art;

/// <summary>One sheet of names and numbers for every shirt on the field, in white.</summary>
public sealed class ShirtPrints
{
    public const int Columns = 6;
    public const int Rows = 4;

    /// <summary>
    /// A cell is 4 wide to 5 high, as is the 224 by 280 area of KitLayout.Print, so a print keeps
    /// its proportions there.
    /// </summary>
    private const float CellWidth = 168;
    private const float CellHeight = 210;
    private const float Margin = 8;

    /// <summary>
    /// Empty strings and not nulls, because Print reads the length of each text.
    /// </summary>
    private readonly (string Name, string Number)[] cells = [.. Enumerable.Repeat(("", ""), Columns * Rows)];

    public ShirtPrints() =>
        Texture = new PictureTexture(new Picture(Columns * CellWidth, Rows * CellHeight, PaintSheet));

    public Texture Texture { get; }

    public (string Name, string Number) this[int slot]
    {
        get => cells[slot];
        set
        {
            if (cells[slot] != value)
                Texture.Invalidate();
            cells[slot] = value;
        }
    }

    private void PaintSheet(Canvas canvas)
    {
        foreach (var (slot, (name, number)) in cells.Index())
        {
            // The middle of the cell's top edge: slot 8 is column 2 of row 1, which gives (420,
            // 210).
            var top = new Vector2((slot % Columns + 0.5f) * CellWidth, slot / Columns * CellHeight);
            Print(
                canvas,
                name,
                top + new Vector2(0, 36),
                new TextStyle(36, Color.White, 800, Condensed: true, Tracking: 0.03f)
            );
            Print(
                canvas,
                number,
                top + new Vector2(0, 128),
                new TextStyle(156, Color.White, 900, Condensed: true)
            );
        }
    }

    /// <summary>A long name is squeezed, so that all names are equally tall.</summary>
    private static void Print(Canvas canvas, string text, Vector2 centre, TextStyle style)
    {
        if (text.Length == 0)
            return;
        using var _ = canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // Scaling after the move squeezes the text about its own centre. The room is 168 - 16 =
        // 152, so a text 190 wide shrinks to 0.8 and a short one keeps its width.
        canvas.Scale(MathF.Min(1, (CellWidth - 2 * Margin) / canvas.MeasureText(text, style)), 1);
        canvas.DrawText(text, Vector2.Zero, style, Align.Center);
    }
}
