/*
 * Opens the player list in its two uses, as biographies and as the lineup editor, and the
 * biography page behind both. OpenBios and OpenLineup take an optional initialiser: the entry
 * points pass one that fills the list, while the way back from a player passes null so the list
 * keeps its state. Both uses go through the one loaded ScreenPlayerList, so a null initialiser
 * shows whatever the last one set up.
 */
namespace Vantoro.Game;

// The biographies and the lineup. Coming back from a player's page finds the list as it was left.
public sealed partial class SceneStructure
{
    public void ScreenBios_Open() => OpenBios(list => list.InitBios());

    public void ScreenBiosNoInit_Open() => OpenBios(null);

    public void ScreenPlayerList_Lineup(MatchOptions matchOptions) =>
        OpenLineup(list =>
            list.InitLineup(
                matchOptions,
                ScreenBiography_OpenFromLineup,
                quickPlay ? null : Profile.TournamentData
            )
        );

    private void ScreenBiography_OpenFromLineup(PlayerDatabase.Team.Player player) =>
        OpenBiography(player, Options.HumanTeamIndex, (int)Options.Gender, back: () => OpenLineup(null));

    private void ScreenPlayerList_Biography(PlayerDatabase.Team.Player player, int team, int gender) =>
        OpenBiography(player, team, gender, back: ScreenBiosNoInit_Open);

    /// <summary>
    /// Uses the overload without a title, so nothing sets the bar after SwitchTo has cleared it;
    /// Back is given to the list itself, once it is enabled.
    /// </summary>
    private void OpenBios(Action<ScreenPlayerList>? initialise) =>
        OpenScreen<ScreenPlayerList>(list =>
        {
            initialise?.Invoke(list);
            list.Enable();
            list.SetBackAction(ScreenTitle_OpenBackSound);
        });

    /// <summary>
    /// Adding delegates keeps their order, so the list is initialised before it is enabled. A null
    /// initialiser adds nothing and leaves just the Enable call.
    /// </summary>
    private void OpenLineup(Action<ScreenPlayerList>? initialise) =>
        OpenScreen(
            "EDIT LINEUP",
            ScreenPlayerListLineup_OnBackClicked,
            ScreenTitle_Open,
            initialise + (list => list.Enable())
        );

    private void OpenBiography(PlayerDatabase.Team.Player player, int team, int gender, Action back) =>
        OpenScreen<ScreenBiography>(
            PlayerDatabase.GetPlayerName(player),
            back,
            ScreenTitle_Open,
            page =>
            {
                page.Init(player, team, gender);
                page.Enable();
            }
        );

    private void SetUpPlayerLists()
    {
        WhenLoaded<ScreenTitle>(title => title.SelectBios += ScreenBios_Open);
        WhenLoaded<ScreenMatchOptions>(screen => screen.GoToLineup += ScreenPlayerList_Lineup);
        WhenLoaded<ScreenPlayerList>(list =>
        {
            list.GoToBiography += ScreenPlayerList_Biography;
            list.ReturnToMatchOptions += ScreenPlayerListLineup_OnBackClicked;
        });
    }
}
