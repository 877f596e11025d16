namespace Vantoro.Game.Tests;

public sealed class SharedWidgetTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TimeLeftCountsDaysAsHours() =>
        Assert.Equal("26h:3m:4s", GlobalUI.FormatTimeHMS(new TimeSpan(1, 2, 3, 4)));

    [Fact]
    public void AToggleRowReportsTheOldButtonThenTheNewAndIgnoresARepeat()
    {
        var row = new Widget();
        List<(int, bool)> changes = [];
        _ = new GlobalUI.ToggleButtonGroup(
            () => new Button(),
            row,
            3,
            7,
            null,
            (_, index, on) => changes.Add((index, on))
        );

        ((Button)row.Children[0]).Click();
        ((Button)row.Children[0]).Click();

        Assert.Equal([(2, false), (0, true)], changes);
    }

    [Theory]
    [InlineData("c", true, "a")]
    [InlineData("a", false, "c")]
    [InlineData("unknown", true, "b")]
    [InlineData("unknown", false, "c")]
    public void AFlipGroupStepsRoundItsOptions(string start, bool forward, string expected)
    {
        (Button back, Button next, Label label) = (new Button(), new Button(), Theme.Cell());
        List<string> told = [];
        GlobalUI.ButtonFlipGroup<string>.Create(
            back,
            next,
            label,
            null,
            ["a", "b", "c"],
            told.Add,
            start,
            null
        );

        (forward ? next : back).Click();

        Assert.Equal([expected], told);
        Assert.Equal(expected, label.Text);
    }

    [Theory]
    [InlineData(320, 3)]
    [InlineData(300, 2)]
    [InlineData(50, 1)]
    public void TheGridStartsANewColumnWhenOneIsFull(float height, int inAColumn)
    {
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(i => new Widget().Size(i == 0 ? 80 : 60, 100))];
        new CustomGridLayout(5, 10, cells).Size(500, height);

        Assert.Equal(new Vector2(0, 110 * (inAColumn - 1)), cells[inAColumn - 1].Frame.Min);
        Assert.Equal(new Vector2(85, 0), cells[inAColumn].Frame.Min);
    }
}
