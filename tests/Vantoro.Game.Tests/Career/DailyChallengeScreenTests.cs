/*
 * Tests the daily challenge from the menu to its reward, and what happens when the day turns over.
 * The challenge is complete only when both its achievements and its moment are done. Matches are
 * really played by an automatic player, while the clock is moved by hand to reach the reset.
 */
namespace Vantoro.Game.Tests;

public sealed class DailyChallengeScreenTests : MenuTest
{
    private const int MostAttempts = 12;

    /// <summary>
    /// Challenge mode is refused without an account, so this checks the refusal and then registers;
    /// each test starts logged in.
    /// </summary>
    public DailyChallengeScreenTests()
    {
        Click("CHALLENGE");
        AssertShows("Challenge Mode requires a Velmora ID");
        Click("NO");
        Game.Register();
        Click("Back");
    }

    private DailyChallenge Today => Profile.dailyChallanges!;

    [Fact]
    public void FinishingTheAchievementsAndTheMomentEarnsTheReward()
    {
        // A fixed challenge replaces the day's own, so that its goals and reward are known.
        Profile.dailyChallanges = DailyChallenge.BuildChallengeFromDef(
            new()
            {
                momentId = "last_over_hero",
                numAchievements = 3,
                suppliedAchievements = ["daily_runs_60", "daily_play", "daily_dots"],
            }
        );
        var player = new AutoPlayer(Game, skill: 1);
        // One match may not meet all three goals, so more are played; the limit keeps a failure
        // from looping for ever.
        for (int match = 0; match < MostAttempts && Today.CompletedAchievements() < 3; match++)
        {
            Click("QUICK MATCH", "GALES", "PLAY MATCH", "CONTINUE");
            player.PlayMatch();
            Click("CONTINUE");
        }
        // The achievements alone do not complete the challenge.
        Assert.Equal(0, Profile.dailyChallengesCompleted);

        Click("CHALLENGE");
        AssertShows("Bucket Hat");
        Click("MOMENTS", "Play");
        player.PlayMatch();
        // Counts from 1 because the first attempt has been played above.
        for (int attempt = 1; attempt < MostAttempts && CanClick("REPLAY"); attempt++)
        {
            Click("REPLAY");
            player.PlayMatch();
        }
        AssertShows("SUCCESS");

        Click("CONTINUE", "CHALLENGE");
        AssertShows("CHALLENGE COMPLETE");
        AssertShows("3/3");
        AssertShows("1/1");
        Click("MOMENTS");
        AssertShows("Complete");
        Assert.False(CanClick("Complete"));

        Game.Restart(killed: true);
        Assert.Equal(1, Profile.dailyChallengesCompleted);
        Assert.True(Profile.CosmeticUnlocks["hat_bucket"]);
    }

    [Fact]
    public void TheChallengeLastsThroughSixOClockAndIsThenReplacedBeforeThePlayersEyes()
    {
        DailyChallenge old = Today;
        Click("CHALLENGE", "MOMENTS");

        Game.Clock.Advance(old.NextReset - GameModel.Services.Now);
        // Frames go by, but the clock stands at exactly 06:00.
        for (int frame = 0; frame < 60; frame++)
            Game.World.Step(Game.FrameSeconds);
        // The reset time itself still belongs to the old challenge; only a later moment replaces
        // it.
        Assert.Same(old, Today);
        Assert.Equal("MOMENTS", Menus.ScreenNavBar.Title.Text);

        // Now the clock moves too, and the player is taken from the moments back to the new day's
        // challenges.
        Game.Run(1);
        Assert.Equal(new DateTime(2027, 1, 7, 6, 0, 0), Today.NextReset);
        Assert.Equal("DAILY CHALLENGES", Menus.ScreenNavBar.Title.Text);
        AssertShows("Challenges reset in 23h:59m:");
    }

    // The countdown looks at the clock only now and then, so the click is tried at several points of its beat.
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    public void TheMomentChosenAsTheDayEndsIsTheMomentPlayed(float hesitation)
    {
        MatchDataMoments chosen = Today.momentMatches[0];
        Click("CHALLENGE", "MOMENTS");
        Game.Run(hesitation);

        Game.Click("Play");
        // The day ends between the click and the frames that carry it out, yet the moment held
        // from before must be the one that opens.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Settle();

        Assert.Same(chosen, Assert.IsType<SceneGameplay>(Game.Scene).MatchData);
    }

    [Fact]
    public void AMomentLeftHalfWayIsResumedAndALostOneIsRetried()
    {
        MatchDataMoments moment = MadeUpPlay.StartMoment(
            Profile,
            MomentsDatabase.LoadMoment("last_over_hero").myDefinition
        );
        // A single ball makes the moment half played, which turns its button into Resume.
        Scorer.Play(moment, DeliveryType.Normal, 1);
        Click("CHALLENGE", "MOMENTS");
        Assert.True(CanClick("Resume"));

        moment.attempted = true;
        // Leaving and coming back lets the screen show the changed state.
        Click("Home", "CHALLENGE", "MOMENTS");
        Assert.True(CanClick("Retry"));
    }
}
