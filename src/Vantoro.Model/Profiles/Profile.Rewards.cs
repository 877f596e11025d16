/*
 * Match events enter through ApplyAchievements, which calls back into CompletedAchievement for
 * those now completed. That announces the achievement and passes its reward to ApplyReward, which
 * unlocks each trophy and cosmetic. A finished season joins the same path through
 * ApplyLadderReward. Unlocks are recorded by id in the profile, so earning one again changes
 * nothing.
 */
namespace Vantoro.Model;

// Achievements, and the trophies and cosmetics that they and the other feats unlock.
public sealed partial class Profile
{
    /// <summary>Counts a match event towards the achievements; the daily ones move only while logged in.</summary>
    public void ApplyAchievements(
        string achievementType,
        int amount,
        IReadOnlyDictionary<string, object> context
    )
    {
        AchievementsUtil.ApplyAchievements(
            achievementType,
            Defs.achievementDefsGlobal,
            AchievementsProgress,
            amount,
            context,
            CompletedAchievementGlobal
        );
        // Daily progress is kept in the challenge's own achievementValues, apart from
        // AchievementsProgress, so it goes when the challenge is replaced.
        if (dailyChallanges is { } daily && Services.IsLoggedIn())
        {
            AchievementsUtil.ApplyAchievements(
                achievementType,
                daily.achievements,
                daily.achievementValues,
                amount,
                context,
                CompletedAchievementDaily
            );
        }
        // Runs even when logged out or without a daily challenge.
        CheckDailyChallengeComplete();
    }

    public void CompletedAchievementGlobal(Achievement achievement) =>
        CompletedAchievement(achievement, global: true);

    public void CompletedAchievementDaily(Achievement achievement) =>
        CompletedAchievement(achievement, global: false);

    /// <summary>
    /// A missing reward is logged and grants nothing, so callers may pass on a failed lookup.
    /// </summary>
    public void ApplyReward(Reward? reward)
    {
        if (reward is null)
        {
            Log.Error("No reward supplied");
            return;
        }
        foreach (TrophyDef trophy in reward.trophies)
            UnlockTrophy(trophy.id);
        foreach (CosmeticDef cosmetic in reward.cosmetics)
            UnlockCosmetic(cosmetic.id);
    }

    /// <summary>Grants what a repeated feat earns after so many earlier completions, while its list lasts.</summary>
    public void ApplyLadderReward(IReadOnlyList<string> ladder, int completedBefore)
    {
        // The earlier count is the position in the list: with three entries, 0 to 2 grant one
        // each, and 3 finds null and grants nothing.
        if (ladder.ElementAtOrDefault(completedBefore) is { } id)
            ApplyReward(Defs.GetReward(id));
    }

    public void UnlockTrophy(string trophyID)
    {
        // An id that is absent and one stored as false both count as locked.
        if (TrophyUnlocks.GetValueOrDefault(trophyID))
            return;
        TrophyUnlocks[trophyID] = true;
        newTrophies.Add(trophyID);
        // An id without a definition is still unlocked and saved; just the announcement is left
        // out.
        if (Defs.trophyDefs.TryGetValue(trophyID, out TrophyDef? trophy))
            Services.Announce(new("TROPHY UNLOCKED!", trophy.name, Defs.commonDefs.iconResourceTrophyUnlock));
    }

    public void UnlockCosmetic(string cosmeticID)
    {
        if (CosmeticUnlocks.GetValueOrDefault(cosmeticID))
            return;
        CosmeticUnlocks[cosmeticID] = true;
        newCosmetics.Add(cosmeticID);
        if (Defs.cosmeticDefs.TryGetValue(cosmeticID, out CosmeticDef? cosmetic))
            Services.Announce(
                new("COSMETIC UNLOCKED!", cosmetic.name, Defs.commonDefs.iconResourceComseticUnlock)
            );
        // Outside the lookup, so a cosmetic without a definition is tracked too.
        Services.TrackEvent("CosmeticEarned:" + cosmeticID);
    }

    /// <summary>
    /// A null definition stands for no cosmetic, which the player may always choose.
    /// </summary>
    public bool IsCosmeticUnlocked(CosmeticDef? def) =>
        def is null || def.autoUnlocked || CosmeticUnlocks.GetValueOrDefault(def.id);

    public void ChooseCosmetic(string typeKey, string? cosmeticID)
    {
        // A null id leaves the slot empty. ProfileManager's Parse removes null members on loading,
        // so the key may be missing afterwards; treat both alike.
        CurrentCosmetics[typeKey] = cosmeticID;
        Services.TrackEvent($"CosmeticEquip:{typeKey}:{cosmeticID}");
        if (cosmeticID is not null)
            newCosmetics.Remove(cosmeticID);
    }

    private void CompletedAchievement(Achievement achievement, bool global)
    {
        // Global or daily changes the icon alone; the reward is granted the same way.
        string icon = global ? Defs.commonDefs.iconResourceAchGloabl : Defs.commonDefs.iconResourceAchDaily;
        Services.Announce(new(achievement.name, achievement.description, icon));
        if (!string.IsNullOrEmpty(achievement.rewardID))
            ApplyReward(Defs.GetReward(achievement.rewardID));
    }
}
