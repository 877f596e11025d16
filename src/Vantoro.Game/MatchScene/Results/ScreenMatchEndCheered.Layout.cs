/*
 * Arranges the cheered result screens: three slabs at the left, the winner's logo at the right,
 * and two layers of which one is shown at a time, the buttons or the share labels. A subclass
 * calls Summary from its Build, which fills the fields that PlayEntrance and ShowSharePanel rely
 * on.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public abstract partial class ScreenMatchEndCheered
{
    private readonly ShareLabels sharePanel = new();
    private Widget[] slabs = [];
    private Widget mainPanel = null!;

    protected Image WinnerLogo { get; } = Illustration(null, 560);

    /// <summary>
    /// A verdict over two slabs 150 high. They keep to the left, clear of the notices of what the match has
    /// unlocked.
    /// </summary>
    protected Widget Summary(Widget verdict, Widget upper, Widget lower)
    {
        // The order counts twice: it stacks the slabs from top to bottom and sets the order in
        // which they slide in.
        slabs =
        [
            Slab(Ink, Slab(Lime).Width(14).Left(), verdict.Margin(72, 20)).Height(280).Margin(left: 84),
            upper.Margin(left: 36, right: 48),
            lower.Margin(right: 84),
        ];
        return OverTheGround(
            Column(slabs).Spaced(12).Width(1080).Left(8).Bottom(ButtonHeight + 76),
            WinnerLogo.Right().Bottom(ButtonHeight + 110),
            mainPanel = Stack(Promotions(), Buttons().Bottom()),
            sharePanel
        );
    }

    private void PlayEntrance()
    {
        // The logo moves with the first slab at 0.1; indexes 1 and 2 give 0.2 and 0.3.
        SlideIn(WinnerLogo, 400, delay: 0.1f);
        foreach ((int index, Widget slab) in slabs.Index())
            SlideIn(slab, -400, delay: 0.1f * (index + 1));
    }

    private void ShowSharePanel(bool sharing)
    {
        mainPanel.SetShown(!sharing);
        sharePanel.SetShown(sharing);
    }
}
