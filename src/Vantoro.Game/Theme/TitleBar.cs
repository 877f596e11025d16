using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The strip along the top of a page: a title between a back button and a home button.</summary>
public sealed class TitleBar : Panel
{
    /// <summary>How far the slanted buttons run off the window, so that their outer edges are upright.</summary>
    private const float Overhang = 30;

    public TitleBar(string title = "", Action? onBack = null, Widget? note = null)
        : base(Ink.WithAlpha(0.82f))
    {
        (Title.Text, ButtonBack.OnClick, ButtonBack.Active) = (title, onBack, onBack is not null);
        this.With(
                Row(ButtonBack, Title.Grow().Margin(left: 44), note?.Margin(right: 56), ButtonHome).Spaced(0),
                ClubRule().Bottom(-4)
            )
            .Height(NavBarHeight)
            .Top();
    }

    public Label Title { get; } = Heading(size: 62);
    public Button ButtonBack { get; } =
        Corner(Icons.Back, "Back", Charcoal).Margin(left: -Overhang).Pad(left: 20);
    public Button ButtonHome { get; } =
        Corner(Icons.Home, "Home", Color.Clear).Margin(right: -Overhang).Pad(right: 20);

    private static Button Corner(Picture icon, string name, Color fill) =>
        Pressable(fill, null, Icon(icon, 72)).Width(140 + Overhang).Named(name).Inactive();
}
