/*
 * Holds a comparer, a target and an optional explanation, and tests a fact against them.
 * ConditionMet hands the stored fields to the static Compare, which first checks that both sides
 * can be compared and then calls the small comparison methods. For texts, WithTarget puts the
 * target into the explanation or into the comparer's phrase, and ConditionFormatter adds the
 * outcome by calling Compare itself.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vantoro.Foundation;

/// <summary>Compares one fact with a target: "at least 3", "equal to true".</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly struct Condition<T>
{
    /// <summary>
    /// JSON holds the member's name, so renaming a member of ConditionComparer makes stored
    /// conditions unreadable. A default struct has IsEqualTo here.
    /// </summary>
    [JsonProperty, JsonConverter(typeof(StringEnumConverter))]
    private readonly ConditionComparer comparer;

    [JsonProperty]
    private readonly T? target;

    // The tables and the save file store the key under this spelling.
    [JsonProperty("explenation")]
    private readonly string? explanation;

    [JsonConstructor]
    public Condition(T? target, ConditionComparer comparer, string? explanation)
    {
        this.target = target;
        this.comparer = comparer;
        this.explanation = explanation;
    }

    public T? Target => target;
    public ConditionComparer Comparer => comparer;
    public string Explanation => GetExplanation("");

    public static Condition<T> MakeEqualTo(T target, string explanation) =>
        new(target, ConditionComparer.IsEqualTo, explanation);

    public static Condition<T> MakeNotEqualTo(T target, string explanation) =>
        new(target, ConditionComparer.IsNotEqualTo, explanation);

    public static Condition<T> MakeGreaterThan(T target, string explanation) =>
        new(target, ConditionComparer.IsGreaterThan, explanation);

    public static Condition<T> MakeLessThan(T target, string explanation) =>
        new(target, ConditionComparer.IsLessThan, explanation);

    public static Condition<T> MakeGreaterOrEqual(T target, string explanation) =>
        new(target, ConditionComparer.IsGreaterOrEqualTo, explanation);

    public static Condition<T> MakeLessOrEqual(T target, string explanation) =>
        new(target, ConditionComparer.IsLessOrEqualTo, explanation);

    /// <summary>
    /// The target stays at its default, since Compare does not look at it for this comparer.
    /// </summary>
    public static Condition<T> MakeHasValue(string explanation) =>
        new(default, ConditionComparer.HasValue, explanation);

    /// <summary>Only values of exactly one type compare: the whole number 3 never matches 3.0.</summary>
    public static bool Compare(T? value, T? target, ConditionComparer comparison)
    {
        // Must come before the null check below, which would fail a condition made by MakeHasValue
        // for a reference type, as its target is null.
        if (comparison == ConditionComparer.HasValue)
            return HasValue(value);
        // A null fact or target fails here whatever the comparer. That includes IsNotEqualTo,
        // although the method of that name answers true for a null value.
        if (value is not IComparable fact || target is not IComparable goal)
            return false;
        // CompareTo of the built-in types throws on an argument of another type, so a mismatch is
        // logged and fails instead.
        if (fact.GetType() != goal.GetType())
        {
            Log.Error(
                $"These two types are not compatible with each other {goal.GetType().Name}/{fact.GetType().Name}"
            );
            return false;
        }

        return comparison switch
        {
            ConditionComparer.IsEqualTo => IsEqualTo(fact, goal),
            ConditionComparer.IsNotEqualTo => IsNotEqualTo(fact, goal),
            ConditionComparer.IsGreaterThan => IsGreaterThan(fact, goal),
            ConditionComparer.IsLessThan => IsLessThan(fact, goal),
            ConditionComparer.IsGreaterOrEqualTo => IsGreaterThan(fact, goal) || IsEqualTo(fact, goal),
            ConditionComparer.IsLessOrEqualTo => IsLessThan(fact, goal) || IsEqualTo(fact, goal),
            _ => throw new InvalidOperationException("Comparison value is not defined"),
        };
    }

    /// <summary>
    /// Only null counts as missing; 0 and false are values.
    /// </summary>
    public static bool HasValue(object? value) => value is not null;

    public static bool IsEqualTo(IComparable? value, IComparable? target) =>
        value is not null && value.Equals(target);

    public static bool IsNotEqualTo(IComparable? value, IComparable? target) => !IsEqualTo(value, target);

    public static bool IsGreaterThan(IComparable? value, IComparable? target) =>
        value is not null && Order(value, target) > 0;

    public static bool IsLessThan(IComparable? value, IComparable? target) =>
        value is not null && Order(value, target) < 0;

    /// <summary>
    /// With a target of 3 and IsGreaterOrEqualTo, a fact of 3 is not greater but is equal, so the
    /// condition is met.
    /// </summary>
    public bool ConditionMet(T? value) => Compare(value, target, comparer);

    /// <summary>
    /// Leaves the stored explanation aside: IsLessOrEqualTo with the target 5 reads "5 Or Less".
    /// HasValue has no such phrase, so it logs an error and gives an empty text.
    /// </summary>
    public string ComparerReadable() =>
        WithTarget(ConditionFormatter.GetComparerExplanationNumeric(comparer));

    public string GetExplanation(string defaultExplanation = "Unknown") =>
        WithTarget(string.IsNullOrEmpty(explanation) ? defaultExplanation : explanation);

    /// <summary>The explanation, followed by a coloured mark of success or failure.</summary>
    public string GetExplanation(T? currentValue, string defaultExplanation) =>
        ConditionFormatter.GetResult<T>(comparer, target, currentValue, GetExplanation(defaultExplanation));

    /// <summary>
    /// Orders strings by the invariant culture, so the result does not follow the user's language
    /// settings. Equality does not come through here: it uses Equals, which compares strings
    /// character by character.
    /// </summary>
    private static int Order(IComparable value, IComparable? target) =>
        value is string text
            ? StringComparer.InvariantCulture.Compare(text, target as string)
            : value.CompareTo(target);

    /// <summary>
    /// The text is a composite format, so a literal brace in an explanation must be doubled or
    /// Format throws. A null target is written as nothing.
    /// </summary>
    private string WithTarget(string format) => string.Format(CultureInfo.InvariantCulture, format, target);
}
