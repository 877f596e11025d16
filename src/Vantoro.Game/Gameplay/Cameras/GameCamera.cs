/*
 * Holds the match camera's view and moves it towards a wanted one. Callers set a target through
 * Shoot, Watch, FitFrustumToPoints or UpdateTransform, and CustomUpdate eases position, direction
 * and field of view towards it on each call. Teleport skips the easing by writing the current and
 * desired values together and clearing the velocities. The node and the camera component are
 * written in Place, which both routes end in, so the Current properties stay the source from which
 * the next step starts.
 */
namespace Vantoro.Game;

/// <summary>The match camera. A shot says where it should be; it eases there, or cuts.</summary>
public sealed class GameCamera(Camera camera) : Component
{
    public const float DefaultFov = 30;
    public const float PostBowlFov = 6;
    public const float BowlingFov = 5.6f;
    public const float BatsmanStrokeFov = 2;
    public const float LBWFov = 4;
    public const float NewBatsmanFov = 3.5f;
    public const float BatsmanCelebrateFov = 21;
    public const float BatsmanFov = 3;
    public const float KeeperFov = 2.5f;
    public const float EndOfInningsFov = 30;

    private Vector3 currentPositionVelocity;
    private Vector3 currentDirectionVelocity;
    private float currentFovVelocity;
    /// <summary>
    /// Added only when the node is placed and never stored in CurrentPosition, so the easing does
    /// not chase the shake.
    /// </summary>
    private Vector3 shakeOffset;
    /// <summary>
    /// Stays zero until the first UpdateTransform, which keeps CustomUpdate idle; Teleport leaves
    /// it as it was.
    /// </summary>
    private float cameraSpeed;

    public Camera Camera => camera;

    /// <summary>The gantry behind the bowler, from which nearly every shot is taken.</summary>
    public Node Mount => Node.Parent!;

    /// <summary>
    /// Holds the easing and the shake where they are. Targets can still be set meanwhile, and
    /// Teleport still cuts.
    /// </summary>
    public bool Pause { get; set; }
    public Vector3 CurrentPosition { get; private set; }
    public Quaternion CurrentRotation { get; private set; } = Quaternion.Identity;
    public float CurrentFov { get; private set; } = DefaultFov;
    public Vector3 DesiredPosition { get; private set; }
    public Vector3 DesiredDirection { get; private set; }
    public float DesiredFov { get; private set; } = DefaultFov;

    public void Teleport(Vector3 position, Vector3 direction, float fov)
    {
        CurrentPosition = DesiredPosition = position;
        DesiredDirection = direction;
        CurrentRotation = Rotations.LookRotation(direction);
        CurrentFov = DesiredFov = fov;
        // Velocity left over from an earlier glide would otherwise carry the camera off its new
        // mark at the next update.
        currentPositionVelocity = currentDirectionVelocity = Vector3.Zero;
        currentFovVelocity = 0;
        Place(position);
    }

    /// <param name="cameraSpeed">The camera takes about one over this many seconds to follow.</param>
    public void UpdateTransform(Vector3 position, Vector3 direction, float cameraSpeed, float fov)
    {
        DesiredPosition = position;
        // A direction shorter than 0.00001 has no usable heading, as when the target sits on the
        // camera, so the last one is kept.
        if (direction.LengthSquared() >= 1e-10f)
            DesiredDirection = direction;
        DesiredFov = fov;
        this.cameraSpeed = cameraSpeed;
    }

    /// <summary>Cuts or glides to a view.</summary>
    public void Shoot(Vector3 position, Vector3 direction, float speed, float fov, bool instant)
    {
        if (instant)
            Teleport(position, direction, fov);
        else
            UpdateTransform(position, direction, speed, fov);
    }

    /// <summary>Cuts or glides to a view of a point from the mount.</summary>
    public void Watch(Vector3 point, float speed, float fov, bool instant) =>
        Shoot(Mount.WorldPosition, (point - Mount.WorldPosition).Normalized(), speed, fov, instant);

