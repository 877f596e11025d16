namespace Vantoro.Game.Tests;

public sealed class CarouselTests : IDisposable
{
    private const float PageWidth = 300;

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private readonly ScrollPage[] pages;
    private readonly List<int> clicked = [];

    public CarouselTests()
    {
        pages = [.. Enumerable.Range(0, 5).Select(_ => new ScrollPage().Size(PageWidth))];
        foreach (ScrollPage page in pages)
            page.ClickEvent += tapped => clicked.Add(tapped.PageIndex);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapBringsAPageToTheMiddleAndTheNextOneClicksIt()
    {
        pages[1].Active = false;
        HorizontalScroll strip = Show(new HorizontalScroll(pages));

        game.Click(pages[2]);
        game.Run(0.5f);
        Assert.Empty(clicked);
        game.Click(pages[2]);
        game.Run(0.5f);

        Assert.Equal([2], clicked);
        Assert.Equal(PageWidth, strip.ScrollPosition);
        Assert.Equal((1, 1), (pages[2].Zoom, pages[2].Alpha));
        Assert.Equal((0.75f, 0.25f), (pages[0].Zoom, pages[0].Alpha));
    }

    [Theory]
    [InlineData(-130, 3, 0)]
    [InlineData(-220, 3, 1)]
    [InlineData(-600, 0.15f, 3)]
    [InlineData(-1500, 0.15f, 4)]
    [InlineData(600, 0.15f, 0)]
    public void ADragComesToRestOnAPageWithinTheEnds(float units, float seconds, int page)
    {
        HorizontalScroll strip = Show(new HorizontalScroll(pages));

        Drag(strip, new Vector2(units, 0), seconds);

        Assert.Equal(page * PageWidth, strip.ScrollPosition, 0.01f);
        Assert.Same(pages[page], strip.HighlightedPage);
        Assert.Empty(clicked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndlessStripGoesRoundWithItsPageAlwaysInTheMiddle(bool vertical)
    {
        HorizontalScroll strip = Show(new HorizontalScroll(pages) { Wrap = true, Vertical = vertical });
        Assert.Equal([0, 1, 2, -2, -1], pages.Select(page => (page.Offset.X + page.Offset.Y) / PageWidth));

        for (int turn = 1; turn <= 12; turn++)
        {
            Drag(strip, vertical ? new Vector2(0, 330) : new Vector2(-330, 0), 2);
            Assert.Same(pages[turn % 5], strip.HighlightedPage);
            Assert.True(
                Vector2.Distance(strip.GetWorldRect().Center, pages[turn % 5].GetWorldRect().Center) < 0.1f
            );
        }
        Assert.InRange(strip.ScrollPosition, 0, 5 * PageWidth);
    }

    private HorizontalScroll Show(HorizontalScroll strip)
    {
        new UiRoot("Carousel").With(strip);
        game.Step();
        return strip;
    }

    private void Drag(Widget strip, Vector2 units, float seconds)
    {
        Vector2 middle = strip.GetWorldRect().Center;
        game.Drag(middle, middle + units * UiRoot.PixelsPerUnit, seconds);
        game.Run(1);
    }
}
