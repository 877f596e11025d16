/*
 * Builds the bar from a single TitleBar, whose parts the other half uses.
 */
namespace Vantoro.Game;

public sealed partial class ScreenNavBar
{
    private readonly TitleBar bar = new();

    public Label Title => bar.Title;
    public Button ButtonBack => bar.ButtonBack;
    public Button ButtonHome => bar.ButtonHome;

    protected override Widget Build() => bar;
}