    public void CustomUpdate()
    {
        // A speed of zero would also make the division below yield an infinite smoothing time.
        if (Pause || Time.Scale == 0 || cameraSpeed == 0)
            return;

        // A speed of 4 gives a smoothing time of 0.25 seconds, shared by position, direction and
        // field of view so that they arrive together.
        float smoothTime = 1 / cameraSpeed;
        CurrentPosition = Damping.SmoothDamp(
            CurrentPosition,
            DesiredPosition,
            ref currentPositionVelocity,
            smoothTime,
            Time.Delta
        );
        // The turn is eased as a forward vector, with +Z as forward, and made into a rotation
        // again afterwards.
        Vector3 forward = Damping.SmoothDamp(
            CurrentRotation.Rotate(Vector3.UnitZ),
            DesiredDirection.Normalized(),
            ref currentDirectionVelocity,
            smoothTime,
            Time.Delta
        );
        CurrentRotation = Rotations.LookRotation(forward);
        CurrentFov = Damping.SmoothDamp(
            CurrentFov,
            DesiredFov,
            ref currentFovVelocity,
            smoothTime,
            Time.Delta
        );
        Place(CurrentPosition + shakeOffset);
    }

    /// <summary>Backs away along the present line of sight until the points fit across the view.</summary>
    public void FitFrustumToPoints(
        IReadOnlyList<Vector3>? interestPoints,
        float speed,
        bool instant,
        float fov
    )
    {
        if (interestPoints is not { Count: > 0 })
            return;

        // Left and right are judged along the camera's own x axis, so the outermost points depend
        // on how the node is turned now.
        Vector3 left = interestPoints.MinBy(point => Node.InverseTransformPoint(point).X);
        Vector3 right = interestPoints.MaxBy(point => Node.InverseTransformPoint(point).X);
        Vector3 ground = Node.WorldPosition.Flat();
        // Works in degrees and leaves a fifth of the width as margin: a field of view of 30 at an
        // aspect of 1.5 gives 18 each side.
        float halfView = 0.8f * camera.FieldOfView * camera.Aspect / 2;

        // The bisector of the angle that the outermost points make at the camera meets the line between them.
        float halfSpread = Vectors.Angle(right - ground, left - ground) / 2;
        // The third angle of the triangle formed by the camera, the right point and the middle;
        // the sine rule then turns it into a length.
        float atMiddle = 180 - Vectors.Angle(left - right, ground - right) - halfSpread;
        float toMiddle =
            halfSpread > 0 ? Vector3.Distance(ground, right) * Sin(halfSpread) / Sin(atMiddle) : 0;
        Vector3 middle = right + (left - right).Normalized() * toMiddle;

        // The sine rule again, for a camera that sees the right point at halfView from the middle.
        // With toMiddle 3, atMiddle 90 and halfView 18, it must stand about 9.2 away.
        float toFit = toMiddle * Sin(180 - atMiddle - halfView) / Sin(halfView);
        // The larger value wins, so the camera backs off when the points do not fit but never
        // moves in when they do.
        float distance = MathF.Max(Vector3.Distance(middle, ground), toFit);
        Vector3 aim = middle + Vector3.UnitY * interestPoints.Average(point => point.Y);
        Vector3 position =
            aim - (aim - Node.WorldPosition).Normalized().Flat() * distance + Vector3.UnitY * 5;
        Shoot(position, (aim - position).Normalized(), speed, instant ? DefaultFov : fov, instant);

        static float Sin(float degrees) => MathF.Sin(degrees * Maths.DegToRad);
    }

    /// <summary>
    /// The amount falls in a straight line to zero, which leaves the offset at zero when the shake
    /// ends.
    /// </summary>
    public void Shake(float intensity, float duration) =>
        TransitionManager.StartTransition<float>(
            amount => shakeOffset = InsideUnitSphere() * amount,
            [intensity, 0],
            duration,
            TransitionManager.TransitionLinear
        );

    private static Vector3 InsideUnitSphere()
    {
        RandomSource random = Chance.Presentation;
        Vector3 point;
        // Draws from a cube and rejects points outside the sphere, which keeps directions even; a
        // draw of 0.75 becomes 0.5. About half of the draws pass, so the loop is short.
        do point = new Vector3(random.Next(), random.Next(), random.Next()) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point;
    }

    private void Place(Vector3 position)
    {
        Node.WorldPosition = position;
        Node.WorldRotation = CurrentRotation;
        camera.FieldOfView = CurrentFov;
    }
}
