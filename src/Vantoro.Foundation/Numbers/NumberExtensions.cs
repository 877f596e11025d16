namespace Vantoro.Foundation;

public static class NumberExtensions
{
    /// <summary>Wraps a number into the range from <paramref name="min"/> up to, but not including, the maximum.</summary>
    public static T Wrap<T>(this T value, T min, T max)
        where T : INumber<T>
    {
        T range = max - min;
        return value >= min ? min + (value - min) % range : min + (range - (min - value) % range) % range;
    }
}
