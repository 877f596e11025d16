/*
 * Stages the heads-up display in states that are awkward to reach by playing. Most pictures pass
 * through Open, which records a string of balls into a new match and then opens it; a helper then
 * takes a wicket, queues a transition, starts a tip or lets the automatic player swing, and runs
 * the game to the instant wanted. Hud and Scene read whichever scene is current, so they serve
 * only once a match is open. Pictures of several frames lay out a sheet and snap into it
 * themselves. Help and Moment open no match: they show a screen or widgets over match data alone.
 */
namespace Vantoro.Tools;

/// <summary>The heads-up display over a real match: its cards, banners, close-ups, tips and help pages.</summary>
public sealed class HudShots : IGallerySection
{
    private const string LongSurname = "Wickramasinghe-Moore";

    private static readonly MatchPlan Batting = new() { Overs = 20 };
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Batting, which it copies.
    /// </summary>
    private static readonly MatchPlan Bowling = Batting with { BatFirst = false };

    /// <summary>Nine overs and two balls, and then a wide.</summary>
    private static readonly string MidInnings = Repeat("1 0 4 1 2 6 0 1 4 0 1 1 b 1 0 4 2 1", 3) + " 1 4 w";

    public IEnumerable<Shot> Shots =>
        [
            new("ScreenHUD", Chase),
            new("ScreenHUD.worst", Worst),
            new("ScreenHUD.out-worst", WorstOut),
            new("ScreenHUD.bowling", studio => Open(studio, Bowling, "1 4 0").Run(0.5f)),
            new("ScreenHUD.super-over", SuperOver),
            new(
                "ScreenHUD.new-bowler",
                studio => Open(studio, Bowling with { Gender = Gender.Female }, "").Run(0.5f)
            ),
            Sequence("new-batter", MidInnings + " b", hud => hud.ShowNewBatsman(null), 0.5f, OnBatter),
            Sequence("out", MidInnings, hud => hud.ShowBatsmanOut(null), 0.5f, AfterWicket, wicket: "c"),
            Sequence("duck", "", hud => hud.ShowBatsmanOut(null), 0.5f, AfterWicket, wicket: "l"),
            Sequence(
                "runs",
                "1 2",
                hud => hud.ShowBattingScore(true, new() { Score = 2 }, 0, false, false, null),
                0.9f
            ),
            new(
                "ScreenHUD.closeup",
                studio => Closeup(studio, Batting, hud => hud.QueueBatterMilestoneTransition(50))
            ),
            new(
                "ScreenHUD.closeup-super-bat",
                // Later in the same celebration, as he shows the bat to one side of the ground.
                studio =>
                    Closeup(studio, Batting, hud => hud.QueueBatterSuperBatterTransition(), seconds: 2.2f)
            ),
            new(
                "ScreenHUD.closeup-super-bowl",
                studio => Closeup(studio, Bowling, hud => hud.QueueBatterSuperBowlTransition())
            ),
            new("ScreenHUD.closeup-sharing", ShareCloseup),
            new("ScreenHUD.wipe", Wipe),
            new("ScreenHUD.banners", Banners),
            new("TutorialOverlay", studio => Tip(studio, "bowling_features")),
            new("TutorialOverlay.tips", Tips),
            new("ScreenTutorial", studio => Help(studio, Batting)),
            new("ScreenTutorial.bowling", studio => Help(studio, Bowling)),
            new("MomentMatchScoreBar", Moment),
        ];

    private static ScreenHUD Hud => Scene.ScreenHUD;
    /// <summary>
    /// Looked up afresh at every use, because opening a match changes the current scene. The cast
    /// throws if some other kind of scene is current.
    /// </summary>
    private static SceneGameplay Scene => (SceneGameplay)SceneManager.Instance.CurrentScene!;

