/*
 * Keeps the home screen in step with the profile and the login state, and turns presses into
 * events or confirmation questions. Load may offer an account after a win, Enable refreshes the
 * widgets that Build made, and ScreenUpdate watches for the back key. A confirmed delete runs on
 * into ResetScreen, which saves and calls ConfigureTiles again. Moving to another screen is left
 * to the subscribers of the Select events.
 */
namespace Vantoro.Game;

/// <summary>The home screen: a tile for each way to play, showing any saved match, and the way to all else.</summary>
public sealed partial class ScreenTitle : FrontEndScreen
{
    private const string kRegister = "REGISTER";
    private const string kAccount = "ACCOUNT";
    private const float DeleteQuestionSpeed = 1.5f;

    /// <summary>
    /// True from the back press until the question is declined, so that further presses don't queue
    /// a second popup. Confirming leaves it set.
    /// </summary>
    private bool askToExit;

    /// <summary>Over the artwork of the right-hand tile: under the club's crest, above the tile's caption.</summary>
    public override NoticePlace? NoticeSpot => new(new Vector2(0.5f), new Vector2(600, 12));

    public event Action? SelectQuickPlay;
    public event Action? SelectTournament;
    public event Action? SelectChallenge;
    public event Action? SelectRegister;
    public event Action? SelectOptions;
    public event Action? SelectFavouriteTeam;
    public event Action? SelectBios;
    public event Action? SelectTrophies;
    public event Action? SelectCustomise;
    public event Action? SelectStats;

    /// <summary>
    /// Asked afresh at each use, but the widgets show the answer from the last Enable.
    /// </summary>
    private static bool IsLoggedIn => SocialManager.Instance.IsIdentitySessionValid();
    private static string StudioAddress => GlobalDefsManager.Instance.commonDefs.studioLink_URL;

    public override void Enable()
    {
        base.Enable();
        // Enable runs on each return to this screen, so the check avoids scheduling the same
        // reminders again.
        if (!NotificationManager.Instance.HasScheduledReminders)
            NotificationManager.Instance.ScheduleMatchReminders();
        ConfigureTiles();
        ScreenManager.Instance.ScreenBackground.SetTeamBackground();
        CheckCTA();
        favoriteTeamLogo.Picture = Theme.CrestOf(Theme.FavouriteClub);
        favoriteTeamName.Text = PlayerDatabase.TeamNames[Theme.FavouriteClub];
        register.Text = IsLoggedIn ? kAccount : kRegister;
        challengeBackground.Alpha = IsLoggedIn ? 1 : 0.5f;
        challengeLock.Active = !IsLoggedIn;
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        if (!Input.BackPressed || askToExit)
            return;
        askToExit = true;
        ScreenPopups.Instance.QueuePopUpConfirm(
            " EXIT GAME?",
            World.Instance.RequestQuit,
            () => askToExit = false
        );
    }

    /// <summary>Marks the buttons behind which something new is waiting.</summary>
    public void CheckCTA()
    {
        ctaTrophies.Active = Profile.newTrophies.Count > 0;
        ctaCustomise.Active = Profile.newCosmetics.Count > 0;
    }

    /// <summary>Saves and redraws the tiles behind a fade.</summary>
    public void ResetScreen()
    {
        // The save and the redraw wait until the screen is black, so the player doesn't see the
        // tiles change.
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(ScreenManager.Instance.FadeToBlack());
            ProfileManager.Instance.Save();
            yield return Wait.Frame;
            ConfigureTiles();
            ScreenManager.Instance.FadeUp();
        }
    }

    protected override void Load()
    {
        base.Load();
        Cookies cookies = Profile.sessionCookies;
        // The defaults make this false before any match is recorded. One completed match that was
        // also the last and was won gives true; if the last match was left unfinished, it is false
        // despite earlier wins.
        bool hasJustWon =
            cookies.GetCookie(CookiesKeys.matchesCompleted, 0) > 0
            && cookies.GetCookie(CookiesKeys.matchCompletedLast, false)
            && cookies.GetCookie(CookiesKeys.matchWonLast, false);
        if (IsLoggedIn || cookies.HasCookie(CookiesKeys.identityOffer) || !hasJustWon)
            return;
        // Set before the popup is queued, so the offer isn't repeated while this cookie exists,
        // whatever the answer.
        cookies.SetCookie(CookiesKeys.identityOffer, true);
        OfferAccount(
            "VELMORA ID",
            "You haven't registered an account yet. Would you like to register Now?\nOnce you register, you will get access to daily challenges"
        );
    }

    private void ConfigureTiles()
    {
        TournamentData season = Profile.TournamentData;
        // The pattern is false for a null MatchData as well as for a finished match, so the tile
        // can be given null as its match.
        quickPlay.Configure(
            Profile.MatchData is { InProgress: true },
            Profile.MatchData,
            null,
            inTournament: false
        );
        tournament.Configure(
            season.InProgress,
            season.MatchData,
            TournamentDatabase.GetCurrentMatch(season.Gender, season.CurrentMatch),
            inTournament: true
        );
    }

    private void ButtonChallenge_OnClick()
    {
        // The tile can be pressed while locked, and then leads to registration instead.
        if (IsLoggedIn)
            SelectChallenge?.Invoke();
        else
            OfferAccount("VELMORA ID REQUIRED", "Challenge Mode requires a Velmora ID. Register Now?");
    }

    private void ButtonRegister_OnClick() => SelectRegister?.Invoke();

    private void ButtonQuickPlayNew_OnClick() =>
        AskToDelete("DELETE QUICK MATCH?", () => Profile.MatchData = null);

    /// <summary>
    /// Reset is bound to the TournamentData object of the moment of the press, whereas the quick
    /// match lambda looks up Profile only on confirmation.
    /// </summary>
    private void ButtonTournamentNew_OnClick() =>
        AskToDelete("DELETE TOURNAMENT?", Profile.TournamentData.Reset);

    private void ButtonQuorrelLogo_OnClick() => Links.Open(StudioAddress);

    /// <summary>
    /// Accepting takes the same route as the REGISTER button; declining has no callback.
    /// </summary>
    private void OfferAccount(string title, string question) =>
        ScreenPopups.Instance.QueuePopUpConfirm(title, question, ButtonRegister_OnClick, null);

    /// <summary>
    /// The joined delegates run in order, delete first, so the save in ResetScreen already records
    /// the deletion.
    /// </summary>
    private void AskToDelete(string question, Action delete) =>
        ScreenPopups.Instance.QueuePopUpConfirm(
            question,
            delete + ResetScreen,
            animSpeedIn: DeleteQuestionSpeed,
            animSpeedOut: DeleteQuestionSpeed
        );
}
