/*
 * Keeps values in memory under case-sensitive keys. Reads go through TryGetCookie, which holds the
 * type rule, and the increment and maximum methods read first and then store through SetCookie.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Foundation;

/// <summary>Named values that last for one run of the game. A value only matches its exact type.</summary>
public sealed class Cookies
{
    private const string kWrongType = "Incorrect cookie type";

    private readonly Dictionary<string, object?> values = [];

    public bool HasCookie(string key) => values.ContainsKey(key);

    /// <summary>
    /// A stored null counts as present, so it throws the wrong-type message and not the missing-key
    /// one.
    /// </summary>
    public T GetCookie<T>(string key) =>
        TryGetCookie<T>(key, out var value)
            ? value
            : throw new InvalidOperationException(
                HasCookie(key) ? kWrongType : "Key not present in cookies, use default value"
            );

    /// <summary>
    /// A value of another type also yields the default, and setIfNone then overwrites it.
    /// </summary>
    public T GetCookie<T>(string key, T defaultValue, bool setIfNone = false)
    {
        if (TryGetCookie<T>(key, out var value))
            return value;
        if (setIfNone)
            SetCookie(key, defaultValue);
        return defaultValue;
    }

    public bool TryGetCookie<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        // A stored int 3 is not found as long or object. Null has no type, so it matches nothing.
        bool found = values.TryGetValue(key, out object? stored) && stored?.GetType() == typeof(T);
        value = found ? (T)stored! : default;
        return found;
    }

    public void SetCookie(string key, object? value) => values[key] = value;

    /// <summary>
    /// An absent key starts at the amount, while a value of another type throws in GetCookie and is
    /// not replaced.
    /// </summary>
    public void IncrementCookie<T>(string key, T amount)
        where T : INumber<T> => SetCookie(key, HasCookie(key) ? GetCookie<T>(key) + amount : amount);

    public void SetMaxCookie<T>(string key, T value)
        where T : INumber<T> => SetCookie(key, HasCookie(key) ? T.Max(GetCookie<T>(key), value) : value);
}
