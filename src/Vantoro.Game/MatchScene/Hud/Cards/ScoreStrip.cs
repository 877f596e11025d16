using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>
/// The strip along the foot of the screen: three cards that read as one bar. The main card ends in a cap of the
/// fielding side's colour, like the bar's far end, which the bowler's card covers; after a wicket, when the bowler's
/// card and the over's balls are taken off, the bar stops there and still looks finished.
/// </summary>
internal static class ScoreStrip
{
    public const float Height = 84;

    // Neighbours overlap a little, or the grass would show through their seams.
    public const float Seam = -1.5f;

    /// <summary>The width of the coloured cap that closes the bar at either of its ends.</summary>
    public const float CapWidth = 22;

    private const float Width = 1740;
    private const float MainWidth = 1064;
    private const float BowlerWidth = 262;

    public static readonly Gradient Fill = Gradient.Vertical(Color.Hex(0x1B2133), Color.Hex(0x0B0E17));

    /// <summary>The card of deliveries spans the strip, since its marks stand over the far end.</summary>
    public static Widget Of(Widget main, Widget bowler, Widget deliveries) =>
        Stack(
                deliveries,
                main.Size(MainWidth + CapWidth, Height).Left().Bottom(),
                bowler.Size(BowlerWidth, Height).Left(MainWidth + Seam).Bottom()
            )
            .Size(Width, Height + 48);

    /// <summary>Puts a slab in what the other two cards leave of the bar.</summary>
    public static Widget AtFarEnd(Widget slab) =>
        slab.Size(Width - MainWidth - BowlerWidth - 2 * Seam, Height).Right().Bottom();
}
