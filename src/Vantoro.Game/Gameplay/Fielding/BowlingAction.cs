namespace Vantoro.Game;

/// <summary>How a kind of bowler turns power and a swipe into pace and movement.</summary>
/// <param name="Computer">The difficulty at which the computer bowls; none for the player's bowler.</param>
public readonly record struct BowlingAction(bool Spin, Difficulty? Computer)
{
    public const float MinBowlingSpeed = 13;
    public const float MaxBowlingSpeed = 40;
    public const float SuperBowlingSpeed = 45;
    public const float MaxSwingAngle = 5;
    public const float MaxSpinAngle = 10;

    private const float kSpinBowlerSpeedMult = 1;
    private const float kPaceBowlerSpeedMult = 1.25f;
    private const float kSuperBowlSpeedMult = 1.15f;

    /// <summary>Over the ground, in metres a second.</summary>
    public float Speed(float power, bool superBowl) =>
        Computer switch
        {
            null => SwipePower.ToSpeed(power, MinBowlingSpeed, MaxBowlingSpeed, SuperBowlingSpeed),
            Difficulty.Normal => float.Lerp(20, 25, power),
            Difficulty.Pro => float.Lerp(17, 29, power),
            _ => float.Lerp(12, 32, power),
        }
        * (Spin ? kSpinBowlerSpeedMult : kPaceBowlerSpeedMult)
        * (superBowl ? kSuperBowlSpeedMult : 1);

    /// <summary>Degrees by which the ball turns off the pitch: from its line towards the swipe, within a limit.</summary>
    /// <param name="line">The direction of flight, in the bowler's frame like the swipe.</param>
    public float Deviation(Vector3 line, Vector2 swipe)
    {
        float limit =
            (Spin ? MaxSpinAngle : MaxSwingAngle)
            * Computer switch
            {
                Difficulty.Pro => 1.25f,
                Difficulty.Legend => 1.5f,
                _ => 1,
            };

        // A swipe backwards counts as one sideways.
        var forwards = new Vector3(swipe.X, 0, MathF.Max(swipe.Y, 0));
        Vector3 fromLine = Quaternion.Inverse(Rotations.LookRotation(line)).Rotate(forwards);
        return Math.Clamp(Vectors.Angle(Vector3.UnitZ, fromLine) * Maths.Sign(fromLine.X), -limit, limit);
    }

    public Ball.Effect Effect(float speed) =>
        (speed / (Computer == null ? 50 : 40)) switch
        {
            > 1 => Ball.Effect.SuperFire,
            > 0.75f => Ball.Effect.Fire,
            > 0.25f => Ball.Effect.Smoke,
            _ => Ball.Effect.Normal,
        };

    public void InitialiseTrajectory(
        BallTrajectory trajectory,
        Vector3 startPosition,
        Vector3 targetPosition,
        float bounceAngle,
        float groundVelocity
    )
    {
        trajectory.StartPosition = startPosition;
        trajectory.TargetPosition = targetPosition;
        trajectory.Velocity = groundVelocity;
        trajectory.Restitution = 0.5f;
        trajectory.FirstBounceAngle = bounceAngle;
        trajectory.CurveStrength = Spin ? 0 : -0.25f * bounceAngle;
        trajectory.RollDeceleration = -8;
        trajectory.MaxBounces = 10;
        trajectory.Generate();
    }
}
