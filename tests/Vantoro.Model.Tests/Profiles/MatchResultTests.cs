/*
 * Checks what a finished match leaves in the profile: career statistics, best figures,
 * achievements, rewards and events. Finish plays scripted balls for both sides and hands the match
 * to Profile.CompletedMatch, which books the result and clears the current match type. Other tests
 * feed BestFigures, ApplyAchievements and AchievementsUtil directly.
 */
namespace Vantoro.Model.Tests;

public sealed class MatchResultTests : ModelTest
{
    [Fact]
    public void AWinIsCountedReportedAndRewardedOnce()
    {
        MatchData match = Finish(TestMatches.Start(difficulty: Difficulty.Pro), "1", "0");

        Assert.Equal(
            ["EndMatch:QuickMatch:VNX", "Result:Pro:Won"],
            Events.Where(name => name.StartsWith("End") || name.StartsWith("Result"))
        );
        Assert.True(Profile.sessionCookies.GetCookie<bool>(CookiesKeys.matchWonLast));
        Assert.Equal(
            (false, MatchType.None, false),
            (match.InProgress, Profile.CurrentMatchType, Profile.CanRate())
        );
        Assert.Equal(["trophy_first_win"], Profile.newTrophies);
        Assert.True(Profile.IsCosmeticUnlocked(Model.Definitions.cosmeticDefs["ball_red"]));
        Assert.Equal(
            ["First Blood", "TROPHY UNLOCKED!", "COSMETIC UNLOCKED!"],
            Announcements.Select(news => news.Title).SkipWhile(title => title != "First Blood").Take(3)
        );

        // The second win and the repeated reward find everything unlocked already, so nothing may
        // be announced. Rating opens after this second win, not after the first.
        Announcements.Clear();
        Finish(TestMatches.Start(), "1", "0");
        Profile.ApplyReward(Model.Definitions.GetReward("reward_first_win"));
        Assert.Empty(Announcements);
        Assert.True(Profile.CanRate());
    }

    [Fact]
    public void CareerFiguresAddUpAndEconomyGoesByOversBowled()
    {
        // Bowls two overs for 18 and two wickets, then wins in five balls.
        Finish(TestMatches.Start(batFirst: false), "4 b 6 4 6", "2 2 b 1 0 4");

        UserStats stats = Profile.Stats;
        // The human's five balls make 4 + 6 + 4 + 6 = 20 for one wicket. The batter who came in
        // after it made 6 + 4 + 6 = 16, the highest score.
        Assert.Equal(
            (20, 5, 2, 2, 1, 16),
            (stats.RunsScored, stats.BallsFaced, stats.Fours, stats.Sixes, stats.Outs, stats.HighestScore)
        );
        Assert.Equal((18, 12, 2), (stats.RunsConceded, stats.BallsDelivered, stats.WicketsTaken));
        // Economy is 18 runs / 2 overs = 9. The strike rates are 20 / 5 * 100 = 400 with the bat
        // and 12 / 2 = 6 with the ball, and the averages are 18 / 2 = 9 and 20 / 1 = 20.
        Assert.Equal(
            (9f, 400f, 6f, 9f, 20f),
            (
                stats.Economy,
                stats.BattingStrikeRate,
                stats.BowlingStrikeRate,
                stats.BowlingAverage,
                stats.BattingAverage
            )
        );
    }

