/*
 * Brings a match to a chosen point by scoring balls straight onto its data, then opens the
 * gameplay scene on it and checks how play goes on. PlayAndLeave stops just before an over is
 * closed, as when a player quits at that moment; other tests use complete balls from Scorer. From
 * there the tests step the game, click, or let AutoPlayer finish. The game's profile ties these
 * together, since the match is created on it and OpenMatch takes no argument.
 */
namespace Vantoro.Game.Tests;

/// <summary>Resuming, choosing and finishing never lose or repeat anything.</summary>
public sealed class MatchFlowTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMatchLeftAfterASixthBallResumesWithTheNextOver()
    {
        MatchData match = new MatchPlan { Overs = 5 }.Create(game.Profile);
        // Read before any ball is scored, since the bowler must have changed by the time the scene
        // is open.
        int openingBowler = match.BowlingTeam.PlayerIndexBowler;
        PlayAndLeave(match, balls: 6);
        SceneGameplay scene = game.OpenMatch();

        Assert.True(scene.IsBallLive && match.IsFirstBallOfOver && !match.EndOfOver);
        Assert.NotEqual(openingBowler, scene.Fielders.BowlerFielder.PlayerIndex);
    }

    /// <summary>
    /// An innings here lasts 12 balls. Each ball is a single, so the sides are level after 24 and a
    /// super over follows. Its innings last 6 balls each: 30 is the break between them, and at 36
    /// the scores are level again.
    /// </summary>
    [Theory]
    [InlineData(12, typeof(ScreenInningsEnd))]
    [InlineData(24, typeof(ScreenSuperOver))]
    [InlineData(30, typeof(ScreenInningsEnd))]
    [InlineData(36, typeof(ScreenSuperOver))]
    public void AMatchLeftAfterTheLastBallOfAnInningsResumesWithTheBreak(int balls, Type summary)
    {
        MatchData match = new MatchPlan { ChoosesPlayers = false }.Create(game.Profile);
        PlayAndLeave(match, balls);
        SceneGameplay scene = game.OpenMatch();

        Assert.Contains(
            ScreenManager.Instance.Screens,
            screen => screen.Enabled && screen.GetType() == summary
        );
        game.Click("CONTINUE");
        game.RunUntil(() => scene.Fielders.BowlerFielder.IsAiming);
        Assert.False(match.EndOfInnings);
    }

    /// <summary>
    /// The window closes at the moment of the decision or well after it, so the result must be
    /// recorded once whether or not the scene had time to go on.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(15f)]
    public void ClosingTheWindowAfterTheDecidingBallRecordsTheResultOnce(float secondsLater)
    {
        SeasonShots.PlaySeason(game.Profile, club: 1, Gender.Male, wins: 0);
        int results = game.Profile.TournamentData.Results.Count;
        // The match is then moved from the profile's own slot to the tournament's, and the match
        // type set to suit, so that it counts for the season.
        MatchData match = new MatchPlan().Create(game.Profile);
        (game.Profile.MatchData, game.Profile.TournamentData.MatchData) = (null, match);
        game.Profile.CurrentMatchType = MatchType.Tournament;
        // Twelve fours make 48, and eleven balls of the reply score nothing. One ball is left, so
        // whatever happens on it decides the match.
        for (int ball = 0; ball < 23; ball++)
            Scorer.Play(match, DeliveryType.Normal, ball < 12 ? 4 : 0);

        SceneGameplay scene = game.OpenMatch();
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.IsDecided);
        game.Run(secondsLater);
        game.Restart();

        Assert.Equal(1, game.Profile.Stats.MatchesPlayed);
        Assert.Null(game.Profile.TournamentData.MatchData);
        // Other results of the season may be added along with this one, so only a lower bound
        // holds. The single win on the ladder shows that this match was not counted twice.
        Assert.InRange(game.Profile.TournamentData.Results.Count, results + 1, int.MaxValue);
        Assert.Equal(1, game.Profile.TournamentData.Ladder[1].Won);
        Assert.False(match.EndOfOver, "The last over was never closed.");
    }

    [Fact]
    public void ADecidedMatchCannotBePaused()
    {
        MatchData match = new MatchPlan().Create(game.Profile);
        for (int ball = 0; ball < 23; ball++)
            Scorer.Play(match, DeliveryType.Normal, ball < 12 ? 4 : 0);
        SceneGameplay scene = game.OpenMatch();
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.IsDecided);

        // Presses Back after every step from the decision on, so no moment before the end screen
        // goes untried. The wait ends on a pause too, which the last check then rejects.
        game.Stepped += () => game.World.Input.QueueKey(Key.Back);
        game.RunUntil(() => scene.Paused || game.Shown<ScreenMatchEndBase>() != null);

        Assert.False(scene.Paused);
    }

    [Fact]
    public void EnteringADeliveryTwiceStartsOneRunUp()
    {
        SceneGameplay scene = game.StartMatch(new MatchPlan());
        int runUps = 0;
        scene.RunInStartEvent += () => runUps++;

        scene.GameStateMachine.ChangeState(scene.StateDelivery, true);
        scene.GameStateMachine.ChangeState(scene.StateDelivery, true);
        // Waits until the ball has left the bowler, so that a second run-up started late would be
        // counted as well.
        game.RunUntil(() => !scene.Ball.IsIdle());

        Assert.Equal(1, runUps);
    }

    [Fact]
    public void NobodyBowlsBehindAnOpenListAndOneChoiceIsTaken()
    {
        MatchData match = new MatchPlan { ChoosesPlayers = true, Overs = 5 }.Create(game.Profile);
        // The openers are set by hand because the plan leaves choices to the player. The wicket
        // that follows makes the next batter the choice still open.
        match.BattingTeam.SetPreferredOpeners();
        Scorer.Play(match, DeliveryType.Bowled);
        SceneGameplay scene = game.OpenMatch();
        game.Run(10);
        Assert.Single(match.BattingTeam.DeliveryData);
        Assert.False(scene.Fielders.BowlerFielder.IsRunningIn);

        // Both presses are queued before the game steps again, so the second arrives on a list
        // that has already been answered.
        Widget[] choices = [.. game.World.Ui.Pressables().Where(button => button.Caption == "BAT").Take(2)];
        foreach (Widget choice in choices)
        {
            game.World.Input.QueuePress(choice.GetWorldRect().Center);
            game.World.Input.QueueRelease();
        }
        game.RunUntil(() => scene.Fielders.BowlerFielder.IsRunningIn);
        // The two openers and one new batter; a second choice taken would make four.
        Assert.Equal(3, match.BattingTeam.Players.Count(player => player.Batted));
    }

    [Fact]
    public void AChangeOfStateAskedForDuringAFadeIsMadeAfterIt()
    {
        SceneGameplay scene = game.StartMatch(new MatchPlan());
        game.RunUntil(() => !scene.Ball.IsIdle());
        scene.DeliveryComplete();
        // No frame runs between the end of the delivery and this call, so the fade is already
        // under way when the game next steps.
        ScreenManager.Instance.FadeDownThenUp(fadeTimeDown: 2);

        game.RunUntil(() => scene.IsBallLive);
        Assert.Single(scene.MatchData.BattingTeam.DeliveryData);
    }

    /// <summary>Scores singles, and stops before the last of them has closed its over.</summary>
    private static void PlayAndLeave(MatchData match, int balls)
    {
        // Starts at 1, so one ball fewer than asked for is played in full. For 6, five go through
        // Scorer and the sixth is entered by hand below, which leaves its over open.
        for (int ball = 1; ball < balls; ball++)
            Scorer.Play(match, DeliveryType.Normal, runs: 1);
        match.ResetCurrentDeliveryData().Score = 1;
        match.Progress(catchingPlayerIndex: -1);
    }
}
