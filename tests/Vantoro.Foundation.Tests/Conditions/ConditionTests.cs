/*
 * Checks how conditions judge values, how a map of them survives JSON, and how they are put into
 * words. A condition holds a target, a comparer and an explanation; ConditionMet compares a value
 * with the target, and the formatter turns the same parts into text. Targets and values are plain
 * objects, so their run-time types matter as much as their numbers.
 */
using static Vantoro.Foundation.ConditionComparer;

namespace Vantoro.Foundation.Tests;

public sealed class ConditionTests
{
    [Theory]
    [InlineData(IsEqualTo, false, true, false)]
    [InlineData(IsNotEqualTo, true, false, true)]
    [InlineData(IsGreaterThan, false, false, true)]
    [InlineData(IsLessThan, true, false, false)]
    [InlineData(IsGreaterOrEqualTo, false, true, true)]
    [InlineData(IsLessOrEqualTo, true, true, false)]
    [InlineData(HasValue, true, true, true)]
    public void EachComparerJudgesValuesAroundItsTarget(
        ConditionComparer comparer,
        bool below,
        bool at,
        bool above
    )
    {
        // The values 2, 3 and 4 lie below, at and above the target. Null meets no comparer, not
        // even IsNotEqualTo or IsLessThan.
        var condition = new Condition<object>(3, comparer, "");
        Assert.Equal(
            (below, at, above),
            (condition.ConditionMet(2), condition.ConditionMet(3), condition.ConditionMet(4))
        );
        Assert.False(condition.ConditionMet(null));
    }

    [Fact]
    public void AValueOfAnotherTypeIsLoggedAndNeverMatches()
    {
        using var logged = new LogRecorder();
        // An int and a float are not converted to each other. Even "not equal" is false here, and
        // the log names the target's type first.
        Assert.False(Condition<object>.MakeNotEqualTo(3, "").ConditionMet(4f));
        Assert.Equal(["These two types are not compatible with each other Int32/Single"], logged.Errors);
    }

    [Fact]
    public void AMapKeepsItsMeaningAndItsKeysThroughJson()
    {
        const string Table = """
            {
              "Win": { "comparer": "IsEqualTo", "target": true },
              "Wickets": { "comparer": "IsGreaterOrEqualTo", "target": 3, "explenation": "Take {0}" }
            }
            """;
        // The map is read, written and read again, so the checks below judge what was saved and
        // not the hand-written table.
        string saved = JsonExtensions.SerializeObject(
            JsonExtensions.DeserializeObject<ConditionMap<string, object>>(Table)
        );
        var map = JsonExtensions.DeserializeObject<ConditionMap<string, object>>(saved)!;
        Dictionary<string, object> onlyWon = new() { ["Win"] = true };

        Assert.Contains("\"comparer\": \"IsGreaterOrEqualTo\"", saved);
        Assert.Contains("\"explenation\": \"Take {0}\"", saved);
        // AsResults has to give values that meet the map's own conditions. A key without a value
        // fails the whole map, and MissingValues names it.
        Assert.True(map.ConditionsMet(map.AsResults()));
        Assert.False(map.ConditionsMet(onlyWon));
        Assert.Equal(["Wickets"], map.MissingValues(onlyWon));
        // The stored text wins over the fallback and has the target 3 put into it, not the value
        // 2. "Win" stores no text, so the fallback passed in is used.
        Assert.Equal("Take 3 <color=red>FAILED</color>", map["Wickets"].GetExplanation(2, ""));
        Assert.Equal("Unknown <color=green>SUCCESS</color>", map["Win"].GetExplanation(true, "Unknown"));
    }

    [Fact]
    public void QuantitiesArePutIntoWords()
    {
        // Only a quantity of exactly 1 takes the singular here: 1.5 is "runs". HasValue has no
        // quantity to speak of and gives an empty text.
        Assert.Equal(
            "At least 1 six",
            ConditionFormatter.GetNumberedExplanation(IsGreaterOrEqualTo, 1, "six", "sixes")
        );
        Assert.Equal(
            "1.5 runs Or Less",
            ConditionFormatter.GetNumberedExplanation(IsLessOrEqualTo, 1.5f, "run", "runs")
        );
        Assert.Equal("", ConditionFormatter.GetNumberedExplanation(HasValue, 2, "run", "runs"));
        // The target comes before the value in the arguments, but the text shows the value first.
        // It is green because 5 is greater than 3.
        Assert.Equal(
            "Sixes <color=green>5</color>/3",
            ConditionFormatter.GetResult(IsGreaterThan, 3, 5, "Sixes")
        );
    }
}
