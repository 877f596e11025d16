/*
 * Wraps a horizontal scroll with two arrow buttons and keeps track of the page on show. Arrows and
 * GoToPage only ask the scroll to move; CurrentPage changes in Arrive, when the scroll highlights
 * a page.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A carousel in a window of its own, with an arrow on either side.</summary>
public class Pager : Widget
{
    private readonly ScrollPage[] pages;
    private readonly HorizontalScroll scroll;
    private readonly Button previous;
    private readonly Button next;

    /// <summary>
    /// Needs at least one page. Arrive is attached before GoToPage, so that it hears of any
    /// highlight which that first call raises.
    /// </summary>
    public Pager(IEnumerable<Widget> contents, Vector2 pageSize, bool wrap = false)
    {
        pages = [.. contents.Select(content => new ScrollPage(content).Size(pageSize.X, pageSize.Y))];
        scroll = new HorizontalScroll(pages) { Wrap = wrap };
        previous = IconButton(Icons.Back, "Previous", () => Turn(-1));
        next = IconButton(Icons.Forward, "Next", () => Turn(1));
        this.With(Row(previous, scroll.Clipped().Grow(), next).Spaced(0)).Height(pageSize.Y);
        scroll.OnHighlightPage += Arrive;
        GoToPage(0);
    }

    public event Action? PageChanged;

    public int CurrentPage { get; private set; }

    public void GoToPage(int index) => scroll.ResetPagePositions(index);

    /// <summary>
    /// Adding the length keeps the index from going negative: from page 0 of 3, a step of -1 gives
    /// 2.
    /// </summary>
    private void Turn(int step) => scroll.MoveTo(pages[(CurrentPage + step + pages.Length) % pages.Length]);

    private void Arrive(ScrollPage page)
    {
        CurrentPage = page.PageIndex;
        previous.Interactable = scroll.Wrap || page != pages[0];
        next.Interactable = scroll.Wrap || page != pages[^1];
        PageChanged?.Invoke();
    }
}
