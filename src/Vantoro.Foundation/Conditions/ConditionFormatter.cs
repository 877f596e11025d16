/*
 * Turns a comparer into an English phrase, and a tested condition into a line with colour tags.
 * GetNumberedExplanation fills the phrase with a number and its noun, while the GetResult
 * overloads ask Condition.Compare for the outcome and colour it green or red. Numbers are written
 * in the invariant culture.
 */
using System.Globalization;
using static System.FormattableString;

namespace Vantoro.Foundation;

/// <summary>Puts conditions and their outcomes into words.</summary>
public static class ConditionFormatter
{
    /// <summary>The comparer's phrase, in which {0} stands for the quantity.</summary>
    public static string GetComparerExplanationNumeric(ConditionComparer comparer)
    {
        string phrase = comparer switch
        {
            ConditionComparer.IsEqualTo => "{0}",
            ConditionComparer.IsNotEqualTo => "Not {0}",
            ConditionComparer.IsGreaterThan => "More than {0}",
            ConditionComparer.IsLessThan => "Less than {0}",
            ConditionComparer.IsGreaterOrEqualTo => "At least {0}",
            ConditionComparer.IsLessOrEqualTo => "{0} Or Less",
            _ => "",
        };
        // HasValue ends up here, as it has no quantity to name; the caller gets the empty phrase.
        if (phrase.Length == 0)
            Log.Error("Cant express as numeric comparison");
        return phrase;
    }

    /// <summary>
    /// Builds the inner text first: the target 1 with "coin" and "coins" gives "1 coin", and
    /// IsGreaterThan then makes "More than 1 coin". Zero takes the plural.
    /// </summary>
    public static string GetNumberedExplanation<T>(
        ConditionComparer comparer,
        T target,
        string targetSingle,
        string targetMultiple
    )
        where T : INumber<T> =>
        string.Format(
            CultureInfo.InvariantCulture,
            GetComparerExplanationNumeric(comparer),
            Invariant($"{target} {(target == T.One ? targetSingle : targetMultiple)}")
        );

    public static string GetResult(ConditionComparer comparer, int target, int value, string explanation) =>
        NumericResult(comparer, target, value, explanation);

    public static string GetResult(
        ConditionComparer comparer,
        float target,
        float value,
        string explanation
    ) => NumericResult(comparer, target, value, explanation);

    /// <summary>
    /// Plain int or float arguments prefer the overloads above. A caller that names the type
    /// argument, as Condition.GetExplanation does, gets these words even for numbers.
    /// </summary>
    public static string GetResult<T>(ConditionComparer comparer, T? target, T? value, string explanation) =>
        Condition<T>.Compare(value, target, comparer)
            ? $"{explanation} <color=green>SUCCESS</color>"
            : $"{explanation} <color=red>FAILED</color>";

    private static string NumericResult<T>(
        ConditionComparer comparer,
        T target,
        T value,
        string explanation
    ) =>
        Condition<T>.Compare(value, target, comparer)
            ? Invariant($"{explanation} <color=green>{value}</color>/{target}")
            : Invariant($"{explanation} <color=red>{value}</color>/{target}s");
}