    /// <summary>
    /// Puts single spaces between the copies and none at the ends, so a caller that adds more balls
    /// must supply its own space, as in Repeat("1 2 4", 8) + " 1 6".
    /// </summary>
    private static string Repeat(string balls, int times) =>
        string.Join(' ', Enumerable.Repeat(balls, times));

    /// <summary>
    /// Brings a match to the state after the given balls and opens it. An empty string gives a
    /// match with no ball bowled. Whatever change alters is in place before the scene is built, so
    /// the display opens with it.
    /// </summary>
    private static HeadlessGame Open(
        Studio studio,
        MatchPlan plan,
        string balls,
        Action<MatchData>? change = null
    )
    {
        HeadlessGame game = studio.Game();
        MatchData match = plan.Create(game.Profile).Record(balls);
        // Reset after the balls are recorded, so that they leave no mark on the counters, and
        // before change runs, so that counts set there survive.
        match.SpecialsCounter.Reset();
        change?.Invoke(match);

        // The achievements that this play has earned are announced before the match opens.
        game.Run(20);
        game.OpenMatch();
        return game;
    }

    /// <summary>
    /// Makes a shot of one card: the match is opened, the wicket is scored, the camera and strip
    /// are arranged, and only then is the card started and run for the given seconds. With no balls
    /// and wicket "l", the "duck" shot has its batter out before a run is scored.
    /// </summary>
    private static Shot Sequence(
        string name,
        string balls,
        Action<ScreenHUD> start,
        float seconds,
        Action<SceneGameplay>? frame = null,
        string? wicket = null
    ) =>
        new(
            "ScreenHUD." + name,
            studio =>
            {
                HeadlessGame game = Open(studio, Batting, balls);
                // Scored after the match is open; passed in with the balls instead, it would
                // already be counted in the strip when the display is built.
                if (wicket != null)
                    TakeWicket(wicket);
                frame?.Invoke(Scene);
                start(Hud);
                game.Run(seconds);
            }
        );

    /// <summary>
    /// Scores a wicket in the match that is open, as play does at the fall of the stumps: the strip is set again only
    /// for the next ball, so that while the batter walks off it still shows the pair and the score as they were.
    /// </summary>
    private static void TakeWicket(string how) => Scene.MatchData.Record(how);

    /// <summary>A batter's card is shown while the camera holds on the batter, as between the wicket and the next ball.</summary>
    private static void OnBatter(SceneGameplay scene)
    {
        scene.CameraUpdateEvent = null;
        scene.NewBatsmanCamera(instant: true);
    }

    /// <summary>
    /// The out card comes as the batter walks off, long after the ball, and before the strip is set again for the
    /// next batter: without the over's balls, the bowler's figures or any aim.
    /// </summary>
    private static void AfterWicket(SceneGameplay scene)
    {
        scene.Fielders.StopBowling();
        scene.ScreenHUD.DisableBowlerControls();
        scene.Batters.WalkOff();
        OnBatter(scene);
        scene.ScreenHUD.HidePowerBar();
        scene.ScreenHUD.HideDropDown();
        scene.ScreenHUD.HideBowlerData();
    }

    /// <summary>
    /// Stops as soon as the striker's swipe speed passes 0.3, so that the picture catches the bat
    /// in motion rather than a batter waiting for the ball.
    /// </summary>
    private static void Swing(HeadlessGame game) =>
        new AutoPlayer(game, skill: 1).PlayUntil(() =>
            Scene.Batters.Striker.dampenedNormalizedSwipeSpeed > 0.3f
        );

    /// <summary>
    /// The human side bowls first here, so the first innings must be used up before it can bat: ten
    /// overs of 9 runs make 90. The chase then has two overs of 14, a wicket, a four and a wide,
    /// which leaves it in its third over.
    /// </summary>
    private static void Chase(Studio studio) =>
        Swing(
            Open(
                studio,
                Bowling with
                {
                    Overs = 10,
                },
                Repeat("1 0 4 1 2 1", 10) + " " + Repeat("4 1 0 2 1 6", 2) + " b 4 w"
            )
        );

