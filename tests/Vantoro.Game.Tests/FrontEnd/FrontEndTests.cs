namespace Vantoro.Game.Tests;

public sealed class FrontEndTests : IDisposable
{
    private const int Storm = 7;

    private readonly HeadlessGame game = new();

    public FrontEndTests()
    {
        game.WaitFor<ScreenTeamSelectTournament>();
        // With no favourite yet, choosing one is the only way on.
        Assert.Equal(MatchData.MaxTeams, game.World.Ui.Pressables().Count);
        game.Click("STORM");
        game.WaitFor<ScreenTitle>();
    }

    private SceneStructure Menus => (SceneStructure)game.Scene!;

    public void Dispose()
    {
        string[] errors = [.. game.Log.Errors];
        game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void AQuickMatchIsBuiltFromTheOptionsSavedAndResumedFromItsTile()
    {
        Click("QUICK MATCH", "GALES", "10", "LEGEND", "ZVNX", "BOWL FIRST", "PLAY MATCH");
        game.Restart();

        MatchData match = game.Profile.MatchData!;
        Assert.Equal([Storm, 2], match.Teams.Select(team => team.TeamIndex));
        Assert.Equal(
            (10, Difficulty.Legend, Gender.Female),
            (match.MaxOversChosen, match.Difficulty, match.Gender)
        );
        Assert.True(
            match
                is {
                    InProgress: true,
                    HumanBatting: false,
                    HumanBatFirst: false,
                    TeamHuman.NewBowlerPending: true
                }
        );
        Assert.Contains("ZVNX QUICK MATCH", game.WaitFor<ScreenTitle>().Root.Caption);

        Click("QUICK MATCH", "CONTINUE");
        game.RunUntil(() => game.IsSettled);
        Assert.IsType<SceneGameplay>(game.Scene);
        Assert.Same(match, game.Profile.GetCurrentMatchData());
    }

    [Fact]
    public void AStoredReminderTimeBeyondAnyCalendarLeavesTheTitleWhole()
    {
        game.Profile.NotificationStartReminderTime = int.MinValue;
        Assert.True(ProfileManager.Instance.Save());

        game.Restart();

        Assert.Contains("QUICK MATCH", game.WaitFor<ScreenTitle>().Root.Caption);
    }

    [Fact]
    public void ADoubleClickOnPlayBuildsOneMatch()
    {
        Click("QUICK MATCH", "GALES");
        game.WaitFor<ScreenMatchOptions>();
        Widget play = game.World.Ui.FindPressable("PLAY MATCH")!;

        game.Click(play);
        MatchData first = game.Profile.MatchData!;
        game.Click(play);

        Assert.Same(first, game.Profile.MatchData);
    }

    [Fact]
    public void BackRetracesTheWayAndTheOwnClubIsNoOpponent()
    {
        Click("QUICK MATCH", "BLAZE");
        game.WaitFor<ScreenMatchOptions>();

        game.Press(Key.Back);
        Assert.DoesNotContain("CPU", game.WaitFor<ScreenTeamSelectQuickPlay>().Root.Caption);
        Assert.Null(game.World.Ui.FindPressable("STORM"));
        game.Press(Key.Back);

        game.WaitFor<ScreenTitle>();
        Assert.False(Menus.ScreenNavBar.Enabled);
    }

    [Fact]
    public void TheBackKeyAsksOnceBeforeQuitting()
    {
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.Click("NO");
        game.Run(1);
        Assert.False(ScreenPopups.Instance.Window.IsShown || game.World.QuitRequested);

        game.Press(Key.Back);
        game.Click("YES");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void ASavedMatchShowsItsScoreAndIsDeletedForGood()
    {
        MatchData match = game.Profile.MatchData = MadeUpPlay.SavedMatch(Storm, 0, balls: 17);
        Assert.Contains($"0/{match.BattingTeam.Score} 2.5 OVERS YET TO BAT", ReopenTitle());

        Click("Delete QUICK MATCH", "YES");
        game.Run(1);
        Assert.DoesNotContain("OVERS", game.WaitFor<ScreenTitle>().Root.Caption);
        game.Restart();
        Assert.Null(game.Profile.MatchData);
    }

    [Fact]
    public void TheOwnClubIsTheFirstSideOfAnAwayFixture()
    {
        TournamentData season = StartWomensSeason();
        TournamentDatabase.Match fixture = TournamentDatabase.GetCurrentMatch(
            Gender.Female,
            season.CurrentMatch
        )!;
        (fixture.HomeTeamIndex, fixture.AwayTeamIndex) = (3, Storm);

        Menus.ScreenTournamentHome_SelectedPlayMatch();
        game.WaitFor<ScreenMatchOptions>();
        Assert.Null(game.World.Ui.FindPressable("VNX"));
        game.Click("PLAY MATCH");

        Assert.Equal([Storm, 3], season.MatchData!.Teams.Select(team => team.TeamIndex));
        Assert.Equal(Gender.Female, season.MatchData.Gender);
        Assert.Same(season.MatchData, game.Profile.GetCurrentMatchData());
    }

    [Fact]
    public void AWomensSemiFinalIsLabelledAsTheWomensTournament()
    {
        TournamentData season = StartWomensSeason();
        while (season.CurrentMatch < TournamentDatabase.MaxMatchesZVNX)
            season.Results.Add(new TournamentMatchResult());

        Assert.Contains("ZVNX TOURNAMENT Next up: Semi Final 1", ReopenTitle());
    }

    [Fact]
    public void OnlyButtonsThatLeadSomewhereAreShown()
    {
        // The shipped tables give the studio's logo no address.
        Assert.Equal(
            [
                "CHALLENGE",
                "CUSTOMISE",
                "My club",
                "OPTIONS",
                "PLAYERS",
                "QUICK MATCH",
                "REGISTER",
                "STATS",
                "TOURNAMENT",
                "TROPHIES",
            ],
            ShownButtons()
        );

        Click("OPTIONS");
        game.WaitFor<ScreenOptions>();
        string[] pages = ["ACHIEVEMENTS", "CREDITS", "NOTIFICATIONS"];
#if DEBUG
        pages = [.. pages, "DEBUG"];
#endif
        Assert.Equal(
            pages.Order(StringComparer.Ordinal),
            ShownButtons().Except(["Back", "CHANGE", "OFF", "ON"])
        );
    }

    [Fact]
    public void AWinBringsOneOfferOfAnAccountInASession()
    {
        game.Profile.sessionCookies.SetCookie(CookiesKeys.matchesCompleted, 1);
        game.Profile.sessionCookies.SetCookie(CookiesKeys.matchCompletedLast, true);
        game.Profile.sessionCookies.SetCookie(CookiesKeys.matchWonLast, true);

        foreach (bool offered in (bool[])[true, false])
        {
            SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
            game.WaitFor<ScreenTitle>();
            game.Run(0.5f);
            Assert.Equal(offered, ScreenPopups.Instance.Window.IsShown);
            if (offered)
                game.Click("NO");
        }
    }

    private TournamentData StartWomensSeason()
    {
        Click("TOURNAMENT", "ZVNX");
        game.RunUntil(() => game.IsSettled);
        return game.Profile.TournamentData;
    }

    private string[] ShownButtons() =>
        [
            .. game
                .World.Ui.Pressables()
                .Select(button => button.Name == button.GetType().Name ? button.Caption : button.Name)
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    private string ReopenTitle()
    {
        Menus.ScreenTitle_Open();
        return game.WaitFor<ScreenTitle>().Root.Caption;
    }

    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
            game.Click(button);
    }
}
