namespace Vantoro.Game;

/// <summary>One set of stumps. Its node faces down the pitch, so a right-hander's leg side is its -x.</summary>
public sealed partial class Stumps(StumpsModel model) : Component
{
    public const float Width = 0.2286f;

    /// <summary>To the top of the bails.</summary>
    public const float Height = 0.724f;

    /// <summary>Whether the ball rebounds instead of passing through.</summary>
    public bool SolidCollision { get; init; }

    private Vector3 BoundsCenter => Node.WorldPosition + Vector3.UnitY * (Height / 2);

    /// <summary>Grown by the ball, so that testing its centre is testing its surface.</summary>
    public Vector2 GetSize() => new(Width + 2 * Ball.Radius, Height + 2 * Ball.Radius);

    /// <summary>Whether the ball went through the stumps during its last step.</summary>
    public bool TestBallCollision(Ball ball)
    {
        Vector3 step = ball.Position[1] - ball.Position[0];
        Vector3 direction = step.Normalized();
        if (
            ball.CurrentTrajectory == null
            || !Math3d.LinePlaneIntersection(
                out Vector3 crossing,
                ball.Position[0],
                direction,
                Node.Forward,
                BoundsCenter
            )
        )
            return false;

        float along = Vector3.Dot(direction, crossing - ball.Position[0]);
        if (along < 0 || along > step.Length() || !Contains(crossing))
            return false;

        if (SolidCollision)
            ball.DoCollision();
        return true;
    }

    public bool TestTrajectoryIntersection(BallTrajectory? trajectory) =>
        trajectory != null
        && trajectory.GetPositionAtZ(Node.WorldPosition.Z, out Vector3 crossing)
        && Contains(crossing);

    private bool Contains(Vector3 point)
    {
        Vector3 offset = Vector3.Abs(point - BoundsCenter);
        Vector2 half = GetSize() / 2;
        return offset.X <= half.X && offset.Y <= half.Y;
    }
}
