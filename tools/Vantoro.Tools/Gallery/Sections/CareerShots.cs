/*
 * Shows the career screens by bringing a headless game into a chosen state and then opening the
 * menus on it. Each entry of the list pairs a picture's name with a function that takes the
 * studio, and the private helpers do the work for the entries that need a made-up past. They write
 * straight into the game's profile, and do so before the screen concerned is opened, so that it is
 * built from the finished figures. Entries ending in "new" mostly skip that step and show a player
 * with little or nothing done.
 */
namespace Vantoro.Tools;

/// <summary>The records, the daily challenge and the streak, for a new player and for an old hand.</summary>
public sealed class CareerShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenUserStats", studio => Menus(studio, PlayMatches).ClickThrough("STATS", "20", "PRO")),
            new("ScreenUserStats.new", studio => FrontEndShots.Menus(studio, "STATS")),
            new("ScreenAchievements", studio => Menus(studio, Achieve).ClickThrough("TROPHIES", "ALL")),
            new("ScreenAchievements.secret", Secret),
            new("ScreenAchievements.new", studio => FrontEndShots.Menus(studio, "TROPHIES")),
            new(
                "ScreenAchievements.noneComplete",
                studio => FrontEndShots.Menus(studio, "TROPHIES", "COMPLETE")
            ),
            new("ScreenDailyChallenge", studio => Daily(studio, 0)),
            new("ScreenDailyChallenge.complete", studio => Daily(studio, 1)),
            new("ScreenDailyChallenge.achievements", studio => Daily(studio, 0.6f, "ACHIEVEMENTS")),
            new("ScreenDailyChallenge.moment", studio => Daily(studio, 0, "MOMENTS")),
            new("ScreenDailyChallenge.momentWon", studio => Daily(studio, 1, "MOMENTS")),
            new("ScreenConsecutiveDays", studio => Streak(studio, days: 3, sprints: 2)),
            new("ScreenConsecutiveDays.new", studio => Streak(studio, days: 1, sprints: 0)),
            new(
                "ScreenConsecutiveDays.info",
                studio => Streak(studio, days: 3, sprints: 2).ClickThrough("Info")
            ),
            new("DailyChallengeBar", Rows),
        ];

    private static HeadlessGame Menus(Studio studio, Action<Profile> prepare)
    {
        HeadlessGame game = studio.GameWithoutNotices();
        prepare(game.Profile);
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
        game.WaitFor<ScreenTitle>();
        return game;
    }

    /// <summary>
    /// Plays one match against each club from 2 up to, but not including, MaxTeams; club 1 is the
    /// player's own. Overs and difficulty must agree with the "20" and "PRO" pressed on the
    /// statistics screen, or these matches would not be the ones it shows.
    /// </summary>
    private static void PlayMatches(Profile profile)
    {
        for (int opponent = 2; opponent < MatchData.MaxTeams; opponent++)
        {
            MatchData match = new MatchPlan
            {
                Club = 1,
                Opponent = opponent,
                Overs = 20,
                Difficulty = Difficulty.Pro,
            }.Create(profile);
            // 240 balls are two full innings of 20 overs at 6 balls each.
            MadeUpPlay.Score(match, 240);
            profile.CompletedMatch(match);
        }
    }

    private static void Achieve(Profile profile)
    {
        // Every third goal, from index 0, is complete; the others get index % 5 fifths of their
        // target. With a target of 50, index 4 gets 40, index 5 gets 0 and index 6 the full 50.
        foreach ((int index, Achievement goal) in GlobalDefsManager.Instance.achievementDefsGlobal.Index())
            profile.AchievementsProgress[goal.uniqueID] = goal.target * (index % 3 == 0 ? 5 : index % 5) / 5;
    }

    private static void Secret(Studio studio)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        game.ClickThrough("TROPHIES", "ALL");
        // Last throws when no visible bar has this caption, so a list without a secret entry fails
        // here.
        ScrollView.Reveal(
            game.World.Ui.VisibleWidgets().OfType<AchievementsBar>().Last(bar => bar.Caption == "SECRET")
        );
    }

    private static void Daily(Studio studio, float done, params string[] clicks)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        DailyChallenge daily = game.Profile.dailyChallanges!;
        // Progress grows with the goal's place and is not capped at its target. With done at 0.6
        // and targets of 10, the first three goals get 6, 12 and 18, so one is partial and the
        // rest are passed.
        foreach ((int index, Achievement goal) in daily.achievements.Index())
            daily.achievementValues[goal.uniqueID] = (int)(goal.target * done * (index + 1));
        if (done >= 1)
            (daily.momentMatches[0].isComplete, daily.IsComplete, game.Profile.dailyChallengesCompleted) = (
                true,
                true,
                4
            );
        ((SceneStructure)game.Scene!).ScreenDailyChallenge_Open();
        game.ClickThrough(clicks);
    }

    /// <summary>
    /// The streak is stored first, the clock then moves on a day, and only after that does the
    /// front end load. No step here opens the streak's screen by name, so this order has to be kept
    /// for the menu to meet a streak that is one day old.
    /// </summary>
    private static HeadlessGame Streak(Studio studio, int days, int sprints)
    {
        HeadlessGame game = studio.Game();
        game.Profile.consecutiveDays = new() { currentSprintDays = days, sprintsCompleted = sprints };
        game.Clock.Advance(TimeSpan.FromDays(1));
        SceneManager.Instance.LoadScene(SceneManager.FrontEnd);
        game.WaitFor<ScreenTitle>();
        game.Run(3);
        return game;
    }

    private static void Rows(Studio studio)
    {
        HeadlessGame game = ShellShots.UnderBar(studio, "LIST ROWS");
        Flow page = Theme.Page();
        new UiRoot("Rows", 0, null).With(page);
        DailyChallengeBarMoments
            .CreateBar(page)
            .Init(MomentsDatabase.LoadMoment("last_over_hero"), null, null);
        MatchDataMoments won = MomentsDatabase.LoadMoment("death_bowler");
        // Set before the bar's Init, which is given the moment as already won.
        won.isComplete = true;
        DailyChallengeBarMoments.CreateBar(page).Init(won, null, null);
        DailyChallengeBarDeliveries.CreateBar(page).Init(ChallengeData.MakeChallengeData(10), null);
        page.With(new BestFiguresPanel().Set(panel => panel.Init()));
        game.Run(0.5f);
    }
}
