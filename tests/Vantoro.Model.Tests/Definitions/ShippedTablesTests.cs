namespace Vantoro.Model.Tests;

public sealed class ShippedTablesTests : ModelTest
{
    private GlobalDefsManager Defs => Model.Definitions;

    [Fact]
    public void EveryReferenceResolves()
    {
        List<Achievement> achievements = [.. Defs.achievementDefsGlobal, .. Defs.achievementDefsDaily];
        Dictionary<string, Achievement> byId = AchievementsUtil.AchievementsToIdDictionary(achievements);
        string?[] rewardIds =
        [
            .. Defs.rewardDefs.Keys,
            .. achievements.Select(achievement => achievement.rewardID),
            .. Defs.MomentsMatchDefs().Values.Select(moment => moment.rewardID),
            .. Defs.incrRewardsChallenges,
            .. Defs.incrRewardsConsecutive,
            .. Defs.incrRewardsTournament,
        ];

        Assert.All(
            rewardIds.Where(id => !string.IsNullOrEmpty(id)),
            id => Assert.True(Defs.GetReward(id).Count > 0)
        );
        Assert.All(
            achievements.SelectMany(achievement => achievement.prerequisites ?? []),
            id => Assert.Contains(id, byId)
        );
        Assert.Equal(PlayerDatabase.TeamNames, Model.Tournaments.urlDefs.Keys);
        foreach (
            DailyChallengeDef day in GlobalDefsManager.LoadDefs<DailyChallengeDef>(
                GlobalDefsManager.kFileNameDailyChallengeDefs
            )
        )
        {
            DailyChallenge challenge = DailyChallenge.BuildChallengeFromDef(day);
            Assert.Empty(
                day.suppliedAchievements!.Except(
                    challenge.achievements.Select(achievement => achievement.uniqueID)
                )
            );
        }
        Assert.Null(DailyChallenge.GetTodaysChallenge());
        AssertNothingLogged();
    }

    [Fact]
    public void EveryLockedThingCanBeEarned()
    {
        List<List<RewardDef>> rewardsOfEach =
        [
            .. Defs.trophyDefs.Values.Select(Defs.FindRewardsContaining),
            .. Defs.cosmeticDefs.Values.Where(item => !item.autoUnlocked).Select(Defs.FindRewardsContaining),
        ];
        Assert.All(
            rewardsOfEach,
            rewards =>
            {
                Defs.FindRewardSources(
                    rewards,
                    out List<Achievement> achievements,
                    out int daily,
                    out int streak,
                    out int season
                );
                Assert.True(achievements.Count > 0 || daily >= 0 || streak >= 0 || season >= 0);
            }
        );
    }

    [Fact]
    public void EverySlotStartsWithAnItemThatThePlayerOwns() =>
        Assert.All(
            GlobalDefsManager.PlayerCosmeticOptions,
            slot =>
                Assert.Contains(
                    Defs.cosmeticDefs.Values,
                    item =>
                        item.type == slot && item.autoUnlocked && item.modelId == Defs.GetCosmetic(slot, true)
                )
        );

    // A misspelt fact, or a target of the wrong type, would leave an achievement that never moves.
    [Fact]
    public void EveryAchievementIsEarnedByPlaying()
    {
        Defs.achievementDefsGlobal.AddRange(Defs.achievementDefsDaily);
        for (int day = 0; day < 60; day++)
        {
            Profile.dailyChallanges = new DailyChallenge
            {
                momentMatches = [MomentsDatabase.LoadMoment("last_over_hero")],
            };
            MatchDataMoments moment = Profile.dailyChallanges.momentMatches[0];
            moment.PlayMatch();
            TestMatches.Play(moment, "6 6");
            Finish(moment, MatchType.DailyEvent);

            MatchData match = TestMatches.Start(overs: 20, difficulty: (Difficulty)(day % 3));
            TestMatches.PlayToEnd(
                match,
                day % 2 == 0 ? "6" : "b 4 1 6 6 6 6 6 6",
                day % 5 == 0 ? "0" : "b c 0",
                carry: 95
            );
            Finish(match, day % 4 == 0 ? MatchType.Quickplay : MatchType.Tournament);
        }

        Assert.Empty(
            Defs.achievementDefsGlobal.Where(achievement =>
                    !AchievementsUtil.CheckAchievementIsComplete(achievement, Profile.AchievementsProgress)
                )
                .Select(achievement => achievement.uniqueID)
        );
        AssertNothingLogged();

        void Finish(MatchData match, MatchType type)
        {
            Profile.CurrentMatchType = type;
            Profile.CompletedMatch(match);
        }
    }
}
