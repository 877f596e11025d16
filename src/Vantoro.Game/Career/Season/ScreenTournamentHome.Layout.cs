/*
 * Lays out the season hub and makes the rows for its three previews. Build creates the widgets and
 * keeps those that Enable later fills in, so Enable depends on Build having run. ResultRow,
 * LadderRow and FixtureRow each turn one item of season data into an InfoRow, tinted when it
 * concerns the player's club.
 */
using static Vantoro.Game.Theme;
using static Vantoro.Game.TournamentInfo;

namespace Vantoro.Game;

public sealed partial class ScreenTournamentHome
{
    private const float CrestSize = 64;

    private readonly VersusBanner versus = new();
    private readonly Image leagueLogo = new();
    private readonly Label venue = Heading(size: 40);
    private readonly Label date = Overline();
    /// <summary>
    /// Build assigns this field and the three previews below while it composes the page, so they
    /// are null until then.
    /// </summary>
    private TextButton play = null!;
    private TournamentInfo tournamentInfoResults = null!;
    private TournamentInfo tournamentInfoLadder = null!;
    private TournamentInfo tournamentInfoFixture = null!;

    /// <summary>
    /// The buttons raise the events through lambdas, which look up the subscribers at the moment of
    /// the click, so handlers attached after Build still run. The play button starts with no text
    /// because Enable picks its wording.
    /// </summary>
    protected override Widget Build() =>
        Page(
            versus,
            Row(
                    tournamentInfoResults = new TournamentInfo(
                        "Last 3 Matches",
                        "No game has been played yet.",
                        "VIEW RESULTS",
                        Icons.Scorecard,
                        () => SelectedResults?.Invoke()
                    ).Grow(),
                    tournamentInfoLadder = new TournamentInfo(
                        "Top 3",
                        "The ladder starts with the first result.",
                        "VIEW LADDER",
                        Icons.Ladder,
                        () => SelectedLadder?.Invoke()
                    ).Grow(),
                    tournamentInfoFixture = new TournamentInfo(
                        "Next 3 Matches",
                        "This is the season's last game.",
                        "VIEW FIXTURE",
                        Icons.Calendar,
                        () => SelectedFixture?.Invoke()
                    ).Grow()
                )
                .Spaced(24)
                .Grow(),
            Footer(
                leagueLogo.Size(140, ButtonHeight),
                Lines(venue, date),
                play = Primary("", () => SelectedPlay?.Invoke()).Width(520)
            )
        );

    /// <summary>
    /// Puts the winner first whichever side was at home. If club 2 hosts club 5 and HomeTeamWon is
    /// false, the loser is 2.
    /// </summary>
    private static Widget ResultRow(TournamentMatchResult result)
    {
        int loser = result.HomeTeamWon ? result.AwayTeamIndex : result.HomeTeamIndex;
        return InfoRow(
            result.WinnerTeamIndex == Season.SelectedTeamIndex || loser == Season.SelectedTeamIndex,
            Crest(result.WinnerTeamIndex, CrestSize),
            Overline("beat", 24),
            Crest(loser, CrestSize),
            Cell(result.WonBy, 30).AlignRight().Grow()
        );
    }

    private static Widget LadderRow(SortedTournamentLadderTally place) =>
        InfoRow(
            place.TeamIndex == Season.SelectedTeamIndex,
            Crest(place.TeamIndex, CrestSize),
            Cell(NicknameOf(place.TeamIndex)).Grow(),
            Cell($"{place.Tally.Points}pts").AlignRight()
        );

    /// <summary>
    /// A final whose sides are not yet known has no game, so its name stands in for the crests and
    /// the row is never tinted. FinalsName subtracts the number of league matches from the slot, so
    /// that branch needs a slot past the league games.
    /// </summary>
    private static Widget FixtureRow(int slot) =>
        GameAt(slot) is { } game
            ? InfoRow(
                game.Involves(Season.SelectedTeamIndex),
                Crest(game.HomeTeamIndex, CrestSize),
                Overline("  V", 24).Width(40),
                Crest(game.AwayTeamIndex, CrestSize),
                Cell(game.DateShort, 30).AlignRight().Grow()
            )
            : InfoRow(false, Cell(FinalsName(slot)).Colored(Quiet).AlignCenter().Grow());
}
