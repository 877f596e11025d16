/*
 * Creates or resumes quick, tournament and daily matches and hands them to the match scene. The
 * quick and tournament routes both fill the shared Options, set quickPlay and open the same
 * options screen. Pressing play there makes CreateMatch build the match and store it in the
 * profile before the scene loads. The quickPlay flag decides both where back leads and which kind
 * of match is made, so it must be set before the options open.
 */
namespace Vantoro.Game;

// Every match starts here. The player's club is always the first of its two sides.
public sealed partial class SceneStructure
{
    /// <summary>Whether the match options were reached from the choice of opponent, not from the tournament.</summary>
    private bool quickPlay;

    private static MatchOptions Options => Profile.MatchOptions;

    /// <summary>
    /// Puts the first club in Teams[0] and returns the match without storing it, so the caller must
    /// place it in the profile.
    /// </summary>
    public static MatchData MakeMatch(
        Gender gender,
        int homeTeamIndex,
        int awayTeamIndex,
        int maxOvers,
        Difficulty difficulty
    )
    {
        var match = new MatchData { MaxOversChosen = maxOvers, Difficulty = difficulty };
        (match.Teams[0].TeamIndex, match.Teams[1].TeamIndex) = (homeTeamIndex, awayTeamIndex);
        match.Teams[0].Gender = match.Teams[1].Gender = gender;
        // The clubs and genders have to be set before the teams are generated from the match.
        PlayerDatabase.Instance.GenerateTeams(match);
        match.HandChoicesToPlayer();
        return match;
    }

    public void SelectQuickPlay()
    {
        Profile.CurrentMatchType = MatchType.Quickplay;
        // An unfinished quick match is resumed, and the options and choice of clubs are skipped.
        if (Profile.MatchData is { InProgress: true })
        {
            PlayStartSound();
            LoadMatch(LoadingScreen.Type.BuyTickets);
            return;
        }
        Options.HumanTeamIndex = Options.HomeTeamIndex = Profile.FavouriteTeamIndex;
        // The opponent starts as the next club, wrapping at the end: with 8 clubs, home 7 gives
        // away 0.
        Options.AwayTeamIndex = (Options.HomeTeamIndex + 1) % MatchData.MaxTeams;
        ScreenTeamSelectQuickPlay_Open();
    }

    public void ScreenTeamSelectQuickPlay_Open() =>
        OpenScreen<ScreenTeamSelectQuickPlay>(
            ScreenTeamSelectQuickPlay.Title,
            ScreenTitle_OpenBackSound,
            customEnable: screen => screen.Enable(Options)
        );

    public void ScreenTeamSelectQuickPlay_SelectionMade()
    {
        quickPlay = true;
        OpenMatchOptions(screen => screen.Enable(Options, isLeagueFixture: false));
    }

    public void ScreenQuickPlayMatchOptions_OnBackClicked()
    {
        PlayBackSound();
        ScreenTeamSelectQuickPlay_Open();
    }

    /// <summary>
    /// Passing null leaves out the Enable(Options, ...) call of the other routes. The quickPlay
    /// flag is unchanged, so back still leads to the right place.
    /// </summary>
    public void ScreenPlayerListLineup_OnBackClicked() => OpenMatchOptions(null);

    public void ScreenTournamentHome_SelectedPlayMatch()
    {
        TournamentData season = Profile.TournamentData;
        // A season match that already exists is loaded again instead of being built from the
        // fixture.
        if (season.MatchData is not null)
        {
            LoadMatch(LoadingScreen.Type.BuyTickets);
            return;
        }
        // Without a current fixture there is nobody to play, so the press does nothing.
        if (TournamentDatabase.GetCurrentMatch(season.Gender, season.CurrentMatch) is not { } fixture)
            return;
        (Options.HomeTeamIndex, Options.AwayTeamIndex) = (fixture.HomeTeamIndex, fixture.AwayTeamIndex);
        (Options.HumanTeamIndex, Options.Gender) = (season.SelectedTeamIndex, season.Gender);
        quickPlay = false;
        OpenMatchOptions(screen => screen.Enable(Options, isLeagueFixture: true));
    }

