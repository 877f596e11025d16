/*
 * Leads the player from the title into a season: straight to the hub if one is in progress,
 * otherwise through the choice of league. GenderSelected carries the league from there on and must
 * be set before the hub opens, because HubHeader reads it to build the title. The results, fixture
 * and ladder screens open from the hub and share one way back to it. SetUpSeason ties the screens'
 * events to these methods.
 */
namespace Vantoro.Game;

// The way into a season, its hub and the lists behind it.
public sealed partial class SceneStructure
{
    public void SelectTournament()
    {
        Profile.CurrentMatchType = MatchType.Tournament;
        if (!Profile.TournamentData.InProgress)
        {
            ScreenLeagueSelect_Open();
            return;
        }
        // The saved season decides the league here, since the league screen that would otherwise
        // set it is skipped.
        GenderSelected = Profile.TournamentData.Gender;
        ScreenTournamentHome_Open(ScreenTitle_Open, null);
    }

    public void ScreenLeagueSelect_Open() =>
        OpenScreen<ScreenLeagueSelect>("SELECT A TOURNAMENT", ScreenTitle_OpenBackSound);

    public void ScreenTournamentHome_Open(Action? backAction, Action? homeAction)
    {
        PlayStartSound();
        OpenScreen<ScreenTournamentHome>(HubHeader(), backAction, homeAction);
    }

    /// <summary>
    /// Coming back from a list shows the plain title \"TOURNAMENT\" and resets Back and Home to the
    /// title screen, whatever actions the hub was first opened with.
    /// </summary>
    public void ScreenTournamentHome_OpenBackSound()
    {
        PlayBackSound();
        OpenScreen<ScreenTournamentHome>("TOURNAMENT", ScreenTitle_OpenBackSound, ScreenTitle_Open);
    }

    public void ScreenTournamentHome_SelectedResults() =>
        OpenGameList("RESULTS", ScreenTournamentFixture.Display.Results);

    public void ScreenTournamentHome_SelectedFixture() =>
        OpenGameList("FIXTURE", ScreenTournamentFixture.Display.Fixture);

    public void ScreenTournamentHome_SelectedLadder() => OpenFromHub<ScreenTournamentLadder>("LADDER");

    /// <summary>
    /// ScreenLeagueSelect has already written the league and club to the profile when this runs, so
    /// the simulation works on the new season's data. It finishes before the hub is opened.
    /// </summary>
    private void ScreenLeagueSelect_SelectComplete(Gender league)
    {
        GenderSelected = league;
        Profile.SimulateMatchesForNewTournament();
        ScreenTournamentHome_Open(ScreenLeagueSelect_Open, ScreenTitle_Open);
    }

    private string HubHeader()
    {
        string header = $"{Theme.LeagueName(GenderSelected)} TOURNAMENT";
        // Without match data no game is under way and the league's name is enough. Otherwise the
        // current game's name is added; if that match is not found, the null name is written as
        // nothing.
        if (Profile.TournamentData.MatchData == null)
            return header;
        string dash = GenderSelected == Gender.Male ? " - " : "  - ";
        string? game = TournamentDatabase
            .GetCurrentMatch(GenderSelected, Profile.TournamentData.CurrentMatch)
            ?.Name;
        return $"{header}{dash}{game} IN PROGRESS";
    }

    private void OpenFromHub<T>(string title, Action<T>? customEnable = null)
        where T : Screen =>
        OpenScreen(title, ScreenTournamentHome_OpenBackSound, ScreenTitle_Open, customEnable);

    /// <summary>
    /// The display has to reach the list through its own Enable, which replaces the plain one that
    /// SwitchTo would call.
    /// </summary>
    private void OpenGameList(string title, ScreenTournamentFixture.Display display) =>
        OpenFromHub<ScreenTournamentFixture>(title, list => list.Enable(display));

    private void SetUpSeason()
    {
        WhenLoaded<ScreenTitle>(title => title.SelectTournament += SelectTournament);
        WhenLoaded<ScreenLeagueSelect>(screen =>
        {
            screen.SelectVNX += () => ScreenLeagueSelect_SelectComplete(Gender.Male);
            screen.SelectZVNX += () => ScreenLeagueSelect_SelectComplete(Gender.Female);
        });
        WhenLoaded<ScreenTournamentHome>(hub =>
        {
            hub.SelectedPlay += ScreenTournamentHome_SelectedPlayMatch;
            hub.SelectedResults += ScreenTournamentHome_SelectedResults;
            hub.SelectedFixture += ScreenTournamentHome_SelectedFixture;
            hub.SelectedLadder += ScreenTournamentHome_SelectedLadder;
        });
    }
}
