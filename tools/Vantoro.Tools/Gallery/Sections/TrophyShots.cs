/*
 * Stages the pictures of a won season and of the trophy cabinet, and a sheet of trophy models.
 * Champions and Cabinet each start a game in the studio, write made-up results or unlocks into its
 * profile, and then drive the real screens to the one wanted. Profile changes come before
 * navigation, so the screens open on them. Models needs no running game and photographs bare
 * nodes.
 */
namespace Vantoro.Tools;

/// <summary>The champions of a season, and the trophy cabinet.</summary>
public sealed class TrophyShots : IGallerySection
{
    // The picture waits for the trophy's glows to be lit.
    private const float FlashSeconds = 0.4f;

    public IEnumerable<Shot> Shots =>
        [
            new("ScreenTournamentComplete", studio => Champions(studio, 1, Gender.Male, seconds: 2.2f)),
            new(
                "ScreenTournamentComplete.women",
                studio => Champions(studio, 3, Gender.Female, seconds: 7.5f)
            ),
            new(
                "ScreenTournamentComplete.sharing",
                studio =>
                {
                    // Clicks the widget directly, since a click through the input queue would step
                    // frames before the snap.
                    HeadlessGame game = Champions(studio, 6, Gender.Male, seconds: 9);
                    ((Button)game.World.Ui.FindPressable("SHARE")!).Click();
                    studio.Snap();
                }
            ),
            new("ScreenTrophies", studio => Cabinet(studio, won: 7, fresh: 1)),
            new("ScreenTrophies.empty", studio => Cabinet(studio, won: 0)),
            new(
                "ScreenTrophies.full",
                studio =>
                {
                    HeadlessGame game = Cabinet(studio, won: 12);
                    // Drags from the centre down to 90% of the height in 0.3 s, which is nine
                    // frames at 30 a second.
                    game.Drag(
                        game.World.Display.Size / 2,
                        game.World.Display.Size * new Vector2(0.5f, 0.9f),
                        0.3f
                    );
                    // With no names given, this only takes the pointer away and runs 1.5 s for the
                    // cabinet to settle.
                    game.ClickThrough();
                }
            ),
            new("ScreenTrophies.popup", studio => Cabinet(studio, won: 7).ClickThrough("Giant Killer")),
            new("trophies.models", Models),
        ];

    private static HeadlessGame Champions(Studio studio, int club, Gender league, float seconds)
    {
        HeadlessGame game = studio.GameWithoutNotices(club);
        // Each match has two sides, so twice the matches over the teams gives the games per club,
        // in whole numbers; one more is added before the game that DecideSeasonGame plays.
        int gamesBeforeFinal = TournamentDatabase.GetMaxMatches(league) * 2 / MatchData.MaxTeams + 1;
        SeasonShots.PlaySeason(game.Profile, club, league, wins: gamesBeforeFinal);
        MadeUpPlay.DecideSeasonGame(game.Profile, win: true);
        game.OpenMatch();
        game.Click("CONTINUE");
        game.WaitFor<ScreenMatchEnd>();
        game.Click("CONTINUE");
        game.WaitFor<ScreenTournamentComplete>();
        // Puts the pointer outside the picture, so that it hovers over nothing.
        game.World.Input.QueueMove(-Vector2.One);
        game.Run(seconds);
        // Stops in the first sixth of a 0.4 s cycle. That window is about 0.067 s, or two frames,
        // so single steps don't jump over it.
        game.RunUntil(() => game.World.Time.RealNow % FlashSeconds < FlashSeconds / 6);
        return game;
    }

    private static HeadlessGame Cabinet(Studio studio, int won, int fresh = 0)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        string[] ids = [.. GlobalDefsManager.Instance.trophyDefs.Keys.Take(won)];
        game.Profile.TrophyUnlocks = ids.ToDictionary(id => id, _ => true);
        // The new trophies are the last of the unlocked ones: with 7 won and 1 fresh, the seventh.
        // Zero gives an empty list.
        game.Profile.newTrophies = [.. ids.TakeLast(fresh)];
        var menus = (SceneStructure)game.Scene!;
        menus.OpenScreen<ScreenTrophies>("TROPHIES", menus.ScreenTitle_OpenBackSound);
        game.WaitFor<ScreenTrophies>();
        return game;
    }

    private static void Models(Studio studio)
    {
        studio.Sheet(columns: 6, 300, 380);
        studio.Look(new(0.7f, 0.4f, -4), Vector3.Zero, fieldOfView: 17);
        foreach ((string name, Func<Node> create) in CabinetTrophies.All.OrderBy(design => design.Name[..3]))
        {
            Node trophy = create();
            studio.Snap(name);
            // Removes the trophy before the next is made, or they would pile up in one picture.
            trophy.Destroy();
        }
    }
}
