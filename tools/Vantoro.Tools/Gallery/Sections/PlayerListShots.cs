/*
 * Stages the player list by three routes. Some shots click through the menus by button caption,
 * the openers shot starts a match and picks two batters, and the rest go through List, which makes
 * up a match and a season and opens the list over a navigation bar. List prepares all the data
 * first and then hands the screen, match and season to a callback, which chooses the mode by
 * calling one of the screen's Init methods.
 */
namespace Vantoro.Tools;

/// <summary>The player list in its six modes, and a biography.</summary>
public sealed class PlayerListShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenPlayerList", studio => FrontEndShots.Menus(studio, "PLAYERS")),
            new("ScreenBiography", studio => FrontEndShots.Menus(studio, "PLAYERS", "ZVNX", "MORE")),
            new(
                "ScreenPlayerList.lineup",
                studio => FrontEndShots.Menus(studio, "QUICK MATCH", "OUTLAWS", "LINEUP")
            ),
            new(
                "ScreenPlayerList.seasonLineup",
                studio =>
                    List(
                        studio,
                        "EDIT LINEUP",
                        0,
                        (list, _, season) =>
                            list.InitLineup(ProfileManager.Instance.Profile.MatchOptions, _ => { }, season),
                        inMenus: true
                    )
            ),
            new("ScreenPlayerList.openers", Openers),
            new(
                "ScreenPlayerList.batter",
                studio =>
                    List(
                        studio,
                        "Select Batter",
                        101,
                        (list, match, season) =>
                            list.InitBatterSelect(match.BattingTeam, match, _ => { }, false, season)
                    )
            ),
            new(
                "ScreenPlayerList.bowler",
                studio =>
                    List(
                        studio,
                        "Select Bowler",
                        186,
                        (list, match, season) =>
                            list.InitBowlerSelect(match, match.BowlingTeam, _ => { }, season)
                    )
            ),
            new("ScreenPlayerList.fatigue", studio => List(studio, "Fatigue Levels", 240, ShowFatigue)),
        ];

    private static void Openers(Studio studio)
    {
        HeadlessGame game = studio.Game();
        game.StartMatch(new MatchPlan { ChoosesPlayers = true });
        // The button is looked up afresh for each opener, so the second click does not rely on a
        // button from before the first. First throws if no BAT button can be pressed.
        for (int opener = 0; opener < 2; opener++)
            game.Click(game.World.Ui.Pressables().First(button => button.Caption == "BAT"));
        game.ClickThrough();
    }

    private static void ShowFatigue(ScreenPlayerList list, MatchData match, TournamentData season)
    {
        // ApplyMatchFatigue is not passed a match, so the season is given this one beforehand. The
        // made-up levels set in List are already in place by then.
        season.MatchData = match;
        season.ApplyMatchFatigue(out var batBefore, out var bowlBefore, out var batAfter, out var bowlAfter);
        list.InitFatigue(
            match.TeamHuman,
            new FatigueChange(batBefore, bowlBefore, batAfter, bowlAfter),
            () => { }
        );
    }

    private static void List(
        Studio studio,
        string title,
        int balls,
        Action<ScreenPlayerList, MatchData, TournamentData> initialise,
        bool inMenus = false
    )
    {
        HeadlessGame game = studio.GameWithoutNotices(6);
        MatchData match = new MatchPlan
        {
            Overs = 20,
            Club = 6,
            Gender = Gender.Female,
        }.Create(game.Profile);
        // Twenty overs are 120 balls an innings, so a count of 101 falls short of one innings, 186
        // amounts to one innings and 66 balls, and 240 to two full innings.
        MadeUpPlay.Score(match, balls);
        TournamentData season = game.Profile.TournamentData;
        (season.Gender, season.SelectedTeamIndex) = (Gender.Female, 6);
        season.ResetMultipliers();
        // Copying the keys keeps the loop from walking a collection while writing to it. The
        // batters' names also serve as keys for the bowlers. The remainders spread the levels
        // without randomness: index 3 gives 9 % 8 / 10 = 0.1 for batting and 12 % 7 / 10 = 0.5 for
        // bowling. Batting stays within 0 to 0.7 and bowling within 0 to 0.6.
        foreach ((int index, string name) in season.BattersFatigue.Keys.ToList().Index())
            (season.BattersFatigue[name], season.BowlersFatigue[name]) = (
                index * 3 % 8 / 10f,
                index * 4 % 7 / 10f
            );

        // The menus' pages lead back and home; the match's lists are left by their own buttons.
        Action? leave = inMenus ? () => { } : null;
        game.Open<ScreenNavBar>(bar => bar.SetControls(title, leave, leave));
        game.Open<ScreenPlayerList>(list => initialise(list, match, season));
    }
}
