/*
 * Builds a carousel page for a ground from an icon and the ground's name. The same index picks the
 * name and the club fill behind it, so it must be valid for both.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A ground in a carousel.</summary>
public sealed class PageStadium : ScrollPage
{
    public PageStadium(int stadium)
        : base(
            Slab(
                    ClubFill(stadium),
                    Lines(
                            Icon(Icons.Venue, 200),
                            Heading(PlayerDatabase.StadiumNames[stadium], 40)
                                .Wrapped()
                                .AlignCenter()
                                .Shifted(-24, 0)
                        )
                        .Spaced(24)
                )
                .Pad(32, 0)
                .Margin(4, 0)
        ) => this.Size(380, 420);
}
