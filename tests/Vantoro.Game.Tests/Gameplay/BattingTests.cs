namespace Vantoro.Game.Tests;

public sealed class BattingTests
{
    /// <summary>At least this long before the ball arrives: time for a stroke, but not once a frame of 20 is lost.</summary>
    private const float PressLead = 0.155f;

    private static readonly TriangulationData Reach = new()
    {
        StrokeName = "Stroke",
        StrokeNameHash = 0,
        AverageLocalZ = 0,
        AnimFrame = 60,
        AnimFrameCount = 120,
        AnimDuration = 1,
        Vertices = [.. Enumerable.Range(0, 9).Select(vertex => TriangulationData.BlendAt(vertex) * 2)],
        Triangles = [new(0, 2, 8), new(0, 8, 6)],
    };

    [Fact]
    public void EverySwipeHasAStroke()
    {
        for (int degrees = -180; degrees <= 180; degrees++)
            Assert.Contains(StrokeBook.Strokes, stroke => stroke.RangeCheck(degrees));
    }

    [Theory]
    [InlineData(0.6f, 0.25f, false, 0.9f, 0)] // too early for the slowest swing
    [InlineData(0.4f, 0f, true, 1.25f, 0)]
    [InlineData(0.2f, 0.25f, true, 1.75f, 0.15f)] // the player may skip the backlift
    [InlineData(0.2f, 0f, false, 1.75f, 0)] // the computer may not
    [InlineData(0.1f, 0.25f, false, 1.75f, 0.25f)]
    [InlineData(-0.1f, 0.25f, false, 0.9f, 0)] // the ball has gone by
    public void AStrokeIsHurriedOrSlowedToMeetTheBall(
        float time,
        float skipLimit,
        bool inTime,
        float speed,
        float start
    )
    {
        Assert.Equal(
            inTime,
            Batsman.CalculateAnimationInterceptData(Reach, time, skipLimit, out BattingStroke stroke)
        );
        Assert.Equal(speed, stroke.AnimationSpeed, 0.0001f);
        Assert.Equal(start, stroke.NormalizedStartTime, 0.0001f);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0.5f, 0.25f)]
    [InlineData(3f, 1f, 1f, 0.5f)] // out of reach: the nearest that the bat can get
    public void TheBlendBringsTheBatToTheBall(float x, float y, float blendX, float blendY) =>
        Near.Equal(
            new Vector3(blendX, blendY, 0),
            new Vector3(ReachMaps.CalculateAnimationParams(new(x, y), Reach), 0)
        );

    [Fact]
    public void OnlyAHardDriveIsLoftedOverTheRope()
    {
        BattingStrokeData drive = Batsman.GetBattingStrokeData(
            Animator.StringToHash(StrokeNames.StraightDrive)
        );
        int RunsAt(float speed) =>
            SceneGameplay.BoundaryRuns(
                BallFlightTests.Hit(Batsman.LaunchVelocity(drive, -Vector2.UnitY, speed, 1))
            );

        Assert.Equal([0, 4, 6], [RunsAt(15), RunsAt(30), RunsAt(Batsman.MaxBallHitSpeed)]);
    }

    [Fact]
    public void TheWomensLeagueHitsTheSameStrokeLessFar()
    {
        int RunsIn(Gender league, float swing)
        {
            BattingStrokeData drive = StrokeBook
                .For(league)
                .First(stroke => stroke.StrokeName == StrokeNames.StraightDrive);
            float speed = float.Lerp(Batsman.MinBallHitSpeed, Batsman.MaxBallHitSpeed, swing) * drive.Power;
            return SceneGameplay.BoundaryRuns(
                BallFlightTests.Hit(Batsman.LaunchVelocity(drive, -Vector2.UnitY, speed, 1))
            );
        }

        // The least swing with which a man lofts a straight drive over the rope.
        float six = Enumerable
            .Range(0, 21)
            .Select(step => step / 20f)
            .First(swing => RunsIn(Gender.Male, swing) == 6);
        Assert.Equal(4, RunsIn(Gender.Female, six));
    }

    [Fact]
    public void AnEdgeIsTurnedLiftedAndSlowed()
    {
        Vector3 edge = Batsman.EdgeVelocity(Vector3.UnitZ * 40, turn: 30, lift: 10);

        Near.Equal(Rotations.Yaw(30).Rotate(Vector3.UnitZ * 15), edge.Flat());
        Assert.Equal(80, Vectors.Angle(edge, Vector3.UnitY), 0.01f);
    }

    // From this end a right-hander's leg side is +x.
    [Theory]
    [InlineData(0f, 0f, 0f, 1, true)]
    [InlineData(0f, 0f, 0.16f, 1, false)] // struck outside the line
    [InlineData(0f, 5f, 0f, 1, false)] // going past the stumps
    [InlineData(0.3f, -7f, 0f, 1, false)] // pitched outside leg
    [InlineData(0.3f, -7f, 0f, -1, true)] // which is a left-hander's off side
    public void LegBeforeNeedsThePitchTheImpactAndTheStumps(
        float pitchedX,
        float turn,
        float impactX,
        int offSide,
        bool isOut
    )
    {
        using var game = new HeadlessGame(new HeadlessOptions { FirstScene = null });
        Stumps stumps = game.StartMatch(new MatchPlan()).StrikerStumps;
        BallTrajectory bowled = BallFlightTests.Delivery(new Vector3(pitchedX, 0, 6.5f), turn);

        Assert.Equal(isOut, Batsman.IsLegBefore(stumps, bowled, new Vector3(impactX, 0.3f, 8.5f), offSide));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ABriskSwipeReachesFullPowerInsideTheWindow(int framesPerSecond)
    {
        var display = new Display();
        var power = new SwipePower();
        power.BeginSwipe(Vector2.Zero);
        float peak = 0;
        for (int frame = 1; frame <= framesPerSecond; frame++)
        {
            // Six tenths of the window's height in a fifth of a second, and then the hand lets go.
            float progress = frame / (0.2f * framesPerSecond);
            Vector2 inches = Vector2.UnitY * (0.6f * display.Height * progress / display.Dpi);
            power.Step(inches, pointerDown: progress <= 1, cap: 2, 1f / framesPerSecond);
            peak = MathF.Max(peak, power.Value);
        }

        Assert.InRange(peak, 1, 1.5f);
        Assert.InRange(power.Value, 0, 0.1f);
    }

    /// <summary>
    /// The same swipe, drawn at an even speed for a fifth of a second and let go, and the ball met at the same moment
    /// after the press: the swing must not be weaker for the frames being longer.
    /// </summary>
    [Theory]
    [InlineData(6f, 0.31f)] // met as the bar dies away
    [InlineData(11f, 0.27f)]
    [InlineData(11f, 0.12f)] // met while the hand still moves
    public void ASwipeSwingsAlikeWhateverTheFramesLast(float inchesPerSecond, float contact)
    {
        float SwingAt(int framesPerSecond)
        {
            var power = new SwipePower();
            power.BeginSwipe(Vector2.Zero);
            float frame = 1f / framesPerSecond;
            int frames = 0;
            while (frames * frame < contact - 0.0001f)
            {
                float now = ++frames * frame;
                bool down = now <= 0.2f + 0.0001f;
                power.Step(Vector2.UnitY * inchesPerSecond * MathF.Min(now, 0.2f), down, cap: 2, frame);
            }
            return power.ValueSecondsAgo(frames * frame - contact);
        }

        float[] swings = [SwingAt(20), SwingAt(30), SwingAt(60)];
        Assert.InRange(swings[2], 0.1f, 1);
        Assert.All(swings, swing => Assert.Equal(swings[2], swing, tolerance: 0.01f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStrokeIsTimedAlikeWhateverTheFramesLast(bool computerBats)
    {
        Func<float, float> speedWithFramesOf = computerBats
            ? ComputerStrokeSpeedWithFramesOf
            : StrokeSpeedWithFramesOf;
        float[] speeds = [.. new[] { 1f / 20, 1f / 60 }.Select(speedWithFramesOf)];

        Assert.NotEqual(1, speeds[0]);
        Assert.Equal(speeds[0], speeds[1], tolerance: 0.0001f);
    }

    /// <summary>
    /// The same delivery, and a press read at the same moment of it. Only the frame that reads the press and the one
    /// that reads the swipe's first movement last as long as one at the given rate.
    /// </summary>
    private static float StrokeSpeedWithFramesOf(float frameSeconds)
    {
        using var game = new HeadlessGame(new HeadlessOptions { FirstScene = null, FramesPerSecond = 60 });
        SceneGameplay scene = game.StartMatch(new MatchPlan { Difficulty = Difficulty.Normal });
        Ball ball = scene.Ball;
        BallTrajectory bowled = scene.Fielders.BowlerFielder.Trajectory;
        game.RunUntil(() => ball.CurrentTrajectory == bowled);
        float arrival = bowled.GetTimeAtZ(scene.Batters.Striker.Node.WorldPosition.Z);
        game.RunUntil(() => ball.CurrentTrajectoryTime >= arrival - 0.45f - frameSeconds);

        Vector2 middle = game.World.Display.Size / 2;
        game.World.Input.QueuePress(middle);
        game.Step(frameSeconds);
        game.World.Input.QueueMove(middle - new Vector2(0, 60));
        game.Step(frameSeconds);
        return scene.Batters.Striker.Animator.Speed;
    }

    /// <summary>The same delivery to the computer, bowled at 60 frames a second and met at the given rate.</summary>
    private static float ComputerStrokeSpeedWithFramesOf(float frameSeconds)
    {
        using var game = new HeadlessGame(new HeadlessOptions { FirstScene = null, FramesPerSecond = 60 });
        SceneGameplay scene = game.StartMatch(new MatchPlan { BatFirst = false });
        Ball ball = scene.Ball;
        BallTrajectory bowled = scene.Fielders.BowlerFielder.Trajectory;
        new AutoPlayer(game, skill: 1).PlayUntil(() => ball.CurrentTrajectory == bowled);
        Batsman striker = scene.Batters.Striker;
        while (ball.CurrentTrajectory == bowled && striker.Animator.Speed == 1)
            game.Step(frameSeconds);
        return striker.Animator.Speed;
    }

    [Fact]
    public void TheComputerIsSurprisedOnlyByWhatIsUnlikeItsLastFourBalls()
    {
        var memory = new Batsman.AIMemory();
        Assert.Equal(0, memory.Surprise(Vector3.One, 1));

        memory.Add(Vector3.UnitZ * 50, 1);
        for (int ball = 0; ball < 4; ball++)
            memory.Add(Vector3.UnitZ * 4, 0.2f);
        Assert.Equal(0, memory.Surprise(Vector3.UnitZ * 4, 0.2f), 0.0001f);
        Assert.Equal(0.8f, memory.Surprise(Vector3.UnitZ * 8, 0.8f), 0.0001f);
    }
}
