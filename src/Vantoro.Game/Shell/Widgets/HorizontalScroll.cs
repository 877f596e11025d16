/*
 * Lays out the active pages one page width apart and moves Content against ScrollPosition to show
 * them. Update runs on every frame: it resets the layout if nobody has yet, follows a held
 * pointer, then restyles the pages and checks which is nearest the middle. On an endless strip the
 * pages are laid out afresh around each newly highlighted one, and the position is brought back
 * when it leaves the strip's length. While HighlightedPage is null, the restyling is skipped.
 */
namespace Vantoro.Game;

/// <summary>A strip of pages that is dragged or flung, and comes to rest with one of them in the middle.</summary>
public sealed partial class HorizontalScroll : Widget
{
    private const float FarScale = 0.75f;
    private const float FarAlpha = 0.25f;

    private readonly List<ScrollPage> activePages = [];
    private float pageWidth = 1;
    private bool hasBeenReset;

    public HorizontalScroll(params IEnumerable<ScrollPage> pages)
    {
        Content = new Widget(pages);
        this.With(Content).Solid().EveryFrame(static scroll => scroll.Update());
    }

    /// <summary>Raised when another page comes to the middle, and after a reset.</summary>
    public event Action<ScrollPage>? OnHighlightPage;

    public bool Vertical { get; init; }

    /// <summary>Makes the strip endless.</summary>
    public bool Wrap { get; init; }

    /// <summary>Holds the pages. Call <see cref="ResetPagePositions"/> after changing them.</summary>
    public Widget Content { get; }
    public ScrollPage? HighlightedPage { get; private set; }

    /// <summary>Distance along the strip: zero shows the first active page.</summary>
    public float ScrollPosition
    {
        get;
        private set => Content.Offset = -(field = value) * Axis;
    }

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>
    /// startingPage counts active pages only. If it names none, HighlightedPage stays null, the
    /// width falls back to 1 and no event is raised.
    /// </summary>
    public void ResetPagePositions(int startingPage = 0)
    {
        hasBeenReset = true;
        ScrollPage[] pages = [.. Content.Children.OfType<ScrollPage>()];
        activePages.Clear();
        foreach ((int index, ScrollPage page) in pages.Index())
        {
            page.PageIndex = index;
            if (!page.Active)
                continue;
            page.ActivePageIndex = activePages.Count;
            activePages.Add(page);
        }
        // A glide left running would go on writing positions that belong to the old layout.
        StopGlide();
        HighlightedPage = activePages.ElementAtOrDefault(startingPage);
        // One width serves for all pages, measured on the first child even if that is inactive.
        pageWidth = HighlightedPage is null ? 1 : Vector2.Dot(pages[0].Measure(), Axis);
        (ScrollPosition, velocity) = (startingPage * pageWidth, 0);
        if (HighlightedPage is null)
            return;

        foreach (ScrollPage page in activePages)
            page.Offset = page.ActivePageIndex * pageWidth * Axis;
        if (Wrap)
            LayOutAround(startingPage, ScrollPosition);
        // HighlightedPage is already the starting page, so this only sets zoom and alpha, and the
        // event is raised once, below.
        UpdateHighlightedPage();
        OnHighlightPage?.Invoke(HighlightedPage);
    }

    private float PositionOf(ScrollPage page) => Vector2.Dot(page.Offset, Axis);

    private void Update()
    {
        if (!hasBeenReset)
            ResetPagePositions();
        if (isPressed)
            FollowPointer();
        if (HighlightedPage is not null)
            UpdateHighlightedPage();
    }

    private void UpdateHighlightedPage()
    {
        int count = activePages.Count;
        float at = ScrollPosition / pageWidth;
        int slot = (int)MathF.Round(at);
        int nearest = Wrap ? slot.Wrap(0, count) : Math.Clamp(slot, 0, count - 1);
        if (Wrap)
            at = Maths.Repeat(at, count);
        for (int k = 0; k < count; k++)
        {
            // The second term measures across the seam: with 5 pages and at = 4.75, page 0 is 0.25
            // away, not 4.75. It then gets zoom 0.9375 and alpha 0.8125.
            float distance = MathF.Min(MathF.Abs(at - k), MathF.Abs(at - (k + count)));
            activePages[k].Zoom = Maths.Lerp(1, FarScale, distance);
            activePages[k].Alpha = Maths.Lerp(1, FarAlpha, distance);
        }
        if (activePages[nearest] == HighlightedPage)
            return;

        // Listeners run before HighlightedPage changes, so during this event it still holds the
        // page being left.
        OnHighlightPage?.Invoke(activePages[nearest]);
        if (Wrap)
        {
            float length = count * pageWidth;
            // With 5 pages of width 100, position 560 gives slot 6 and page 1. The shift of -500
            // lays that page at 100 and moves the position to 60, which looks the same on screen.
            float shift =
                ScrollPosition >= length ? -length
                : ScrollPosition < -length ? length
                : 0;
            LayOutAround(nearest, slot * pageWidth + shift);
            ScrollPosition += shift;
            // The glide's start and the pointer's grip move by the same amount, or the next frame
            // would throw the strip back by its whole length.
            glideStart += shift;
            grip += shift;
        }
        HighlightedPage = activePages[nearest];
    }

    private void LayOutAround(int page, float position)
    {
        int count = activePages.Count;
        // Visits each page once, about half on either side: steps -2 to 2 for 5 pages, -2 to 1 for
        // 4.
        for (int step = -count / 2; step < count - count / 2; step++)
            activePages[(page + step).Wrap(0, count)].Offset = (position + step * pageWidth) * Axis;
    }
}
