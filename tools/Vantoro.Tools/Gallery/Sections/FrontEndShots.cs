/*
 * Builds the gallery's pictures of the menus. Shots pairs a picture name with an action that
 * receives the Studio and leaves a game standing on the wanted screen. Menus starts at the front
 * end and clicks through by label, while Title opens ScreenTitle directly on a profile that has
 * been altered first. NotificationsOff changes its setting between starting the game and clicking,
 * so the screen is reached with the switch already off.
 */
namespace Vantoro.Tools;

/// <summary>The menus from the title to the first ball, each reached by clicking through the real front end.</summary>
public sealed class FrontEndShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenTitle", studio => Menus(studio)),
            new(
                "ScreenTitle.saved",
                studio => Title(studio, 1, profile => profile.MatchData = MadeUpPlay.SavedMatch(1, 3, 56))
            ),
            new("ScreenTitle.both", studio => Title(studio, 7, SaveBoth)),
            new(
                "ScreenTitle.superOver",
                studio => Title(studio, 6, profile => profile.MatchData = MadeUpPlay.SavedMatch(6, 2, 243))
            ),
            new("ScreenTeamSelectTournament", studio => Menus(studio, "My club")),
            new("ScreenTeamSelectQuickPlay", studio => Menus(studio, "QUICK MATCH")),
            new("ScreenMatchOptions", studio => Menus(studio, "QUICK MATCH", "OUTLAWS", "5")),
            new("ScreenMatchOptions.fixture", studio => Menus(studio, "TOURNAMENT", "ZVNX", "PLAY MATCH")),
            new("ScreenLeagueSelect", studio => Menus(studio, "TOURNAMENT")),
            new("ScreenOptions", studio => Menus(studio, "Options")),
            new("ScreenOptionsNotifications", studio => Menus(studio, "Options", "NOTIFICATIONS")),
            new("ScreenOptionsNotifications.off", NotificationsOff),
            new("ScreenCredits", studio => Menus(studio, "Options", "CREDITS")),
        ];

    public static void Menus(Studio studio, params string[] clicks) =>
        studio.Game(firstScene: SceneManager.FrontEnd).ClickThrough(clicks);

    /// <summary>
    /// The profile is prepared before ScreenTitle opens, so that the title finds the saved play
    /// when it is built.
    /// </summary>
    private static void Title(Studio studio, int club, Action<Profile> prepare)
    {
        HeadlessGame game = studio.GameWithoutNotices(club);
        prepare(game.Profile);
        game.Open<ScreenTitle>();
        game.ClickThrough();
    }

    /// <summary>With reminders off, the rows below the switch are darkened and wait.</summary>
    private static void NotificationsOff(Studio studio)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        game.Profile.NotificationsEnabled = false;
        game.ClickThrough("Options", "NOTIFICATIONS");
    }

    /// <summary>
    /// Club 7 appears in the saved match, in the tournament and in the Title call that uses this
    /// method; change them together. The gender and team are chosen before the tournament is
    /// simulated, so that the simulation runs on those choices.
    /// </summary>
    private static void SaveBoth(Profile profile)
    {
        profile.MatchData = MadeUpPlay.SavedMatch(7, 0, 170);
        profile.TournamentData.Gender = Gender.Female;
        profile.TournamentData.SelectedTeamIndex = 7;
        profile.SimulateMatchesForNewTournament();
        profile.newTrophies.Add("new");
        profile.newCosmetics.Add("new");
    }
}
