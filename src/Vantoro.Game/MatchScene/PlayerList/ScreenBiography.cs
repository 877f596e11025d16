/*
 * Fills the biography page for one player. Init can be called again for another player, as it
 * overwrites every text, picture and colour that depends on one. The address it works out is kept
 * for the profile button.
 */
namespace Vantoro.Game;

/// <summary>One player's page.</summary>
public sealed partial class ScreenBiography : Screen
{
    private string? profileAddress;

    /// <summary>
    /// GetRole wants a player, so the role is wrapped in a blank one; a value outside the enum
    /// gives "n/a".
    /// </summary>
    public static string RoleReadable(Role role) =>
        Enum.IsDefined(role) ? PlayerDatabase.GetRole(new() { Role = role }) : "n/a";

    /// <summary>The table's entry as a web address, or null when the player has no page.</summary>
    public static string? ProfileAddress(string? profile)
    {
        if (string.IsNullOrEmpty(profile) || profile == "na")
            return null;
        // An entry that cannot be opened as it stands is tried with a scheme in front; Init tests
        // the result again before it shows the button.
        return Links.CanOpen(profile) ? profile : "http://" + profile;
    }

    public void Init(PlayerDatabase.Team.Player player, int teamIndex, int genderIndex)
    {
        profileAddress = ProfileAddress(player.Profile);
        profileButton.Active = Links.CanOpen(profileAddress);
        poster.Show(teamIndex, player);
        foreach (Panel plate in plates)
            plate.Fill = Theme.ClubFill(teamIndex);
        teamLogo.Picture = Theme.CrestOf(teamIndex);
        clubText.Text = $"{PlayerDatabase.TeamNames[teamIndex]}  ·  {Theme.LeagueName((Gender)genderIndex)}";
        nameText.Text = PlayerDatabase.GetPlayerName(player);
        roleText.Text = RoleReadable(player.Role);
        // A height of 0 counts as unknown and reads "n/a"; 183 reads "183cm".
        heightText.Text = player.Height < 1 ? "n/a" : $"{player.Height}cm";
        (batText.Text, bowlText.Text) = ($"{player.BattingHand}", $"{player.BowlingHand}");
        descriptionText.Text = player.BioDescription;
    }

    private void ButtonProfile_OnClick() => Links.Open(profileAddress);
}
