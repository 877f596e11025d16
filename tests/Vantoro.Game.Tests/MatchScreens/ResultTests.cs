/*
 * Checks how a match ends: the wording of results and targets, the scorecard's figures, and the
 * way from the end screen to sharing, rating, the tournament or a replay. Most tests have Played
 * record a string of balls, one character each, where innings follow one another as soon as overs
 * or wickets run out. They then open a screen, or the finished match itself, and read its
 * captions. The side batting second in the match bats first in the super over.
 */
namespace Vantoro.Game.Tests;

public sealed class ResultTests : MatchScreenTest
{
    /// <summary>
    /// One full innings of two overs: eleven singles and a two. The trailing space only parts it
    /// from what follows, as Played drops spaces.
    /// </summary>
    private const string Thirteen = "111111 111112 ";

    /// <summary>
    /// Against 13, twelve singles fall 1 short and ten wickets for nothing fall 13 short. Three
    /// sixes make 18, with nine wickets down leaving 1 and three down leaving 7. The last case ties
    /// on 13 each, and then 6 beats 2 by 4.
    /// </summary>
    [Theory]
    [InlineData(Thirteen + "111111 111111", "TARRIN BLAZE WIN BY 1 RUN")]
    [InlineData(Thirteen + "bbbbbb bbbb", "TARRIN BLAZE WIN BY 13 RUNS")]
    [InlineData(Thirteen + "bbbbbb bbb666", "COMETS WIN BY 1 WICKET")]
    [InlineData(Thirteen + "bbb666", "COMETS WIN BY 7 WICKETS")]
    [InlineData(Thirteen + Thirteen + "600000 200000", "COMETS WIN SUPER OVER BY 4 RUNS")]
    public void TheResultNamesTheWinnerAndTheMargin(string balls, string title) =>
        Assert.EndsWith(title, ScreenMatchEnd.Result(Played(2, balls)).Title);

    /// <summary>
    /// The target is one more than the score. Ten wickets in ten balls end the innings after 1.4
    /// overs, and the chasing side still gets its full 12 balls.
    /// </summary>
    [Theory]
    [InlineData(Thirteen, "2 OVERS 0/13", "NEED 14 RUNS TO WIN FROM 12 BALLS")]
    [InlineData("bbbbbb bbbb", "1.4 OVERS ALL OUT 0 ", "NEED 1 RUN TO WIN FROM 12 BALLS")]
    [InlineData(
        Thirteen + Thirteen + "b40000",
        "COMETS SUPER OVER 1/4",
        "BLAZE\nNEED 5 RUNS TO WIN FROM 6 BALLS"
    )]
    public void TheBreakGivesTheScoreAndTheTarget(string balls, string score, string target)
    {
        MatchData match = Played(2, balls);
        ScreenInningsEnd screen = Game.Open<ScreenInningsEnd>();

        Assert.Contains(score, screen.Root.Caption);
        Assert.Contains(target, screen.Root.Caption);
        Assert.Equal(!match.SuperOver, Buttons("SCORECARD").Count == 1);
    }

    [Theory]
    [ClassData(typeof(WindowShapes))]
    public void AllElevenOfAnInningsFitOnTheScorecardWithoutScrolling(int width, int height)
    {
        Game.World.Display.Resize(width, height);
        // Ten wickets bring in all eleven batters, the longest card an innings can give.
        Played(2, "bbbbbb bbbb");
        Game.Open<ScreenScorecard>();

        List<TableRow> rows = Rows();
        Assert.Equal(11, rows.Count);
        ScrollView list = Assert.Single(Game.World.Ui.VisibleWidgets().OfType<ScrollView>());
        Assert.Equal(0, list.Range);
        Rect view = list.GetWorldRect();
        Assert.All(rows, row => Assert.True(Within(view, row.GetWorldRect()), row.Caption));

        // Half a unit of slack on each edge absorbs rounding in the layout.
        static bool Within(Rect outer, Rect inner) =>
            inner.X >= outer.X - 0.5f
            && inner.Y >= outer.Y - 0.5f
            && inner.Max.X <= outer.Max.X + 0.5f
            && inner.Max.Y <= outer.Max.Y + 0.5f;
    }

    [Fact]
    public void TheScorecardShowsEitherInningsFromEitherSide()
    {
        // The first innings is 11 for 2 followed by a maiden. The chase stands at 5 after two
        // balls, and the single has put the batter who has not faced on strike.
        Played(2, "b0b461 000000 41");
        ScreenScorecard card = Game.Open<ScreenScorecard>();
        Assert.Contains("0.2/2.0 0/5", card.Root.Caption);
        Assert.EndsWith("5 (2) 1 0", Rows()[0].Caption);
        Assert.Contains("* 0 (0)", Rows()[1].Caption);

        Click("1ST INNINGS");
        List<Label> ducks =
        [
            .. Game.World.Ui.VisibleWidgets().OfType<Label>().Where(label => label.Text == "¶"),
        ];
        // The first batter fell to the first ball faced, a golden duck; the other faced a dot
        // before being bowled, so that mark is white.
        Assert.Equal([ScreenHUD.GoldenDuckColor, Color.White], ducks.Select(duck => duck.Color));
        Assert.Equal(2, Rows().Count(row => row.Caption.Contains("NOT OUT")));
        Assert.DoesNotContain("*", card.Root.Caption);

        Click("BOWLING");
        // The figures are overs, maidens, dots, runs, wickets and runs per over. Both wicket balls
        // count as dots, which with the plain one makes 3.
        Assert.Collection(
            Rows(),
            first => Assert.EndsWith(" 1 0 3 11 2 11.00", first.Caption),
            second => Assert.EndsWith(" 1 1 6 0 0 0.00", second.Caption)
        );
    }

