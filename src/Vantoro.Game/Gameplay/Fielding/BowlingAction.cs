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
    private const float kNormalMinBowlingSpeed = 20;
    private const float kNormalMaxBowlingSpeed = 25;
    private const float kProMinBowlingSpeed = 17;
    private const float kProMaxBowlingSpeed = 29;
    private const float kLegendMinBowlingSpeed = 12;
    private const float kLegendMaxBowlingSpeed = 32;
    private const float kNormalSwingMult = 1;
    private const float kProSwingMult = 1.25f;
    private const float kLegendSwingMult = 1.5f;

    /// <summary>Over the ground, in metres a second.</summary>
    public float Speed(float power, bool superBowl) =>
        Computer switch
        {
            null => SwipePower.ToSpeed(power, MinBowlingSpeed, MaxBowlingSpeed, SuperBowlingSpeed),
            Difficulty.Normal => float.Lerp(kNormalMinBowlingSpeed, kNormalMaxBowlingSpeed, power),
            Difficulty.Pro => float.Lerp(kProMinBowlingSpeed, kProMaxBowlingSpeed, power),
            Difficulty.Legend => float.Lerp(kLegendMinBowlingSpeed, kLegendMaxBowlingSpeed, power),
            _ => FallBack(kNormalMinBowlingSpeed, "Unsupported difficulty for bowling speed"),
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
                null => 1,
                Difficulty.Normal => kNormalSwingMult,
                Difficulty.Pro => kProSwingMult,
                Difficulty.Legend => kLegendSwingMult,
                _ => FallBack(1, "Unhandled difficulty for A.I swing mult"),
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

    /// <summary>A damaged save can hold any number as its difficulty.</summary>
    private static float FallBack(float value, string error)
    {
        Log.Error(error);
        return value;
    }
}
