/*
 * Opens the title, the favourite club picker and the customising screen. The picker can be reached
 * from the title or from the options, so each route records itself in favouriteTeamOrigin before
 * opening it, and the way out reads that field to return to the right place. Making a choice and
 * pressing Back leave by the same method.
 */
namespace Vantoro.Game;

// The title, the favourite club and customising.
public sealed partial class SceneStructure
{
    /// <summary>
    /// Starts as TileScreen, the enum's zero value. The forced choice at the start of the scene
    /// sets no origin and so ends at the title.
    /// </summary>
    private FavouriteTeamOrigin favouriteTeamOrigin;

    private enum FavouriteTeamOrigin
    {
        TileScreen,
        Options,
    }

    public void ScreenTitle_Open()
    {
        OpenScreen<ScreenTitle>();
        if (Profile.ShouldShowConsecutiveDays())
            ConsecutiveDays_Open();
    }

    public void ScreenTitle_OpenBackSound()
    {
        PlayBackSound();
        ScreenTitle_Open();
    }

    public void SelectFavouriteTeam()
    {
        favouriteTeamOrigin = FavouriteTeamOrigin.TileScreen;
        ScreenFavouriteTeam_Open(allowBack: true);
    }

    public void ScreenOptions_SelectedFavouriteTeam()
    {
        favouriteTeamOrigin = FavouriteTeamOrigin.Options;
        ScreenFavouriteTeam_Open(allowBack: true);
    }

    /// <summary>
    /// With allowBack false the bar gets no Back action, so choosing a club is the way on.
    /// </summary>
    public void ScreenFavouriteTeam_Open(bool allowBack) =>
        OpenScreen<ScreenTeamSelectTournament>(
            ScreenTeamSelectTournament.FavouriteTitle,
            allowBack ? ScreenFavouriteTeam_OnBackClicked : null,
            customEnable: screen => screen.Enable(selectingFavouriteTeam: true, allowBack)
        );

    /// <summary>
    /// The picker puts up a generic background, so the club's own is loaded and set again before
    /// leaving. The profile is saved even if Back was pressed without a choice.
    /// </summary>
    public void ScreenFavouriteTeam_OnBackClicked()
    {
        PlayBackSound();
        ScreenManager.Instance.ScreenBackground.LoadNewTeamBackground();
        ScreenManager.Instance.ScreenBackground.SetTeamBackground();
        ProfileManager.Instance.Save();
        if (favouriteTeamOrigin == FavouriteTeamOrigin.Options)
            ScreenOptions_Open();
        else
            ScreenTitle_Open();
    }

    /// <summary>
    /// The picker stores the new index before it raises this event, so both the background and the
    /// analytics use the new club.
    /// </summary>
    public void ScreenTeamSelectTournament_SelectionMade()
    {
        ScreenFavouriteTeam_OnBackClicked();
        Analytics.SetCustomDimension(1, PlayerDatabase.TeamNames[Profile.FavouriteTeamIndex]);
    }

    public void ScreenCustomise_Open() =>
        OpenScreen<ScreenCustomisation>("CUSTOMISE", ScreenTitle_OpenBackSound);

    private void SetUpTitle()
    {
        WhenLoaded<ScreenTitle>(title =>
        {
            title.SelectQuickPlay += SelectQuickPlay;

            title.SelectFavouriteTeam += SelectFavouriteTeam;
            title.SelectCustomise += ScreenCustomise_Open;
        });
        WhenLoaded<ScreenTeamSelectTournament>(screen =>
            screen.SelectionMade += ScreenTeamSelectTournament_SelectionMade
        );
    }
}
