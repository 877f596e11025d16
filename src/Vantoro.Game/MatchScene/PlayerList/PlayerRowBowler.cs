/*
 * Makes one table line for a bowler, with a BOWL button or the reason why there is none. CanBowl
 * settles both, and its answer is kept in IsAvailable. GetSortIndex orders the players before the
 * rows are made. The cells must follow the order of Columns, fatigue included.
 */
namespace Vantoro.Game;

/// <summary>A bowler to bring on, or the reason why not.</summary>
public sealed class PlayerRowBowler : PlayerRowBase
{
    /// <summary>
    /// Lies between the real bowling orders and those who cannot bowl: orders of 3 and 0 and an
    /// ineligible player sort as 3, 5000 and 10000.
    /// </summary>
    private const int NoPreferenceSortIndex = 5000;
    private const int CannotBowlSortIndex = 10000;

    public PlayerRowBowler(
        Table table,
        MatchData match,
        TeamData team,
        PlayerData player,
        TournamentData? tournament,
        Action<PlayerData> onBowl
    )
        : base(team.TeamIndex, team.GetDatabasePlayer(player.PlayerIndex))
    {
        IsAvailable = CanBowl(match, team, player, out string reason);
        Widget choice = IsAvailable
            ? RowButton("BOWL", () => onBowl(player))
            : Theme.Body(reason, 24).AlignRight().Margin(right: -20);
        string overs = $"{Notation.Overs(player.BallsDelivered)} / {match.GetMaxOversPerBowler()}.0";
        AddTo(
            table,
            NameOf(Player),
            [
                BowlingRating,
                BowlingTypeIcon(),
                overs,
                "",
                .. FatigueCell(tournament?.GetPlayerBowlingFatigue(Player)),
                choice,
            ]
        );
        // The type of the widget tells which branch was taken above, so the cast holds as long as
        // the other branch makes a Label.
        if (choice is TextButton button)
            Offer(button);
        else
            SetUnavailable((Label)choice);
    }

    public bool IsAvailable { get; }

    public static TableColumn[] Columns(TournamentData? tournament) =>
        [
            .. NameColumns,
            TableColumn.KeyFigures("RATING", 90),
            TableColumn.Notes(width: 36),
            TableColumn.Figures("OVERS", 130),
            TableColumn.Notes(width: 16),
            .. FatigueColumn(tournament),
            TableColumn.Notes(),
        ];

    public static bool CanBowl(MatchData match, TeamData team, PlayerData player, out string cantBowlReason)
    {
        // The first test that holds gives the reason, so a keeper with no bowling type reads "Not
        // a Bowler". The last text is what remains when no other reason fits.
        cantBowlReason =
            match.IsEligibleBowler(team, player) ? ""
            : team.GetDatabasePlayer(player.PlayerIndex).BowlingType == BowlingType.None ? "Not a Bowler"
            : player.PlayerIndex == team.PlayerIndexKeeper ? "Wicket Keeper can't bowl"
            : player.GetOversBowled() >= match.GetMaxOversPerBowler() ? "Bowled max overs"
            : "Can't bowl consecutive overs";
        return cantBowlReason == "";
    }

    /// <summary>The last over's bowler, then those who may bowl in their order, then the rest.</summary>
    public static int GetSortIndex(MatchData match, TeamData team, PlayerData player)
    {
        // Comes before the eligibility test, so this bowler leads the list even when barred from
        // the next over. No one else gets 0, as an order of 0 becomes 5000 below.
        if (player.LastOverBowled == match.GetOverIndex())
            return 0;
        if (!match.IsEligibleBowler(team, player))
            return CannotBowlSortIndex;
        int order = team.GetDatabasePlayer(player.PlayerIndex).BowlingOrder;
        return order == 0 ? NoPreferenceSortIndex : order;
    }
}
