/*
 * Aims the game camera through a delivery, from the run-up to the ball's flight or the fielder.
 * Each shot is a method that turns and zooms the camera for one step, and its Update twin, which
 * takes no argument, can be assigned to the scene's CameraUpdateEvent. Assigning replaces the shot
 * before it, so one shot runs at a time. When the ball is hit or missed, the bowler's coroutine
 * chooses the next shot, and WatchFielder can later turn the camera to a fielder.
 */
namespace Vantoro.Game;

// The shots of a delivery. All are taken from the mount; they only turn and zoom.
public sealed partial class Fielder
{
    private const float HitCameraDelay = 0.2f;
    private const float BallTrackingLead = 0.25f;
    private const float BallTrackingLag = 0.35f;
    private const float BallTrackingSpeed = 2.5f;

    private GameCamera GameCamera => sceneGameplay.GameCamera;

    /// <summary>Looked at from the mount, this point on the grass centres the striker.</summary>
    private Vector3 BehindStumps => StrikerStumps.WorldPosition - 5 * StrikerStumps.Forward;

    /// <summary>
    /// Aims at a tenth of the way from the world's origin to the point behind the stumps, so the
    /// view starts near mid-pitch.
    /// </summary>
    public void PreBowlCamera(bool instant) =>
        GameCamera.Watch(0.1f * BehindStumps, speed: 5, GameCamera.BowlingFov, instant);

    public void BowlCamera(bool instant) =>
        GameCamera.Watch(BehindStumps, speed: 0.2f, GameCamera.BatsmanStrokeFov, instant);

    /// <summary>
    /// Takes height and depth from the striker's spine but X from the stumps, so the view does not
    /// sway as he steps across.
    /// </summary>
    public void PostBowlCamera(bool instant) =>
        GameCamera.Watch(
            Striker.Spine.WorldPosition with
            {
                X = StrikerStumps.WorldPosition.X,
            },
            speed: 2.5f,
            GameCamera.BatsmanStrokeFov,
            instant
        );

    public void TrackBatsmanCamera(bool instant) =>
        GameCamera.Watch(
            Striker.Spine.WorldPosition with
            {
                X = 0,
            },
            speed: 1,
            GameCamera.BatsmanFov,
            instant
        );

    /// <summary>
    /// Aims nine tenths of the way towards the striker, and one tenth towards this fielder.
    /// </summary>
    public void TrackBatsmanWicketCamera(bool instant) =>
        GameCamera.Watch(
            Vector3.Lerp(Striker.Body.WorldPosition with { X = 0 }, Body.WorldPosition, 0.1f),
            speed: 1.5f,
            GameCamera.LBWFov,
            instant
        );

    public void TrackBallToKeeperCamera(bool instant)
    {
        Vector3 keeper = sceneGameplay.Fielders.KeeperFielder.Body.WorldPosition;
        if (Ball.CurrentTrajectory != null)
            GameCamera.Watch(keeper + Vector3.UnitY, speed: 2, GameCamera.KeeperFov, instant);
    }

    public void WatchFielderCamera(bool instant) =>
        GameCamera.Watch(Body.WorldPosition + Vector3.UnitY * 0.5f, speed: 2, GameCamera.DesiredFov, instant);

    public void TrackBallCamera(bool instant)
    {
        // With no ball in flight, or one too far past the rope, the camera stays as the last step
        // left it.
        if (BallAt(BallTrackingLead, untilRope: 1.1f) is not { } ahead)
            return;

        Vector3 mount = GameCamera.Mount.WorldPosition;
        Vector3 toBall = ahead - mount;
        float elevation = MathF.Atan2(toBall.Y, toBall.Flat().Length()) * Maths.RadToDeg;
        // Follows the ball from 40 degrees below the mount to 10 above, so a ball at 35 is framed
        // as if at 10 and the ground stays in view. The angle is negated because a positive turn
        // about the right axis looks down.
        Quaternion tilt = Rotations.AngleAxis(-Math.Clamp(elevation, -40, 10), GameCamera.Node.Right);
        float widening = Delivery.Score switch
        {
            6 => 1.25f,
            4 => 0.75f,
            _ => 0.3f,
        };
        // The extra width grows with the ball's distance from the origin: at 60 a six adds 75 and
        // a single 18. The clamp keeps the lens between 1 and 50 degrees.
        float fov = Math.Clamp(TrackingLens(ahead, ahead.Length() * widening), 1, 50);
        GameCamera.Shoot(mount, tilt.Rotate(toBall.Flat().Normalized()), BallTrackingSpeed, fov, instant);
    }

