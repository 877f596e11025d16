/*
 * Places the match camera for celebrations, batting, a new batter and the end of the match. Some
 * methods cut straight to a view with Teleport; others ease towards it and must be called
 * repeatedly to get there, with an instant flag where a cut is also possible. Celebrations drop
 * the current camera handler, so another has to be set before the camera is driven that way again.
 * Positions near a player are given in that player's own frame and turned into world space here.
 */
namespace Vantoro.Game;

// The shots between deliveries. Those of a ball in play belong to the fielders.
public sealed partial class SceneGameplay
{
    /// <summary>Where a celebration is filmed from and what it looks at, in the player's own frame.</summary>
    private static readonly Vector3 BatterMilestoneCamera = new(1.8f, 0.9f, 8.2f);
    private static readonly Vector3 BatterMilestoneFocus = new(0, 1.4f, 0);

    /// <summary>
    /// A point in the world, 20 above the origin, unlike the milestone focus, which moves with the
    /// player.
    /// </summary>
    private static readonly Vector3 EndOfMatchFocus = new(0, 20, 0);

    /// <summary>Whether a point of the field shows in the match camera's view, clear of the score strip.</summary>
    public bool InPlainView(Vector3 point)
    {
        Camera view = GameCamera.Camera;
        Vector3 screen = view.WorldToScreen(point);
        Vector2 pixel = screen.AsVector2();
        // A point behind the camera can still project to a pixel inside the view, so its depth is
        // tested first. Without a HUD nothing counts as covered.
        return screen.Z > 0
            && new Rect(Vector2.Zero, view.PixelSize).Contains(pixel)
            && !(ScreenHUD is { } hud && hud.Covers(pixel));
    }

    /// <summary>
    /// The fielders clap the bowler here, but in BatsmanStartSuper they salute the striker without
    /// clapping.
    /// </summary>
    public void BowlerStartSuper()
    {
        Fielders.BowlerFielder.CelebrateSetSuper();
        Fielders.Salute(Fielders.BowlerFielder.Body, clap: true);
        SetSuperCamera(Fielders.BowlerFielder.Node);
    }

    public void BatsmanStartSuper()
    {
        Batters.CelebrateSetSuper();
        Fielders.Salute(Batters.Striker.Node, clap: false);
        SetSuperCamera(Batters.Striker.Node);
    }

    public void BatsmanCelebrate()
    {
        Batters.CelebrateMilestone();
        Fielders.Salute(Batters.Striker.Node, clap: true);
        SetSuperCamera(Batters.Striker.Node);
    }

    /// <summary>Cuts to a view over the striker's shoulder.</summary>
    public void InitialiseBattingCamera() =>
        GameCamera.Teleport(BehindStriker(), Batters.Striker.Node.Forward, fov: 50);

    /// <summary>
    /// Follows the ball from where the camera stands while it is on the striker's trajectory;
    /// otherwise drifts back behind the striker.
    /// </summary>
    public void UpdateBattingCamera()
    {
        if (Ball.CurrentTrajectory == Batters.Striker.Trajectory)
            CameraTrackBall(GameCamera.CurrentPosition, instant: false);
        else
            GameCamera.UpdateTransform(
                BehindStriker(),
                Batters.Striker.Node.Forward,
                5,
                GameCamera.DefaultFov
            );
    }

    /// <summary>Follows the ball from a place, never looking down, and ever more lazily as it slows.</summary>
    public void CameraTrackBall(Vector3 cameraPosition, bool instant)
    {
        // Without a trajectory there is nothing to follow, and the camera stays as it is.
        if (Ball.CurrentTrajectory is not { } path)
            return;
        // Up to the first bounce the camera aims at the ball itself; after it, at the flattened
        // position, so that later bounces do not shake the view.
        Vector3 aim =
            Ball.CurrentTrajectoryTime > path.GetFirstBounceTime()
                ? Ball.Position[1].Flat()
                : Ball.Position[1];
        Vector3 direction = (aim - cameraPosition).Normalized();
        // Falls from 11 at the start of the path to 1 at its end, so it is 6 halfway.
        float speed = Maths.Lerp(11, 1, Ball.CurrentTrajectoryTime / path.Duration);
        GameCamera.Shoot(
            cameraPosition,
            direction with
            {
                Y = MathF.Max(direction.Y, 0),
            },
            speed,
            GameCamera.DefaultFov,
            instant
        );
    }

    /// <summary>
    /// In the striker's own frame, 1.5 up and 4.25 back, so the view turns with the striker.
    /// </summary>
    private Vector3 BehindStriker() => Batters.Striker.Node.TransformPoint(new Vector3(0, 1.5f, -4.25f));

    /// <summary>
    /// Fixes instant to false, which gives a form without arguments for a camera update.
    /// </summary>
    private void BatsmanOutCameraUpdate() => BatsmanOutCamera(instant: false);

    private void NewBatsmanCameraUpdate() => NewBatsmanCamera(instant: false);

    /// <summary>
    /// Shares the shot of the new batter: both watch the striker's spine, so whoever is the striker
    /// at the time is filmed.
    /// </summary>
    public void BatsmanOutCamera(bool instant) => NewBatsmanCamera(instant);

    public void NewBatsmanCamera(bool instant) =>
        GameCamera.Watch(Batters.Striker.Spine.WorldPosition, speed: 5, GameCamera.NewBatsmanFov, instant);

    private void SetSuperCamera(Node target)
    {
        MatchSounds.Celebration();
        SetFlameJets(true);
        // Cleared before the cut, or the running camera update could pull the view away from the
        // celebration.
        CameraUpdateEvent = null;
        GameCamera.Teleport(
            target.TransformPoint(BatterMilestoneCamera),
            target.TransformDirection(BatterMilestoneFocus - BatterMilestoneCamera),
            GameCamera.BatsmanCelebrateFov
        );
    }

    private void EndOfMatchCameraUpdate() => EndOfMatchCamera(instant: false);

    private void EndOfMatchCamera(bool instant)
    {
        // Stands 7 along the mount's own Z axis; the direction below is measured from this point
        // to the focus.
        Vector3 position = GameCamera.Mount.TransformPoint(Vector3.UnitZ * 7);
        GameCamera.Shoot(
            position,
            EndOfMatchFocus - position,
            speed: 30,
            GameCamera.EndOfInningsFov,
            instant
        );
    }
}