    public void ScreenMatchOptions_PlayMatch()
    {
        // A second press while the scene is changing would otherwise build another match over the
        // first.
        if (SceneManager.Instance.IsSwitching)
            return;
        MatchData match = CreateMatch();
        ProfileManager.Instance.PlayerElectedToBatFirst = Options.BatFirst;
        // The side batting first is also the side batting now, since no innings has been played.
        match.TeamBattingFirstIndex = match.BattingTeamIndex = ProfileManager.Instance.PlayerElectedToBatFirst
            ? match.HumanTeamIndex
            : match.OpponentTeamIndex;
        // SelectQuickPlay looks for this flag to resume a quick match, so it is set before the
        // profile is saved below.
        match.InProgress = true;
        LoadMatch(LoadingScreen.Type.BuyTickets);
        ProfileManager.Instance.Save();
    }

    /// <summary>Plays the day's moment, if there is one.</summary>
    public void PlayEvent()
    {
        // With no moment for the day, neither the match type nor the scene changes.
        if (Profile.GetCurrentMomentMatch() is not { } moment)
            return;
        moment.PlayMatch();
        Profile.CurrentMatchType = MatchType.DailyEvent;
        PlayStartSound();
        LoadMatch(LoadingScreen.Type.Normal);
    }

    private static void LoadMatch(LoadingScreen.Type look) =>
        SceneManager.Instance.LoadScene(SceneManager.Match, loadScreenType: look);

    private static MatchData CreateQuickPlayMatch()
    {
        MatchData match = MakeMatch(
            Options.Gender,
            Options.HomeTeamIndex,
            Options.AwayTeamIndex,
            Options.MaxOvers,
            Options.Difficulty
        );
        Profile.CurrentMatchType = MatchType.Quickplay;
        Analytics.DesignEvent("StartMatch:QuickMatch:" + Theme.LeagueName(Options.Gender));
        Analytics.DesignEvent($"Difficulty:{match.Difficulty}:{match.MaxOversChosen}_Overs:Start");
        return Profile.MatchData = match;
    }

    private static MatchData CreateTournamentMatch()
    {
        int club = Profile.TournamentData.SelectedTeamIndex;
        // The fixture may have the player's club away, but MakeMatch needs it first. With club 5
        // in a fixture of 2 at home to 5, the opponent is 2 and the match is made as 5 against 2.
        int opponent = club == Options.HomeTeamIndex ? Options.AwayTeamIndex : Options.HomeTeamIndex;
        MatchData match = MakeMatch(Options.Gender, club, opponent, Options.MaxOvers, Options.Difficulty);
        Profile.CurrentMatchType = MatchType.Tournament;
        Analytics.DesignEvent("StartMatch:Tournament:" + Theme.LeagueName(Options.Gender));
        // A season match is kept in the tournament data, apart from Profile.MatchData, so starting
        // a quick match does not replace it.
        return Profile.TournamentData.MatchData = match;
    }

    private MatchData CreateMatch() => quickPlay ? CreateQuickPlayMatch() : CreateTournamentMatch();

    /// <summary>
    /// Back leads to the choice of clubs for a quick match and to the tournament's home otherwise.
    /// </summary>
    private void OpenMatchOptions(Action<ScreenMatchOptions>? customEnable) =>
        OpenScreen(
            ScreenMatchOptions.Title,
            quickPlay ? ScreenQuickPlayMatchOptions_OnBackClicked : ScreenTournamentHome_OpenBackSound,
            ScreenTitle_Open,
            customEnable
        );

    private void SetUpMatchCreation()
    {
        WhenLoaded<ScreenTeamSelectQuickPlay>(screen =>
            screen.SelectionMade += ScreenTeamSelectQuickPlay_SelectionMade
        );
        // The wizard builds and loads its own match, so only its exit needs connecting.
        WhenLoaded<ScreenQuickPlay>(screen => screen.SelectExit += ScreenTitle_Open);
        WhenLoaded<ScreenMatchOptions>(screen => screen.PlayMatch += ScreenMatchOptions_PlayMatch);
    }
}
