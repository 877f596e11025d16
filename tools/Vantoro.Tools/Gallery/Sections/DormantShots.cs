/*
 * Pictures screens and widgets by opening them directly instead of walking the menus. Played and
 * Challenge first put a match or a challenge with made-up scoring into the profile, Wizard steps
 * through the quick play choices, and Alone sets a single widget on a root of its own.
 * StartChallenge and Choose are public, so code outside this class can reach the same states. Most
 * helpers let the game run for a while before the picture, so that bars and movements are over.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Tools;

/// <summary>The screens and pieces of the match and the menus that no button leads to.</summary>
public sealed class DormantShots : IGallerySection
{
    /// <summary>Seconds in which any animation of the wizard comes to rest.</summary>
    private const float LongestStep = 2.5f;

    /// <summary>
    /// The number given to Played is balls over both innings. If no innings ends early, 101 is
    /// still in the first, 210 is 90 balls into the second, and 60 with 5 overs a side is a
    /// finished match. Each list given to Wizard extends the one before, which brings up the next
    /// step.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenBattingScoreCard", studio => Played(studio, 101).Open<ScreenBattingScoreCard>()),
            new("ScreenBowlingScoreCard", studio => Played(studio, 101).Open<ScreenBowlingScoreCard>()),
            new("ScreenGraphRunRate", studio => Played(studio, 210).Open<ScreenGraphRunRate>()),
            new(
                "ScreenGraphRunRate.result",
                studio => Played(studio, 60, overs: 5).Open<ScreenGraphRunRate>()
            ),
            new(
                "ScreenGraphScoringComparison",
                studio => Played(studio, 210).Open<ScreenGraphScoringComparison>()
            ),
            new("ScreenCoinToss", studio => studio.Game().Open<ScreenCoinToss>()),
            new("ScreenCoinToss.flipping", studio => Toss(studio, game => game.Run(0.9f))),
            new(
                "ScreenCoinToss.landed",
                studio => Toss(studio, game => game.RunUntil(() => game.Shows("won")))
            ),
            new("ScreenPauseMenuDeliveries", studio => Challenge(studio, balls: 8).ClickThrough("Pause")),
            new("ScreenHUDMainCardDeliveries", studio => Challenge(studio, balls: 8)),
            new("ScreenMatchEndChallenge", studio => Settled(Challenge(studio, balls: 20))),
            new("ScreenHUDBatsmanOut", studio => Caption(studio, () => new ScreenHUDBatsmanOut())),
            new("ScreenHUDNewBatsman", studio => Caption(studio, () => new ScreenHUDNewBatsman())),
            new("ScreenEventMatchEndRequirement", studio => Alone(studio, Requirements)),
            new("ScreenQuickPlay", studio => Wizard(studio)),
            new("ScreenQuickPlay.team", studio => Wizard(studio, "ZVNX", "BLAZE")),
            new("ScreenQuickPlay.innings", studio => Wizard(studio, "ZVNX", "BLAZE", "GALES")),
            new("ScreenQuickPlay.overs", studio => Wizard(studio, "ZVNX", "BLAZE", "GALES", "BOWL")),
            new(
                "ScreenQuickPlay.start",
                studio => Wizard(studio, "ZVNX", "BLAZE", "GALES", "BOWL", "5 OVERS")
            ),
            new("ScreenQuickPlay.motion", WizardInMotion),
            new("PageStadium", studio => Alone(studio, SparePages)),
            new("ScreenQuickPlayProfile", studio => Played(studio, 163).Open<ScreenQuickPlayProfile>()),
            new("ScreenQuickPlayProfile.none", studio => studio.Game().Open<ScreenQuickPlayProfile>()),
            new("ScreenTeamSelect", studio => Played(studio, 0).Open<ScreenTeamSelect>()),
            new("ScreenSelectGameMode", studio => studio.Game().Open<ScreenSelectGameMode>()),
            new("ScreenGameSelect", studio => studio.Game().Open<ScreenGameSelect>()),
            new("TestSystemInfo", studio => Alone(studio, () => new TestSystemInfo())),
        ];

    /// <summary>Makes a challenge of 20 balls the profile's match, with so many of them played.</summary>
    public static ChallengeData StartChallenge(Profile profile, int balls, int target)
    {
        // The created match is not kept: the challenge takes its place as the profile's match
        // below.
        new MatchPlan { Overs = 20, Opponent = 3 }.Create(profile);
        ChallengeData challenge = ChallengeData.MakeChallengeData(20);
        (challenge.minRuns, challenge.InProgress, profile.MatchData) = (target, true, challenge);
        // Six balls bring 17 runs, so 8 balls make 22. With a target of 50 it is passed on ball
        // 18, at 51. The loop stops at the end of the innings even if more balls were asked for.
        int[] runs = [4, 1, 6, 0, 2, 4];
        for (int ball = 0; ball < balls && !challenge.EndOfInnings; ball++)
            Scorer.Record(challenge, DeliveryType.Normal, runs[ball % runs.Length]);
        return challenge;
    }

    /// <summary>Makes the wizard's choices in turn. A carousel's page is first brought to the middle.</summary>
    public static void Choose(HeadlessGame game, params string[] choices)
    {
        foreach (string choice in choices)
        {
            // Waits before each choice, not after it, so the last choice is still in motion on
            // return. WizardInMotion relies on this, and Wizard adds its own wait.
            game.Run(LongestStep);
            // A page smaller than 0.99 is off to the side, and the first press only brings it to
            // the middle; the press below then chooses it. Anything else, a centred page included,
            // is pressed once.
            if (game.World.Ui.FindPressable(choice) is ScrollPage { Zoom: < 0.99f })
            {
                game.Click(choice);
                game.Run(0.5f);
            }
            game.Click(choice);
        }
    }

    private static HeadlessGame Played(Studio studio, int balls, int overs = 20)
    {
        HeadlessGame game = studio.Game();
        MadeUpPlay.Score(new MatchPlan { Overs = overs, Opponent = 3 }.Create(game.Profile), balls);
        return Settled(game);
    }

    /// <summary>Waits out the bars of the achievements that made-up play earns.</summary>
    private static HeadlessGame Settled(HeadlessGame game)
    {
        game.Run(20);
        return game;
    }

    /// <summary>
    /// The caller decides how long to wait after the call of "Heads": a fixed 0.9 seconds catches
    /// the coin in the air, while waiting for "won" shows it landed.
    /// </summary>
    private static void Toss(Studio studio, Action<HeadlessGame> wait)
    {
        HeadlessGame game = studio.Game();
        game.Open<ScreenCoinToss>();
        game.Click("Heads");
        wait(game);
    }

    /// <summary>
    /// The achievement bars are waited out before the match opens, so they do not lie over it. The
    /// shot of the challenge's end settles a second time, after opening, to reach the closing
    /// screen.
    /// </summary>
    private static HeadlessGame Challenge(Studio studio, int balls)
    {
        HeadlessGame game = studio.Game();
        StartChallenge(game.Profile, balls, target: 50);
        Settled(game).OpenMatch();
        return game;
    }

    /// <summary>
    /// The catch is recorded before the match opens, so there is a fallen wicket to report. The
    /// caption comes as a function so that it is built only once that match is open.
    /// </summary>
    private static void Caption(Studio studio, Func<HudCaption> make)
    {
        HeadlessGame game = Played(studio, 30);
        Scorer.Record(game.Profile.MatchData!, DeliveryType.Caught, catcher: 2);
        game.OpenMatch();
        HudCaption caption = make();
        // Under the pause button, where the long view of the pitch has only grass between the boards and the keeper.
        new UiRoot("Caption").With(caption.Left(52).Top(200));
        caption.Show();
        game.Shown<ScreenHUD>()!.HidePowerBar();
        game.Run(0.4f);
    }

    private static void Wizard(Studio studio, params string[] choices)
    {
        HeadlessGame game = studio.Game();
        game.Open<ScreenQuickPlay>();
        Choose(game, choices);
        game.ClickThrough();
        game.Run(LongestStep);
    }

    private static void WizardInMotion(Studio studio)
    {
        studio.Sheet(4, 480, 270);
        HeadlessGame game = studio.Game();
        game.Open<ScreenQuickPlay>();
        // After each pair of choices come 8 frames, 0.13 seconds apart, which cover about a second
        // of the last step and fill two rows of four.
        foreach (string[] choices in new string[][] { ["VNX", "OSPREYS"], ["STORM", "BOWL"] })
        {
            Choose(game, choices);
            for (int frame = 0; frame < 8; frame++)
            {
                game.Run(0.13f);
                studio.Snap();
            }
        }
    }

    /// <summary>
    /// Takes a function instead of a widget, so that the piece is built after the game exists.
    /// </summary>
    private static void Alone(Studio studio, Func<Widget> build)
    {
        HeadlessGame game = studio.Game();
        new UiRoot("Piece").With(build());
        game.Step();
    }

    private static Widget Requirements()
    {
        // One row is met, one is missed and one has only its condition. Whether a row is met is
        // passed in and not worked out here, so it has to agree with the numbers: 4 sixes against
        // at least 3 is met, 3 wickets against fewer than 2 is not.
        ScreenEventMatchEndRequirement[] rows = [new(), new(), new()];
        rows[0].DrawResult(Condition<object>.MakeGreaterOrEqual(3, "Hit {0} sixes"), 4, metReq: true);
        rows[1]
            .DrawResult(Condition<object>.MakeLessThan(2, "Lose fewer than {0} wickets"), 3, metReq: false);
        rows[2].DrawCondition(Condition<object>.MakeGreaterOrEqual(40, "Score {0} runs"));
        return Lines(rows).Spaced(12).Width(900);
    }

    private static Widget SparePages() =>
        Row(
                new PageLeague(Gender.Male),
                new PageLeague(Gender.Female),
                new PageStadium(3),
                new PageStadium(6)
            )
            .Centered();
}
