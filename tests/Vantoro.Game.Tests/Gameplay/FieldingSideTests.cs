/*
 * Starts a new match in a headless game for every test case, steps it until the bowler is aiming
 * where a test needs that, and then calls the fielding side directly. Results are read from
 * animator states, body positions and the planned catch, often with no frame between the call and
 * the check. xUnit builds the class afresh for each case, so the constructor and Dispose bracket
 * one match and nothing carries over.
 */
namespace Vantoro.Game.Tests;

/// <summary>The side in the field, in a match.</summary>
public sealed class FieldingSideTests : IDisposable
{
    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });
    private readonly SceneGameplay scene;

    public FieldingSideTests() => scene = game.StartMatch(new MatchPlan());

    private Fielders Side => scene.Fielders;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBowlerWaitsOnHisMarkWithTheBallWhileTheOthersTakeTheirPlaces()
    {
        Fielder bowler = Side.BowlerFielder;
        game.RunUntil(() => bowler.IsAiming);

        Side.PreDeliveryReset(isHumanBowling: false);

        Assert.True(bowler.Animator.IsInState(bowler.ConvertBowlingAnimationForHand("BowlerIdle")));
        // Position is relative to the parent node, unlike WorldPosition, so zero puts the body at
        // its own node's origin, not in the middle of the pitch.
        Assert.Equal(Vector3.Zero, bowler.Body.Position);
        Assert.All(
            Side.fielders.Where(fielder => fielder != bowler),
            fielder => Assert.True(fielder.Animator.IsInState("FieldIdle"))
        );
    }

    [Fact]
    public void StoppingTheBowlingStopsTheBowlerThatTheMatchNames()
    {
        Fielder opener = Side.BowlerFielder;
        game.RunUntil(() => opener.IsAiming);
        Side.StopBowling();
        // Neither the keeper nor the man just stopped, so a side that went on using the earlier
        // bowler would leave this one aiming and fail the last check.
        Fielder change = Side.fielders.First(fielder => !fielder.Keeper && fielder != opener);
        scene.MatchData.BowlingTeam.SetBowler(change.PlayerIndex);

        Side.StartBowling();
        Assert.True(change.IsAiming);
        Side.StopBowling();

        Assert.False(change.IsAiming);
    }

    [Theory]
    [InlineData(BowlingType.Pace, 9, 10)]
    [InlineData(BowlingType.Spin, 1, 1.5f)]
    public void TheKeeperStandsBackToPaceAndUpToTheNextBowlerIfHeSpins(
        BowlingType type,
        float near,
        float far
    )
    {
        TeamData side = scene.MatchData.BowlingTeam;
        Fielder change = Side.fielders.First(fielder =>
            !fielder.Keeper && side.GetDatabasePlayer(fielder.PlayerIndex).BowlingType == type
        );
        // Only the match data learns of the change, and before the reset, which has to take the
        // bowler's type from there to place the keeper.
        side.SetBowler(change.PlayerIndex);

        Side.PreDeliveryReset(isHumanBowling: false);

        float behind = scene.StrikerStumps.Node.WorldPosition.Z - Side.KeeperFielder.Body.WorldPosition.Z;
        // The absolute value leaves out which end is in use; the distance is along the pitch only,
        // so a step to the side does not count.
        Assert.InRange(MathF.Abs(behind), near, far);
    }

    [Fact]
    public void AtABattersFiftyTheKeeperRisesAndClapsWithTheField()
    {
        game.RunUntil(() => Side.BowlerFielder.IsAiming);
        // Puts the keeper in his ready pose first, so that the check covers his leaving it. The
        // filter below drops the bowler alone, which keeps the keeper among those who must clap.
        Side.KeeperFielder.KeeperIdleReady();

        scene.BatsmanCelebrate();
        game.Run(1);

        Assert.All(
            Side.fielders.Where(fielder => !fielder.Bowler),
            fielder => Assert.True(fielder.Animator.IsInState("FieldApplaud"))
        );
    }

    [Fact]
    public void TheKeeperPlansAnEdgeForTheWayThatHeStands()
    {
        Fielder keeper = Side.KeeperFielder;
        // The compound assignment turns the keeper by 40 degrees and also yields the result, so
        // stance is his rotation after the turn.
        Quaternion stance = keeper.Body.WorldRotation *= Rotations.Yaw(40);
        Vector3 gloves = keeper.Body.WorldPosition + Vector3.UnitY * 0.6f;
        Vector3 bat = scene.Batters.Striker.Node.WorldPosition + Vector3.UnitY * 0.8f;
        var edge = new BallTrajectory();
        // Twice the gap from bat to gloves, as a velocity, covers it in half a second. The extra 2
        // upwards adds a metre by then, to set against the ball's fall.
        Batsman.InitialiseTrajectory(bat, (gloves - bat) * 2 + Vector3.UnitY * 2, edge);
        scene.Ball.SetTrajectory(edge, Ball.Effect.None, showTrail: false, Ball.Team.Batters);

        Fielders.Attempt attempt = Side.FieldBall(edge);

        // The ball meets the plane in which his hand reaches up, with him standing as he is.
        Assert.Same(keeper, attempt.Fielder);
        CatchAnimationParameters plan = keeper.CatchAnimationParameters;
        CatchReach reach = Side.CatchPositions.Single(clip => clip.NameHash == plan.animationNameHash);
        // Taking away the place he runs to and undoing his stance puts the ball in the keeper's
        // own frame, the one in which the reach is given.
        Vector3 ball = Quaternion
            .Inverse(stance)
            .Rotate(edge.GetPositionAtTime(plan.trajectoryInterceptTime) - plan.fieldPositionToRunTo);
        // Perpendicular to both the X axis and the line from low to high hand, so the dot product
        // is the ball's distance from the plane of the reach. An error sideways, along X, is not
        // measured.
        Vector3 across = Vector3.Cross(Vector3.UnitX, (reach.High - reach.Low).Normalized());
        Assert.Equal(0, Vector3.Dot(ball - (reach.Low + reach.High) / 2, across), 0.02f);
    }
}