    /// <summary>The longest names, three-figure scores, both counters and a tired batter.</summary>
    private static void Worst(Studio studio)
    {
        // The first 120 balls fill the opening innings with 20 overs of 34, or 680 runs. In the
        // reply "b" comes eight times and then once more, nine in all, so one wicket is left and
        // the innings is still open.
        string balls =
            Repeat("6 6 6 6 6 4", 20) + " " + Repeat("b", 8) + " " + Repeat("4", 16) + " w4 6 6 6 b n6";
        HeadlessGame game = Open(studio, Bowling with { Gender = Gender.Female }, balls, Exaggerate);
        // Fatigue is recorded on the batters of the open scene, so unlike the figures in
        // Exaggerate it has to wait until Open has returned.
        Scene.Batters.RecordFatigue(_ => 0.7f);
        Notices.Show("CONDITION MET", "Hit at least three sixes with Annabelle Wickramasinghe-Moore");
        Notices.Show("BIG OVER", "Hit 24 runs in one over.");
        Swing(game);

        static void Exaggerate(MatchData match)
        {
            (match.SpecialsCounter.RemainingSuperBats, match.SpecialsCounter.RemainingSuperBowls) = (2, 1);
            (TeamData batters, TeamData bowlers) = (match.BattingTeam, match.BowlingTeam);
            // Written over the recorded figures. The two batters' 188 each come to 376, which fits
            // within 388, and 388 is still short of the 680 to chase.
            batters.Score = bowlers.BowlerPlayerData.RunsScoredOff = 388;
            foreach (int slot in batters.BatsmanAtCrease)
            {
                batters.Players[slot].Score = 188;
                batters.GetDatabasePlayer(slot).Surname = LongSurname;
            }
            bowlers.GetDatabasePlayer(bowlers.BowlerPlayerIndex).Surname = LongSurname;
        }
    }

    private static void WorstOut(Studio studio)
    {
        HeadlessGame game = Open(studio, Bowling, Repeat("4 6 6 4 6 1", 6));
        // The wicket has to fall before the names are changed, since LastWicketPlayerIndex then
        // points to the batter whose name is kept. Both sides use the same indexes, which is why
        // the loop below compares the side as well.
        TakeWicket("c");
        TeamData batters = Scene.MatchData.BattingTeam;
        // A portrait is found under the player's own name, so the batter who is out keeps his; the catcher, the
        // bowler and the pair in the strip carry the longest names.
        foreach (TeamData side in Scene.MatchData.Teams)
        foreach (PlayerData player in side.Players)
            if (side != batters || player.PlayerIndex != batters.LastWicketPlayerIndex)
                side.GetDatabasePlayer(player.PlayerIndex).Surname = LongSurname;
        // Six overs of 27 make 162, so the batter is given the whole of the side's score and no
        // more than it.
        batters.Players[batters.LastWicketPlayerIndex].Score = 162;
        AfterWicket(Scene);
        Hud.ShowBatsmanOut(null);
        game.Run(0.5f);
    }

    /// <summary>
    /// Two overs a side are 12 balls, and four rounds of 1, 2 and 4 give each side 28, a tie. The
    /// next six balls are the first side's super over, worth 14, and the rest belong to the reply.
    /// </summary>
    private static void SuperOver(Studio studio) =>
        Open(studio, Batting with { Overs = 2 }, Repeat("1 2 4", 8) + " 1 6 0 2 4 1 4 1 n").Run(0.5f);

