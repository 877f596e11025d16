/*
 * Works out what a reward grants and which feats earn it. GetReward goes from a reward id to its
 * trophies and cosmetics; FindRewardsContaining goes back from one of those to the rewards that
 * hold it, and FindRewardSources from rewards to achievements and ladder positions. A ladder is a
 * list of reward ids in which index k belongs to completion k + 1, and an id may stand in it more
 * than once. These lookups read the tables and the player's profile and change neither.
 */
namespace Vantoro.Model;

// What a reward grants, and how a trophy or cosmetic is earned.
public sealed partial class GlobalDefsManager
{
    public static bool RewardContains(RewardDef reward, TrophyDef trophy) =>
        reward.trophies?.Contains(trophy.id) ?? false;

    public static bool RewardContains(RewardDef reward, CosmeticDef cosmetic) =>
        reward.cosmetics?.Contains(cosmetic.id) ?? false;

    /// <summary>The first position from <paramref name="curRewardIndex"/> on that holds the reward, or -1.</summary>
    public static int FindNextIncrementalRewardInst(
        RewardDef reward,
        int curRewardIndex,
        List<string> ladder
    ) => ladder.IndexOf(reward.id, Math.Clamp(curRewardIndex, 0, ladder.Count));

    /// <summary>
    /// Counts the whole ladder, whatever the player has completed.
    /// </summary>
    public static int FindIncrementalRewardCount(RewardDef reward, List<string> ladder) =>
        ladder.Count(id => id == reward.id);

    public Reward GetReward(string? id)
    {
        if (string.IsNullOrEmpty(id) || !rewardDefs.TryGetValue(id, out RewardDef? def))
        {
            Log.Error("Cannot return a reward");
            return Reward.Empty();
        }
        // Ids that the tables lack are logged and left out, so one bad id costs only its own item
        // and not the whole reward.
        return new Reward(Resolve(def.trophies, trophyDefs, id), Resolve(def.cosmetics, cosmeticDefs, id));
    }

    public List<RewardDef> FindRewardsContaining(TrophyDef trophy) =>
        [.. rewardDefs.Values.Where(reward => RewardContains(reward, trophy))];

    public List<RewardDef> FindRewardsContaining(CosmeticDef cosmetic) =>
        [.. rewardDefs.Values.Where(reward => RewardContains(reward, cosmetic))];

    public List<Achievement> FindAchievementsContaining(RewardDef reward) =>
        [
            .. AchievementsUtil
                .AchievementsGrouped(achievementDefsGlobal)
                .Values.SelectMany(group => group)
                .Where(achievement => achievement.rewardID == reward.id),
        ];

    /// <summary>A position k means that the (k + 1)-th completion of that feat earns the reward; -1, none.</summary>
    public void FindRewardSources(
        RewardDef def,
        out List<Achievement> achievements,
        out int dailyChallenges,
        out int consecutiveRewards,
        out int tournamentRewards
    ) =>
        FindRewardSources(
            [def],
            out achievements,
            out dailyChallenges,
            out consecutiveRewards,
            out tournamentRewards
        );

    /// <summary>For each feat, the soonest position at which any of the rewards is earned.</summary>
    public void FindRewardSources(
        IReadOnlyList<RewardDef> defs,
        out List<Achievement> achievements,
        out int dailyChallenges,
        out int consecutiveRewards,
        out int tournamentRewards
    )
    {
        Profile profile = ProfileManager.Instance.Profile;
        // Distinct keeps an achievement from being listed twice when the given rewards repeat an
        // id.
        achievements = [.. defs.SelectMany(FindAchievementsContaining).Distinct()];
        // The number completed is also the index of the next completion to come. With the ladder
        // a, b, a and one completion, the search for a starts at index 1 and finds 2, the third
        // completion. A count past the end is clamped to the ladder's length, where the search
        // finds nothing and gives -1.
        dailyChallenges = Soonest(incrRewardsChallenges, profile.dailyChallengesCompleted);
        consecutiveRewards = Soonest(incrRewardsConsecutive, profile.consecutiveDays?.sprintsCompleted ?? 0);
        tournamentRewards = Soonest(incrRewardsTournament, profile.tournamentsComplete);

        // Misses are dropped before Min, since a -1 from one reward would otherwise beat a real
        // position of another. Only when no reward is found, or none is given, does -1 come back.
        int Soonest(List<string> ladder, int completed) =>
            defs.Select(def => FindNextIncrementalRewardInst(def, completed, ladder))
                .Where(position => position >= 0)
                .DefaultIfEmpty(-1)
                .Min();
    }

    /// <summary>
    /// Unlike FindRewardSources, the numbers here are how many times the reward stands in each
    /// ladder, so none is 0 and not -1, and the profile plays no part.
    /// </summary>
    public void FindRewardCount(
        RewardDef def,
        out List<Achievement> achievements,
        out int dailyChallenges,
        out int consecutiveRewards,
        out int tournamentRewards
    )
    {
        achievements = FindAchievementsContaining(def);
        dailyChallenges = FindIncrementalRewardCount(def, incrRewardsChallenges);
        consecutiveRewards = FindIncrementalRewardCount(def, incrRewardsConsecutive);
        tournamentRewards = FindIncrementalRewardCount(def, incrRewardsTournament);
    }

    /// <summary>
    /// Keeps the order of the ids, and repeats an item whose id is repeated. A null list gives an
    /// empty array.
    /// </summary>
    private static T[] Resolve<T>(string[]? ids, Dictionary<string, T> table, string rewardId)
    {
        List<T> found = [];
        foreach (string id in ids ?? [])
        {
            if (table.TryGetValue(id, out T? def))
                found.Add(def);
            else
                Log.Error($"Reward {rewardId} names an unknown {typeof(T).Name}: {id}");
        }
        return [.. found];
    }
}
