/*
 * Builds a day's challenge and tells when it has been finished. BuildChallenge uses the definition
 * dated today if there is one and otherwise draws achievements at random. The challenge carries
 * its own progress map, which the completion check reads together with the moments' flags.
 * CheckIfComplete latches IsComplete, so a caller can tie a reward to its true result.
 */
using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>One day's few achievements and its moment. It lasts until 06:00 on the day after it was built.</summary>
public sealed class DailyChallenge
{
    private const int ResetHour = 6;
    private const int RandomAchievementCount = 3;

    public Achievement[] achievements = [];
    public MatchDataMoments[] momentMatches = [];
    public long nextResetTicks = EstimateReset().Ticks;
    public bool IsComplete;

    /// <summary>The definition that it was built from; null for a random challenge.</summary>
    public string? id;
    /// <summary>
    /// Amounts by achievement id, for this challenge only; a new challenge starts with an empty
    /// map.
    /// </summary>
    public Dictionary<string, int> achievementValues = [];

    /// <summary>
    /// Only the ticks are saved; this property is a view of them.
    /// </summary>
    [JsonIgnore]
    public DateTime NextReset
    {
        get => new(nextResetTicks);
        set => nextResetTicks = value.Ticks;
    }

    private static List<Achievement> Pool => GlobalDefsManager.Instance.achievementDefsDaily;

    /// <summary>
    /// Counts from the date, not the hour: built at 02:00 or 23:00 on 4 December, it ends at 06:00
    /// on the 5th.
    /// </summary>
    public static DateTime EstimateReset() => GameModel.Services.Today.AddDays(1).AddHours(ResetHour);

    public static DailyChallenge BuildChallenge() =>
        GetTodaysChallenge() is { } def ? BuildChallengeFromDef(def) : BuildChallengeRandom();

    /// <summary>
    /// If several definitions carry today's date, the first in the table wins.
    /// </summary>
    public static DailyChallengeDef? GetTodaysChallenge() =>
        GlobalDefsManager
            .LoadDefs<DailyChallengeDef>(GlobalDefsManager.kFileNameDailyChallengeDefs)
            .Find(IsForToday);

    /// <summary>
    /// Supplied achievements take their places first, and random ones from the pool fill up to
    /// numAchievements.
    /// </summary>
    public static DailyChallenge BuildChallengeFromDef(DailyChallengeDef def) =>
        new()
        {
            achievements =
            [
                .. AchievementsUtil.GetAchievements(
                    def.numAchievements,
                    def.suppliedAchievements,
                    allowRandom: true,
                    Pool
                ),
            ],
            momentMatches = [MomentsDatabase.LoadMoment(def.momentId)],
            id = def.id,
        };

    public static DailyChallenge BuildChallengeRandom() =>
        new()
        {
            achievements = [.. Pool.GetRandomGroup(RandomAchievementCount)],
            momentMatches = [MomentsDatabase.LoadMoment("")],
        };

    /// <summary>True once only: at the first check after everything has been done.</summary>
    public bool CheckIfComplete()
    {
        // An empty array counts as done, since zero completed is not below a length of zero.
        if (
            IsComplete
            || CompletedAchievements() < achievements.Length
            || CompletedMoments() < momentMatches.Length
        )
            return false;
        // Set before returning, so later checks give false and the caller's reward isn't repeated.
        IsComplete = true;
        return true;
    }

    public int CompletedAchievements() =>
        achievements.Count(achievement =>
            AchievementsUtil.CheckAchievementIsComplete(achievement, achievementValues)
        );

    public int CompletedMoments() => momentMatches.Count(moment => moment.isComplete);

    public int GetAchievementValue(Achievement achievement) =>
        AchievementsUtil.GetAchievementProgress(achievement, achievementValues);

    private static bool IsForToday(DailyChallengeDef def)
    {
        if (string.IsNullOrEmpty(def.dateString))
            return false;
        // An unreadable date is logged and never matches, so one bad row doesn't stop the search.
        if (TableDate.TryParse(def.dateString, out DateTime date))
            return date == GameModel.Services.Today;
        Log.Warning($"failed EXACT date time parse of {def.dateString}");
        return false;
    }
}
