/*
 * Plays deliveries in a headless match and checks how each one ends and what goes into the batting
 * side's book. Each test must set scene before it uses Book or a helper, as they read through it.
 * Some tests let AutoPlayer bring the match to the moment they need, while others wait for the
 * release and then call the scene or replace the ball's path themselves. A delivery's end is seen
 * either by IsBallLive turning false or by the next ball being released.
 */
namespace Vantoro.Game.Tests;

/// <summary>Every delivery ends, and is scored exactly once.</summary>
public sealed class DeliveryTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private SceneGameplay scene = null!;

    private List<DeliveryData> Book => scene.MatchData.BattingTeam.DeliveryData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The catch leaves the first ball a no-ball, the leg before on the free hit leaves a normal
    /// ball, and only the third appeal stands, as the free hit is used up by then.
    /// </summary>
    [Fact]
    public void NobodyIsOutOffANoBallOrTheFreeHitAfterIt()
    {
        scene = game.StartMatch(new MatchPlan());
        AwaitRelease();
        scene.CallNoBall();
        scene.Batting_OutCaught(scene.Fielders.KeeperFielder);
        AwaitRelease();
        scene.Batting_OutLBW();
        AwaitRelease();
        scene.Batting_OutLBW();

        Assert.Equal(
            [DeliveryType.NoBall, DeliveryType.Normal, DeliveryType.LBW],
            Book.Select(ball => ball.Type)
        );
    }

    [Fact]
    public void ADismissalThatComesAfterTheBallIsDeadIsIgnored()
    {
        scene = game.StartMatch(new MatchPlan());
        AwaitRelease();
        scene.DeliveryComplete();
        scene.TrySetWicket(DeliveryType.Bowled);
        scene.Batting_OutLBW();
        scene.Batting_OutCaught(scene.Fielders.KeeperFielder);
        // Waiting for the next release gives a late wicket time to reach the book, where it would
        // show as a second entry or another type.
        AwaitRelease();

        Assert.Equal(DeliveryType.Normal, Assert.Single(Book).Type);
        Assert.Equal(0, scene.MatchData.BattingTeam.Wickets);
    }

    [Theory]
    [InlineData(false, DeliveryType.Wide)]
    [InlineData(true, DeliveryType.NoBall)]
    public void ASlowBallOutOfTheKeepersReachIsJudgedWhenItPasses(bool overstepped, DeliveryType expected)
    {
        scene = game.StartMatch(new MatchPlan());
        AwaitRelease();
        if (overstepped)
            scene.CallNoBall();

        // Two seconds in the air, and far to the off side.
        Fielder bowler = scene.Fielders.BowlerFielder;
        // OffSide carries the sign of the striker's off side, so the ball goes 12 wide of the
        // stumps for either hand; the angle takes the opposite sign.
        Vector3 target = scene.StrikerStumps.Node.TransformPoint(
            new Vector3(12 * scene.Batters.Striker.OffSide, 0, 0)
        );
        new BowlingAction(Spin: true, null).InitialiseTrajectory(
            bowler.Trajectory,
            scene.Ball.Position[1],
            target,
            60 * -scene.Batters.Striker.OffSide,
            11
        );
        // The path was replaced after the release, so the keeper is told of the ball again.
        scene.Fielders.KeeperFielder.Ball_BowledEvent();
        game.RunUntil(() => !scene.IsBallLive);

        Assert.True(scene.Ball.CurrentTrajectoryTime > 1.5f);
        // An overstepped ball stays a no-ball even though it also passes wide.
        Assert.Equal(expected, Assert.Single(Book).Type);
    }

    [Theory]
    [InlineData(DeliveryType.Normal)]
    [InlineData(DeliveryType.LBW)]
    public void ADeflectionThatMissesTheStumpsAfterAllEndsWhereItStops(DeliveryType marked)
    {
        scene = game.StartMatch(new MatchPlan());
        AwaitRelease();
        scene.Delivery.Type = marked;
        Node stumps = scene.StrikerStumps.Node;
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(
            stumps.TransformPoint(new Vector3(0, 0.3f, 0.5f)),
            -4 * stumps.Forward,
            path
        );
        scene.Ball.Hit(path, Ball.Effect.None, showTrail: false);
        Assert.True(scene.IsBallLive);

        // This is the same path object that Hit was given. Rewriting it shifts a ball already sent
        // at the stumps 2 to the side, so the delivery has to end without the stumps being struck.
        Batsman.InitialiseTrajectory(
            stumps.TransformPoint(new Vector3(2, 0.3f, 0.5f)),
            -4 * stumps.Forward,
            path
        );
        game.RunUntil(() => !scene.IsBallLive);

        Assert.Equal(marked, Assert.Single(Book).Type);
        // Only the ball already marked as leg before goes on to the wicket state; the normal one
        // must not turn into a wicket.
        Assert.Equal(marked == DeliveryType.LBW, scene.GameStateMachine.CurrentState == scene.StateWicket);
    }

    [Fact]
    public void ABallThatStopsShortOfTheRopeIsPickedUpAndRunFor()
    {
        scene = game.StartMatch(new MatchPlan());
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.Batters.Striker.CanHitBall);
        // Balls may have been bowled before this one, so the book is compared with its length here
        // and not with zero.
        int scored = Book.Count;
        bool fielded = false;
        scene.Ball.FieldedEvent += () => fielded = true;

        // Dropped at the batter's feet, where no catching clip fits it, so that nobody can stop it on its way.
        Node striker = scene.Batters.Striker.Node;
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(striker.TransformPoint(Vector3.One), 0.1f * striker.Forward, path);
        scene.Ball.SetTrajectory(path, Ball.Effect.None, showTrail: false, Ball.Team.Batters);
        Fielders.Attempt attempt = scene.Fielders.FieldBall(path);
        scene.Ball.Hit(path, Ball.Effect.None, showTrail: false);
        game.RunUntil(() => !scene.IsBallLive);

        Assert.Equal(Fielders.InterceptType.Intercept, attempt.Type);
        Assert.True(fielded);
        // Exactly one entry is added, and its score must follow from when the fielder reaches the
        // ball and where the path ends.
        Assert.Equal(
            (scored + 1, SceneGameplay.RunsBeforeReturn(attempt.BallTime, path.GetPositionAtEnd())),
            (Book.Count, Book[^1].Score)
        );
    }

    [Fact]
    public void AHitThatIsPendingDoesNotOutliveItsDelivery()
    {
        scene = game.StartMatch(new MatchPlan());
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.Batters.Striker.CanHitBall);
        Assert.False(scene.Ball.BallHit);
        // The stroke is still pending, with the ball not yet hit, when the delivery is ended here.
        // Nobody plays at the next ball, so any run off it would come from the stroke left over.
        scene.Ball.Fielded();
        int scored = Book.Count;
        AwaitRelease();
        game.RunUntil(() => !scene.IsBallLive);

        Assert.False(scene.Batters.Striker.CanHitBall);
        Assert.Equal(scored + 1, Book.Count);
        Assert.Equal(0, Book[^1].Score);
    }

    // The striker faces the camera, so the right of the screen is the striker's left. From the camera's low gantry a
    // short rise or fall of the finger covers a long way of ground, so a slanted swipe turns the ball well off square.
    [Theory]
    [InlineData(0, -300, 0)]
    [InlineData(300, 0, -90)]
    [InlineData(-300, -40, 22)]
    [InlineData(-300, 40, 158)]
    public void TheBallGoesWhereItIsSwiped(float right, float up, float degrees)
    {
        scene = game.StartMatch(new MatchPlan { Difficulty = Difficulty.Normal });
        Node striker = scene.Batters.Striker.Node;
        // Waits until the ball is less than 12 in front of the striker, measured in his own space,
        // so that the drag falls close to its arrival.
        game.RunUntil(() =>
            !scene.Ball.IsIdle() && striker.InverseTransformPoint(scene.Ball.Position[1]).Z < 12
        );
        Vector2 middle = game.World.Display.Size / 2;
        game.Drag(middle, middle + new Vector2(right, up), seconds: 0.2f);
        game.RunUntil(() => scene.Ball.BallHit);

        BallTrajectory path = scene.Batters.Striker.Trajectory;
        Vector3 away = striker.InverseTransformDirection(path.TargetPosition - path.StartPosition);
        // Zero is straight ahead of the striker and positive is to his right. The swipe of -300,
        // -40 slopes by less than 8 degrees on the screen, yet the ball must go at 22, which is 68
        // away from square.
        Assert.Equal(degrees, MathF.Atan2(away.X, away.Z) * Maths.RadToDeg, tolerance: 3);
    }

    [Fact]
    public void ThePowerBarGoesOnceTheBallIsStruck()
    {
        scene = game.StartMatch(new MatchPlan { Difficulty = Difficulty.Normal });
        Node striker = scene.Batters.Striker.Node;
        game.RunUntil(() =>
            !scene.Ball.IsIdle() && striker.InverseTransformPoint(scene.Ball.Position[1]).Z < 12
        );
        // The bar has to be seen first, or its absence after the stroke would prove nothing.
        Assert.True(PowerBarShows());

        Vector2 middle = game.World.Display.Size / 2;
        game.Drag(middle, middle + new Vector2(0, -300), seconds: 0.2f);
        game.RunUntil(() => scene.Ball.BallHit);
        game.Run(0.5f);
        Assert.False(PowerBarShows());
    }

    // The pace is set as the hand lets go, so after that the bar would only stand over the bowler in the stroke's shots.
    [Fact]
    public void ThePowerBarGoesOnceThePlayerHasBowled()
    {
        scene = game.StartMatch(new MatchPlan { BatFirst = false });
        Fielder bowler = scene.Fielders.BowlerFielder;
        var player = new AutoPlayer(game, skill: 1);
        player.PlayUntil(() => bowler.IsRunningIn);
        game.Run(0.5f);
        Assert.True(PowerBarShows());

        // The ball leaves its idle state at the release, which is when the pace is settled; the
        // half second after it leaves time for the bar to go.
        player.PlayUntil(() => !scene.Ball.IsIdle());
        game.Run(0.5f);
        Assert.False(PowerBarShows());
    }

    private bool PowerBarShows() => game.World.Ui.VisibleWidgets().OfType<ScreenHudPowerBarCard>().Any();

    [Fact]
    public void ARememberedAimFollowsTheBowlerToTheOtherEnd()
    {
        scene = game.StartMatch(new MatchPlan { BatFirst = false, Overs = 20 });
        Fielder opener = scene.Fielders.BowlerFielder;
        new AutoPlayer(game, skill: 1).PlayUntil(() => scene.MatchData.BattingTeam.OversCompleted == 1);
        scene.MatchData.Over();
        scene.MatchData.BowlingTeam.SetBowler(opener.PlayerIndex);
        game.RunUntil(() => opener.IsAiming);
        game.Run(0.2f);

        // The aim is measured from the stumps now in use and must lie 1 to 11 in front of them,
        // give or take 0.01. An aim kept as a fixed spot on the ground would not follow the change
        // of ends.
        Assert.InRange(
            scene.StrikerStumps.Node.InverseTransformPoint(opener.TargetPosition).Z,
            0.99f,
            11.01f
        );
    }

    /// <summary>
    /// Waits for a run-up to begin and then to end. Called after a release, it passes over the rest
    /// of that delivery and stops at the next one. The bowler is looked up on each check, so a
    /// change of bowler in between does no harm.
    /// </summary>
    private void AwaitRelease()
    {
        game.RunUntil(() => scene.Fielders.BowlerFielder.IsRunningIn);
        game.RunUntil(() => !scene.Fielders.BowlerFielder.IsRunningIn);
    }
}
