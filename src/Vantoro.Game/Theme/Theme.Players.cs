namespace Vantoro.Game;

public static partial class Theme
{
    public static Picture? HeadshotOf(int team, PlayerDatabase.Team.Player player) =>
        PlayerDatabase.Instance.GetPlayerHeadshot(team, player.PlayerIndex, player.Gender);

    /// <summary>A player's head on a square of the club's colour, for a row of a table.</summary>
    public static Panel Thumbnail(int team, PlayerDatabase.Team.Player player, float size) =>
        new Panel(ClubFill(team), new Image(HeadshotOf(team, player))).Size(size);

    public static Picture RoleIcon(Role role) =>
        role switch
        {
            Role.Batsman => Icons.Bat,
            Role.WicketKeeper => Icons.Gloves,
            Role.AllRounder => Icons.AllRounder,
            _ => Icons.Ball,
        };
}
