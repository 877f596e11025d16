namespace Vantoro.Foundation;

public static class ListExtensions
{
    /// <summary>Up to <paramref name="max"/> different elements, in the order drawn.</summary>
    public static List<T> GetRandomGroup<T>(this List<T> list, int max)
    {
        List<T> group = [];
        bool[] taken = new bool[list.Count];
        while (group.Count < Math.Min(max, list.Count))
        {
            int index = Chance.Match.Range(0, list.Count);
            while (taken[index])
                index = (index + 1) % list.Count;
            taken[index] = true;
            group.Add(list[index]);
        }

        return group;
    }

    /// <summary>Removes an element and returns it.</summary>
    public static T Extract<T>(this List<T> list, int index)
    {
        T element = list[index];
        list.RemoveAt(index);
        return element;
    }

    /// <summary>Removes up to <paramref name="max"/> elements, each drawn evenly from those left.</summary>
    public static List<T> ExtractRandom<T>(this List<T> list, int max)
    {
        List<T> drawn = [];
        while (drawn.Count < max && list.Count > 0)
            drawn.Add(list.Extract(Chance.Match.Range(0, list.Count)));
        return drawn;
    }
}
