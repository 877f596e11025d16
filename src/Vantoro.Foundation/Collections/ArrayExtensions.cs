namespace Vantoro.Foundation;

public static class ArrayExtensions
{
    /// <summary>The first <paramref name="max"/> elements, in a random order.</summary>
    public static List<T> GetRandomGroup<T>(this T[] array, int max) =>
        array.Take(max).ToList().GetRandomGroup(max);
}
