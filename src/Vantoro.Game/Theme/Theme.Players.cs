namespace Vantoro.Game;

public static partial class Theme
{
    public static Picture? HeadshotOf(int team, PlayerDatabase.Team.Player player) =>
        PlayerDatabase.Instance.GetPlayerHeadshot(team, player.PlayerIndex, player.Gender);

    /// <summary>A player's head on a square of the club's colour, for a row of a table.</summary>
    public static Panel Thumbnail(int team, PlayerDatabase.Team.Player player, float size) =>
        new Panel(ClubFill(team), new Image(HeadshotOf(team, player))).Size(size);

    // A name that must shrink further than this to fit says less instead, so that it still reads as a heading.
    private const float NameShrinksTo = 0.6f;

    /// <summary>
    /// Puts a player's short name in a label, in capitals, after what comes before it. Where the slot is too narrow
    /// for it at the least size, or at well under its own size for a name set large, a double-barrelled surname keeps
    /// only the initial of its second half, and then the initial of the first name goes too.
    /// </summary>
    public static Label ShowShortName(this Label label, TeamData side, int slot, string before = "")
    {
        PlayerDatabase.Team.Player player = side.GetDatabasePlayer(slot);
        string surname = player.Surname.ToUpperInvariant();
        string initial = player.Name is [char first, ..] ? $"{char.ToUpperInvariant(first)}. " : "";
        int hyphen = surname.IndexOf('-');
        string cut =
            hyphen > 0 && hyphen < surname.Length - 1
                ? $"{surname[..(hyphen + 1)]}{surname[hyphen + 1]}."
                : "";
        label.Text = before + PlayerDatabase.GetShortPlayerName(player).ToUpperInvariant();
        label.ShorterForms =
            cut.Length > 0 ? [before + initial + cut, before + cut]
            : initial.Length > 0 ? [before + surname]
            : [];
        label.LeastSize = MathF.Max(LeastTextSize, label.Style.Size * NameShrinksTo);
        return label;
    }

    public static Picture RoleIcon(Role role) =>
        role switch
        {
            Role.Batsman => Icons.Bat,
            Role.WicketKeeper => Icons.Gloves,
            Role.AllRounder => Icons.AllRounder,
            _ => Icons.Ball,
        };
}