    [Fact]
    public void CareerTotalsAtTheLimitStayThere()
    {
        UserStats stats = Profile.Stats;
        (stats.MatchesPlayed, stats.RunsScored, stats.Fours) = (int.MaxValue, int.MaxValue - 3, int.MaxValue);

        Finish(TestMatches.Start(batFirst: false), "4 b 6 4 6", "2 2 b 1 0 4");

        // Adding 1 match, 20 runs and 2 fours would wrap past int.MaxValue to negative totals, so
        // they are held at the limit. Outs, far from it, still goes up.
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (stats.MatchesPlayed, stats.RunsScored, stats.Fours)
        );
        Assert.Equal(1, stats.Outs);
    }

    [Theory]
    [InlineData("back_to_back")]
    [InlineData("the_squeeze")]
    public void AMomentAddsToTheCareerOnlyWhatWasPlayedInIt(string id)
    {
        Profile.dailyChallanges = new DailyChallenge { momentMatches = [MomentsDatabase.LoadMoment(id)] };
        Profile.CurrentMatchType = MatchType.DailyEvent;
        MatchDataMoments moment = Profile.GetCurrentMomentMatch()!;
        moment.PlayMatch();
        bool batting = moment.HumanBatting;
        TestMatches.Play(moment, "1 b");

        Profile.CompletedMatch(moment);

        UserStats stats = Profile.Stats;
        (int runs, int wickets, int balls) played = (1, 1, 2);
        // The script is one run and one wicket in two balls. It belongs to the batting or the
        // bowling figures, depending on which the human does, and the score the moment began with
        // must show up in neither.
        Assert.Equal(batting ? played : default, (stats.RunsScored, stats.Outs, stats.BallsFaced));
        Assert.Equal(
            batting ? default : played,
            (stats.RunsConceded, stats.WicketsTaken, stats.BallsDelivered)
        );
    }

    [Fact]
    public void BestFiguresGoUnderTheMatchsDifficultyAndOnlyToPlayersWhoBowled()
    {
        MatchData match = Profile.MatchData = TestMatches.Start(difficulty: Difficulty.Legend);
        BestFiguresIndividual best = Profile.Stats.GetBestFiguresIndividual(Difficulty.Legend, 2);
        Profile.CurrentMatchType = MatchType.Quickplay;
        TestMatches.Play(match, "2 2 2 2 2 2 2 2 2 2 2 2");
        match.AdvanceInnings();
        Profile.CompletedInnings();
        Assert.Equal((true, false), (best.hasBattingValue, best.hasBowlingValue));

        Finish(match, "", "2 2 2 2 2 2 1 1 1 1 1 1");

        // The second over went for six singles and the first for 12, so the best bowling is 0 for
        // 6. The side's batting best is 12 balls of 2, which makes 24.
        Assert.Equal((0, 6), (best.bowlingWickets, best.bowlingScore));
        Assert.Equal(24, Profile.Stats.GetBestFigures(Difficulty.Legend, 2).BattingScore);
        Assert.False(Profile.Stats.GetBestFigures(Difficulty.Normal, 2).HasBattingValue);
    }

    [Fact]
    public void WicketsRankBeforeRunsInTheSidesBestFigures()
    {
        var best = new BestFigures();
        foreach ((int runs, int wickets) in new[] { (150, 2), (80, 1), (160, 2), (70, 1), (140, 2) })
            best.UpdateBest(runs, wickets, true, runs, wickets, true);

        // Batting prefers fewer wickets and then more runs, so 80 for 1 beats 160 for 2 and 70 for
        // 1. Bowling prefers more wickets and then fewer runs, so 2 for 140 beats 2 for 150 and 1
        // for 70.
        Assert.Equal(
            (80, 1, 140, 2),
            (best.BattingScore, best.BattingWickets, best.BowlingScore, best.BowlingWickets)
        );
    }

    [Theory]
    [InlineData(true, 145, 2)]
    [InlineData(false, 90, 4)]
    public void AnAchievementAddsUpOrKeepsItsBestAndThenStops(bool incremental, int progress, int completedAt)
    {
        ReplaceTable(
            "Achievements",
            JsonExtensions.SerializeObject(
                new[]
                {
                    new Achievement
                    {
                        uniqueID = "far",
                        type = "Hit",
                        target = 90,
                        incrimental = incremental,
                    },
                }
            )
        );
        int[] hits = [60, 85, 70, 90, 99];

        // Incremental, 60 + 85 = 145 passes 90 at the second hit and later hits add nothing.
        // Otherwise the best counts: 60, 85, still 85 after the 70, then 90 completes it and 99 is
        // ignored.
        for (int hit = 1; hit <= hits.Length; hit++)
        {
            Profile.ApplyAchievements("Hit", hits[hit - 1], new Dictionary<string, object>());
            Assert.Equal(hit >= completedAt ? 1 : 0, Events.Count(name => name == "AchievementDone:far"));
        }
        Assert.Equal(progress, Profile.AchievementsProgress["far"]);
    }

    [Fact]
    public void ListsHoldBackHiddenAchievementsAndThoseWhosePrerequisiteIsOpen()
    {
        Achievement[] all =
        [
            new() { uniqueID = "done" },
            new() { uniqueID = "next", prerequisites = ["done"] },
            new() { uniqueID = "later", prerequisites = ["next"] },
            new() { uniqueID = "secret", hidden = true },
        ];
        Dictionary<string, int> progress = new() { ["done"] = 100 };

        // "later" waits on "next", which is open, and "secret" is hidden and incomplete, so the
        // first two remain. The second call drops the finished "done" instead and, with cullHidden
        // off, lets "secret" through.
        Assert.Equal(all[..2], AchievementsUtil.CullPrerequisites(all, progress, cullIncompleteHidden: true));
        Assert.Equal(
            [all[1], all[3]],
            AchievementsUtil.GetSubList(
                all,
                progress,
                cullComplete: true,
                cullActive: false,
                cullHidden: false,
                cullPrerequIncomplete: true
            )
        );
    }

    private MatchData Finish(MatchData match, string human, string opponent)
    {
        // CompletedMatch resets the type to None, so it is set again for each match.
        Profile.CurrentMatchType = MatchType.Quickplay;
        TestMatches.PlayToEnd(match, human, opponent);
        Profile.CompletedMatch(match);
        return match;
    }
}
