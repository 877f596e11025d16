namespace Vantoro.Model;

/// <summary>A reward with its ids resolved to definitions.</summary>
public sealed record Reward(TrophyDef[] trophies, CosmeticDef[] cosmetics)
{
    public int Count => trophies.Length + cosmetics.Length;

    public static Reward Empty() => new([], []);
}
