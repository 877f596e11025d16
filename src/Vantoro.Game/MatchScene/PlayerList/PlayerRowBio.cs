/*
 * Shows a player's full name, role and a MORE button that a press anywhere on the row sets off;
 * AddTo must run before Offer, which needs the Row.
 */
namespace Vantoro.Game;

/// <summary>A player whose biography can be opened.</summary>
public sealed class PlayerRowBio : PlayerRowBase
{
    public PlayerRowBio(Table table, int teamIndex, PlayerDatabase.Team.Player player, Action onMore)
        : base(teamIndex, player)
    {
        TextButton more = RowButton("MORE", onMore);
        AddTo(
            table,
            PlayerDatabase.GetPlayerName(player),
            Theme.Icon(Theme.RoleIcon(player.Role), 36),
            PlayerDatabase.GetRole(player),
            more
        );
        Offer(more);
    }

    /// <summary>
    /// Takes just the picture column from NameColumns, as the name column here has no fixed width.
    /// </summary>
    public static TableColumn[] Columns =>
        [
            NameColumns[0],
            TableColumn.Names("PLAYER"),
            TableColumn.Notes(width: 40),
            TableColumn.Notes("ROLE", 280),
            TableColumn.Notes(width: 136),
        ];
}
