/*
 * Applies an event to the achievements that listen for its type and reports those that it
 * completes. ApplyAchievements selects by type and passes each one to ApplyAchievementIndividual,
 * which checks requirements, updates the caller's progress map and calls back on completion.
 * Progress is read through GetAchievementProgress, so a missing entry counts as 0 everywhere.
 */
namespace Vantoro.Model;

/// <summary>The rules of achievements. Progress is kept by the caller, in a map from id to amount.</summary>
public static partial class AchievementsUtil
{
    public const string DefaultIcon = "Icons/Achievements/TrophiesIconGold";

    public delegate void OnCompletedAchievement(Achievement achievement);

    public static void ApplyAchievements(
        string type,
        IEnumerable<Achievement> allAchievements,
        Dictionary<string, int> curProgress,
        int amount,
        IReadOnlyDictionary<string, object> context,
        OnCompletedAchievement onComplete
    )
    {
        // The group is a separate list made before the first callback, so onComplete may change
        // the source collection without breaking this loop.
        foreach (Achievement achievement in AchievementsGrouped(allAchievements, type))
            ApplyAchievementIndividual(achievement, curProgress, amount, context, onComplete);
    }

    public static void ApplyAchievementIndividual(
        Achievement achievement,
        Dictionary<string, int> curProgress,
        int amount,
        IReadOnlyDictionary<string, object> context,
        OnCompletedAchievement onComplete
    )
    {
        // Skipping completed achievements freezes their progress and keeps onComplete from firing
        // again. A target of 0 counts as complete from the start and so never fires.
        if (
            !AchievementRequirementsMet(achievement, context)
            || CheckAchievementIsComplete(achievement, curProgress)
        )
            return;
        // The stored amount may pass the target: 90 plus 15 is kept as 105 for a target of 100.
        SetAchievementProgress(achievement, amount, curProgress);
        if (!CheckAchievementIsComplete(achievement, curProgress))
            return;
        GameModel.Services.TrackEvent("AchievementDone:" + achievement.uniqueID);
        onComplete(achievement);
    }

    /// <summary>
    /// No requirement map means no conditions.
    /// </summary>
    public static bool AchievementRequirementsMet(
        Achievement achievement,
        IReadOnlyDictionary<string, object> context
    ) => achievement.requirmeents?.ConditionsMet(context) ?? true;

    public static void SetAchievementProgress(
        Achievement achievement,
        int addition,
        Dictionary<string, int> values
    )
    {
        int progress = GetAchievementProgress(achievement, values);
        // With 40 stored and 25 coming in, an adding achievement goes to 65 and the other kind
        // stays at 40. The indexer creates the entry on first use.
        values[achievement.uniqueID] = achievement.incrimental
            ? progress + addition
            : Math.Max(progress, addition);
    }

    public static int GetAchievementProgress(Achievement achievement, Dictionary<string, int>? values) =>
        values?.GetValueOrDefault(achievement.uniqueID) ?? 0;

    public static bool CheckAchievementIsComplete(Achievement achievement, Dictionary<string, int>? values) =>
        GetAchievementProgress(achievement, values) >= achievement.target;

    /// <summary>The achievement's picture, or the default one, from a loader that gives null for an unknown path.</summary>
    public static T? GetAchievementIcon<T>(Achievement achievement, Func<string, T?> load)
        where T : class =>
        (string.IsNullOrEmpty(achievement.icon) ? null : load(achievement.icon)) ?? load(DefaultIcon);

    /// <summary>A development aid: completes everything that can be completed, with rewards.</summary>
    public static void CompleteAllAchievements(
        IEnumerable<Achievement> achievements,
        Dictionary<string, int> curProgress,
        OnCompletedAchievement onComplete
    ) =>
        WalkAchievements(
            achievements,
            achievement =>
            {
                Dictionary<string, object> context = achievement.requirmeents?.AsResults() ?? [];
                // The full target is enough for both kinds from any progress of 0 or more: with 30
                // of 100 stored, adding gives 130 and keeping the largest gives 100.
                ApplyAchievementIndividual(achievement, curProgress, achievement.target, context, onComplete);
                // A false here would end the walk at the first achievement.
                return true;
            }
        );
}
