namespace Vantoro.Art;

/// <summary>A path over the ground, given by its speed through time. It starts at the origin.</summary>
public sealed class Route
{
    private const float Rate = 120;

    private readonly Vector3[] positions;
    private readonly Track speed = new();
    private readonly Track heading = new();
    private readonly Track facing = new();
    private readonly float scale = 1;

    public Route(params Mark[] marks)
        : this(null, marks) { }

    /// <param name="distance">When given, all the speeds are scaled so that the route ends this far away.</param>
    public Route(float? distance, params Mark[] marks)
    {
        foreach (Mark mark in marks)
        {
            speed.Key(mark.Time, mark.Speed);
            heading.Key(mark.Time, mark.Heading);
            facing.Key(mark.Time, mark.Facing ?? mark.Heading);
        }
        Duration = marks[^1].Time;
        positions = new Vector3[(int)MathF.Ceiling(Duration * Rate) + 2];
        for (int i = 1; i < positions.Length; i++)
            positions[i] = positions[i - 1] + VelocityAt((i - 0.5f) / Rate) / Rate;
        if (distance != null)
            scale = distance.Value / PositionAt(Duration).Length();
    }

    public float Duration { get; }

    public float FacingAt(float time) => facing.At(time);

    public Vector3 VelocityAt(float time) =>
        Rotations.Yaw(heading.At(time)).Rotate(Vector3.UnitZ) * (speed.At(time) * scale);

    /// <summary>Before its start and after its end the route runs straight on.</summary>
    public Vector3 PositionAt(float time)
    {
        float within = Math.Clamp(time, 0, Duration);
        int index = (int)(within * Rate);
        return Vector3.Lerp(positions[index], positions[index + 1], within * Rate - index) * scale
            + VelocityAt(time) * (time - within);
    }

    /// <summary>The first time at which the body's position passes a test, or the end of the route.</summary>
    public float TimeWhen(Predicate<Vector3> test)
    {
        int index = Array.FindIndex(positions, position => test(position * scale));
        return index < 0 ? Duration : index / Rate;
    }

    public Placement At(float time) => new(PositionAt(time), Rotations.Yaw(FacingAt(time)));

    /// <summary>The speed and the yaw of travel at a time; the body faces that way unless told otherwise.</summary>
    public readonly record struct Mark(float Time, float Speed, float Heading = 0, float? Facing = null);
}
