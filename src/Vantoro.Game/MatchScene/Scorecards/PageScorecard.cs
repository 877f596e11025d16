using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One card of an innings: the side's banner, the batting side's totals, and a table of players.</summary>
public abstract class PageScorecard : Flow
{
    /// <summary>The room for rows under the column titles, which holds a whole side without scrolling.</summary>
    private const float RowsHeight = 594;
    private const float RowGap = 3;
    private const float LeastRowHeight = 44;

    private readonly ClubBanner banner = new();
    private readonly Panel totals = Slab(NightFill);
    private readonly Image battingCrest = Illustration(null, 80);
    private readonly Label extras = Heading(size: 42);
    private readonly Label overs = Heading(size: 42);
    private readonly Label total = Heading(size: 88).AlignRight();
    private readonly Label allOut = Overline(Notation.AllOut, 22).Colored(Snow).AlignRight();

    protected PageScorecard(params TableColumn[] columns)
        : base(vertical: true)
    {
        Table = new Table(columns);
        totals
            .With(
                Row(
                        battingCrest,
                        Figure(extras, "EXTRAS"),
                        Figure(overs, "OVERS"),
                        Lines(allOut, total).Grow()
                    )
                    .Spaced(44)
            )
            .Pad(44, 0);
        this.Spaced(12).With(Row(banner.Grow(), totals.Width(760)).Spaced(8), Table.Grow());
    }

    protected Table Table { get; }

    /// <param name="teamData">The side whose card this is.</param>
    public abstract void Refresh(MatchData matchData, TeamData teamData, bool inningsComplete);

    /// <summary>The full name in capitals, or the short one when it has more characters than that.</summary>
    protected static string NameOf(TeamData side, PlayerData player, int longest)
    {
        string name = side.GetPlayerName(player.PlayerIndex);
        return (
            name.Length > longest ? side.GetShortPlayerName(player.PlayerIndex) : name
        ).ToUpperInvariant();
    }

    /// <summary>A lime bar and lime figures, for those in play.</summary>
    protected static void Highlight(TableRow row, params int[] columns)
    {
        row.Marked();
        foreach (int column in columns)
            row[column].Color = Lime;
    }

    protected void ShowInnings(MatchData match, TeamData shown, TeamData batting)
    {
        banner.Show(shown.TeamIndex);
        totals.Fill = ClubFill(batting.TeamIndex);
        battingCrest.Picture = shown == batting ? null : CrestOf(batting.TeamIndex);
        extras.Text = $"{batting.Extras}";
        overs.Text = Notation.OversOf(batting.ValidBallsFaced, match.MaxOversChosen);
        total.Text = Notation.Total(batting);
        allOut.Active = batting.AllOut;
    }

    /// <summary>Rows as tall as they may be, up to the tallest, with all of them in view.</summary>
    protected void FitRows(int count, float tallest) =>
        Table.RowHeight = Math.Clamp(RowsHeight / Math.Max(count, 1) - RowGap, LeastRowHeight, tallest);

    protected TableRow AddRow(TeamData side, PlayerData player, params object[] cells) =>
        Table.AddRow([
            Thumbnail(side.TeamIndex, side.GetDatabasePlayer(player.PlayerIndex), Table.RowHeight).Left(-28),
            .. cells,
        ]);

    protected abstract void PopulatePlayerData(
        TeamData battingTeam,
        TeamData bowlingTeam,
        bool inningsComplete
    );

    private static Flow Figure(Label figure, string caption) =>
        Lines(Overline(caption, 22).Colored(Snow).AlignCenter(), figure.AlignCenter());
}
