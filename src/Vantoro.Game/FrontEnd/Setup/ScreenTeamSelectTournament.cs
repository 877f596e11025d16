/*
 * Lets the player pick a club and stores it according to the mode given to Enable: as the
 * favourite, or as the team for a tournament in the current league. SelectTeam writes to the
 * profile but does not save it, and SelectionMade then hands control to SceneStructure.
 */
namespace Vantoro.Game;

/// <summary>Picks the favourite club or, in its other mode, the club to play a new tournament with.</summary>
public sealed class ScreenTeamSelectTournament : FrontEndScreen
{
    public const string FavouriteTitle = "SELECT YOUR FAVOURITE CLUB";

    private bool selectingFavouriteTeam;

    public event Action? SelectionMade;

    /// <summary>
    /// Falls back to the men's league when there is no front end to ask.
    /// </summary>
    private static Gender League => FrontEnd?.GenderSelected ?? Gender.Male;

    public void Enable(bool selectingFavouriteTeam, bool allowBack)
    {
        this.selectingFavouriteTeam = selectingFavouriteTeam;
        Enable();
        string title = selectingFavouriteTeam ? FavouriteTitle : $"{Theme.LeagueName(League)} TOURNAMENT";
        DressNavBar(title, back: allowBack, home: !selectingFavouriteTeam);
        // The favourite is still open here, so no club's background is shown; SceneStructure puts
        // the club's own back on leaving.
        if (selectingFavouriteTeam)
            ScreenManager.Instance.ScreenBackground.SetGenericBackground();
    }

    public void SelectTeam(int selectedTeamIndex)
    {
        if (selectingFavouriteTeam)
        {
            Profile.FavouriteTeamIndex = selectedTeamIndex;
            NotificationManager.Instance.ScheduleMatchReminders();
            return;
        }
        Profile.TournamentData.Gender = League;
        Profile.TournamentData.SelectedTeamIndex = selectedTeamIndex;
    }

    protected override Widget Build() => Theme.Page(new ClubGrid(ButtonTeam_OnClick));

    private void ButtonTeam_OnClick(int team)
    {
        SelectTeam(team);
        SelectionMade?.Invoke();
    }
}
