namespace Vantoro.Tools;

/// <summary>Moments of real matches, which the automatic player plays until each comes about.</summary>
public sealed class MatchShots : IGallerySection
{
    private const int MostMatches = 12;

    // The frames of an animation: small, and every other frame of the game's thirty a second.
    private const int FrameWidth = 480;
    private const int FrameHeight = 270;
    private const int FramesPerPicture = 2;

    // With this seed the automatic player hits a six in the first over, so that few deliveries are drawn in vain.
    internal const int SixEarly = 10;

    internal static readonly MatchPlan Batting = new() { Overs = 5 };
    private static readonly MatchPlan Bowling = Batting with
    {
        BatFirst = false,
        Gender = Gender.Female,
        Club = 6,
        Opponent = 3,
    };

    public IEnumerable<Shot> Shots =>
        [
            Moment(
                "run-up",
                Batting,
                scene => scene.Fielders.BowlerFielder is { IsRunningIn: true, Body.Position.Z: > -4 }
            ),
            Moment("release", Batting, IsBowled),
            // Half a frame after the ball has met the bat, as it leaves the face: in the frame of the stroke itself
            // the blade stands between the lens and the ball, and a whole frame on it has swung up past the flash.
            Moment(
                "contact",
                Batting,
                scene => JustHit(scene) && IsPlaying(scene, StrokeNames.CoverDrive),
                after: 1 / 60f
            ),
            Moment("four", Batting, scene => NearsRope(scene, runs: 4)),
            // At the top of its flight, high over the outfield, where a six is plainly in the air.
            Moment(
                "six",
                Batting,
                scene => NearsRope(scene, runs: 6, share: 0.55f) && BigScreensWholeOrGone(scene),
                seed: SixEarly
            ),
            Moment("fireworks", Batting, scene => NearsRope(scene, runs: 6), after: 0.95f, seed: SixEarly),
            // Held in the ring, once the camera has turned to the catcher and has him whole in the picture, ball held
            // up, rather than by the keeper or the bowler.
            Moment(
                "catch",
                Bowling,
                scene =>
                    IsOut(scene, DeliveryType.Caught)
                    && scene.Delivery.Distance < 30
                    && scene.Fielders.fielders.Any(fielder =>
                        !fielder.Keeper
                        && fielder != scene.Fielders.BowlerFielder
                        && fielder.Animator.IsInState("FieldCaught")
                        && scene.InPlainView(fielder.Body.WorldPosition)
                        && scene.InPlainView(fielder.Body.WorldPosition + Vector3.UnitY * 2.2f)
                    ),
                after: 0.8f
            ),
            Moment("bowled", Bowling, scene => IsOut(scene, DeliveryType.Bowled), after: 0.25f),
            Moment("leg-before", Bowling, scene => IsOut(scene, DeliveryType.LBW)),
            Moment(
                "aiming",
                Bowling,
                scene => scene.DeliveryLengthOn && !scene.MatchData.IsFirstBallOfOver,
                after: 0.3f
            ),
            Moment("walk-on", Bowling, scene => IsIn(scene, scene.StateNewBatsman), after: 1.5f),
            Moment(
                "celebration",
                Batting,
                scene => IsPlaying(scene, "Milestone"),
                after: 1.2f,
                BringStrikerNearFifty
            ),
            // The ball on its way to the burning bat, before its streak reaches the striker and runs across him.
            Moment(
                "super-bat",
                Batting,
                IsBowled,
                after: 0.15f,
                match => match.SpecialsCounter.RemainingSuperBats = 3
            ),
            Moment(
                "super-bowl",
                Bowling,
                IsBowled,
                after: 0.15f,
                match => match.SpecialsCounter.RemainingSuperBowls = 3
            ),
            Moment("match-end", Batting, scene => IsIn(scene, scene.StateEndOfMatch), after: 3.5f),
            new("match.delivery", Delivery),
        ];

    /// <summary>
    /// A ball bowled and hit for six, as a column of frames: the run-up, the stroke and the flight to the rope.
    /// Only the delivery that ends in the six is kept.
    /// </summary>
    private static void Delivery(Studio studio)
    {
        studio.Sheet(columns: 1, FrameWidth, FrameHeight);
        HeadlessGame game = Seasoned(studio.Game());
        List<Screenshot> frames = [];
        (bool wasRunningIn, bool afterwards, int step) = (false, false, 0);
        game.Stepped += () =>
        {
            if (game.Scene is not SceneGameplay { IsInitialised: true } scene)
                return;
            bool runningIn = scene.Fielders.BowlerFielder is { IsRunningIn: true };
            if (runningIn && !wasRunningIn)
                frames.Clear();
            wasRunningIn = runningIn;
            if ((runningIn || scene.IsBallLive || afterwards) && step++ % FramesPerPicture == 0)
                frames.Add(studio.Capture());
        };

        PlayUntil(game, Batting, scene => NearsRope(scene, runs: 6), prepare: null, SixEarly);
        afterwards = true;
        game.Run(1);
        studio.Keep(frames);
    }

