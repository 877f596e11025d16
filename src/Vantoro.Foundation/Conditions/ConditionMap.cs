/*
 * Tests named facts against the conditions stored under the same names. ConditionsMet needs each
 * condition in the map to hold, while AllConditionsAttempted and MissingValues look only at which
 * names the context contains, not at their values.
 */
namespace Vantoro.Foundation;

/// <summary>Conditions under the names of the facts that they test.</summary>
public sealed class ConditionMap<TKey, TValue> : Dictionary<TKey, Condition<TValue>>
    where TKey : notnull
{
    public ConditionMap() { }

    public ConditionMap(int capacity)
        : base(capacity) { }

    public ConditionMap(IDictionary<TKey, Condition<TValue>> other)
        : base(other) { }

    /// <summary>
    /// A null key, or a name that has no condition, counts as not met.
    /// </summary>
    public bool ConditionMet(TKey? key, TValue value) =>
        key is not null && TryGetValue(key, out Condition<TValue> condition) && condition.ConditionMet(value);

    public bool ConditionsMet(IReadOnlyDictionary<TKey, TValue> context)
    {
        // An empty map is met by any context, and facts without a condition are ignored.
        foreach ((TKey key, Condition<TValue> condition) in this)
        {
            if (!context.TryGetValue(key, out TValue? value) || !condition.ConditionMet(value))
                return false;
        }
        return true;
    }

    public bool AllConditionsAttempted(IReadOnlyDictionary<TKey, TValue> context) =>
        Keys.All(context.ContainsKey);

    public List<TKey> MissingValues(IReadOnlyDictionary<TKey, TValue> context) =>
        [.. Keys.Where(key => !context.ContainsKey(key))];

    /// <summary>A context in which every fact equals its target.</summary>
    public Dictionary<TKey, TValue> AsResults() =>
        this.ToDictionary(entry => entry.Key, entry => entry.Value.Target!);
}
