namespace Vantoro.Game.Tests;

public sealed class LoadingAndNavigationTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public LoadingAndNavigationTests()
    {
        game.Profile.FavouriteTeamIndex = 1;
        game.Profile.CurrentMatchType = MatchType.Quickplay;
        game.Profile.MatchData = SceneStructure.MakeMatch(Gender.Male, 1, 2, 2, Difficulty.Normal);
    }

    private static LoadingScreen Loading => ScreenManager.Instance.LoadingScreen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTicketLookWaitsForContinueAndOffersNoLinkThatLeadsNowhere()
    {
        Loading.Show(LoadingScreen.Type.BuyTickets);
        Loading.LoadComplete();
        game.Run(0.4f);
        Assert.Contains("BLAZE", Loading.Caption);
        Assert.Empty(game.World.Ui.Pressables());

        game.Run(3);
        Assert.False(Loading.CanHide);
        game.Click(Assert.Single(game.World.Ui.Pressables()));
        Assert.True(Loading.CanHide);
    }

    [Fact]
    public void AFixtureWithNoAwaySideYetGoesByItsName()
    {
        TournamentDatabase.Match next = TournamentDatabase.Instance.GetNextMatch(
            GameModel.Services.Now,
            1,
            Gender.Male,
            out _
        )!;
        (next.Name, next.HomeTeamIndex, next.AwayTeamIndex, next.Venue) = ("Final", 1, -1, "TBD");

        Loading.Show(LoadingScreen.Type.BuyTickets);

        Assert.Contains("FINAL", Loading.Caption);
        Assert.DoesNotContain("TBD", Loading.Caption);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WithNoFixtureTheTicketLookWaitsForContinueUnlessTheSeasonHasNoneLeft(
        bool seasonOver,
        bool atOnce
    )
    {
        if (seasonOver)
            game.Clock.Advance(TimeSpan.FromDays(3 * 365));
        else
            game.Profile.MatchData = null;

        Loading.Show(LoadingScreen.Type.BuyTickets);
        Loading.LoadComplete();
        game.Run(0.6f);

        Assert.DoesNotContain("NEXT MATCH", Loading.Caption);
        Assert.Equal(atOnce, Loading.CanHide);
        Assert.Equal(atOnce ? [] : ["CONTINUE"], game.World.Ui.Pressables().Select(button => button.Caption));
    }

    [Fact]
    public void TheBackKeyPressesBackOnlyWhileItIsShownAndInputIsOpen()
    {
        int backs = 0;
        ScreenNavBar bar = game.Open<ScreenNavBar>(bar => bar.SetControls("OLD", () => backs += 100));
        bar.SetControls("NEW", () => backs++);

        bar.HideBackButton();
        game.Press(Key.Back);
        bar.ShowBackButton();
        ScreenManager.Instance.SetBlocked(true);
        game.Press(Key.Back);
        Assert.Equal(0, backs);

        ScreenManager.Instance.SetBlocked(false);
        game.Press(Key.Back);
        game.Click("Back");
        Assert.Equal(2, backs);
        Assert.Null(game.World.Ui.FindPressable("Home"));
    }
}
