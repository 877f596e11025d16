/*
 * Fills a table, under the fielding team's banner, with one row for each of the last five players
 * in its list. Refresh, which the base screen calls from Enable, clears the table and reads the
 * match afresh, so the figures are those of the moment when the screen was enabled.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The figures of the last five in the fielding side's lineup, whether or not they have bowled.</summary>
public sealed class ScreenBowlingScoreCard() : ScreenMatchPage("BOWLING")
{
    private const int Bowlers = 5;

    private readonly ClubBanner banner = new();
    private readonly Table table = new(
        TableColumn.Names(width: 104),
        TableColumn.Names(),
        TableColumn.Figures("OVERS", 160),
        TableColumn.Figures("MAIDENS", 160),
        TableColumn.Figures("DOTS", 160),
        TableColumn.Figures("RUNS", 160),
        TableColumn.KeyFigures("WICKETS", 160)
    )
    {
        RowHeight = 116,
    };

    protected override Widget BuildContent() => Column(banner, table.Grow()).Spaced(8);

    protected override void Refresh()
    {
        TeamData side = Match.BowlingTeam;
        banner.Show(side.TeamIndex);
        table.Clear();
        // TakeLast keeps the list's order and Reverse turns it round: of eleven players, the rows
        // show index 10 first and index 6 last.
        foreach (PlayerData player in side.Players.TakeLast(Bowlers).Reverse())
        {
            // The star needs an innings in progress, so the last bowler loses it at the end of the
            // innings.
            bool isOn = !Match.EndOfInnings && player == side.BowlerPlayerData;
            table.AddRow(
                Head(side, player.PlayerIndex, table),
                side.GetPlayerName(player.PlayerIndex) + (isOn ? "*" : ""),
                Notation.ShortOvers(player.BallsDelivered),
                player.Maidens,
                player.Dots,
                player.RunsScoredOff,
                player.Wickets
            );
        }
    }
}
