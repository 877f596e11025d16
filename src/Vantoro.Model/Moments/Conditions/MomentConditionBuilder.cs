/*
 * Turns a condition's row, a type key with up to three loose arguments, into a MomentCondition.
 * The dictionary overload checks that the type is a string and passes the arguments on; the other
 * finds the key in Factories and calls its delegate, which converts them through Whole, Name and
 * OptionalName. A missing or unknown type is logged and gives null, which MomentsMatchDef leaves
 * out of its list.
 */
namespace Vantoro.Model;

/// <summary>Makes conditions from their rows. An argument of the wrong kind counts as 0, or as no name.</summary>
public static class MomentConditionBuilder
{
    /// <summary>
    /// What each position means depends on the key: finalRuns takes fewest, batter, most, while
    /// partnershipScore takes runs and two names. MatchDataMoments also looks for spinnerWickets by
    /// its text, so renaming that key means changing it there too.
    /// </summary>
    private static readonly Dictionary<string, Factory> Factories = new()
    {
        ["winMatch"] = (_, _, _) => new MC_GenericWin(),
        ["lastBowler"] = (bowler, _, _) => new MC_LastBowler(Name(bowler)),
        ["batterNotOut"] = (batter, _, _) => new MC_BatterNotOut(Name(batter)),
        ["consecutiveSixes"] = (sixes, batter, _) =>
            new MC_ConsecutiveSixes(Whole(sixes), OptionalName(batter)),
        ["batterScore"] = (runs, batter, _) => new MC_BatterScore(Whole(runs), OptionalName(batter)),
        ["partnershipScore"] = (runs, first, second) =>
            new MC_PartnerScore(Whole(runs), Name(first), Name(second)),
        ["finalRuns"] = (fewest, batter, most) =>
            new MC_FinalRuns(Whole(fewest), Whole(most), OptionalName(batter)),
        ["spinnerWickets"] = (wickets, _, _) => new MC_SpinnerWickets(Whole(wickets)),
        ["moreSixesThanFours"] = (_, _, _) => new MC_SixesToFours(),
        ["maxWicketsLost"] = (wickets, _, _) => new MC_WicketsInMoment(Whole(wickets)),
        ["restrictOpponent"] = (runs, _, _) => new MC_MaxOpponentScore(Whole(runs)),
        ["minimumSixes"] = (sixes, batter, _) => new MC_MinSixes(Whole(sixes), OptionalName(batter)),
        ["wicketsTaken"] = (wickets, bowler, _) => new MC_WicketsTaken(Whole(wickets), OptionalName(bowler)),
    };

    private delegate MomentCondition Factory(object? arg1, object? arg2, object? arg3);

    public static IReadOnlyCollection<string> Keys => Factories.Keys;

    public static MomentCondition? BuildCondition(IReadOnlyDictionary<string, object?>? conditionObject)
    {
        // A null row fails this test too, as the lookup then yields null.
        if (conditionObject?.GetValueOrDefault("type") is not string type)
        {
            Log.Error(
                "given object does not match correct structure: "
                    + JsonExtensions.SerializeObject(conditionObject)
            );
            return null;
        }
        return BuildCondition(
            type,
            conditionObject.GetValueOrDefault("arg1"),
            conditionObject.GetValueOrDefault("arg2"),
            conditionObject.GetValueOrDefault("arg3")
        );
    }

    public static MomentCondition? BuildCondition(string type, object? arg1, object? arg2, object? arg3)
    {
        if (Factories.TryGetValue(type, out Factory? make))
            return make(arg1, arg2, arg3);
        Log.Error($"Moment Condition {type} doesn't exist!");
        return null;
    }

    /// <summary>
    /// Only a boxed int passes: a long 6 or the text "6" becomes 0.
    /// </summary>
    private static int Whole(object? argument) => argument as int? ?? 0;

    private static NamedPlayer Name(object? argument) => new(argument as string ?? "");

    /// <summary>
    /// In MC_MinSixes and MC_WicketsTaken null means the whole side, so an empty name must not
    /// become a player.
    /// </summary>
    private static NamedPlayer? OptionalName(object? argument) =>
        argument is string { Length: > 0 } name ? new(name) : null;
}
