/*
 * Shows the season's screens at chosen stages by writing a made-up season into the profile before
 * the screen appears. PlaySeason records a run of wins and can leave the next match part played.
 * Hub then loads the front end and may press one button from the tournament's home screen, while
 * Alone prepares a game in which the caller opens a single screen under the navigation bar.
 */
namespace Vantoro.Tools;

/// <summary>The season's screens, before the first game, in mid-season and at the finals.</summary>
public sealed class SeasonShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenTournamentHome", studio => Hub(studio, 1, Gender.Male, 4)),
            new("ScreenTournamentHome.new", studio => Hub(studio, 4, Gender.Male, 0)),
            new(
                "ScreenTournamentHome.underWay",
                studio => Hub(studio, 6, Gender.Female, 13, savedBalls: 151)
            ),
            new("ScreenTournamentHome.final", studio => Hub(studio, 3, Gender.Male, 11)),
            new("ScreenTournamentFixture", studio => Hub(studio, 1, Gender.Male, 9, "VIEW FIXTURE")),
            new(
                "ScreenTournamentFixture.results",
                studio => Hub(studio, 6, Gender.Female, 5, "VIEW RESULTS")
            ),
            new(
                "ScreenTournamentFixture.noResults",
                studio => Hub(studio, 4, Gender.Male, 0, "VIEW RESULTS")
            ),
            new("ScreenTournamentLadder", studio => Hub(studio, 1, Gender.Male, 7, "VIEW LADDER")),
            new("ScreenTournamentLadder.new", studio => Hub(studio, 4, Gender.Male, 0, "VIEW LADDER")),
            new("ScreenTournament", studio => Alone(studio, "SCHEDULE").Open<ScreenTournament>()),
            new(
                "ScreenTournamentProfile",
                studio => Alone(studio, "RESUME TOURNAMENT").Open<ScreenTournamentProfile>()
            ),
        ];

    /// <summary>Starts a season in which the club has won its first games, with its next one part played.</summary>
    public static void PlaySeason(Profile profile, int club, Gender league, int wins, int savedBalls = 0)
    {
        TournamentData season = profile.TournamentData;
        (season.Gender, season.SelectedTeamIndex, profile.MatchOptions.MaxOvers) = (league, club, 20);
        profile.SimulateMatchesForNewTournament();
        // Each pass reads the fixture before adding the result, then has the season simulate
        // matches. The club bats first whether at home or away, because HomeTeamBatFirst is true
        // just when the club is the home side. Its score stays ahead of 164: the third game gives
        // 171 + 2 * 3 = 177.
        for (int game = 0; game < wins; game++)
        {
            TournamentDatabase.Match next = Next();
            var result = new TournamentMatchResult
            {
                TeamScores =
                [
                    new()
                    {
                        Score = 171 + game * 3,
                        Wickets = 5,
                        Balls = 120,
                    },
                    new()
                    {
                        Score = 164,
                        Wickets = 8,
                        Balls = 120,
                    },
                ],
                HomeTeamBatFirst = next.HomeTeamIndex == club,
                HomeTeamIndex = next.HomeTeamIndex,
                AwayTeamIndex = next.AwayTeamIndex,
            };
            season.AddResult(
                result,
                club,
                Opponent(),
                season.CurrentMatch >= TournamentDatabase.GetMaxMatches(league),
                20
            );
            season.SimulateMatches(false);
        }
        // Opponent is read again here, after the loop, so the saved match is against the side in
        // the next fixture. With savedBalls at 0 no match is stored.
        if (savedBalls > 0)
            season.MatchData = MadeUpPlay.SavedMatch(club, Opponent(), savedBalls);

        // Both helpers read season.CurrentMatch at the time of the call, so their answers change
        // as the season moves on. A fixture must exist at that point, which limits how many wins
        // can be asked for.
        TournamentDatabase.Match Next() => TournamentDatabase.GetCurrentMatch(league, season.CurrentMatch)!;
        // Taking the club from the sum of the two indices leaves the other side: for club 1 in a
        // match of 4 against 1, 4 + 1 - 1 = 4. It holds as long as the club plays in that fixture.
        int Opponent() => Next().HomeTeamIndex + Next().AwayTeamIndex - club;
    }

    private static void Hub(
        Studio studio,
        int club,
        Gender league,
        int wins,
        string? button = null,
        int savedBalls = 0
    )
    {
        HeadlessGame game = studio.GameWithoutNotices(club);
        PlaySeason(game.Profile, club, league, wins, savedBalls);
        // The season and the last match type are set before the scene loads, since nothing is
        // clicked to reach the tournament's home screen. The wait then makes sure that screen is
        // up before a button is pressed.
        game.Profile.LastMatchType = MatchType.Tournament;
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
        game.WaitFor<ScreenTournamentHome>();
        game.ClickThrough(button is null ? [] : [button]);
    }

    private static HeadlessGame Alone(Studio studio, string title)
    {
        HeadlessGame game = ShellShots.UnderBar(studio, title);
        // The popups are hidden so that they cannot cover the screen, and the season is played
        // before returning, so the screen that the caller opens finds it ready.
        ScreenPopups.Instance.Root.Active = false;
        PlaySeason(game.Profile, 1, Gender.Male, 2, savedBalls: 64);
        return game;
    }
}
