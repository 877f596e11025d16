/*
 * Checks the sizes and places that the layout widgets work out. Each test hangs widgets under the
 * Root from UiTest and reads Frame, Size or Measure straight away, with no step in between. Frame
 * counts Y downwards from the parent's top, while the world rectangle counts in window pixels with
 * Y upwards.
 */
namespace Vantoro.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void TheReferenceScreenFitsEveryWindow(int width, int height, float unitsWide, float unitsHigh)
    {
        // The scale is the smaller of width / 1920 and height / 1080. For 1024 by 768 that is
        // 0.533, which leaves 1920 units across and 768 / 0.533 = 1440 up, so one side always
        // keeps its reference length and the other can only grow.
        Widget corner = new Widget().Size(192, 108).Right().Top();
        Root.With(corner);
        Resize(width, height);

        Assert.Equal(unitsWide, Root.Size.X, 0.01f);
        Assert.Equal(unitsHigh, Root.Size.Y, 0.01f);
        Assert.Equal(width, corner.GetWorldRect().Max.X, 0.01f);
        Assert.Equal(height, corner.GetWorldRect().Max.Y, 0.01f);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpWhenAChildGoes()
    {
        Widget[] cells = [new Widget().Width(100), new Widget().Grow(), new Widget().Grow(3).Height(20)];
        // Padding leaves 520, and two gaps and the fixed 100 leave 400, shared 1 to 3 as 100 and
        // 300. The last cell is 20 high and is centred, at (100 - 20) / 2 = 40.
        Root.With(new Flow(vertical: false, cells).Spaced(10).Size(540, 100).Pad(10, 0));

        Assert.Equal(
            [new(10, 0, 100, 100), new(120, 0, 100, 100), new Rect(230, 40, 300, 20)],
            cells.Select(cell => cell.Frame)
        );
        // An inactive child gives up its gap as well as its width: 520 - 10 = 510, and a quarter
        // of that is 127.5.
        cells[0].Active = false;
        Assert.Equal(new Rect(10, 0, 127.5f, 100), cells[1].Frame);
    }

    [Fact]
    public void ALongLabelGivesWayToItsFixedNeighbour()
    {
        // The label would like 1000 units, but only 300 - 80 = 220 are left beside the score.
        var name = new Label(new string('x', 100), Style);
        Widget score = new Widget().Width(80);
        Root.With(new Flow(vertical: false, name, score).Size(300, 40));

        Assert.Equal(220, name.Frame.Width, 0.01f);
        Assert.Equal(220, score.Frame.X, 0.01f);
    }

    [Fact]
    public void GridRowsAreAsHighAsTheirHighestChild()
    {
        Widget[] cells = [new Widget().Height(30), new Widget().Height(50), new Widget().Height(10)];
        // Two columns share 210 - 10, so each is 100 wide. The first row is 50 high, the second
        // starts at 50 + 10 = 60, and the grid ends at 70.
        var grid = new GridLayout(2, 10, cells).Width(210).Top();
        Root.With(grid);

        Assert.Equal(new Rect(0, 60, 100, 10), cells[2].Frame);
        Assert.Equal(70, grid.Size.Y);
    }

    // The estimator makes every letter ten units wide, and a line is 27 high.
    [Theory]
    [InlineData("aaa bbb ccc", true, 70, 2)]
    [InlineData("aaa\nb\n\nc", true, 30, 4)]
    [InlineData("<color=#FF0000>aaa</color> b", true, 50, 1)]
    [InlineData("</color>", false, 80, 1)]
    [InlineData("a\tb", true, 50, 1)]
    [InlineData("aaaaaaaaaaaa b", true, 120, 2)]
    public void TextIsMeasuredAsItWillBeSet(string text, bool markup, float width, int lines)
    {
        var label = new Label(text, Style) { Wraps = true, Markup = markup };

        // Nine letters fit into 90. "aaa bbb" takes 70 and "ccc" wraps, a tab counts as three
        // letters, and a tag has no width unless markup is off. A word of twelve letters is not
        // cut but reaches past the limit to 120.
        Assert.Equal(new Vector2(width, lines * 27), label.Measure(90));
    }
}
