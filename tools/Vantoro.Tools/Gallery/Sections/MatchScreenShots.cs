/*
 * Photographs the screens that surround a match, with scores made ball by ball and not by playing.
 * Staged, AllOut, Tied and ThreeConditions each prepare a game whose profile holds a match at a
 * certain point. The result goes to Open, which shows a named screen directly, or to Finished,
 * which opens the match itself and lets a completed one arrive at its own end screen. Paused and
 * Share build on Staged and click onward from there.
 */
namespace Vantoro.Tools;

/// <summary>The scorecards, the pause menu, the options and the summaries, over matches scored ball by ball.</summary>
public sealed class MatchScreenShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenScorecard", studio => Open<ScreenScorecard>(Staged(studio, balls: 101))),
            new(
                "ScreenScorecard.bowling",
                studio => Open<ScreenScorecard>(Staged(studio, balls: 221), "BOWLING")
            ),
            new("ScreenScorecard.allOut", studio => Open<ScreenScorecard>(AllOut(studio))),
            new("ScreenScorecard.sharing", studio => Share(studio, "SCORECARD")),
            new("ScreenScoreCardMoments", studio => Open<ScreenScoreCardMoments>(ThreeConditions(studio))),
            new("ScreenPauseMenu", studio => Paused(studio)),
            new("ScreenOptions.inMatch", studio => Paused(studio, "OPTIONS")),
            new("ScreenInningsEnd", studio => Open<ScreenInningsEnd>(Staged(studio, balls: 120))),
            new("ScreenInningsEnd.allOut", studio => Open<ScreenInningsEnd>(AllOut(studio))),
            new(
                "ScreenInningsEnd.superOver",
                studio => Open<ScreenInningsEnd>(Tied(studio, 4, 1, 6, 0, 2, 1))
            ),
            new("ScreenSuperOver", studio => Open<ScreenSuperOver>(Tied(studio))),
            new("ScreenMatchEnd", studio => Finished(Staged(studio, balls: 240))),
            new("ScreenMatchEnd.superOver", studio => Finished(Tied(studio, 4, 1, 6, 0, 2, 1, 6, 6, 6))),
            new("ScreenMatchEnd.sharing", studio => Share(studio)),
            new("ScreenMatchEnd.promotions", Promotions),
            new("ScreenMatchEndMoments", studio => PlayOut(ThreeConditions(studio), runsPerBall: 1)),
            new("ScreenMatchEndMoments.success", studio => PlayOut(ThreeConditions(studio), runsPerBall: 6)),
        ];

    /// <summary>
    /// The balls run on through both innings of 120: 101 stops within the first, 120 ends it, 221
    /// is 101 balls into the second, and 240 completes the match.
    /// </summary>
    private static HeadlessGame Staged(Studio studio, int balls)
    {
        HeadlessGame game = studio.GameWithoutNotices();
        MadeUpPlay.Score(new MatchPlan { Overs = 20, Opponent = 3 }.Create(game.Profile), balls);
        return game;
    }

    private static HeadlessGame AllOut(Studio studio)
    {
        HeadlessGame game = studio.GameWithoutNotices(6);
        MatchData match = new MatchPlan
        {
            Overs = 20,
            Club = 6,
            Opponent = 0,
            Gender = Gender.Female,
        }.Create(game.Profile);
        MadeUpPlay.Score(match, balls: 66);
        // Runs until the other side comes in to bat. Three balls in every five are bowled
        // dismissals, so even ten wickets need only 17 balls, well inside the 54 left after the 66
        // already scored.
        for (int ball = 0; match.BattingTeam == match.TeamBattingFirst; ball++)
            Scorer.Play(
                match,
                ball % 5 is 1 or 2 or 4 ? DeliveryType.Bowled : DeliveryType.Normal,
                ball % 2 * 6
            );
        return game;
    }

    /// <summary>
    /// Without further runs the match rests at the tie. The six balls 4, 1, 6, 0, 2 and 1 make 14
    /// in the first super over, and three sixes then pass it with 18, which settles the match.
    /// </summary>
    private static HeadlessGame Tied(Studio studio, params int[] superOver)
    {
        HeadlessGame game = studio.GameWithoutNotices(7);
        MatchData match = new MatchPlan
        {
            Overs = 20,
            Club = 7,
            Opponent = 6,
        }.Create(game.Profile);
        MadeUpPlay.Tie(match);
        foreach (int runs in superOver)
            Scorer.Play(match, DeliveryType.Normal, runs);
        return game;
    }

    private static HeadlessGame ThreeConditions(Studio studio)
    {
        HeadlessGame game = studio.GameWithoutNotices();
        MomentsMatchDef definition = MomentsDatabase.LoadDef("air_traffic");
        // Changed before the moment is started from the definition, so that the match has this
        // third condition from its first ball.
        definition.condition3 = new MomentConditionDef("maxWicketsLost", 2);
        MadeUpPlay.StartMoment(game.Profile, definition);
        return game;
    }

    private static void Promotions(Studio studio)
    {
        HeadlessGame game = Staged(studio, balls: 240);
        CommonDefs links = GlobalDefsManager.Instance.commonDefs;
        // The links are filled in before Finished brings up the end screen, so that they are there
        // when it is built.
        links.matchEndLinkVrnAnd_URL = links.matchEndLinkConsVrnAnd_URL = "https://promotion.example";
        Finished(game);
    }

    /// <summary>
    /// Plays the same ball until the innings closes, whether by reaching the target or by running
    /// out of balls. One run a ball and six a ball give the two outcomes pictured.
    /// </summary>
    private static void PlayOut(HeadlessGame game, int runsPerBall)
    {
        MatchData moment = game.Profile.GetCurrentMatchData()!;
        while (!moment.EndOfInnings)
            Scorer.Record(moment, DeliveryType.Normal, runsPerBall);
        Finished(game);
    }

    private static void Open<T>(HeadlessGame game, params string[] clicks)
        where T : Screen
    {
        game.Open<T>();
        game.ClickThrough(clicks);
    }

    private static void Paused(Studio studio, params string[] clicks)
    {
        HeadlessGame game = Staged(studio, balls: 187);
        game.OpenMatch();
        // "Pause" goes ahead of the caller's clicks, since the other labels are on the menu it
        // opens.
        game.ClickThrough(["Pause", .. clicks]);
    }

    /// <summary>
    /// No end screen is asked for: a match that is already decided is opened, and three seconds let
    /// the scene move on to its result.
    /// </summary>
    private static void Finished(HeadlessGame game)
    {
        game.OpenMatch();
        game.Run(3);
    }

    private static void Share(Studio studio, params string[] clicks)
    {
        HeadlessGame game = Staged(studio, balls: 240);
        Finished(game);
        game.ClickThrough(clicks);
        studio.SnapShare(game);
    }
}
