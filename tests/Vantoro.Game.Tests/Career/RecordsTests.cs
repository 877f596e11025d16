/*
 * Tests the statistics and trophy screens against figures written straight into the profile.
 * Expected texts are read from widget captions, so they check the arithmetic, the choice of record
 * and the wording together. Sharing and the marker for new trophies are tested for what they leave
 * behind.
 */
namespace Vantoro.Game.Tests;

public sealed class RecordsTests : MenuTest
{
    /// <summary>
    /// Read anew at each use, so it reflects the filter chosen last.
    /// </summary>
    private List<string> Bars =>
        [.. Game.World.Ui.VisibleWidgets().OfType<AchievementsBar>().Select(bar => bar.Caption)];

    [Fact]
    public void StatisticsShowTheTotalsAndTheBestFiguresOfTheChosenKindOfMatch()
    {
        // Chosen for easy sums: 7 runs for 2 outs average 3.50, and 7 runs from 3 balls are a
        // strike rate of 233.
        UserStats stats = Profile.Stats;
        (stats.RunsScored, stats.BallsFaced, stats.Outs) = (7, 3, 2);
        stats.GetBestFigures(Difficulty.Pro, 10).UpdateBest(88, 2, batted: true, 61, 7, bowled: true);
        stats.GetBestFiguresIndividual(Difficulty.Pro, 10).UpdateBatting(57, 3, 1, Gender.Female);
        stats.GetBestFiguresIndividual(Difficulty.Pro, 10).UpdateBowling(4, 19, 5, 9, Gender.Male);

        Click("STATS", "10");
        Widget page = Game.WaitFor<ScreenUserStats>().Root;
        Assert.Contains("BATTING AVERAGE 3.50 STRIKE RATE 233 BOWLING", page.Caption);
        // The best figures were stored for Pro only, so all four are missing until that difficulty
        // is chosen.
        Assert.Equal(4, page.Tree().OfType<Label>().Count(label => label.Text == "N/A"));

        Click("PRO");
        PlayerDatabase players = PlayerDatabase.Instance;
        Assert.Contains(
            $"{players.GetPlayerName(3, 1, Gender.Female)}  57 BEST TEAM BATTING (WICKETS/SCORE) 2/88",
            page.Caption
        );
        Assert.Contains(
            $"{players.GetPlayerName(5, 9, Gender.Male)}  4/19 BEST TEAM BOWLING (WICKETS/SCORE) 7/61",
            page.Caption
        );
    }

    [Fact]
    public void AFailedShareBringsBackTheBarAndTheButton()
    {
        Click("STATS");
        Game.Click("SHARE");
        Assert.False(Menus.ScreenNavBar.Enabled);

        Game.RunUntil(() => Game.Shows("SHARING FAILED"));
        AssertShows("SHARE");
        // Going back works only if the bar that was switched off for sharing is on again.
        Click("Back");
        Game.WaitFor<ScreenTitle>();
    }

    [Fact]
    public void TheFiltersKeepSecretsAndSequelsUntilTheyAreEarned()
    {
        Click("TROPHIES");
        Assert.Contains("First Blood Win a match. 0/1", Bars);
        Assert.DoesNotContain(Bars, bar => bar is "SECRET" || bar.StartsWith("Winning Habit"));
        Click("ALL");
        Assert.Equal(2, Bars.Count(bar => bar == "SECRET"));

        // Three wins finish the first goal, which is shown as 1/1 and not 3/1, and reveal its
        // sequel at 3/10. The duck uncovers a secret.
        Profile.AchievementsProgress = new()
        {
            ["win_1"] = 3,
            ["win_10"] = 3,
            ["duck"] = 1,
        };
        Click("Back", "TROPHIES");
        Assert.Contains("Winning Habit Win 10 matches. 3/10", Bars);
        Assert.DoesNotContain(Bars, bar => bar.StartsWith("First Blood"));
        Click("COMPLETE");
        Assert.Collection(
            Bars,
            bar => Assert.Equal("First Blood Win a match. 1/1", bar),
            bar => Assert.StartsWith("Quack", bar)
        );
    }

    [Fact]
    public void OpeningTheTrophiesClearsTheirMarkerForGood()
    {
        Profile.UnlockTrophy("trophy_first_win");
        // Saves the marker first, so that after the restart it can be gone only if opening the
        // screen saved its removal.
        ProfileManager.Instance.Save();

        Click("TROPHIES");
        Game.Restart(killed: true);

        Assert.Empty(Profile.newTrophies);
        Assert.True(Profile.TrophyUnlocks["trophy_first_win"]);
    }
}
