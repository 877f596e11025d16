namespace Vantoro.Game;

// The options and the pages behind them.
public sealed partial class SceneStructure
{
    public void ScreenOptions_Open() =>
        OpenScreen<ScreenOptions>(
            ScreenOptions.Title,
            ScreenTitle_OpenBackSound,
            customEnable: screen => screen.Enable(showFavouriteTeam: true)
        );

    public void ScreenOptions_SelectedNotifications() =>
        OpenFromOptions<ScreenOptionsNotifications>("NOTIFICATION SETTINGS");

    public void ScreenOptions_SelectedAchievements() => OpenFromOptions<ScreenAchievements>("ACHIEVEMENTS");

    public void SelectCredits() => OpenFromOptions<ScreenCredits>("CREDITS");

#if DEBUG
    public void ScreenDebug_Open() => OpenFromOptions<ScreenDebug>("DEBUG");
#endif

    private void OpenFromOptions<T>(string title)
        where T : Screen => OpenScreen<T>(title, ScreenOptions_Open, ScreenTitle_Open);

    private void SetUpOptions()
    {
        WhenLoaded<ScreenTitle>(title => title.SelectOptions += ScreenOptions_Open);
        WhenLoaded<ScreenOptions>(options =>
        {
            options.SelectFavouriteTeam += ScreenOptions_SelectedFavouriteTeam;
            options.SelectNotificationOptions += ScreenOptions_SelectedNotifications;
            options.ViewAchievements += ScreenOptions_SelectedAchievements;
            options.ViewCredits += SelectCredits;
#if DEBUG
            options.SelectDebug += ScreenDebug_Open;
#endif
        });
        WhenLoaded<ScreenCredits>(screen => screen.SelectBack += ScreenTitle_OpenBackSound);
    }
}
