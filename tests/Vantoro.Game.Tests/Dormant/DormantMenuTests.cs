/*
 * Exercises the menus around a quick match: the wizard that builds one, the resume screen that
 * describes or deletes one, and the team picker. Choices are made by clicking captions, and the
 * results are read from the match in the profile, from event counters or from the text on show.
 * Played prepares a match from a string of balls where a test needs one already under way.
 */
namespace Vantoro.Game.Tests;

public sealed class DormantMenuTests : MatchScreenTest
{
    /// <summary>
    /// Clubs are expected by index: OSPREYS 0, BLAZE 1, GALES 2, STORM 7. BAT puts side 0, the
    /// player's, in first, and BOWL side 1. In the last row each Back undoes one choice, so what
    /// counts in the end is VNX, BLAZE, OSPREYS, BAT and 5 OVERS.
    /// </summary>
    [Theory]
    [InlineData("ZVNX,BLAZE,GALES,BOWL,10 OVERS", 1, 2, Gender.Female, 1, 10)]
    [InlineData("VNX,STORM,OSPREYS,BAT,2 OVERS", 7, 0, Gender.Male, 0, 2)]
    [InlineData(
        "ZVNX,OSPREYS,Back,Back,VNX,BLAZE,GALES,Back,OSPREYS,BOWL,Back,BAT,2 OVERS,Back,5 OVERS",
        1,
        0,
        Gender.Male,
        0,
        5
    )]
    public void TheWizardStartsTheMatchThatWasChosen(
        string choices,
        int club,
        int opponent,
        Gender league,
        int battingFirst,
        int overs
    )
    {
        Game.Open<ScreenQuickPlay>();
        Choose([.. choices.Split(','), "START MATCH"]);
        Game.RunUntil(() => Game.Scene is SceneGameplay { IsLoaded: true });

        MatchData match = Scene.MatchData;
        // The scene must play the very object the profile holds, not an equal copy, or progress
        // would not reach the save.
        Assert.Same(Game.Profile.MatchData, match);
        Assert.Equal((club, opponent), (match.TeamHuman.TeamIndex, match.TeamOpponent.TeamIndex));
        Assert.All(match.Teams, side => Assert.Equal(league, side.Gender));
        Assert.Equal((battingFirst, battingFirst), (match.TeamBattingFirstIndex, match.BattingTeamIndex));
        Assert.Equal(
            (overs, Difficulty.Normal, true),
            (match.MaxOversChosen, match.Difficulty, match.InProgress)
        );
    }

    [Fact]
    public void TheWizardOffersNoClubTwiceAndCannotBeLeftWhileItMoves()
    {
        int exits = 0;
        ScreenQuickPlay wizard = Game.Open<ScreenQuickPlay>(screen => screen.SelectExit += () => exits++);
        Choose("VNX", "OSPREYS");
        Click("Home", "Back");
        // Gives the move time to finish, so that a Home or Back that was merely delayed would show
        // up in the count.
        Game.Run(2);
        Assert.Equal(0, exits);
        Assert.True(Game.Shows("AI TEAM"));
        // OSPREYS is already the player's club, so the opponent's page must not offer it.
        Assert.Null(Game.World.Ui.FindPressable("OSPREYS"));

        // Closed in the middle of a flight, it opens as new.
        Choose("BLAZE");
        wizard.Disable();
        wizard.Enable();
        Game.Run(2);
        Assert.False(Game.Shows("OSP") || Game.Shows("BLZ"));
        // Back leaves the wizard only from its first step, so a single exit here also shows that
        // it reopened at the start.
        Game.Press(Key.Back);
        Assert.Equal(1, exits);
    }

    /// <summary>
    /// Scores read wickets/runs (overs.balls). A wide adds a run but no ball, hence 0/1 (0.0). When
    /// both sides make 4 in their one over, a super over follows in which the side that batted
    /// second goes first: its 6 appears in the second text while the first still says YET TO BAT.
    /// BALL 2 is the ball to come, after one delivery.
    /// </summary>
    [Theory]
    [InlineData("4b", "1/4 (0.2)", "YET TO BAT")]
    [InlineData("400000 w", "0/4 (1.0)", "0/1 (0.0)")]
    [InlineData("400000 400000 6", "0/4 (1.0) SO: YET TO BAT", "0/4 (1.0) SO: 0/6 BALL 2")]
    [InlineData("400000 400000 600000 2", "0/4 (1.0) SO: 0/2 BALL 2", "0/4 (1.0) SO: 0/6")]
    public void TheResumeScreenWritesBothScores(string balls, string first, string second) =>
        Assert.Equal((first, second), ScreenQuickPlayProfile.ScoresOf(Played(1, balls)));

    [Theory]
    [InlineData("NO", true)]
    [InlineData("YES", false)]
    public void TheResumeScreenDeletesOnlyOnYesAndCopesWithNoMatch(string answer, bool kept)
    {
        Played(2, "4");
        ScreenQuickPlayProfile screen = Game.Open<ScreenQuickPlayProfile>();
        Click("NEW MATCH", answer);
        // Enabling the screen again makes it redraw from the profile, which after YES holds no
        // match.
        screen.Enable();

        Assert.Equal(kept, Game.Profile.MatchData is not null);
        Assert.Equal(kept, Game.Shows("CONTINUE"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTeamPickerRefusesOneClubTwiceAndWritesIntoAMatchIfThereIsOne(bool hasMatch)
    {
        MatchData? match = hasMatch ? new MatchPlan { Club = 0, Opponent = 0 }.Create(Game.Profile) : null;
        int starts = 0;
        ScreenTeamSelect picker = Game.Open<ScreenTeamSelect>(screen =>
            screen.SelectStartMatch += () => starts++
        );

        // The first turn brings side A to the club side B is on, which takes START MATCH away;
        // turning B on to club 2 brings it back.
        Turn(picker.TeamSelectorA);
        Assert.Null(Game.World.Ui.FindPressable("START MATCH"));
        Turn(picker.TeamSelectorB);
        Turn(picker.OversSelector);
        Click("START MATCH");

        Assert.Equal(
            (1, 1, 2, 10),
            (starts, picker.TeamSelectorA.Team, picker.TeamSelectorB.Team, picker.OversSelector.Overs)
        );
        // With a match in the profile, the choices must be written into it as well as kept by the
        // selectors.
        if (match is not null)
            Assert.Equal(
                (1, 2, 10),
                (match.Teams[0].TeamIndex, match.Teams[1].TeamIndex, match.MaxOversChosen)
            );

        void Turn(Widget pager)
        {
            Game.Click(pager.Tree().OfType<Button>().Single(button => button.Name == "Next"));
            Game.Run(0.5f);
        }
    }

    private void Choose(params string[] choices) => DormantShots.Choose(Game, choices);
}
