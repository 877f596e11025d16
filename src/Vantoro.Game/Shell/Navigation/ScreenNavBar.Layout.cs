using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenNavBar
{
    /// <summary>How far the slanted buttons run off the window, so that their outer edges are upright.</summary>
    private const float Overhang = 30;

    public Label Title { get; } = Heading(size: 62);
    public Button ButtonBack { get; } =
        Corner(Icons.Back, "Back", Charcoal).Margin(left: -Overhang).Pad(left: 20);
    public Button ButtonHome { get; } =
        Corner(Icons.Home, "Home", Color.Clear).Margin(right: -Overhang).Pad(right: 20);

    protected override Widget Build() =>
        new Panel(
            Ink.WithAlpha(0.82f),
            Row(ButtonBack, Title.Grow().Margin(left: 44), ButtonHome).Spaced(0),
            ClubRule().Bottom(-4)
        )
            .Height(NavBarHeight)
            .Top();

    private static Button Corner(Picture icon, string name, Color fill) =>
        Pressable(fill, null, Icon(icon, 72)).Width(140 + Overhang).Named(name).Inactive();
}
