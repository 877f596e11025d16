/*
 * Drives the daily streak popup through the menus by moving the game clock forward. Leaving the
 * STATS screen after the clock has moved brings the popup up, and the two strips on it are read as
 * strings of state initials. Those strings can be read only while the popup is open, so the helper
 * that comes back waits for it.
 */
namespace Vantoro.Game.Tests;

public sealed class StreakTests : MenuTest
{
    private const float AnimationSeconds = 4;

    private ConsecutiveDaysInfo Streak => Profile.consecutiveDays!;
    private ScreenConsecutiveDays? Popup =>
        Game.World.Ui.VisibleWidgets().OfType<ScreenConsecutiveDays>().SingleOrDefault();
    private string Days => Marks(Popup!.currentSprint);
    private string Prizes => Marks(Popup!.completedSprints);

    [Fact]
    public void SixDaysRunningEarnTheRewardAndAMissedDayStartsAgain()
    {
        Assert.Null(Popup);
        foreach (string days in (string[])["CCIIII", "CCCIII", "CCCCII", "CCCCCI"])
        {
            ComeBackAfter(days: 1);
            Game.Run(AnimationSeconds);
            Assert.Equal((days, "IIII"), (Days, Prizes));
            Click("DONE");
        }
        Assert.Empty(Profile.CosmeticUnlocks);

        ComeBackAfter(days: 1);
        // The full strip shows only until the animation moves on, so it is caught first. Four
        // seconds later the count is back to one day and one prize is marked.
        Game.RunUntil(() => Days == "CCCCCC");
        Game.Run(AnimationSeconds);
        Assert.Equal(("CIIIII", "CIII"), (Days, Prizes));
        Assert.Equal(["hat_sun"], Profile.CosmeticUnlocks.Keys);
        Click("DONE");

        ComeBackAfter(days: 1);
        Click("DONE");
        ComeBackAfter(days: 2);
        // The two-day gap shows as an F for a moment, then the strip goes back to one day while
        // the prize mark stays.
        Game.RunUntil(() => Days == "CFIIII");
        Game.Run(AnimationSeconds);
        Assert.Equal(("CIIIII", "CIII"), (Days, Prizes));

        Click("Info", "Close info", "DONE", "STATS", "Back");
        Game.Run(1);
        Assert.Null(Popup);
    }

    [Theory]
    [InlineData(5, 0, "hat_sun", 1)]
    [InlineData(6, 0, "hat_sun", 1)]
    [InlineData(5, 3, "hat_beanie", 6)]
    public void ClosingThePopupAtOnceLosesNoReward(int days, int sprints, string prize, int daysAfter)
    {
        (Streak.currentSprintDays, Streak.sprintsCompleted) = (days, sprints);
        ComeBackAfter(days: 1);

        // No time is given for the animation and the process is then killed, so reward and
        // counters must already be stored by this click.
        Game.Click("DONE");
        Game.Restart(killed: true);

        Assert.Equal([prize], Profile.CosmeticUnlocks.Keys);
        Assert.Equal((sprints + 1, daysAfter), (Streak.sprintsCompleted, Streak.currentSprintDays));
    }

    private static string Marks(ConsecutiveDays_DisplayGroup strip) =>
        string.Concat(strip.Marks.Select(mark => mark.CurState.ToString()[0]));

    private void ComeBackAfter(int days)
    {
        Click("STATS");
        Game.Clock.Advance(TimeSpan.FromDays(days));
        Game.Click("Back");
        Game.RunUntil(() => Popup is not null);
    }
}
