namespace Vantoro.Game;

/// <summary>A pager of the cards and the graphs. Nothing fills it, and it closes itself as soon as it runs.</summary>
public sealed class ScreenStats : Screen
{
    public bool Done { get; private set; }

    /// <summary>Leaves the screen as it is, since its pages are empty.</summary>
    public void Enable(bool willPollDone) { }

    public void ButtonDone_OnClick() { }

    protected override Widget Build()
    {
        Widget[] pages =
        [
            new PageBattingScorecard(),
            new PageBowlingScorecard(),
            new PageGraphRunRate(),
            new PageGraphScoringComparison(),
        ];
        return Theme.Page(new Pager(pages, new Vector2(Theme.PageWidth, Theme.PageHeight)).Grow());
    }

    protected override void OnFirstFrame()
    {
        Done = false;
        Disable();
    }
}
