/*
 * Samples ball paths at chosen times and planes, and tests the sweeps that find a ball's contact
 * with a capsule or a moving rectangle. Delivery and Hit build the paths through BowlingAction and
 * Batsman, so the numbers expected here depend on those two. Delivery starts from Hand and Hit
 * from bat height at z = 8; other test classes call them as well, so moving either start shifts
 * their results too.
 */
namespace Vantoro.Game.Tests;

public sealed class BallFlightTests
{
    private static readonly Vector3 Hand = new(-0.5f, 2.1f, -9);

    [Fact]
    public void ASwingingBallBowsOneWayAndTurnsTheOtherWhereItWasAimed()
    {
        BallTrajectory path = Delivery(new Vector3(-0.5f, 0, 4), angle: 4);
        float bounce = path.GetFirstBounceTime();

        // From z = -9 to z = 4 is 13 over the ground, and 13 / 30 makes the speed a ground speed,
        // not one along the falling line.
        Assert.Equal(13 / 30f, bounce, 0.0001f);
        Near.Equal(new Vector3(-0.5f, Ball.Radius, 4), path.GetPositionAtTime(bounce));
        // Hand and target share x = -0.5, so a straight ball would be there halfway as well; the
        // other 0.25 is the bow.
        Assert.Equal(-0.75f, path.GetPositionAtTime(bounce / 2).X, 0.001f);
        // A tenth of a second at 30 covers 3, so the bounce turns the ball by the 4 degrees but
        // costs it no ground speed.
        Vector3 onwards = (path.GetPositionAtTime(bounce + 0.1f) - path.GetFirstBouncePosition()).Flat();
        Near.Equal(Rotations.Yaw(4).Rotate(Vector3.UnitZ * 3), onwards);
    }

    [Fact]
    public void HopsDieAwayIntoARollThatStopsAtThePathsEnd()
    {
        BallTrajectory path = Hit(new Vector3(0, 8, 18));

        Assert.InRange(path.Parabolas.Count, 3, 11);
        Assert.Equal(path.Parabolas[1].InitialVelocity / 2, path.Parabolas[2].InitialVelocity, 0.001f);
        // The roll slows by 6 a second: from 18 it lasts 3 seconds and covers 18 * 3 / 2 = 27. A
        // time past the end gives the resting place.
        Assert.Equal(18 / 6f, path.Duration - path.GetTimeAtLastBounce(), 0.001f);
        Near.Equal(
            path.GetLastBouncePosition() + Vector3.UnitZ * 27,
            path.GetPositionAtTime(path.Duration + 5)
        );
    }

    [Fact]
    public void TheTimeAtAPlaneIsWhenTheBallIsThereInFlightOrRolling()
    {
        BallTrajectory path = Hit(new Vector3(5, 6, -14));
        foreach (float share in (float[])[0.05f, 0.3f, 0.6f, 0.95f])
        {
            float time = share * path.Duration;
            float z = path.GetPositionAtTime(time).Z;
            Assert.Equal(time, path.GetTimeAtZ(z), 0.002f);
            // The matrix takes the path into a space shifted by 3 along z, where the same plane
            // lies at z + 3, so the time must not change.
            Assert.Equal(time, path.GetTimeAtZ(z + 3, Matrix4x4.CreateTranslation(0, 0, 3)), 0.011f);
        }

        // The plane of the start gives Never, although the ball is there at time zero. The ball
        // travels towards -z, so the second plane is one beyond where it stops.
        Assert.Equal(BallTrajectory.Never, path.GetTimeAtZ(path.StartPosition.Z));
        Assert.False(path.GetPositionAtZ(path.GetPositionAtEnd().Z - 1, out _));
    }

