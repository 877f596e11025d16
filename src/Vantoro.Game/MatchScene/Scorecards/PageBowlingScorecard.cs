/*
 * Fills the bowling card. Refresh takes the fielding side as its team, finds the batting side for
 * the totals, and has PopulatePlayerData rebuild the table. That method picks out those who have
 * bowled, fits the row height to their number and scales the text to match.
 */
namespace Vantoro.Game;

/// <summary>The bowlers in the order that they came on, and their figures.</summary>
public class PageBowlingScorecard()
    : PageScorecard(
        TableColumn.Names(width: 96),
        TableColumn.Names(),
        TableColumn.Figures("OVERS", 150),
        TableColumn.Figures("MAIDENS", 150),
        TableColumn.Figures("DOTS", 150),
        TableColumn.Figures("RUNS", 150),
        TableColumn.KeyFigures("WICKETS", 150),
        TableColumn.Figures("ECONOMY", 150)
    )
{
    private const int LongestName = 19;
    private const int NameColumn = 1;

    public override void Refresh(MatchData matchData, TeamData teamData, bool inningsComplete)
    {
        TeamData batting = matchData.GetOtherTeam(teamData);
        ShowInnings(matchData, teamData, batting);
        PopulatePlayerData(batting, teamData, inningsComplete);
    }

    protected override void PopulatePlayerData(
        TeamData battingTeam,
        TeamData bowlingTeam,
        bool inningsComplete
    )
    {
        // Once the innings is over, its "current bowler" may be one who never bowled a ball in it.
        PlayerData? current = inningsComplete ? null : bowlingTeam.BowlerPlayerData;
        // Any one sign is enough. The current bowler is listed before delivering a ball, and runs
        // conceded bring in a bowler who has no balls counted.
        List<PlayerData> bowlers = bowlingTeam
            .GetPlayersByOrderBowled()
            .FindAll(player =>
                player == current
                || player.FirstOverBowled >= 0
                || player.BallsDelivered > 0
                || player.RunsScoredOff > 0
            );

        Table.Clear();
        FitRows(bowlers.Count, tallest: 104);
        // FitRows must have set the height first. Five bowlers get the tallest rows, 104, and a
        // scale of 1 + 52 / 200 = 1.26, while a height of 52 leaves the text at its own size.
        float textScale = 1 + (Table.RowHeight - 52) / 200;
        foreach (PlayerData player in bowlers)
        {
            // The cast keeps part overs: at six balls an over, 15 runs off 9 balls is 15 / 1.5 =
            // 10.00. No balls gives 0, which avoids a division by zero.
            float economy =
                player.BallsDelivered == 0
                    ? 0
                    : player.RunsScoredOff / (player.BallsDelivered / (float)MatchData.BallsPerOver);
            string name = NameOf(bowlingTeam, player, LongestName) + (player == current ? "*" : "");
            TableRow row = AddRow(
                bowlingTeam,
                player,
                name,
                Notation.ShortOvers(player.BallsDelivered),
                player.Maidens,
                player.Dots,
                player.RunsScoredOff,
                player.Wickets,
                $"{economy:0.00}"
            );
            foreach (Label label in row.Tree().OfType<Label>())
                label.Sized(label.Style.Size * textScale);
            if (player == current)
                Highlight(row, NameColumn);
        }
    }
}
