namespace Vantoro.Game;

/// <summary>Pages through the lengths of a match, from the longest down.</summary>
public sealed class OversSelector()
    : Pager(
        Lengths.Select(overs => Theme.Heading($"{overs} OVERS", 48).AlignCenter()),
        new Vector2(520, Theme.ControlHeight)
    )
{
    private static readonly int[] Lengths = [20, 10, 5];

    /// <summary>A length that is not on offer is taken as the longest.</summary>
    public int Overs
    {
        get => Lengths[CurrentPage];
        set => GoToPage(Math.Max(0, Array.IndexOf(Lengths, value)));
    }
}
