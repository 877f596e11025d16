/*
 * Drives the coach's tips and the help pages through the headless game's pointer and checks that a
 * tip holds the match while it is read and then lets it go. A test opens a match, starts a tip on
 * the shared TutorialManager, and has ClickThrough read it to its end. AssertNothingIsLeft then
 * checks that the tip, the changed time scale and the exclusive hold on the interface are gone.
 */
namespace Vantoro.Game.Tests;

public sealed class TipTests : HudTest
{
    private static TutorialManager Tips => TutorialManager.Instance;

    [Fact]
    public void EveryTipFindsItsTargetsAndIsClickedThroughWithoutTouchingTheMatch()
    {
        Open("1");
        // Puts the bowler into aiming, so that a click leaking through a tip would show as a
        // change of that state at the end.
        Scene.Fielders.StartBowling();
        string[] ids =
        [
            "edge_hit_batting",
            "edge_hit_bowling",
            "bowling_features",
            "super_mode_batting",
            "super_mode_bowling",
            "super_counter_batting",
            "super_counter_bowling",
        ];

        foreach (string id in ids)
        {
            Tips.StartTutorial(id);
            Assert.True(Game.Shows("COACH'S TIP"), id);
            ClickThrough();
            AssertNothingIsLeft();
        }

        Assert.True(Scene.Fielders.BowlerFielder.IsAiming);
        Assert.Empty(Game.Log.Errors);
    }

    [Fact]
    public void NeitherAHastyClickNorTheEndOfASwipeDismissesATip()
    {
        Open("1");
        // The press goes in before the tip starts and its release two seconds into it, so the tip
        // meets only the tail of a swipe.
        Game.World.Input.QueuePress(Middle);
        Game.Run(0.1f);
        Tips.StartTutorial("edge_hit_batting");
        Game.Run(2);
        Game.World.Input.QueueRelease();
        Game.Run(0.2f);
        Assert.True(Tips.IsShowing);
        ClickThrough();

        Tips.StartTutorial("edge_hit_bowling");
        // Comes at once, without the 1.1 seconds that ClickThrough waits before each click.
        Game.Click(Middle);
        Game.Run(0.2f);
        Assert.True(Tips.IsShowing);
    }

    [Fact]
    public void ATipThatIsReplacedOrOutlivesItsSceneLeavesNothingBehind()
    {
        Open("1");
        Tips.StartTutorial("edge_hit_batting");
        Game.Run(1.2f);
        Assert.True(Game.Shows("CLICK TO CONTINUE"));

        Tips.StartTutorial("bowling_features");
        Game.Step();
        // One step after the swap, time must already run again and the first tip's prompt must be
        // gone.
        Assert.Equal(1, Game.World.Time.Scale);
        Assert.False(Game.Shows("CLICK TO CONTINUE"));

        Tips.StartTutorial("edge_hit_bowling");
        Game.Run(1.2f);
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
        Game.RunUntil(() => Game.IsSettled);
        AssertNothingIsLeft();
    }

    [Fact]
    public void ACountersTipWaitsForTheOneThatIsBeingRead()
    {
        MatchData match = Bowling.Create(Game.Profile);
        match.SpecialsCounter.RemainingSuperBowls = 3;
        Game.Profile.SeenBowlerNewFeaturesTutorial = Game.Profile.SeenSuperBowlCounterTutorial = false;
        Game.OpenMatch();

        Game.Run(2);
        Assert.True(Game.Shows("change your field"));
        ClickThrough();
        Game.Run(0.2f);

        Assert.True(Game.Shows("Three crosses"));
    }

    [Theory]
    [InlineData(true, "BATTING TUTORIAL")]
    [InlineData(false, "BOWLING TUTORIAL")]
    public void TheHelpEndsOnItsLastPageAndStartsAgainFromItsFirst(bool batting, string title)
    {
        (Bowling with { BatFirst = batting }).Create(Game.Profile);
        int exits = 0;
        var help = Game.Open<ScreenTutorial>(screen => screen.SelectContinue += () => exits++);
        string firstPage = help.Root.Caption;

        Game.Click("NEXT");
        Game.Click("NEXT");
        Assert.Equal(0, exits);
        Game.Click("EXIT");
        // Enabling the same screen again must return it to its first page; otherwise the caption
        // compared below would be the last page's.
        help.Enable();

        Assert.Equal(1, exits);
        Assert.StartsWith(title, firstPage);
        Assert.Equal(firstPage, help.Root.Caption);
    }

    /// <summary>Reads the tip on show to its end. Every other click falls on the pause button.</summary>
    private void ClickThrough()
    {
        Vector2 pause = Hud.Root.Tree().OfType<Button>().First().GetWorldRect().Center;
        for (int page = 0; Tips.IsShowing; page++)
        {
            // Allows three clicks, so a tip that never closes fails here instead of looping
            // forever.
            Assert.True(page < 3, "The tip does not end.");
            Game.Run(1.1f);
            Game.Click(page == 0 ? Middle : pause);
        }
    }

    private void AssertNothingIsLeft()
    {
        Assert.False(Tips.IsShowing);
        Assert.Equal(1, Game.World.Time.Scale);
        Assert.Null(Game.World.Ui.Exclusive);
        Assert.False(Game.Shows("COACH'S TIP"));
    }
}
