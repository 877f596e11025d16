/*
 * Lays out one game on a card of fixed size: its name, the two sides, then the date and venue. All
 * of it is made in the call to the base constructor, so a changed game needs a new page.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One game of the schedule, as a page of its carousel.</summary>
public sealed class PageTournamentSchedule : ScrollPage
{
    public PageTournamentSchedule(TournamentDatabase.Match game)
        : base(
            Card(
                    Column(
                        Chip(game.Name),
                        game is { HomeTeamIndex: >= 0, AwayTeamIndex: >= 0 }
                            ? Row(
                                    Side(game.HomeTeamIndex),
                                    Heading("V").Colored(Lime),
                                    Side(game.AwayTeamIndex)
                                )
                                .Grow()
                            : new Image(Illustrations.Cup).Grow(),
                        Divider(),
                        Cell($"{game.Date} {game.Venue}", 30).AlignCenter()
                    )
                )
                .Margin(16, 0)
        ) => this.Size(900, 520);

    /// <summary>
    /// The club is used directly as an index and must not be negative. The constructor checks both
    /// first: a game with clubs 3 and -1 shows the cup instead.
    /// </summary>
    private static Flow Side(int club) =>
        Lines(
                Crest(club, 220),
                Heading(PlayerDatabase.TeamNames[club], 38).Colored(ClubTextColor(club)).AlignCenter()
            )
            .Spaced(12)
            .Grow();
}
