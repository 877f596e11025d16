/*
 * Opens the statistics, trophy, daily challenge and account screens, and connects the events that
 * lead between them. SetUpCareer registers a callback for each screen through WhenLoaded, and the
 * events attached there call the Open methods. Those methods also give the navigation bar its
 * title and the targets of its back and home buttons.
 */
namespace Vantoro.Game;

// The records, the daily challenge, the streak and the account.
public sealed partial class SceneStructure
{
    public void ScreenUserStats_Open() =>
        OpenScreen<ScreenUserStats>("USER STATS", ScreenTitle_OpenBackSound);

    public void SelectTrophies()
    {
        OpenScreen<ScreenAchievements>("TROPHIES", ScreenTitle_OpenBackSound);
        // The trophies stop being new once their screen has been opened. With none waiting there
        // is nothing to clear, so the profile is not saved.
        if (Profile.newTrophies.Count == 0)
            return;
        Profile.newTrophies.Clear();
        ProfileManager.Instance.Save();
    }

    /// <summary>
    /// No title is given because the screen's panel events set the bar, as SetUpDailyChallenge
    /// arranges.
    /// </summary>
    public void ScreenDailyChallenge_Open() => OpenScreen<ScreenDailyChallenge>();

    public void ConsecutiveDays_Open() =>
        ScreenPopups.Instance.QueuePopUpInfoCustom(
            (window, anchor) => new ScreenConsecutiveDays().Init(window, Profile.consecutiveDays!, anchor),
            () => GetLoadedScreen<ScreenTitle>()?.CheckCTA(),
            "DONE"
        );

    public void ScreenAccount_Open() => OpenScreen<ScreenAccount>("VELMORA ID", ScreenTitle_OpenBackSound);

    /// <summary>
    /// Back returns to the account screen that led here, while home goes to the title.
    /// </summary>
    public void ScreenRegisterIdentity_Open() =>
        OpenScreen<ScreenRegisterIdentity>("CREATE VELMORA ID", ScreenAccount_Open, ScreenTitle_Open);

    public void ScreenResetPassword_Open() =>
        OpenScreen<ScreenResetPassword>("RESET PASSWORD", ScreenAccount_Open, ScreenTitle_Open);

    /// <summary>The game's own form, which no button leads to.</summary>
    public void SelectRegister() => OpenScreen<ScreenRegister>("REGISTER", ScreenTitle_OpenBackSound);

    private void ScreenRegister_Register()
    {
        ProfileManager.Instance.Save();
        ScreenTitle_Open();
    }

    private void SetUpCareer()
    {
        WhenLoaded<ScreenTitle>(title =>
        {
            title.SelectStats += ScreenUserStats_Open;
            title.SelectTrophies += SelectTrophies;
            title.SelectChallenge += ScreenDailyChallenge_Open;
            // The title's SelectRegister event opens the account screen, not the form that this
            // class's method of the same name opens.
            title.SelectRegister += ScreenAccount_Open;
        });
        WhenLoaded<ScreenDailyChallenge>(SetUpDailyChallenge);
        WhenLoaded<ScreenAccount>(account =>
        {
            account.GoToSignUp += ScreenRegisterIdentity_Open;
            account.GoToResetPassword += ScreenResetPassword_Open;
        });
        WhenLoaded<ScreenRegisterIdentity>(form => form.GoToAccount += ScreenAccount_Open);
        WhenLoaded<ScreenRegister>(form => form.Register += ScreenRegister_Register);
    }

    private void SetUpDailyChallenge(ScreenDailyChallenge screen)
    {
        screen.onOpenPanelMain += () =>
            ScreenNavBar.SetControls("DAILY CHALLENGES", ScreenTitle_OpenBackSound);
        // This panel lies inside the challenge screen, so back returns to its home panel and only
        // home leaves for the title. From the main panel, back itself leads to the title.
        screen.onOpenPanelAchievements += () =>
            ScreenNavBar.SetControls("ACHIEVEMENTS", ShowHome, ScreenTitle_Open);
        screen.onOpenPanelMoments += () => ScreenNavBar.SetControls("MOMENTS", ShowHome, ScreenTitle_Open);
        screen.OnPlayMomentEvent += PlayEvent;

        void ShowHome() => screen.SetPanelState(ScreenDailyChallenge.PanelState.Home);
    }
}
