namespace Vantoro.Game;

public sealed partial class BallTrajectory
{
    /// <summary>One flight through the air, from a release or a bounce to the next landing.</summary>
    public readonly record struct Parabola(
        Vector3 OriginPos,
        Vector3 TargetPos,
        float Duration,
        float InitialVelocity,
        float Gravity,
        float CurveStrength
    )
    {
        /// <summary>To the right of the direction of travel, along the ground.</summary>
        public Vector3 Tangent { get; } = Vector3.Cross(Vector3.UnitY, TargetPos - OriginPos).Normalized();

        public Vector3 PositionAt(float time)
        {
            float f = time / Duration;
            Vector3 ground = Vector3.Lerp(OriginPos, TargetPos, f) + Tangent * (CurveStrength * f * (1 - f));
            return ground with { Y = OriginPos.Y + time * (InitialVelocity - 0.5f * Gravity * time) };
        }
    }

    /// <summary>The last stretch, slowing evenly along the ground until the ball rests.</summary>
    public readonly record struct Rolling(
        Vector3 OriginPos,
        Vector3 TargetPos,
        Vector3 InitialVelocity,
        float Duration
    )
    {
        public Vector3 PositionAt(float time) =>
            time >= Duration
                ? TargetPos
                : OriginPos + InitialVelocity * (time * (1 - 0.5f * time / Duration));

        /// <summary>When the given share of the roll's length has been covered.</summary>
        public float TimeAtShare(float share) => Duration * (1 - MathF.Sqrt(MathF.Max(1 - share, 0)));
    }
}
