/*
 * Caches disposable values in two generations instead of tracking the age of each. Add fills
 * recent until its cost passes the budget, then frees older and lets recent take its place. Find
 * moves what it meets in older back to recent, so values still in use survive the turn.
 */
namespace Vantoro.Platform;

/// <summary>Keeps native objects that are in use, and frees the others once their cost passes a budget.</summary>
internal sealed class RecentCache<TKey, TValue>(long budget) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private Dictionary<TKey, (TValue Value, long Cost)> recent = [];
    private Dictionary<TKey, (TValue Value, long Cost)> older = [];
    private long spent;

    public long Budget { get; set; } = budget;

    public TValue? Find(TKey key)
    {
        if (recent.TryGetValue(key, out var entry))
            return entry.Value;
        // Taken out of older before Add, which may free that generation and would dispose the very
        // value being returned.
        return older.Remove(key, out entry) ? Add(key, entry.Value, entry.Cost) : null;
    }

    public TValue Add(TKey key, TValue value, long cost = 1)
    {
        // Checked before the insert, so a value is not freed by its own Add.
        if (spent > Budget)
        {
            Free(older);
            (recent, older, spent) = (older, recent, 0);
        }
        recent[key] = (value, cost);
        spent += cost;
        return value;
    }

    public void Dispose()
    {
        Free(recent);
        Free(older);
    }

    private static void Free(Dictionary<TKey, (TValue Value, long Cost)> entries)
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}
