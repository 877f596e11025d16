namespace Vantoro.Tools;

/// <summary>The menus from the title to the first ball, each reached by clicking through the real front end.</summary>
public sealed class FrontEndShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenTitle", studio => Menus(studio)),
            new(
                "ScreenTitle.saved",
                studio => Title(studio, 1, profile => profile.MatchData = SavedMatch(1, 3, 56))
            ),
            new("ScreenTitle.both", studio => Title(studio, 7, SaveBoth)),
            new(
                "ScreenTitle.superOver",
                studio => Title(studio, 6, profile => profile.MatchData = SavedMatch(6, 2, 243))
            ),
            new("ScreenTeamSelectTournament", studio => Menus(studio, "My club")),
            new("ScreenTeamSelectQuickPlay", studio => Menus(studio, "QUICK MATCH")),
            new("ScreenMatchOptions", studio => Menus(studio, "QUICK MATCH", "OUTLAWS", "5")),
            new("ScreenLeagueSelect", studio => Menus(studio, "TOURNAMENT")),
            new("ScreenOptions", studio => Menus(studio, "Options")),
            new("ScreenOptionsNotifications", studio => Menus(studio, "Options", "NOTIFICATIONS")),
            new("ScreenCredits", studio => ShellShots.UnderBar(studio, "CREDITS").Open<ScreenCredits>()),
        ];

    /// <summary>A match in which both sides score alike, so that it goes on to a super over.</summary>
    public static MatchData SavedMatch(int club, int opponent, int balls)
    {
        int[] runs = [1, 0, 4, 1, 2, 6, 0, 1, 1, 0];
        Profile profile = ProfileManager.Instance.Profile;
        profile.AutoSelectBatterEnabled = profile.AutoSelectBowlerEnabled = true;
        MatchData match = SceneStructure.MakeMatch(Gender.Male, club, opponent, 20, Difficulty.Pro);
        match.InProgress = true;
        for (int ball = 0; ball < balls; ball++)
        {
            Scorer.Play(
                match,
                ball % 120 == 17 ? DeliveryType.Bowled : DeliveryType.Normal,
                runs[ball % runs.Length]
            );
        }
        return match;
    }

    public static void Menus(Studio studio, params string[] clicks) =>
        studio.Game(firstScene: SceneManager.FrontEnd).ClickThrough(clicks);

    private static void Title(Studio studio, int club, Action<Profile> prepare)
    {
        HeadlessGame game = studio.Game(club);
        prepare(game.Profile);
        game.Open<ScreenTitle>();
        // Making up a match earns achievements, whose bars take a while to go.
        game.Run(20);
    }

    private static void SaveBoth(Profile profile)
    {
        profile.MatchData = SavedMatch(7, 0, 170);
        profile.TournamentData.Gender = Gender.Female;
        profile.TournamentData.SelectedTeamIndex = 7;
        profile.SimulateMatchesForNewTournament();
        profile.newTrophies.Add("new");
        profile.newCosmetics.Add("new");
    }
}
