namespace Vantoro.Game;

/// <summary>The run-rate graph on a screen of its own.</summary>
public sealed class ScreenGraphRunRate() : ScreenMatchPage("RUN RATE")
{
    public PageGraphRunRate Page { get; } = new();

    protected override Widget BuildContent() => Page;

    protected override void Refresh() => Page.Refresh();
}
