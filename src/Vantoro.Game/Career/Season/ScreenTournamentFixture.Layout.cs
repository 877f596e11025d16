/*
 * Draws the season's games as table rows: AddResult for a game that has been played and AddFixture
 * for a slot without a result. Both show the clubs through Pairing, and both pass the row to
 * MarkOurs when the player's club takes part.
 */
using static Vantoro.Game.TableColumn;
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenTournamentFixture
{
    private const float CrestSize = 76;

    private readonly Table table = new(Notes(width: 200), Names(width: 860), Names()) { RowHeight = 96 };
    private readonly Image leagueLogo = new();
    private readonly Label progress = Overline(size: 28).Colored(Snow);
    private readonly Widget noResults = EmptyState(
        Icons.Scorecard,
        "NO RESULTS YET",
        "Play the season's first game and it will appear here."
    );

    protected override Widget Build() =>
        Page(Row(leagueLogo.Size(110, 72), progress.Grow()), Stack(table, noResults).Grow());

    /// <summary>
    /// A negative winner means there is none yet, and both names stay bright. With home 3, away 5
    /// and winner 5, club 3 is dimmed and club 5 stays bright.
    /// </summary>
    private static Flow Pairing(int home, int away, int winner = -1)
    {
        Label Name(int club) =>
            Heading(NicknameOf(club), 42).Colored(winner < 0 || winner == club ? Snow : Dim).Grow();
        return Row(
            Name(home).AlignRight(),
            Crest(home, CrestSize),
            Heading("V", 34).Colored(Lime).AlignCenter().Width(48),
            Crest(away, CrestSize),
            Name(away)
        );
    }

    private static Flow Info(string first, string second) =>
        Lines(Cell(first, 32).AlignRight(), Overline(second, 23).AlignRight());

    /// <summary>
    /// The clubs and the winner come from the result; the slot supplies only the game's name.
    /// </summary>
    private void AddResult(TournamentDatabase.Match slot, TournamentMatchResult result)
    {
        (int home, int away, int winner) = (
            result.HomeTeamIndex,
            result.AwayTeamIndex,
            result.WinnerTeamIndex
        );
        TableRow row = table.AddRow(
            slot.Name.ToUpperInvariant(),
            Pairing(home, away, winner),
            Cell($"{NicknameOf(winner)} {result.WonBy}").AlignRight()
        );
        if (home == Season.SelectedTeamIndex || away == Season.SelectedTeamIndex)
            MarkOurs(row);
    }

    private void AddFixture(int slot)
    {
        // With no game to show for the slot, the row has just the final's name and its date. There
        // are no clubs to compare with the player's, so it returns before the marking below.
        if (GameAt(slot) is not { } game)
        {
            table.AddRow(
                "",
                Heading(FinalsName(slot), 42).Colored(Quiet).AlignCenter(),
                Cell(Slots[slot].Date, 32).AlignRight()
            );
            return;
        }

        // With a venue, the game's name fills the first column and the venue goes under the date.
        // Without one, the first column is blank and the name takes the venue's place, so it
        // appears once either way.
        TableRow row = table.AddRow(
            HasVenue(game) ? game.Name.ToUpperInvariant() : "",
            Pairing(game.HomeTeamIndex, game.AwayTeamIndex),
            Info(game.Date, HasVenue(game) ? game.Venue : game.Name)
        );
        if (game.Involves(Season.SelectedTeamIndex))
            MarkOurs(row);
    }
}
