/*
 * Composes a fixed panel, all of it in the constructor: an illustration, a heading, three selling
 * points and a note on where the ID is kept. It reads no profile data and raises no events of its
 * own.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What an account gives, and where it is kept.</summary>
internal sealed class AccountPitch : Panel
{
    /// <summary>
    /// The column's arguments give the order of its content. ClubRule is a second child of the
    /// panel, outside the column and its padding.
    /// </summary>
    public AccountPitch()
        : base(NightFill)
    {
        BorderColor = Hairline;
        this.With(
                Column(
                        Spotlight(Illustration(Illustrations.Challenge, 290), 440).Height(320),
                        Heading("A NEW CHALLENGE\nEVERY DAY", 54),
                        Point(Icons.Bolt, "A tight finish to take over"),
                        Point(Icons.Medal, "Three goals to chase"),
                        Point(Icons.Gift, "Kit to be won nowhere else"),
                        Spacer(),
                        Divider(),
                        Row(
                                Icon(Icons.Lock, 40).Tinted(Quiet),
                                Body("Your Velmora ID lives on this computer, and only here.", 26)
                                    .Colored(Quiet)
                                    .Grow()
                            )
                            .Spaced(20)
                    )
                    .Pad(48, 36),
                ClubRule(8).Top()
            )
            .Clipped();
    }

    /// <summary>
    /// Keeps the three selling points alike; the storage note builds its own row because it uses
    /// quiet colours and its own text size.
    /// </summary>
    private static Flow Point(Picture icon, string text) =>
        Row(Icon(icon, 40).Tinted(Lime), Body(text).Grow()).Spaced(20);
}
