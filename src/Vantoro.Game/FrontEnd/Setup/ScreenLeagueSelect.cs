/*
 * Offers the two leagues as tiles and prepares the profile for a new season when one is pressed.
 * It then raises the event for that league, and SceneStructure simulates matches for the new
 * tournament and opens the hub.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Starts a new season of the men's or the women's league with the favourite club.</summary>
public sealed class ScreenLeagueSelect : FrontEndScreen
{
    public event Action? SelectVNX;
    public event Action? SelectZVNX;

    protected override Widget Build() =>
        Page(TileRow(LeagueTile(Gender.Male, "MEN'S SEASON"), LeagueTile(Gender.Female, "WOMEN'S SEASON")));

    private TileButton LeagueTile(Gender league, string name) =>
        PictureTile(
                new Image(LeagueLogo(league)).Size(560, 320),
                name,
                $"{TournamentDatabase.GetMaxMatches(league)} games, two semi-finals and the final",
                () => StartSeason(league)
            )
            .Named(LeagueName(league));

    /// <summary>
    /// The league and club must be in the profile before the event is raised, because its handler
    /// starts the simulation at once.
    /// </summary>
    private void StartSeason(Gender league)
    {
        Profile.TournamentData.Gender = league;
        Profile.TournamentData.SelectedTeamIndex = Profile.FavouriteTeamIndex;
        (league == Gender.Male ? SelectVNX : SelectZVNX)?.Invoke();
    }
}
