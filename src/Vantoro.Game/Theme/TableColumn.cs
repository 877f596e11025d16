namespace Vantoro.Game;

/// <summary>A column of a <see cref="Table"/>. One with no width takes what the others leave.</summary>
public sealed record TableColumn(string Title, float? Width, Align Align, TextStyle Style)
{
    /// <summary>Bold and white, on the left.</summary>
    public static TableColumn Names(string title = "", float? width = null) =>
        new(title, width, Align.Start, Theme.CellStyle);

    /// <summary>Quiet words, on the left.</summary>
    public static TableColumn Notes(string title = "", float? width = null) =>
        new(title, width, Align.Start, Theme.BodyStyle with { Size = 27, Color = Theme.Quiet });

    /// <summary>Quiet figures, on the right.</summary>
    public static TableColumn Figures(string title, float width = 112) =>
        new(title, width, Align.End, Theme.CellStyle with { Size = 31, Weight = 600, Color = Theme.Quiet });

    /// <summary>The figure that the table is about: large and white, on the right.</summary>
    public static TableColumn KeyFigures(string title, float width = 112) =>
        new(title, width, Align.End, Theme.CellStyle with { Size = 38, Weight = 900 });
}
