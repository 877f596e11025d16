/*
 * Tests the daily challenge, from reading its table to its expiry and payout, and the streak of
 * days played. The tests move Clock and then call a check such as CheckDailyChallengeReset or
 * ShouldShowConsecutiveDays, since the profile acts on the time at that call.
 */
namespace Vantoro.Model.Tests;

public sealed class DailyTests : ModelTest
{
    private const string Today = """
        [
          { "id": "no weekday", "dateString": "9 Nov 2026" },
          { "id": "today", "dateString": "Mon, 9 Nov 2026", "momentId": "last_over_hero", "numAchievements": 1, "suppliedAchievements": ["daily_sixes"] }
        ]
        """;

    [Fact]
    public void ADamagedTableOfChallengesIsNamedAtTheStartOfADayAlreadyBegun()
    {
        // The saved profile already holds a challenge for the day, so the warning has to come from
        // loading the table and not from drawing a challenge.
        Profile.CheckDailyChallengeReset();
        Assert.True(Model.Profiles.Save());
        ReplaceTable("DailyChallengeDefs", "[{ garbled");

        Assert.Contains(Logged.Warnings, line => line.Contains("DataTables/DailyChallengeDefs"));
    }

    [Fact]
    public void ADatedChallengeLastsUntilSixNextMorningOnTheLocalClock()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), null, null));
        ReplaceTable("DailyChallengeDefs", Today);
        Profile.CheckDailyChallengeReset();
        Assert.Equal(["failed EXACT date time parse of 9 Nov 2026"], Logged.Warnings);

        Clock.Advance(TimeSpan.FromHours(8));
        Profile.CheckDailyChallengeReset();
        Assert.Equal("today", Profile.dailyChallanges!.id);

        // Eight hours on, the challenge still stands, and one minute more passes the reset. No row
        // is dated for the new day, so the challenge is made up, with no id and three different
        // achievements.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Profile.CheckDailyChallengeReset();
        Assert.Null(Profile.dailyChallanges.id);
        Assert.Equal(3, Profile.dailyChallanges.achievements.Distinct().Count());
    }

    [Fact]
    public void AChallengeNeedsItsMomentAndALoginAndPaysOnce()
    {
        ReplaceTable("DailyChallengeDefs", Today);
        Profile.CheckDailyChallengeReset();
        DailyChallenge challenge = Profile.dailyChallanges!;

        // The same six sixes count for nothing before the login and complete the one achievement
        // after it. The challenge still stays open until its moment is won.
        TestMatches.Play(TestMatches.Start(), "6 6 6 6 6 6");
        Assert.Equal(0, challenge.CompletedAchievements());
        LoggedIn = true;
        TestMatches.Play(TestMatches.Start(), "6 6 6 6 6 6");
        Assert.Equal((1, false), (challenge.CompletedAchievements(), challenge.IsComplete));

        Profile.CurrentMatchType = MatchType.DailyEvent;
        challenge.momentMatches[0].PlayMatch();
        TestMatches.Play(challenge.momentMatches[0], "6 6");
        Profile.CompletedMatch(challenge.momentMatches[0]);
        // CompletedMatch and this extra check may pay once between them, hence one announcement
        // and one completed challenge.
        Profile.CheckDailyChallengeComplete();

        Assert.Single(Announcements, news => news.Title == "CHALLENGE COMPLETE!");
        Assert.Equal((1, 1), (Profile.dailyChallengesCompleted, Profile.AchievementsProgress["daily_7"]));
        Assert.Contains("hat_bucket", Profile.newCosmetics);
        Assert.Contains("MomentResult: last_over_hero:Won", Events);
    }

    [Fact]
    public void TheStreakGrowsDayByDayAndStartsAgainAfterAGap()
    {
        Assert.False(Profile.ShouldShowConsecutiveDays());

        // The first day counts as 1, so a visit a day later makes 2. The two-day gap, third in the
        // list, drops the streak to 1. Select runs the visits in order as the assertion reads
        // them, and each builds on the last.
        Assert.Equal([2, 3, 1, 2, 3, 4, 5, 6], new[] { 1, 1, 2, 1, 1, 1, 1, 1 }.Select(VisitAfter));

        Assert.True(Profile.consecutiveDays!.IsSprintComplete);
        Profile.consecutiveDays.sprintsCompleted = Model.Definitions.incrRewardsConsecutive.Count;
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(Profile.ShouldShowConsecutiveDays());

        int VisitAfter(int days)
        {
            Clock.Advance(TimeSpan.FromDays(days));
            SaveAndRestart();
            Assert.True(Profile.ShouldShowConsecutiveDays());
            Profile.consecutiveDaysLastShown = GameModel.Services.Now.Ticks;
            Profile.consecutiveDays!.AddNewDay();
            Assert.False(Profile.ShouldShowConsecutiveDays());
            return Profile.consecutiveDays.currentSprintDays;
        }
    }
}
