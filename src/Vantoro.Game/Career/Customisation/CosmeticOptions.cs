/*
 * Answers questions about slots and items from the global definitions and the profile, and keeps
 * no state of its own. IsEquipped is the shared test: GetCurrentDef uses it to find the item in
 * use among the options, and GetUnlockExplanation to word an item's state. For a locked item the
 * wording comes from HowToEarn.
 */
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

    /// <summary>
    /// Compares model ids, not items. A missing id counts the same on both sides, so a null item is
    /// equipped when the slot holds no model.
    /// </summary>
    public static bool IsEquipped(string typeKey, CosmeticDef? def) =>
        (def?.modelId ?? "") == (Defs.GetCosmetic(typeKey, checkProfileCosmetics: true) ?? "");

    /// <summary>
    /// Being equipped is tested first and so outranks being locked.
    /// </summary>
    public static string GetUnlockExplanation(string typeKey, CosmeticDef def) =>
        IsEquipped(typeKey, def) ? "Equipped"
        : Profile.IsCosmeticUnlocked(def) ? "Unlocked"
        : "Locked:\n" + HowToEarn(def);

    private static string HowToEarn(CosmeticDef def)
    {
        List<RewardDef> rewards = Defs.FindRewardsContaining(def);
        if (rewards.Count == 0)
            return "No Rewards Give This Cosmetic!?";

        // A count of 3 and the feat "win" give "Complete 3 more wins". The last text is used when
        // Describe finds nothing to say about the rewards.
        return RewardWays.Describe(
                rewards,
                (count, feat) => count > 1 ? $"Complete {count} more {feat}s" : $"Complete 1 more {feat}",
                achievements => string.Join(", ", achievements.Select(achievement => achievement.name))
            ) ?? "Cosmetic is not available in any rewards?!";
    }
}
