namespace Vantoro.Game;

/// <summary>The whole path of a ball, worked out before it moves: a flight, some hops and a roll.</summary>
public sealed partial class BallTrajectory
{
    /// <summary>The answer to a question about a place that the path never reaches.</summary>
    public const float Never = -1;

    private const float LowestHop = 0.01f;
    private const float Negligible = 1e-4f;

    private readonly List<Parabola> parabolas = new(capacity: 12);

    /// <summary>When set, the ball first lands here instead of on <see cref="TargetPosition"/>.</summary>
    public Node? TargetTransform { get; set; }
    public Vector3 StartPosition { get; set; }

    /// <summary>The point of the ground on which the ball first lands.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <summary>Speed over the ground; bounces do not reduce it.</summary>
    public float Velocity { get; set; }
    public float Gravity { get; set; } = -Maths.Gravity;
    public float Restitution { get; set; }
    public float BallRadius { get; set; } = Ball.Radius;

    /// <summary>The first flight bows sideways by a quarter of this at its middle.</summary>
    public float CurveStrength { get; set; }
    public float RollDeceleration { get; set; }

    /// <summary>Degrees by which the ball turns where it first lands.</summary>
    public float FirstBounceAngle { get; set; }
    public int MaxBounces { get; set; }

    public float Duration { get; private set; }
    public IReadOnlyList<Parabola> Parabolas => parabolas;
    public Rolling? RollingSegment { get; private set; }

    public void Generate()
    {
        parabolas.Clear();
        Duration = 0;

        Vector3 landing = (TargetTransform?.WorldPosition ?? TargetPosition) + Vector3.UnitY * BallRadius;
        Vector3 carry = (landing - StartPosition).Flat();
        float drop = StartPosition.Y - landing.Y;
        float flightTime = FirstFlightTime(carry.Length(), drop);
        float launch = CalcInitialVelocity(Gravity, flightTime, drop);
        Add(new Parabola(StartPosition, landing, flightTime, launch, Gravity, CurveStrength));

        Vector3 direction = Rotations.Yaw(FirstBounceAngle).Rotate(carry.Normalized());
        float rise = CalcStaticCollisionVelocity(CalcFinalVelocity(launch, Gravity, flightTime), Restitution);
        for (int hop = 0; hop < MaxBounces && CalcFlightHeight(rise, Gravity) >= LowestHop; hop++)
        {
            float hopTime = CalcFlightTime(rise, Gravity);
            Vector3 next = (landing + direction * (Velocity * hopTime)) with { Y = BallRadius };
            Add(new Parabola(landing, next, hopTime, rise, Gravity, CurveStrength: 0));
            landing = next;
            rise *= Restitution;
        }

        float rollTime = RollDeceleration < 0 ? CalcTimeToVelocity(Velocity, 0, RollDeceleration) : 0;
        Vector3 rest = landing + direction * CalcDistance(Velocity, 0, rollTime);
        RollingSegment = new Rolling(landing, rest, direction * Velocity, rollTime);
        Duration += rollTime;
    }

    private void Add(Parabola flight)
    {
        parabolas.Add(flight);
        Duration += flight.Duration;
    }

    private float FirstFlightTime(float distance, float drop)
    {
        if (distance > Negligible && Velocity > Negligible)
            return CalcTime(distance, Velocity);

        // With no ground to cover, the ball simply falls.
        return MathF.Sqrt(2 * MathF.Max(MathF.Abs(drop), Negligible) / Gravity);
    }
}
