/*
 * Fills the batting card: Refresh shows the innings' totals through the base class, then
 * PopulatePlayerData rebuilds the table with a row for each batter. The rows are a step of their
 * own, so a subclass can replace them and keep the totals.
 */
namespace Vantoro.Game;

/// <summary>The batters in the order that they went in, and how each fared.</summary>
public class PageBattingScorecard()
    : PageScorecard(
        TableColumn.Names(width: 40),
        TableColumn.Names(width: 440),
        TableColumn.Notes(),
        TableColumn.KeyFigures("RUNS"),
        TableColumn.Figures("BALLS"),
        TableColumn.Figures("4s"),
        TableColumn.Figures("6s")
    )
{
    /// <summary>
    /// A captain's name gives way to the short one sooner, as " (c)" is added after the check: a
    /// name of 16 characters stays whole for another player but not for a captain.
    /// </summary>
    private const int LongestName = 17;
    private const int LongestCaptainName = 15;
    /// <summary>
    /// These indexes count the player's picture, which AddRow puts in column 0, and must follow the
    /// order of the columns given to the constructor.
    /// </summary>
    private const int NotesColumn = 2;
    private const int ScoreColumn = 3;

    public override void Refresh(MatchData matchData, TeamData teamData, bool inningsComplete)
    {
        ShowInnings(matchData, teamData, batting: teamData);
        PopulatePlayerData(teamData, matchData.GetOtherTeam(teamData), inningsComplete);
    }

    protected override void PopulatePlayerData(
        TeamData battingTeam,
        TeamData bowlingTeam,
        bool inningsComplete
    )
    {
        Table.Clear();
        FitRows(TeamData.PlayerCount, tallest: 52);
        foreach (PlayerData player in battingTeam.GetPlayersByOrderBatted(false))
        {
            string name = battingTeam.GetDatabasePlayer(player.PlayerIndex).Captain
                ? NameOf(battingTeam, player, LongestCaptainName) + " (c)"
                : NameOf(battingTeam, player, LongestName);
            // The order of the cases matters: once the dismissed, those yet to bat and a finished
            // innings are dealt with, only batters still in are left, and the one facing gets a
            // star.
            if (player.IsOut())
                MarkDuck(AddInnings(name, PlayerDatabase.GetOutReason(player, bowlingTeam)), player);
            else if (!player.Batted)
                AddRow(battingTeam, player, name).Dimmed();
            else if (inningsComplete)
                Highlight(AddInnings(name, "NOT OUT"), NotesColumn, ScoreColumn);
            else
                Highlight(
                    AddInnings(
                        player.PlayerIndex == battingTeam.PlayerIndexFacingBatsman ? name + "*" : name,
                        ""
                    ),
                    ScoreColumn
                );

            TableRow AddInnings(string batter, string dismissal) =>
                AddRow(
                    battingTeam,
                    player,
                    batter,
                    dismissal,
                    player.Score,
                    $"({player.BallsFaced})",
                    player.Fours,
                    player.Sixes
                );
        }
    }

    private static void MarkDuck(TableRow row, PlayerData player)
    {
        // Only dismissed batters come here, so a score of 0 is a duck, and the mark replaces the 0
        // that AddInnings wrote. A batter who is not out on 0 keeps the figure.
        if (player.Score != 0)
            return;
        Label score = row[ScoreColumn].WithDucks();
        score.Text = "¶";
        score.Color = player.GoldenDuck ? ScreenHUD.GoldenDuckColor : Color.White;
    }
}