    /// <summary>
    /// Shows a celebration close-up at a chosen instant. The seconds count from the moment
    /// "PROUDLY" appears and not from the queueing, so the time taken to reach the close-up doesn't
    /// shift the picture. The game is returned so that ShareCloseup can share it.
    /// </summary>
    private static HeadlessGame Closeup(
        Studio studio,
        MatchPlan plan,
        Action<ScreenHUD> queue,
        float seconds = 1.2f
    )
    {
        // MidInnings ends on a wide, so the data of that delivery is reset before the match opens.
        HeadlessGame game = Open(studio, plan, MidInnings, match => match.ResetCurrentDeliveryData());
        if (!Scene.MatchData.HumanBatting)
        {
            // The name over the bowler goes only once the aim is taken.
            Vector2 middle = game.World.Display.Size / 2;
            game.Drag(middle, middle + Vector2.One, seconds: 0.1f);
            game.Step();
        }
        // Bowling is stopped before the transition is queued, so that no delivery starts while the
        // game runs on to the celebration.
        Scene.Fielders.StopBowling();
        queue(Hud);
        Hud.StartTransitions();
        game.RunUntil(() => game.Shows("PROUDLY"));
        game.Run(seconds);
        return game;
    }

    /// <summary>Shared near the end of the celebration, as he turns to show the bat to the other side.</summary>
    private static void ShareCloseup(Studio studio) =>
        studio.SnapShare(
            Closeup(studio, Batting, hud => hud.QueueBatterMilestoneTransition(100), seconds: 3)
        );

    /// <summary>
    /// The wipe that follows a six in play: in the batting side's colours, and clearing to a strip that counts the six.
    /// </summary>
    private static void Wipe(Studio studio)
    {
        HeadlessGame game = MatchShots.Seasoned(studio.Game());
        // Stops when a six has been scored and the display is holding up play, which is the start
        // of the wipe; the times below count from there.
        MatchShots.PlayUntil(
            game,
            MatchShots.Batting,
            scene => scene.Delivery.Score == 6 && !scene.ScreenHUD.CanContinueGameplay(),
            prepare: null,
            MatchShots.SixEarly
        );
        studio.Sheet(4, 480, 270);
        float now = 0;
        foreach (
            float time in (float[])
                [0.07f, 0.14f, 0.21f, 0.28f, 0.35f, 0.42f, 0.55f, 0.9f, 1.21f, 1.28f, 1.35f, 1.6f]
        )
        {
            // The times are measured from the start, but Step takes a difference: from 0.55 to 0.9
            // it advances 0.35. The label in the next line also moves now forward, so the
            // assignment there must stay.
            studio.Step(time - now);
            studio.Snap($"{now = time:0.00} s");
        }
    }

