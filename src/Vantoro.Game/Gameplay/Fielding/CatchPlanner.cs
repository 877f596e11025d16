namespace Vantoro.Game;

/// <summary>Fits one of the catching clips, and a run, to the place where a ball will pass.</summary>
/// <param name="reaches">From the lowest catch to the highest; the first that fits is taken.</param>
public sealed class CatchPlanner(CatchReach[] reaches)
{
    /// <summary>The hands stretch this share of their reach beyond either end of it.</summary>
    private const float Stretch = 0.1f;

    /// <summary>Keeps the speed of a run finite when there is no time for it.</summary>
    private const float ShortestRun = 0.01f;

    private const float Instant = 0.005f;
    private const float LargestCorrection = 0.1f;

    public enum Pace
    {
        /// <summary>At the given speed; the plan fails when that is too slow.</summary>
        Fixed,

        /// <summary>At the given speed; a fielder who is late picks the ball up where it lies.</summary>
        Collect,

        /// <summary>As fast as it takes.</summary>
        Variable,
    }

    public IReadOnlyList<CatchReach> CatchPositions => reaches;

    public float TopCatchHeight => reaches[^1].High.Y;

    /// <param name="from">Where the fielder stands.</param>
    /// <param name="facing">The way that a keeper goes on facing; anyone else turns to the ball.</param>
    public CatchAnimationParameters? Plan(
        Vector3 from,
        Quaternion? facing,
        BallTrajectory path,
        Vector3 ballPosition,
        float runSpeed,
        Pace pace
    )
    {
        Vector3 spot = ballPosition.Flat();
        Vector3 towardsBall = (path.StartPosition.Flat() - spot).Normalized();
        Quaternion stance = facing ?? Rotations.LookRotation(towardsBall);
        float distance = Vector3.Distance(from.Flat(), spot);

        foreach (CatchReach reach in reaches)
        {
            Vector3 low = spot + stance.Rotate(reach.Low);
            Vector3 high = spot + stance.Rotate(reach.High);
            Vector3 normal = stance.Rotate(
                Vector3.Cross(Vector3.UnitX, (reach.High - reach.Low).Normalized())
            );
            float time = TimeAtPlane(path, (low + high) / 2, normal);
            Vector3 ball = path.GetPositionAtTime(time);
            float blend = (ball.Y - low.Y) / (high.Y - low.Y);
            if (blend is not (>= -Stretch and <= 1 + Stretch))
                continue;
            if (time == BallTrajectory.Never && pace != Pace.Collect)
                return null;

            float runDuration =
                pace == Pace.Variable
                    ? MathF.Max(time - reach.CatchFrameTime, ShortestRun)
                    : distance / runSpeed;
            var plan = new CatchAnimationParameters
            {
                animationNameHash = reach.NameHash,
                animationBlendY = blend,
                catchFrameTime = reach.CatchFrameTime,
                trajectoryInterceptTime = time,
                fielderRunDuration = runDuration,
                fieldPositionToRunTo = spot,
                worldFacingDirection = towardsBall,
                runSpeed = pace == Pace.Variable ? distance / runDuration : runSpeed,
            };
            if (pace == Pace.Variable || reach.CatchFrameTime + runDuration <= time)
                return plan;
            if (pace == Pace.Collect)
                return Collect(plan, from.Flat(), Quaternion.Inverse(stance).Rotate(ball - spot).Z);
        }
        return null;
    }

    /// <summary>
    /// Runs to a ball that has stopped and picks it up with the lowest clip, however it lies: once the ball is
    /// still, no fielder can miss it.
    /// </summary>
    public CatchAnimationParameters PickUp(Vector3 from, BallTrajectory path, float runSpeed)
    {
        CatchReach reach = reaches[0];
        Vector3 still = path.GetPositionAtEnd().Flat();
        var plan = new CatchAnimationParameters
        {
            animationNameHash = reach.NameHash,
            catchFrameTime = reach.CatchFrameTime,
            fieldPositionToRunTo = still,
            worldFacingDirection = (path.StartPosition.Flat() - still).Normalized(),
            runSpeed = runSpeed,
        };
        plan = Collect(plan, from.Flat(), reach.Low.Z);
        return plan with { trajectoryInterceptTime = MathF.Max(plan.trajectoryInterceptTime, path.Duration) };
    }

    /// <summary>Stops an arm's length short of a still ball, on the fielder's own line to it.</summary>
    private static CatchAnimationParameters Collect(
        CatchAnimationParameters plan,
        Vector3 from,
        float armsLength
    )
    {
        Vector3 approach = (plan.fieldPositionToRunTo - from).Normalized();
        Vector3 stop = plan.fieldPositionToRunTo - approach * armsLength;
        float runDuration = Vector3.Distance(from, stop) / plan.runSpeed;
        return plan with
        {
            fieldPositionToRunTo = stop,
            fielderRunDuration = runDuration,
            trajectoryInterceptTime = plan.catchFrameTime + runDuration,
            worldFacingDirection = approach,
        };
    }

    private static float TimeAtPlane(BallTrajectory path, Vector3 point, Vector3 normal)
    {
        Quaternion toPlane = Quaternion.Inverse(Rotations.LookRotation(normal));
        Matrix4x4 frame = Matrix4x4.CreateTranslation(-point) * Matrix4x4.CreateFromQuaternion(toPlane);
        float time = path.GetTimeAtLocalZ(0, frame);
        if (time == BallTrajectory.Never)
            return time;

        // That took the flight for a straight line, which meets a leaning plane a little away from the true arc.
        Vector3 ball = path.GetPositionAtTime(time);
        float closing = Vector3.Dot(path.GetPositionAtTime(time + Instant) - ball, normal) / Instant;
        float correction = Vector3.Dot(point - ball, normal) / closing;
        return MathF.Abs(correction) < MathF.Min(time, LargestCorrection) ? time + correction : time;
    }
}
