namespace Vantoro.Game;

/// <summary>What a slot offers, what it holds, and how a locked item is earned.</summary>
public static class CosmeticOptions
{
    private static GlobalDefsManager Defs => GlobalDefsManager.Instance;
    private static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>The items of these types, highest order first.</summary>
    public static CosmeticDef[] GetOptions(params string[] types) =>
        [
            .. Defs
                .cosmeticDefs.Values.Where(def => types.Contains(def.type))
                .OrderByDescending(def => def.order),
        ];

    /// <summary>The option that is equipped, or else the first.</summary>
    public static CosmeticDef? GetCurrentDef(string typeKey, CosmeticDef[] options) =>
        Array.Find(options, def => IsEquipped(typeKey, def)) ?? options.FirstOrDefault();

    public static bool IsEquipped(string typeKey, CosmeticDef? def) =>
        (def?.modelId ?? "") == (Defs.GetCosmetic(typeKey, checkProfileCosmetics: true) ?? "");

    public static string GetUnlockExplanation(string typeKey, CosmeticDef def) =>
        IsEquipped(typeKey, def) ? "Equipped"
        : Profile.IsCosmeticUnlocked(def) ? "Unlocked"
        : "Locked:\n" + HowToEarn(def);

    private static string HowToEarn(CosmeticDef def)
    {
        List<RewardDef> rewards = Defs.FindRewardsContaining(def);
        if (rewards.Count == 0)
            return "No Rewards Give This Cosmetic!?";

        Defs.FindRewardSources(
            rewards,
            out List<Achievement> achievements,
            out int challenge,
            out int week,
            out int tournament
        );
        string?[] ways =
        [
            Remaining(challenge, Profile.dailyChallengesCompleted, "Daily Challenge"),
            Remaining(week, Profile.consecutiveDays?.sprintsCompleted ?? 0, "Consecutive Week"),
            Remaining(tournament, Profile.tournamentsComplete, "Tournament"),
            achievements.Count switch
            {
                0 => null,
                1 => "Complete the following Achievement:\n" + achievements[0].name,
                _ => "Complete one of the following Achievements:\n"
                    + string.Join(", ", achievements.Select(achievement => achievement.name)),
            },
        ];
        return ways.Any(way => way is not null)
            ? string.Join("\nOR\n", ways.OfType<string>())
            : "Cosmetic is not available in any rewards?!";
    }

    private static string? Remaining(int position, int completed, string feat) =>
        position < 0 ? null
        : position > completed ? $"Complete {position - completed + 1} more {feat}s"
        : $"Complete 1 more {feat}";
}
