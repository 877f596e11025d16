/*
 * Makes one table line for a batter: either with a BAT button that the whole line stands in for,
 * or greyed with a status in its place. Players are sorted by GetSortIndex before their rows are
 * made. The cells given to AddTo must keep the order of Columns, where the fatigue column comes
 * and goes with the tournament. When a pair of openers is being picked, ShowOpener restyles the
 * row after each press.
 */
namespace Vantoro.Game;

/// <summary>A batter to send in, or the reason why not.</summary>
public sealed class PlayerRowBatter : PlayerRowBase
{
    /// <summary>
    /// Sorts those who are out below every batting order under 10000.
    /// </summary>
    private const int OutSortIndex = 10000;

    private readonly TextButton batButton;
    /// <summary>
    /// Read anew each frame by the check given to Offer, so a picked opener stays lit once the
    /// pointer has left.
    /// </summary>
    private bool isChosen;

    public PlayerRowBatter(
        Table table,
        MatchData match,
        TeamData team,
        PlayerData player,
        bool isAvailable,
        TournamentData? tournament,
        Action<PlayerRowBatter> onBat
    )
        : base(team.TeamIndex, team.GetDatabasePlayer(player.PlayerIndex))
    {
        (PlayerData, IsAvailable) = (player, isAvailable);
        batButton = RowButton("BAT", () => onBat(this));
        Label status = Theme
            .Body(StatusOf(match, team, player), 26)
            .Colored(Theme.Quiet)
            .AlignRight()
            .Set(label => label.Wraps = false);
        // Must come before Offer and SetUnavailable, as both work on the Row that this sets.
        AddTo(
            table,
            NameOf(Player),
            [
                Player.BattingRating,
                "",
                .. FatigueCell(tournament?.GetPlayerBattingFatigue(Player)),
                isAvailable ? Theme.Row(status.Grow(), batButton) : status,
            ]
        );
        if (isAvailable)
            Offer(batButton, () => isChosen);
        else
            SetUnavailable(status);
    }

    public PlayerData PlayerData { get; }
    public bool IsAvailable { get; }

    public static TableColumn[] Columns(TournamentData? tournament) =>
        [
            .. NameColumns,
            TableColumn.KeyFigures("RATING", 90),
            TableColumn.Notes(width: 16),
            .. FatigueColumn(tournament),
            TableColumn.Notes(),
        ];

    /// <summary>
    /// In a super over only OutInSuperOver counts, so a batter dismissed in the main innings still
    /// sorts by batting order.
    /// </summary>
    public static int GetSortIndex(MatchData match, TeamData team, PlayerData player) =>
        (match.SuperOver ? player.OutInSuperOver : player.IsOut())
            ? OutSortIndex
            : team.GetDatabasePlayer(player.PlayerIndex).BattingOrder;

    /// <param name="place">The end that the batter will open at, or none.</param>
    public void ShowOpener(string? place, bool pairIsComplete)
    {
        ShowChosen(isChosen = place is not null);
        batButton.Text = place ?? "BAT";
        batButton.Width = isChosen ? 220 : 136;
        // Once the pair is complete the other rows go dead, but the two picked ones can still be
        // pressed to give up their place.
        batButton.Interactable = Row.CatchesPointer = isChosen || !pairIsComplete;
    }

    // The main innings' dismissals have no bearing on a super over.
    private static string StatusOf(MatchData match, TeamData team, PlayerData player)
    {
        if (match.SuperOver ? player.OutInSuperOver : player.IsOut())
            return match.SuperOver
                ? "Out in a super over"
                : PlayerDatabase.GetOutReason(player, match.GetOtherTeam(team));
        return team.IsBatsmanAtCrease(player.PlayerIndex) ? "At the crease" : "";
    }
}