    [Fact]
    public void AFailedShareBringsTheButtonsBack()
    {
        Played(2, Thirteen + "666");
        Game.OpenMatch();
        Game.WaitFor<ScreenMatchEnd>();
        // The shipped tables give the promotions no address, so they are not offered.
        Assert.Equal(["CONTINUE", "SCORECARD", "SHARE"], Captions());

        // Sharing fails because the test's desktop hands back no picture, first here and then on
        // the scorecard.
        Click("SHARE", "SCORECARD", "SHARE", "Back");

        Game.WaitFor<ScreenMatchEnd>();
        Assert.True(Game.Shows("SHARING FAILED"));
        Assert.Equal(["CONTINUE", "SCORECARD", "SHARE"], Captions());

        string[] Captions() => [.. Game.World.Ui.Pressables().Select(button => button.Caption).Order()];
    }

    [Theory]
    [InlineData(false, RateAnswer.Rate, 0, true)]
    [InlineData(true, RateAnswer.Dismissed, 1, true)]
    [InlineData(true, RateAnswer.Rate, 1, false)]
    [InlineData(true, RateAnswer.Decline, 1, false)]
    [InlineData(true, RateAnswer.Remind, 1, false)]
    public void OnlyAWinAsksForARatingAndEveryAnswerLeadsToTheMenus(
        bool won,
        RateAnswer answer,
        int asked,
        bool asksAgain
    )
    {
        GlobalDefsManager.Instance.commonDefs.storeLink_URL = "https://store.example/vantoro";
        (Game.Profile.Stats.MatchesPlayed, Answer) = (1, (int)answer);
        // The side batting second passes 13 with three sixes, so batting first means losing.
        Played(2, Thirteen + "666", batFirst: !won);
        Game.OpenMatch();

        Game.Click("CONTINUE");
        Game.RunUntil(() => Game.IsSettled && Game.Scene is SceneStructure);

        Assert.Equal((asked, asksAgain), (QuestionsAsked, Game.Profile.CanRate()));
        Assert.Equal(won && answer == RateAnswer.Rate, OpenedLinks.Count == 1);
        Game.Clock.Advance(TimeSpan.FromDays(3));
        // Three days on, a reminder makes the question due again, while rating or declining has
        // ended it for good.
        Assert.Equal(asksAgain || answer == RateAnswer.Remind, Game.Profile.CanRate());
    }

    [Fact]
    public void AFinalLeadsThroughTheFatigueTableAndTheResultToTheChampions()
    {
        MatchData final = Played(2, Thirteen + "666", batFirst: false);
        // The season is played before the won final is put in as the tournament's match, so
        // opening the match goes straight to its ending.
        SeasonShots.PlaySeason(Game.Profile, final.TeamHuman.TeamIndex, Gender.Male, 11, savedBalls: 0);
        (Game.Profile.TournamentData.MatchData, Game.Profile.CurrentMatchType) = (
            final,
            MatchType.Tournament
        );
        Game.OpenMatch();

        Assert.True(Game.Shows("Fatigue Levels"));
        Game.Click("CONTINUE");
        Game.WaitFor<ScreenMatchEnd>();
        Game.Click("CONTINUE");
        Game.WaitFor<ScreenTournamentComplete>();
        Game.Click("CONTINUE");
        Game.WaitFor<ScreenTitle>();
    }

    [Fact]
    public void AFailedMomentIsReplayedFromItsStart()
    {
        MatchDataMoments moment = MadeUpPlay.StartMoment(
            Game.Profile,
            MomentsDatabase.LoadDef("last_over_hero")
        );
        int balls = moment.BallsRemaining;
        // Uses up the innings with balls that score nothing, so the moment is lost before the
        // match is opened.
        while (!moment.EndOfInnings)
            Scorer.Record(moment, DeliveryType.Normal);
        Game.OpenMatch();
        Click("SCORECARD", "Back");
        Game.RunUntil(() => Game.Shows("FAILED"));

        Click("REPLAY");

        // The full count taken before the first ball shows that the replay does not carry on from
        // the failed attempt.
        Assert.Equal(balls, Scene.MatchData.BallsRemaining);
        Assert.False(Scene.IsDecided);
    }
}
