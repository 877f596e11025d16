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

    private void OpenFromOptions<T>(string title)
        where T : Screen => OpenScreen<T>(title, ScreenOptions_Open, ScreenTitle_Open);

    private void SetUpOptions()
    {
        WhenLoaded<ScreenTitle>(title => title.SelectOptions += ScreenOptions_Open);
        WhenLoaded<ScreenOptions>(options =>
        {
            options.SelectFavouriteTeam += ScreenOptions_SelectedFavouriteTeam;
            options.SelectNotificationOptions += () =>
                OpenFromOptions<ScreenOptionsNotifications>("NOTIFICATION SETTINGS");
            options.ViewAchievements += () => OpenFromOptions<ScreenAchievements>("ACHIEVEMENTS");
            options.ViewCredits += () => OpenFromOptions<ScreenCredits>("CREDITS");
#if DEBUG
            options.SelectDebug += () => OpenFromOptions<ScreenDebug>("DEBUG");
#endif
        });
    }
}
