/*
 * Lists the batting side's players with their runs and balls under a club banner. BuildContent
 * puts the banner and table together, and Refresh fills them from the match. AddRow gives a player
 * one of three forms: out, at the crease, or neither, which leaves a dimmed name without figures.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The side now batting, in the order of its lineup.</summary>
public sealed class ScreenBattingScoreCard() : ScreenMatchPage("BATTING", hasBack: false)
{
    private readonly ClubBanner banner = new();
    private readonly Table table = new(
        TableColumn.Names(width: 40),
        TableColumn.Names(width: 560),
        TableColumn.Notes(),
        TableColumn.KeyFigures("RUNS"),
        TableColumn.Figures("BALLS")
    );

    protected override Widget BuildContent() => Column(banner, table.Grow()).Spaced(8);

    protected override void Refresh()
    {
        TeamData side = Match.BattingTeam;
        // The overs are worked out from the other side's valid deliveries, while the score and
        // extras are the batting side's own.
        banner.Show(
            side.TeamIndex,
            $"EXTRAS {side.Extras}   ·   OVERS {Notation.Overs(Match.BowlingTeam.ValidBallsDelivered)}",
            Notation.Score(side.Wickets, side.Score)
        );
        // Refresh adds a row for each player, so rows left from an earlier one would be doubled.
        table.Clear();
        foreach (PlayerData player in side.Players)
            AddRow(side, player);
    }

    private void AddRow(TeamData side, PlayerData player)
    {
        int slot = player.PlayerIndex;
        Widget head = Head(side, slot, table);
        string name = side.GetPlayerName(slot) + (side.GetDatabasePlayer(slot).Captain ? " (c)" : "");
        if (player.IsOut())
        {
            string bowler = Match.BowlingTeam.GetPlayerName(player.PlayerIndexOutBowledBy);
            table.AddRow(
                head,
                name,
                $"{(player.OutLBW ? "lbw" : "b")} {bowler}",
                player.Score,
                player.BallsFaced
            );
        }
        else if (side.IsBatsmanAtCrease(slot))
        {
            bool isOver = Match.EndOfInnings;
            // The star marks the batter on strike while the innings lasts; once it is over, NOT
            // OUT stands in the notes instead.
            string star = !isOver && slot == side.PlayerIndexFacingBatsman ? "*" : "";
            table.AddRow(head, name + star, isOver ? "NOT OUT" : "", player.Score, player.BallsFaced);
        }
        else
            table.AddRow(head, name).Dimmed();
    }
}
