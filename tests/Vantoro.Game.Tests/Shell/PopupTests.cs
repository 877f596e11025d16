namespace Vantoro.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private readonly List<string> answers = [];

    public PopupTests()
    {
        ScreenManager.Instance.LoadingScreen.LoadComplete();
        game.RunUntil(() => ScreenPopups.Exists);
    }

    private static ScreenPopups Popups => ScreenPopups.Instance;

    private List<PopupNotification> Bars => [.. game.World.Ui.VisibleWidgets().OfType<PopupNotification>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void ADoubleClickAnswersOnceAndLeavesTheNextPopupOpen(float secondsBetween)
    {
        Popups.QueuePopUpConfirm("FIRST?", () => answers.Add("yes"), () => answers.Add("no"));
        Popups.QueuePopUpConfirm("SECOND?", () => answers.Add("yes again"));
        game.Run(0.5f);
        Assert.Equal(["NO", "YES"], game.World.Ui.Pressables().Select(button => button.Caption));

        Vector2 yes = game.World.Ui.FindPressable("YES")!.GetWorldRect().Center;
        game.Click(yes);
        game.Run(secondsBetween);
        game.Click(yes);
        game.Run(1);

        Assert.Equal(["yes"], answers);
        Assert.Equal("SECOND? NO YES", Popups.Window.Caption);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void PopupsWaitForTheLoadingScreenAndBarsOnlyForTheFader()
    {
        ScreenManager.Instance.LoadingScreen.Show(LoadingScreen.Type.Normal);
        ScreenManager.Instance.FadeDown(0);
        Popups.QueuePopUpInfo("POPUP");
        Popups.QueueNotification("BAR", "");
        game.Run(1);
        Assert.Empty(Bars);

        ScreenManager.Instance.FadeUp(0);
        game.Run(1);
        Assert.Single(Bars);
        Assert.False(Popups.Window.IsShown);

        ScreenManager.Instance.LoadingScreen.LoadComplete();
        game.Run(0.2f);
        Assert.True(Popups.Window.IsShownFull);
    }

    [Theory]
    [InlineData(1, 0, 1080, 200)]
    [InlineData(400, 1400, 1400, 700)]
    public void ThePanelFitsItsTextWithinLimits(int sentences, float forceWidth, float width, float height)
    {
        Popups.QueuePopUpInfoWide(
            "",
            string.Concat(Enumerable.Repeat("Well bowled. ", sentences)),
            forceWidth: forceWidth
        );
        game.Step();

        Assert.Equal(new Vector2(width, height), Popups.Window.ContentSize);
    }

    [Fact]
    public void BarsArriveInTurnStackUpAndGoEvenWhilePaused()
    {
        game.Run(1);
        foreach (string title in (string[])["A", "B", "C"])
            Popups.QueueNotification(title, "", onPress: () => answers.Add(title));
        game.Run(0.4f);
        Assert.Single(Bars);

        game.Run(2);
        Assert.Equal(
            [2, 1, 0],
            Bars.Select(bar => MathF.Round(bar.Rise / PopupNotification.BarSize.Y, 2) + 0)
        );
        game.Click(Bars[1]);
        Assert.Equal(["B"], answers);

        game.World.Time.Scale = 0;
        game.Run(4.3f);
        Assert.Equal(["B", "C"], Bars.Select(bar => bar.Caption));
        game.Run(1);
        Assert.Empty(Bars);
    }
}