    private static Shot Moment(
        string name,
        MatchPlan plan,
        Func<SceneGameplay, bool> hasCome,
        float after = 0,
        Action<MatchData>? prepare = null,
        int seed = 1
    ) =>
        new(
            "match." + name,
            studio =>
            {
                HeadlessGame game = Seasoned(studio.Game());
                PlayUntil(game, plan, hasCome, prepare, seed);
                // Whole frames, then the rest of a moment that falls between two of them.
                int frames = (int)(after / game.FrameSeconds + 0.01f);
                game.Run(frames * game.FrameSeconds);
                if (after - frames * game.FrameSeconds is > 0.001f and float between)
                    game.Step(between);
                studio.Snap();
            }
        );

    /// <summary>A seasoned player, so that no news of a first this or that covers the picture.</summary>
    internal static HeadlessGame Seasoned(HeadlessGame game)
    {
        foreach (Achievement achievement in GlobalDefsManager.Instance.achievementDefsGlobal)
            game.Profile.AchievementsProgress[achievement.uniqueID] = achievement.target;
        return game;
    }

    /// <summary>Plays whole matches of the plan until the moment comes about.</summary>
    public static void PlayUntil(
        HeadlessGame game,
        MatchPlan plan,
        Func<SceneGameplay, bool> hasCome,
        Action<MatchData>? prepare,
        int seed = 1
    )
    {
        var player = new AutoPlayer(game, skill: 0.7f, seed);
        for (int played = 0; played < MostMatches; played++)
        {
            MatchData match = plan.Create(game.Profile);
            prepare?.Invoke(match);
            SceneGameplay scene = game.OpenMatch();
            player.PlayUntil(() => hasCome(scene) || IsIn(scene, scene.StateEndOfMatch));
            if (hasCome(scene))
                return;
        }
        throw new TimeoutException($"{MostMatches} matches had no such moment.");
    }

    private static void BringStrikerNearFifty(MatchData match)
    {
        foreach (int runs in (int[])[4, 0, 6, 2, 4, 1, 4, 2, 0, 6, 4, 1, 2, 4, 0, 4, 4])
            Scorer.Play(match, DeliveryType.Normal, runs);
    }

    private static bool IsIn(SceneGameplay scene, State state) =>
        scene.GameStateMachine.CurrentState == state;

    public static bool IsBowled(SceneGameplay scene) => scene.IsBallLive && !scene.Ball.IsIdle();

    private static bool JustHit(SceneGameplay scene) =>
        scene.Ball is { BallHit: true, CurrentTrajectoryTime: 0 };

    private static bool IsOut(SceneGameplay scene, DeliveryType how) =>
        IsIn(scene, scene.StateWicket) && scene.Delivery.Type == how;

    private static bool IsPlaying(SceneGameplay scene, string clip) =>
        scene.Batters.Striker.Animator.CurrentState?.Clip.Name == clip;

    /// <summary>Whether each big screen is all in the picture and clear of the widgets, or not in it at all.</summary>
    private static bool BigScreensWholeOrGone(SceneGameplay scene)
    {
        Camera view = scene.GameCamera.Camera;
        Vector2 frame = view.PixelSize;
        return Stadium.BigScreenCorners.All(screen =>
        {
            Vector3[] picture = screen.Picture;
            IEnumerable<Vector3> edges = picture.SelectMany(
                (corner, i) =>
                    Enumerable
                        .Range(0, 4)
                        .Select(step => Vector3.Lerp(corner, picture[(i + 1) % 4], step / 4f))
            );
            if (edges.All(scene.InPlainView))
                return true;

            Vector3[] box = [.. screen.Box.Select(view.WorldToScreen)];
            if (box.All(point => point.Z <= 0))
                return true;
            return box.All(point => point.Z > 0)
                && (
                    box.All(point => point.X < 0)
                    || box.All(point => point.X > frame.X)
                    || box.All(point => point.Y < 0)
                    || box.All(point => point.Y > frame.Y)
                );
        });
    }

    private static bool NearsRope(SceneGameplay scene, int runs, float share = 0.85f) =>
        IsBowled(scene)
        && scene.Delivery.Score == runs
        && SceneGameplay.BoundaryCheck(scene.Ball.Position[1], BoundaryType.Rope) > share;
}
