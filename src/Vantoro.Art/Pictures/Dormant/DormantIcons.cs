namespace Vantoro.Art;

/// <summary>Icons of the set that only the screens which nothing opens show.</summary>
public static class DormantIcons
{
    public static Picture Plus { get; } = Icons.Drawn("M24 9V39M9 24H39");
    public static Picture Minus { get; } = Icons.Drawn("M9 24H39");
}
