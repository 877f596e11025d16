/*
 * Makes the rows of the statistics list, each with a label panel on the left and a figure panel on
 * the right. The constructor is private: Value and Title call it with the font and fills of their
 * kind of row. ShowStat takes one of these two as its template, fills the new row and appends it
 * to the list.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A row of the statistics list: a name and its figure, or the title of a section.</summary>
public sealed class UserStatsInfoBar : Widget
{
    // A career's seventeen rows just fill a page.
    private const float RowHeight = 48.9f;

    private readonly Label statLabel;
    private readonly Label statInfo = Cell(size: 34).AlignRight();
    private readonly Panel backdrop01;
    private readonly Panel backdrop02;

    /// <summary>
    /// The right panel has a fixed width and the left one takes the rest, so the figures line up
    /// from row to row.
    /// </summary>
    private UserStatsInfoBar(Label label, Paint left, Paint right)
    {
        statLabel = label;
        backdrop01 = new Panel(left, statLabel).Pad(28, 0);
        backdrop02 = new Panel(right, statInfo).Pad(28, 0);
        this.With(Row(backdrop01.Grow(), backdrop02.Width(190)).Spaced(0)).Height(RowHeight);
    }

    public static UserStatsInfoBar Value() =>
        new(Cell(size: 29).Colored(BodyStyle.Color), Navy.WithAlpha(0.94f), Ink.WithAlpha(0.94f));

    /// <summary>
    /// Both panels get the same fill and touch each other, so a title reads as one unbroken band.
    /// </summary>
    public static UserStatsInfoBar Title() =>
        new(Heading(size: 34), ClubFill(FavouriteClub), ClubFill(FavouriteClub));

    /// <summary>An empty list for <see cref="ShowStat"/> to fill.</summary>
    public static ScrollView List() => new(Column().Spaced(3));

    /// <summary>
    /// The template is a factory and not a finished row, so each call adds a bar of its own.
    /// </summary>
    public static void ShowStat(
        Func<UserStatsInfoBar> template,
        ScrollView scroll,
        string label,
        string data,
        string objectName
    ) => scroll.Content.With(template().Set(bar => bar.SetBar(label, data, objectName)));

    public void SetBar(string label, string stat, string objectName) =>
        (statLabel.Text, statInfo.Text, Name) = (label, stat, objectName);

    /// <summary>
    /// A null leaves that colour as it is, so a caller can change any one of the four alone.
    /// </summary>
    public void SetColors(
        Color? textColor01,
        Color? textColor02,
        Color? backdropColor01,
        Color? backdropColor02
    )
    {
        statLabel.Color = textColor01 ?? statLabel.Color;
        statInfo.Color = textColor02 ?? statInfo.Color;
        backdrop01.Fill = backdropColor01 ?? backdrop01.Fill;
        backdrop02.Fill = backdropColor02 ?? backdrop02.Fill;
    }
}
