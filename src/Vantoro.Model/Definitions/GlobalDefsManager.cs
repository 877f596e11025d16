/*
 * Loads the game's definition tables from resources in its constructor and serves them through one
 * registered instance. The keyed and plain LoadDefs, LoadDef and the private Load build on each
 * other down to TryLoadFile, and a table that cannot be loaded is logged and replaced by an empty
 * one, so start-up goes on. The match moments are the exception to loading at start-up: they wait
 * for the first call that asks for them. Dispose takes the instance out of the registry.
 */
namespace Vantoro.Model;

/// <summary>Holds the definition tables, which are read once at start-up.</summary>
public sealed partial class GlobalDefsManager : IDisposable
{
    public const string kFileNameRewardDefs = "DataTables/RewardDefs";
    public const string kFileNameTrophyDefs = "DataTables/TrophyDefs";
    public const string kFileNameCosmeticDefs = "DataTables/CosmeticDefs";
    public const string kFileNameCosmeticDefaults = "DataTables/cosmetics";
    public const string kFileNameMomentsMatchDefs = "DataTables/MomentsMatchDefs";
    public const string kFileNameCommonDefs = "DataTables/CommonDefs";
    public const string kFileNameAchievementGlobal = "DataTables/Achievements";
    public const string kFileNameAchievementDaily = "DataTables/AchievementsDaily";
    public const string kFileNameIncrRewardsChallenge = "DataTables/IncrimentalRewardChallenegs";
    public const string kFileNameIncrRewardsConsecutive = "DataTables/IncrimentalRewardCensecutives";
    public const string kFileNameIncrRewardsTournament = "DataTables/IncrimentalRewardTournament";
    public const string kFileNameDailyChallengeDefs = "DataTables/DailyChallengeDefs";

    public readonly Dictionary<string, RewardDef> rewardDefs;
    public readonly Dictionary<string, TrophyDef> trophyDefs;
    public readonly Dictionary<string, CosmeticDef> cosmeticDefs;
    public readonly List<Achievement> achievementDefsGlobal;
    public readonly List<Achievement> achievementDefsDaily;
    /// <summary>
    /// In these three ladders both order and repeats carry meaning: the index says which completion
    /// earns the reward. They are therefore lists and not keyed tables.
    /// </summary>
    public readonly List<string> incrRewardsChallenges;
    public readonly List<string> incrRewardsConsecutive;
    public readonly List<string> incrRewardsTournament;
    public readonly CommonDefs commonDefs;

    /// <summary>
    /// Null until MomentsMatchDefs is first called.
    /// </summary>
    private Dictionary<string, MomentsMatchDef>? momentMatchDefs;

    public GlobalDefsManager()
    {
        // Asked before Start registers this object, or it would find itself. A second manager is
        // only logged, and its construction goes on.
        if (Exists)
            Log.Error("Multiple GlobalDefsManagers in scene");
        Running<GlobalDefsManager>.Start(this);

        rewardDefs = LoadDefs<RewardDef>(kFileNameRewardDefs, def => def.id);
        trophyDefs = LoadDefs<TrophyDef>(kFileNameTrophyDefs, def => def.id);
        cosmeticDefs = LoadDefs<CosmeticDef>(kFileNameCosmeticDefs, def => def.id);
        achievementDefsGlobal = LoadDefs<Achievement>(kFileNameAchievementGlobal);
        achievementDefsDaily = LoadDefs<Achievement>(kFileNameAchievementDaily);
        incrRewardsChallenges = LoadDefs<string>(kFileNameIncrRewardsChallenge);
        incrRewardsConsecutive = LoadDefs<string>(kFileNameIncrRewardsConsecutive);
        incrRewardsTournament = LoadDefs<string>(kFileNameIncrRewardsTournament);
        commonDefs = LoadDef<CommonDefs>(kFileNameCommonDefs);
        defaultCosmeticDefs = LoadKeyValueCSV(kFileNameCosmeticDefaults);
        // Must follow the loading of cosmeticDefs, through which it looks up the equipped ids. It
        // also needs ProfileManager and its profile to be there before this constructor runs.
        RebuildProfileCosmetics();
    }

    public delegate string GetKey<in T>(T def);

    public static GlobalDefsManager Instance => Running<GlobalDefsManager>.Instance;

    /// <summary>False before start-up, and once the game has been taken down.</summary>
    public static bool Exists => Running<GlobalDefsManager>.Exists;

    /// <summary>The rows of a table; none when it is missing or unreadable.</summary>
    public static List<T> LoadDefs<T>(string fileName)
    {
        List<T> defs = [];
        // The element type is passed along so that the error for a missing table names the row
        // type and not the list around it.
        foreach (T? row in Load<List<T?>>(fileName, typeof(T)))
        {
            if (row is null)
                Log.Error("Empty def item returned");
            else
                defs.Add(row);
        }
        return defs;
    }

    /// <summary>The rows of a table by key. The first row with a key wins.</summary>
    public static Dictionary<string, T> LoadDefs<T>(string fileName, GetKey<T> getItemKey)
    {
        Dictionary<string, T> defs = [];
        foreach (T def in LoadDefs<T>(fileName))
        {
            // A dictionary refuses a null key, so a row without one is filed under the empty
            // string. A second such row then counts as a duplicate and is logged.
            string key = getItemKey(def) ?? "";
            if (!defs.TryAdd(key, def))
                Log.Error($"This key {key} is duplicated in def maps for {typeof(T).Name}");
        }
        return defs;
    }

    public static T LoadDef<T>(string fileName)
        where T : new() => Load<T>(fileName, typeof(T));

    /// <summary>
    /// An empty name gives false without a try at loading.
    /// </summary>
    public static bool TryLoadFile<T>(string resourceName, out T? result)
    {
        result = default;
        return !string.IsNullOrEmpty(resourceName)
            && SaveHelper.TryLoadAsResourceFile(out result, GameModel.Services.Resources, resourceName);
    }

    /// <summary>
    /// The result is kept even when the table was missing and came out empty, so the load and its
    /// error message happen once. Callers share the one dictionary, and a change made by one is
    /// seen by the others.
    /// </summary>
    public Dictionary<string, MomentsMatchDef> MomentsMatchDefs() =>
        momentMatchDefs ??= LoadDefs<MomentsMatchDef>(kFileNameMomentsMatchDefs, def => def.id);

    /// <summary>
    /// Only the registration ends here; the tables stay readable to whoever still holds this
    /// object.
    /// </summary>
    public void Dispose()
    {
        Running<GlobalDefsManager>.Stop(this);
    }

    /// <summary>
    /// The new() constraint is what allows the fallback: an empty list for a table of rows, or an
    /// object with its initial values for a single definition. Callers cannot tell this from a
    /// table that is really empty, except by the log.
    /// </summary>
    private static T Load<T>(string fileName, Type rowType)
        where T : new()
    {
        if (TryLoadFile(fileName, out T? loaded))
            return loaded!;
        Log.Error($"defs file for {rowType.Name} does not exist");
        return new T();
    }
}
