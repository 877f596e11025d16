namespace Vantoro.Game;

/// <summary>The scoring comparison on a screen of its own.</summary>
public sealed class ScreenGraphScoringComparison() : ScreenMatchPage("SCORING COMPARISON")
{
    public PageGraphScoringComparison Page { get; } = new();

    protected override Widget BuildContent() => Page;

    protected override void Refresh() => Page.Refresh();
}
