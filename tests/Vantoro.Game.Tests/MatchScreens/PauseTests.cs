/*
 * Checks what the pause menu, the first-time help and a restart do to a running match. Tests start
 * a match, press buttons or the Back key, and read the outcome from the time scale, Scene.Paused
 * and the saved profile.
 */
namespace Vantoro.Game.Tests;

public sealed class PauseTests : MatchScreenTest
{
    [Fact]
    public void EveryPageLeadsBackToTheMenuAndOnlyTheMenuResumes()
    {
        Game.StartMatch(new MatchPlan());
        Click("Pause", "OPTIONS");
        // A button without a caption is listed by its name, and the repeated OFF and ON of the
        // options collapse into one each.
        Assert.Equal(
            ["Back", "OFF", "ON"],
            Game.World.Ui.Pressables()
                .Select(button => button.Caption is "" ? button.Name : button.Caption)
                .Distinct()
                .Order()
        );
        Game.Press(Key.Back);
        Click("SCORECARD");
        Game.Press(Key.Back);
        Click("HOW TO PLAY");
        while (Buttons("NEXT").Count > 0)
            Click("NEXT");
        Click("EXIT");
        Game.WaitFor<ScreenPauseMenu>();
        // Coming back from the pages must leave time stopped; only the Back key on the menu itself
        // restarts it.
        Assert.Equal(0, Game.World.Time.Scale);

        Game.Press(Key.Back);
        Game.WaitFor<ScreenHUD>();
        Assert.Equal(1, Game.World.Time.Scale);
    }

    [Fact]
    public void TheFirstInningsWaitsForTheHelpWhichIsThenRemembered()
    {
        Game.StartMatch(new MatchPlan { IsFirstTime = true });
        Game.Run(10);
        Assert.True(Scene.Paused);
        Assert.Null(Game.Shown<ScreenHUD>());

        new AutoPlayer(Game, skill: 1).PlayUntil(() => !Scene.Paused);
        Assert.Null(Game.Shown<ScreenPauseMenu>());
        Game.Restart();
        // Only the batting help has been read, so the bowling help is still due after the restart.
        Assert.Equal((true, false), (Game.Profile.SeenBattingTutorial, Game.Profile.SeenBowlingTutorial));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABallThatIsStillBeingShownSurvivesLeavingTheGame(bool quitsFirst)
    {
        MatchData match = Game.StartMatch(new MatchPlan()).MatchData;
        new AutoPlayer(Game, skill: 1).PlayUntil(() => match.AllDeliveryData().Count > 0);
        // Lets the automatic player's last input drain, so it cannot fall on the menu.
        Game.RunUntil(() => !Game.World.Input.HasQueuedEvents);
        if (quitsFirst)
            Click("Pause", "QUIT");

        // After quitting, the game is killed, so the ball must already be saved by then; otherwise
        // the restart is an orderly one.
        Game.Restart(killed: quitsFirst);

        MatchData saved = Game.Profile.MatchData!;
        Assert.Single(saved.AllDeliveryData());
        Assert.Equal(match.BattingTeam.Score, saved.BattingTeam.Score);
    }

    [Fact]
    public void ATipCannotBePaused()
    {
        Game.StartMatch(new MatchPlan { BatFirst = false });
        var pause = (Button)Game.World.Ui.FindPressable("Pause")!;
        TutorialManager.Instance.StartTutorial("bowling_features");
        // Clicks the button directly rather than through the pointer, so the tip's hold on input
        // is not what stops it.
        pause.Click();

        Assert.False(Scene.Paused);
        Assert.Null(Game.Shown<ScreenPauseMenu>());
    }
}
