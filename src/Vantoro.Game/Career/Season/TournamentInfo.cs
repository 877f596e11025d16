using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One of the hub's previews: a heading, up to three rows, and the way to the whole list.</summary>
public sealed class TournamentInfo : Panel
{
    public const int RowCount = 3;

    private readonly Flow rows = Column().Spaced(4);
    private readonly Label emptyText;

    public TournamentInfo(string header, string whenEmpty, string optionText, Picture icon, Action onOption)
        : base(Navy.WithAlpha(0.94f))
    {
        BorderColor = Hairline;
        emptyText = Body(whenEmpty).Colored(Quiet).AlignCenter();
        this.With(
                Column(
                        Heading(header, 40),
                        ClubRule(),
                        Stack(rows, emptyText).Grow(),
                        MenuButton(icon, optionText, onOption).Height(ControlHeight)
                    )
                    .Spaced(12)
            )
            .Pad(32, 24);
    }

    public void Show(IEnumerable<Widget> shown)
    {
        rows.ClearChildren();
        rows.With(shown);
        emptyText.Active = rows.Children.Count == 0;
    }

    /// <param name="isOwn">The row is about the player's club.</param>
    public static Widget InfoRow(bool isOwn, params IEnumerable<Widget> cells) =>
        new Panel(isOwn ? Lime.WithAlpha(0.14f) : Ink.WithAlpha(0.5f), Row(cells).Spaced(14))
            .Pad(16, 0)
            .Height(84);
}
