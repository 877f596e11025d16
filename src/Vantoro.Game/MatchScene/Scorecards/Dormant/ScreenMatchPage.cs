using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One of a run of screens about the match. Its opener polls it to learn which way to turn.</summary>
public abstract class ScreenMatchPage(string title, bool hasBack = true) : MatchScreen
{
    private Widget buttons = null!;

    public bool SelectedNext { get; private set; }
    public bool SelectedBack { get; private set; }

    public override void Enable()
    {
        base.Enable();
        SelectedNext = SelectedBack = false;
        Background.Enable();
        Refresh();
    }

    // The buttons keep their room, so that the page does not jump.
    public void HideButtons() => buttons.SetShown(false);

    public void ShowButtons() => buttons.SetShown(true);

    protected sealed override Widget Build() =>
        Stack(
            new TitleBar(title),
            Page(
                BuildContent().Grow(),
                buttons = Footer(
                    hasBack ? Secondary("BACK", () => SelectedBack = true).Height(ControlHeight) : null,
                    Primary("NEXT", () => SelectedNext = true).Height(ControlHeight)
                )
            )
        );

    protected abstract Widget BuildContent();

    protected abstract void Refresh();

    /// <summary>A player's head, for the first column of a table.</summary>
    protected static Widget Head(TeamData side, int slot, Table table) =>
        Thumbnail(side.TeamIndex, side.GetDatabasePlayer(slot), table.RowHeight).Left(-28);
}
