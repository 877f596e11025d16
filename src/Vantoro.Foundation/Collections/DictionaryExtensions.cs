/*
 * Draws random keys or values from a dictionary and converts its values to another type. The draws
 * copy into a list first, because ExtractRandom removes what it draws; the dictionary itself keeps
 * its entries.
 */
namespace Vantoro.Foundation;

public static class DictionaryExtensions
{
    public static TKey[] GetRandomKeys<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> map,
        int maxKeys
    ) => [.. map.Keys.ToList().ExtractRandom(maxKeys)];

    public static TValue[] GetRandomValues<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> map,
        int maxKeys
    ) => [.. map.Values.ToList().ExtractRandom(maxKeys)];

    /// <summary>Copies the entries up to the first whose value is not of the new type.</summary>
    public static Dictionary<TKey, TNew> CastValues<TKey, TOld, TNew>(
        this IReadOnlyDictionary<TKey, TOld> map
    )
        where TKey : notnull
    {
        Dictionary<TKey, TNew> cast = [];
        try
        {
            // The cast unboxes, so the type must match exactly: a boxed int cast to float throws
            // and ends the copy there.
            foreach ((TKey key, TOld value) in map)
                cast.Add(key, (TNew)(object)value!);
        }
        catch (Exception error) when (error is InvalidCastException or NullReferenceException)
        {
            Log.Error("Failed dictionary Cast: " + error.Message);
        }

        return cast;
    }
}
