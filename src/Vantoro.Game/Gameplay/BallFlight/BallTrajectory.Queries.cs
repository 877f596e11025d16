namespace Vantoro.Game;

public sealed partial class BallTrajectory
{
    private const float SampleStep = 0.01f;

    public bool IsValid() => true;

    public float GetEndTime() => Duration;

    public Vector3 GetPositionAtEnd() => GetPositionAtTime(Duration);

    /// <summary>Times past the end give the place of rest; times before the start extend the first flight.</summary>
    public Vector3 GetPositionAtTime(float time)
    {
        foreach (Parabola flight in parabolas)
        {
            if (time < flight.Duration)
                return flight.PositionAt(time);
            time -= flight.Duration;
        }
        return RollingSegment?.PositionAt(time) ?? Vector3.Zero;
    }

    public float GetTimeAtZ(float z) => GetTimeAtLocalZ(z, Matrix4x4.Identity);

    public bool GetPositionAtZ(float z, out Vector3 position)
    {
        float time = GetTimeAtZ(z);
        position = time >= 0 ? GetPositionAtTime(time) : Vector3.Zero;
        return time >= 0;
    }

    /// <summary>When the path first crosses a z of another frame, taking each flight as a straight line.</summary>
    public float GetTimeAtLocalZ(float z, in Matrix4x4 worldToLocalMatrix)
    {
        float start = 0;
        foreach (Parabola flight in parabolas)
        {
            if (Crosses(flight.OriginPos, flight.TargetPos, worldToLocalMatrix, z, out float share))
                return start + share * flight.Duration;
            start += flight.Duration;
        }

        return
            RollingSegment is { } roll
            && Crosses(roll.OriginPos, roll.TargetPos, worldToLocalMatrix, z, out float rolled)
            ? start + roll.TimeAtShare(rolled)
            : Never;
    }

    /// <summary>Like <see cref="GetTimeAtLocalZ"/>, but follows the true curve, a hundredth of a second at a time.</summary>
    public float GetTimeAtZ(float z, in Matrix4x4 space)
    {
        Vector3 previous = StartPosition;
        for (float time = 0; time < Duration; )
        {
            time = MathF.Min(time + SampleStep, Duration);
            Vector3 current = GetPositionAtTime(time);
            if (Crosses(previous, current, space, z, out _))
                return time;
            previous = current;
        }
        return Never;
    }

    public float GetFirstBounceTime() => parabolas.Count > 0 ? parabolas[0].Duration : 0;

    public Vector3 GetFirstBouncePosition() => parabolas.Count > 0 ? parabolas[0].TargetPos : Vector3.Zero;

    public float GetTimeAtLastBounce() => Duration - (RollingSegment?.Duration ?? 0);

    public Vector3 GetLastBouncePosition() => RollingSegment?.OriginPos ?? FinalPosition();

    /// <summary>The last landing, from where the ball rolls on.</summary>
    public Vector3 FinalPosition() => parabolas.Count > 0 ? parabolas[^1].TargetPos : Vector3.Zero;

    public bool InRollingSegmentAtTime(float time) => RollingSegment != null && GetTimeAtLastBounce() < time;

    /// <summary>The last moment before the first bounce at which the ball is above a height.</summary>
    public float GetTimeForCatchableHeight(float height)
    {
        for (float time = GetFirstBounceTime(); time > 0; time -= SampleStep)
        {
            if (GetPositionAtTime(time).Y > height)
                return time;
        }
        return Never;
    }

    private static bool Crosses(Vector3 from, Vector3 to, in Matrix4x4 frame, float z, out float share)
    {
        float fromZ = Vector3.Transform(from, frame).Z;
        float toZ = Vector3.Transform(to, frame).Z;
        bool crosses = (fromZ < z && z <= toZ) || (fromZ > z && z >= toZ);
        share = crosses ? (z - fromZ) / (toZ - fromZ) : 0;
        return crosses;
    }
}
