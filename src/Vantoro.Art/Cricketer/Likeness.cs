namespace Vantoro.Art;

/// <summary>What a figure takes from a player's portrait, so that the two look like one person.</summary>
public sealed class Likeness
{
    public Likeness(Sitter sitter)
    {
        var features = new Features(sitter);
        Haircut = features.Hairstyle.Haircut;
        FacialHairNumber = FacialHair.CellOf(sitter.IsWoman, features.Beard) + 1;
    }

    public Haircut Haircut { get; }

    /// <summary>The decal of a skin material that shows these brows and this beard.</summary>
    public int FacialHairNumber { get; }
}
