using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Starts a new season of the men's or the women's league with the favourite club.</summary>
public sealed class ScreenLeagueSelect : FrontEndScreen
{
    public event Action? SelectVNX;
    public event Action? SelectZVNX;

    protected override Widget Build() =>
        Page(
            Row(
                    LeagueTile(Gender.Male, "MEN'S SEASON").Grow(),
                    LeagueTile(Gender.Female, "WOMEN'S SEASON").Grow()
                )
                .Spaced(28)
                .Pad(70, 0)
                .Height(720)
                .Grow()
        );

    private TileButton LeagueTile(Gender league, string name) =>
        Tile(
                NightFill,
                () => StartSeason(league),
                Spotlight(new Image(LeagueLogo(league)).Size(560, 320), 820).Height(500).Top().Shifted(20, 0),
                TileFoot(
                    Heading(name, 76),
                    Body($"{TournamentDatabase.GetMaxMatches(league)} games, two semi-finals and the final")
                )
            )
            .Named(LeagueName(league));

    private void StartSeason(Gender league)
    {
        Profile.TournamentData.Gender = league;
        Profile.TournamentData.SelectedTeamIndex = Profile.FavouriteTeamIndex;
        (league == Gender.Male ? SelectVNX : SelectZVNX)?.Invoke();
    }
}
