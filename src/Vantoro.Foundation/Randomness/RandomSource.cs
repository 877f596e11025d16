namespace Vantoro.Foundation;

/// <summary>A seedable generator (SplitMix64) that gives the same numbers on every platform.</summary>
public sealed class RandomSource(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The next number from 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number below <paramref name="maxExclusive"/>, or the minimum of an empty range.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)maxExclusive - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Seed(long value) => state = (ulong)value;

    private ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