    [Fact]
    public void APathWithNoSpeedOverTheGroundIsStillFinite()
    {
        BallTrajectory straightUp = Hit(Vector3.UnitY * 8);
        Assert.True(straightUp.GetPositionAtTime(0.8f).Y > 3.5f);

        // Straight up, no speed at all, a target right under the hand and a delivery of zero speed
        // would each bring a division by zero into a careless formula.
        foreach (
            BallTrajectory path in (BallTrajectory[])
                [straightUp, Hit(Vector3.Zero), Delivery(Hand.Flat()), Delivery(Vector3.Zero, speed: 0)]
        )
        {
            Assert.InRange(path.Duration, 0.1f, 10);
            for (float time = 0; time < path.Duration + 1; time += 0.05f)
                Assert.True(float.IsFinite(path.GetPositionAtTime(time).Length()));
        }
    }

    /// <summary>
    /// The radii add up to 0.15, so on a sweep from -1 to 1 the side is met at z = -0.15, which is
    /// 0.85 / 2 = 0.425. The length of 1 runs between the cap centres: at y = 0.59 the ball is 0.09
    /// above one, meets it at z = -0.12 and gives 0.44, while 0.66 lies beyond 0.5 + 0.15.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.425f)] // the side
    [InlineData(0.16f, 0f, null)] // just past it
    [InlineData(0f, 0.59f, 0.44f)] // over the top, on to the cap
    [InlineData(0f, 0.66f, null)]
    public void AFastBallCannotSlipThroughAThinCapsule(float x, float y, float? ratio)
    {
        Matrix4x4 still = Matrix4x4.CreateTranslation(3, 0, 0);
        bool touched = Math3d.FindCollisions(
            0.05f,
            new(3 + x, y, -1),
            new(3 + x, y, 1),
            0.1f,
            1,
            still,
            still,
            out var touch
        );

        Assert.Equal(ratio != null, touched);
        Assert.Equal(ratio ?? 0, touch.SweepRatio, 0.001f);
    }

    [Fact]
    public void ACapsuleThatMovesIntoAStillBallTouchesIt()
    {
        (Matrix4x4 from, Matrix4x4 to) = (
            Matrix4x4.CreateTranslation(-1, 0, 0),
            Matrix4x4.CreateTranslation(1, 0, 0)
        );

        Assert.True(
            Math3d.FindCollisions(0.05f, Vector3.Zero, Vector3.Zero, 0.1f, 1, from, to, out var touch)
        );
        Near.Equal(Vector3.UnitX, touch.NormalFromB);
        // A capsule that stays at x = -1 is further off than the 0.15 of both radii.
        Assert.False(Math3d.FindCollisions(0.05f, Vector3.Zero, Vector3.Zero, 0.1f, 1, from, from, out _));
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void APointMeetsAMovingRectangleOnlyWithinItsEdges(float x, bool meets)
    {
        bool met = Ball.GetIterativePointPlaneInfo(
            [new(x, 0, 1), new(x, 0, -1)],
            [Vector3.Zero, Vector3.UnitZ * 0.2f],
            [Quaternion.Identity, Quaternion.Identity],
            Vector2.One,
            deltaTime: 1,
            stepCount: 4,
            out float time,
            out Ball.PlaneContact contact
        );

        // The true meeting, where 1 - 2t = 0.2t, is near 0.455. With four steps of 0.25 the time
        // reported is the end of the step that crosses, 0.5. A miss leaves time and velocity at
        // zero.
        Assert.Equal((meets, meets ? 0.5f : 0), (met, time));
        Near.Equal(Vector3.UnitZ * (meets ? 0.2f : 0), contact.PlaneVelocity);
    }

    internal static BallTrajectory Delivery(Vector3 target, float angle = 0, float speed = 30)
    {
        var path = new BallTrajectory();
        new BowlingAction(Spin: false, Computer: null).InitialiseTrajectory(path, Hand, target, angle, speed);
        return path;
    }

    internal static BallTrajectory Hit(Vector3 velocity)
    {
        var path = new BallTrajectory();
        Batsman.InitialiseTrajectory(new Vector3(0, 0.6f, 8), velocity, path);
        return path;
    }
}
