/*
 * Groups achievements by type, filters them by progress and picks sets of them, reading the
 * caller's progress map without changing it. GetSubList is the general filter, and
 * CullPrerequisites builds on it with one more rule for hidden entries. The walks visit
 * achievements group by group and hand each to a callback that can end the walk. GetAchievements
 * ignores progress and fills a set from required ids and random draws.
 */
namespace Vantoro.Model;

// Grouping, filtering and choosing. Every list returned is new and keeps the order of the input.
public static partial class AchievementsUtil
{
    /// <summary>Returns false to stop the walk.</summary>
    public delegate bool OnWalkNewType(string type);

    /// <summary>Returns false to stop the walk.</summary>
    public delegate bool OnWalkAchievement(Achievement achievement);

    public static List<Achievement> AchievementsGrouped(IEnumerable<Achievement> achievements, string type) =>
        [.. achievements.Where(achievement => achievement.type == type)];

    /// <summary>
    /// A type without achievements has no entry, so look keys up with care.
    /// </summary>
    public static Dictionary<string, List<Achievement>> AchievementsGrouped(
        IEnumerable<Achievement> achievements
    ) =>
        achievements
            .GroupBy(achievement => achievement.type)
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Throws when two achievements share an id, which makes unique ids a precondition of
    /// GetSubList too.
    /// </summary>
    public static Dictionary<string, Achievement> AchievementsToIdDictionary(
        IEnumerable<Achievement> achievements
    ) => achievements.ToDictionary(achievement => achievement.uniqueID);

    public static bool CheckPrerequisitesMet(
        Achievement achievement,
        Dictionary<string, Achievement> all,
        Dictionary<string, int>? values
    )
    {
        foreach (string id in achievement.prerequisites ?? [])
        {
            // The empty check comes first because a dictionary lookup throws on a null id. A bad
            // id is logged and passed over, so it doesn't hold the achievement back.
            if (string.IsNullOrEmpty(id) || !all.TryGetValue(id, out Achievement? prerequisite))
                Log.Error("Invalid Achievement Prerequisite: " + id);
            else if (!CheckAchievementIsComplete(prerequisite, values))
                return false;
        }
        return true;
    }

    public static List<Achievement> GetSubList(
        IReadOnlyList<Achievement> achievements,
        Dictionary<string, int>? progress,
        bool cullComplete,
        bool cullActive,
        bool cullHidden,
        bool cullPrerequIncomplete
    )
    {
        // Prerequisites are looked up only among the achievements passed in. A list already cut
        // down would make the missing ones count as invalid ids.
        Dictionary<string, Achievement> all = AchievementsToIdDictionary(achievements);
        return [.. achievements.Where(achievement => !IsCulled(achievement))];

        // Completion decides which of the first two flags applies: a finished achievement is
        // dropped only by cullComplete, an unfinished one only by cullActive. Setting both leaves
        // nothing.
        bool IsCulled(Achievement achievement) =>
            (CheckAchievementIsComplete(achievement, progress) ? cullComplete : cullActive)
            || (cullHidden && achievement.hidden)
            || (cullPrerequIncomplete && !CheckPrerequisitesMet(achievement, all, progress));
    }

    public static void SplitCompleted(
        IEnumerable<Achievement> achievements,
        Dictionary<string, int>? progress,
        out List<Achievement> completed,
        out List<Achievement> active
    )
    {
        completed = [];
        active = [];
        foreach (Achievement achievement in achievements)
            (CheckAchievementIsComplete(achievement, progress) ? completed : active).Add(achievement);
    }

    public static List<Achievement> CullPrerequisites(
        IReadOnlyList<Achievement> achievements,
        Dictionary<string, int>? values,
        bool cullIncompleteHidden
    )
    {
        List<Achievement> offered = GetSubList(
            achievements,
            values,
            cullComplete: false,
            cullActive: false,
            cullHidden: false,
            cullPrerequIncomplete: true
        );
        // Hidden achievements show up once completed, so only the unfinished ones are removed.
        if (cullIncompleteHidden)
            offered.RemoveAll(achievement =>
                achievement.hidden && !CheckAchievementIsComplete(achievement, values)
            );
        return offered;
    }

    /// <summary>
    /// Visits by type, in the order in which the types first appear, and not in plain table order.
    /// </summary>
    public static void WalkAchievements(
        IEnumerable<Achievement> achievements,
        OnWalkAchievement onAchievement
    ) => WalkAchievements(AchievementsGrouped(achievements), _ => true, onAchievement);

    public static void WalkAchievements(
        Dictionary<string, List<Achievement>> groups,
        OnWalkNewType onGroup,
        OnWalkAchievement onAchievement
    )
    {
        foreach ((string type, List<Achievement> group) in groups)
        {
            // An empty group is skipped without calling onGroup. A false from either callback ends
            // the whole walk, not just the current group.
            if (group.Count > 0 && !(onGroup(type) && group.TrueForAll(onAchievement.Invoke)))
                return;
        }
    }

    public static int GetScoreMax(IEnumerable<Achievement> achievements) =>
        achievements.Sum(achievement => achievement.score);

    /// <summary>The required achievements in table order, then others drawn at random to make up the number.</summary>
    public static List<Achievement> GetAchievements(
        int maxNumber,
        IEnumerable<string>? mustInclude,
        bool allowRandom,
        IReadOnlyList<Achievement> allAchievements
    )
    {
        // Repeated ids collapse, and an id that matches nothing leaves its place to a random draw.
        HashSet<string> required = [.. mustInclude ?? []];
        List<Achievement> chosen =
        [
            .. allAchievements.Where(achievement => required.Contains(achievement.uniqueID)).Take(maxNumber),
        ];
        // With a maximum of 3 and one required achievement found, two are drawn. Except keeps the
        // required ones from being drawn again.
        if (allowRandom)
            chosen.AddRange(allAchievements.Except(chosen).ToList().GetRandomGroup(maxNumber - chosen.Count));
        return chosen;
    }
}
