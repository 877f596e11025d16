namespace Vantoro.Game;

// The season's hub and the lists behind it.
public sealed partial class SceneStructure
{
    public void ScreenTournamentHome_Open(Action? backAction, Action? homeAction)
    {
        PlayStartSound();
        OpenScreen<ScreenTournamentHome>(HubHeader(), backAction, homeAction);
    }

    public void ScreenTournamentHome_OpenBackSound()
    {
        PlayBackSound();
        OpenScreen<ScreenTournamentHome>("TOURNAMENT", ScreenTitle_OpenBackSound, ScreenTitle_Open);
    }

    private string HubHeader()
    {
        string header = $"{Theme.LeagueName(GenderSelected)} TOURNAMENT";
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

    private void OpenGameList(string title, ScreenTournamentFixture.Display display) =>
        OpenFromHub<ScreenTournamentFixture>(title, list => list.Enable(display));

    private void SetUpSeason() =>
        WhenLoaded<ScreenTournamentHome>(hub =>
        {
            hub.SelectedPlay += ScreenTournamentHome_SelectedPlayMatch;
            hub.SelectedResults += () => OpenGameList("RESULTS", ScreenTournamentFixture.Display.Results);
            hub.SelectedFixture += () => OpenGameList("FIXTURE", ScreenTournamentFixture.Display.Fixture);
            hub.SelectedLadder += () => OpenFromHub<ScreenTournamentLadder>("LADDER");
        });
}