    private static void Banners(Studio studio)
    {
        HeadlessGame game = Open(studio, Bowling, "1");
        studio.Sheet(4, 480, 270);
        (string Text, float Scale)[] banners =
        [
            ("4", 3),
            ("6", 3),
            ("104m", 1.5f),
            ("WIDE!", 2),
            ("CAUGHT!", 2),
            ("LBW!", 2),
            ("HAT-TRICK!", 2),
            ("DOUBLE\nHAT-TRICK!", 1.5f),
            ("10 WICKETS!", 2),
            ("MAIDEN\nOVER!", 2),
            ("OVER", 2),
            ("¶", 4),
            ("¶", 4),
        ];
        foreach ((int index, (string text, float scale)) in banners.Index())
        {
            // The last two entries have the same text and scale and differ only by this colour, so
            // the golden one must remain last in the list.
            Color colour = index == banners.Length - 1 ? ScreenHUD.GoldenDuckColor : Color.White;
            Play(() =>
                Hud.QueueWipeBallTransition(
                    text,
                    scale,
                    PlayerDatabase.TeamColors[index % MatchData.MaxTeams],
                    colour
                )
            );
        }
        Play(Hud.QueueBatterSuperBatterTransition);
        Play(Hud.QueueBatterSuperBowlTransition);

        // Plays one transition to its end. The picture is taken once CanSave holds, and the game
        // then runs until play may continue, with half a second over, so that the next banner
        // doesn't start on top of this one.
        void Play(Action queue)
        {
            queue();
            Hud.StartTransitions();
            game.RunUntil(Hud.CanSave);
            studio.Snap();
            game.RunUntil(Hud.CanContinueGameplay);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Returns with the tip still showing, which Tips relies on for its first ReadAll. The counts
    /// of 3 and 2 are set through change because Open resets the counters.
    /// </summary>
    private static HeadlessGame Tip(Studio studio, string id)
    {
        HeadlessGame game = Open(
            studio,
            Bowling,
            "1 4",
            match =>
                (match.SpecialsCounter.RemainingSuperBats, match.SpecialsCounter.RemainingSuperBowls) = (3, 2)
        );
        game.Run(0.5f);
        TutorialManager.Instance.StartTutorial(id);
        game.Run(1.1f);
        return game;
    }

    private static void Tips(Studio studio)
    {
        HeadlessGame game = Tip(studio, "bowling_features");
        studio.Sheet(3, 640, 360);
        ReadAll();
        foreach (
            string id in new[]
            {
                "edge_hit_batting",
                "edge_hit_bowling",
                "super_counter_batting",
                "super_counter_bowling",
            }
        )
        {
            TutorialManager.Instance.StartTutorial(id);
            ReadAll();
        }

        // Marked as unseen, so that the two transitions queued below bring up their tips.
        game.Profile.SeenSuperBatTutorial = game.Profile.SeenSuperBowlTutorial = false;
        Hud.QueueBatterSuperBatterTransition();
        Hud.QueueBatterSuperBowlTransition();
        Hud.StartTransitions();
        for (int mode = 0; mode < 2; mode++)
        {
            // These tips come up in the course of the transitions, not at once. Without the wait
            // ReadAll would find nothing showing and return without a picture.
            game.RunUntil(() => TutorialManager.Instance.IsShowing);
            ReadAll();
        }

        // Photographs a tip page by page: each page gets 1.1 seconds to settle, is snapped, and is
        // then clicked away in the middle of the screen. It does nothing if no tip is showing.
        void ReadAll()
        {
            while (TutorialManager.Instance.IsShowing)
            {
                game.Run(1.1f);
                studio.Snap();
                game.Click(game.World.Display.Size / 2);
            }
        }
    }

    private static void Help(Studio studio, MatchPlan plan)
    {
        HeadlessGame game = studio.Game();
        // The result is dropped because the call is made for what it puts in the profile: whether
        // the human side bats or bowls decides the help shown.
        plan.Create(game.Profile);
        game.Open<ScreenTutorial>();
        studio.Sheet(2, game.World.Display.Width, game.World.Display.Height);
        while (true)
        {
            game.Run(1.45f);
            studio.Snap();
            // Checked after the snap, so that the last page, which offers "EXIT" in place of
            // another "NEXT", is in the sheet too.
            if (game.Shows("EXIT"))
                return;
            game.Click("NEXT");
        }
    }

    private static void Moment(Studio studio)
    {
        HeadlessGame game = studio.Game();
        MomentsMatchDef definition = MomentsDatabase.LoadDef("air_traffic");
        // Replaced before the match data is built from the definition. The "6 6 b" recorded below
        // loses one wicket against a limit of 0, so this condition is shown broken.
        definition.condition3 = new MomentConditionDef("maxWicketsLost", 0);
        var moment = new MatchDataMoments(definition);
        game.Profile.FavouriteTeamIndex = moment.TeamHuman.TeamIndex;
        moment.BattingTeam.SetInitialBatsman(2, 3);
        moment.Record("6 6 b");
        var bar = new MomentMatchScoreBar();
        var conditions = new MomentConditionsBox();
        bar.SetToTeams(moment);
        bar.ShowScores(moment);
        conditions.FillConditions(moment);
        new UiRoot("Moment").With(Theme.Page(bar, conditions));
        // The widgets stand in a root of their own with no match scene, and one step brings them
        // into the frame.
        game.Step();
    }
}
