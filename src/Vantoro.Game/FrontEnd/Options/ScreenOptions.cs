namespace Vantoro.Game;

/// <summary>The player's settings, in the menus and in a match. Every change is saved at once.</summary>
public sealed partial class ScreenOptions : FrontEndScreen
{
    public const string Title = "OPTIONS";

    public event Action? SelectDebug;
    public event Action? SelectBack;
    public event Action? SelectFavouriteTeam;
    public event Action? SelectNotificationOptions;
    public event Action? ViewUserStats;
    public event Action? ViewAchievements;
    public event Action? ViewCredits;

    /// <param name="showFavouriteTeam">False in a match, during which the club cannot be changed.</param>
    public void Enable(bool showFavouriteTeam)
    {
        Enable();
        favouriteTeamRow.Active = showFavouriteTeam;
    }

    public override void Enable()
    {
        base.Enable();
        AudioManager.Instance.InitVolume();
        RefreshTeamSelect();
        ShowLinks();
    }

    private static Choice<bool> Setting(Func<bool> read, Action<bool> write) =>
        SettingRow.OnOff(read, write, ApplyAndSave);

    private static void ApplyAndSave()
    {
        AudioManager.Instance.InitVolume();
        ProfileManager.Instance.Save();
    }

    private void RefreshTeamSelect()
    {
        int club = Profile.FavouriteTeamIndex;
        favouriteCrest.Picture = Theme.CrestOf(club);
        favouriteName.Text = club < 0 ? "" : Theme.NicknameOf(club);
    }
}