    public void TrackBallFromBehindCamera(bool instant)
    {
        // Aims at where the ball was 0.35 seconds ago, so the camera trails it.
        if (BallAt(-BallTrackingLag, untilRope: 1) is { } behind)
            GameCamera.Watch(behind, BallTrackingSpeed, TrackingLens(behind, extraWidth: 0), instant);
    }

    public void PreBowlCameraUpdate() => PreBowlCamera(instant: false);

    public void BowlCameraUpdate() => BowlCamera(instant: false);

    public void PostBowlCameraUpdate() => PostBowlCamera(instant: false);

    public void TrackBallCameraUpdate() => TrackBallCamera(instant: false);

    public void TrackBatsmanCameraUpdate() => TrackBatsmanCamera(instant: false);

    public void TrackBatsmanWicketCameraUpdate() => TrackBatsmanWicketCamera(instant: false);

    public void TrackBallToKeeperCameraUpdate() => TrackBallToKeeperCamera(instant: false);

    public void WatchFielderCameraUpdate() => WatchFielderCamera(instant: false);

    /// <summary>
    /// Null when there is no trajectory or when the point fails the rope limit, so callers need
    /// only one test.
    /// </summary>
    private Vector3? BallAt(float secondsFromNow, float untilRope)
    {
        Vector3? position = Ball.CurrentTrajectory?.GetPositionAtTime(
            Ball.CurrentTrajectoryTime + secondsFromNow
        );
        return position is { } point && SceneGameplay.BoundaryCheck(point, BoundaryType.Rope) < untilRope
            ? point
            : null;
    }

    /// <summary>The lens that shows, around a point, as much ground as the bowling lens does at the pitch.</summary>
    private float TrackingLens(Vector3 point, float extraWidth)
    {
        Vector3 mount = GameCamera.Mount.WorldPosition;
        float aspect = GameCamera.Camera.Aspect;
        // The ground width seen at the origin, taking the horizontal angle as aspect times the
        // lens. The return divides by aspect again, so a point at the origin with no extra width
        // gets exactly BowlingFov, and one twice as far gets about half.
        float width = mount.Length() * 2 * MathF.Tan(aspect * GameCamera.BowlingFov / 2 * Maths.DegToRad);
        float across = 2 * MathF.Atan((width + extraWidth) / (2 * Vector3.Distance(point, mount)));
        return across * Maths.RadToDeg / aspect;
    }

    private void Ball_HitEvent()
    {
        // Only the bowler reacts, so that the fielders do not each start a switch of their own.
        if (Bowler)
            StartRoutine(SwitchToHitCamera());
    }

    private IEnumerator<Wait> SwitchToHitCamera()
    {
        // A miss changes the shot at once, as there is no flight to follow.
        if (!Striker.CanHitBall)
        {
            sceneGameplay.CameraUpdateEvent =
                Delivery.Type == DeliveryType.LBW ? TrackBatsmanWicketCameraUpdate : TrackBatsmanCameraUpdate;
            yield break;
        }

        yield return Wait.Seconds(HitCameraDelay);
        // Read after the wait, so it sees the delivery's type at that moment. A bowled batter
        // keeps the current shot.
        if (Delivery.Type != DeliveryType.Bowled)
            sceneGameplay.CameraUpdateEvent = TrackBallCameraUpdate;
    }

    private void WatchFielder()
    {
        // The or joins patterns and not conditions, so the keeper is excluded for all three types.
        if (!Keeper && Delivery.Type is DeliveryType.Normal or DeliveryType.Wide or DeliveryType.Caught)
            sceneGameplay.CameraUpdateEvent = WatchFielderCameraUpdate;
    }
}
