/*
 * Turns a timed contact into a new path for the ball. HitBallCoroutine waits until the ball has
 * travelled for interceptTime on the path it was given, then takes a velocity from either the edge
 * or the clean calculation and passes it to HitBall. HitBall builds the path in Trajectory and
 * hands it to the ball; deflections off the body enter there directly, without an effect. A clean
 * hit by the computer also rewrites localStrokeDirection on the way.
 */
namespace Vantoro.Game;

// Carries out a contact that was decided earlier, when the ball arrives.
public sealed partial class Batsman
{
    public const float MinBallHitSpeed = 10;
    public const float MaxBallHitSpeed = 40;
    public const float SuperBallHitSpeed = 45;
    public const float SuperBatSpeedMultiplier = 1.15f;

    private const float kOutsideEdgeRotateMinX = 15;
    private const float kOutsideEdgeRotateMaxX = 40;
    private const float kInsideEdgeRotateMinX = 2;
    private const float kInsideEdgeRotateMaxX = 7;
    private const float kEdgeRotateMinY = 5;
    private const float kEdgeRotateMaxY = 15;
    private const float kEdgeMaxVelocityXZ = 15;
    private const float kEdgeVelocityMultiplier = 0.5f;

    /// <summary>A path is timed by the ground that it covers, so even a ball sent straight up must drift.</summary>
    private const float LeastGroundSpeed = 0.05f;

    private Routine? hitBallCoroutine;

    /// <summary>Builds the path of a ball that leaves a point with a velocity.</summary>
    public static void InitialiseTrajectory(Vector3 startPoint, Vector3 velocity, BallTrajectory trajectory)
    {
        const float gravity = -Maths.Gravity;
        // Flight time is the later root of height + vy * t - gravity * t * t / 2 = 0. Raising a
        // start below ground to zero keeps the root real and the time from going negative; a ball
        // on the ground with no upward speed gets 0.
        float height = MathF.Max(startPoint.Y, 0);
        float flightTime =
            (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * height)) / gravity;
        Vector3 overGround = velocity.Flat();
        if (overGround.Length() < LeastGroundSpeed)
            overGround = Vector3.UnitX * LeastGroundSpeed;

        trajectory.StartPosition = startPoint;
        trajectory.TargetPosition = startPoint.Flat() + overGround * flightTime;
        trajectory.Velocity = overGround.Length();
        trajectory.Restitution = 0.5f;
        trajectory.RollDeceleration = -6;
        trajectory.CurveStrength = 0;
        trajectory.MaxBounces = 10;
        trajectory.Generate();
    }

    /// <summary>The launch velocity of a clean hit in the batter's own frame. The harder the hit, the higher it goes.</summary>
    public static Vector3 LaunchVelocity(
        BattingStrokeData stroke,
        Vector2 direction,
        float speed,
        float loftFactor
    )
    {
        // Loft grows with the square of strength: at loftFactor 1, a speed of 25 gives strength
        // 0.5 and loft 0.125, while 40 gives 1 and 0.5. The last normalising means that loft
        // changes only the angle, never the speed.
        float strength = HitStrength(speed);
        float loft = Maths.Clamp01(0.5f * strength * strength * loftFactor);
        Vector3 line = new Vector3(direction.X, stroke.Direction.Normalized().Y, direction.Y).Normalized();
        return (line + Vector3.UnitY * loft).Normalized() * speed;
    }

    /// <summary>An edged ball keeps half its pace, turned aside and lifted by some degrees.</summary>
    public static Vector3 EdgeVelocity(Vector3 incoming, float turn, float lift)
    {
        Vector3 velocity = Rotations.Yaw(turn).Rotate(incoming) * kEdgeVelocityMultiplier;
        // The lift stops at the vertical; turning further would bring the ball down on the other
        // side.
        float upwards = MathF.Min(lift, Vectors.Angle(velocity, Vector3.UnitY));
        velocity = Rotations.AngleAxis(upwards, Vector3.Cross(velocity, Vector3.UnitY)).Rotate(velocity);
        float groundSpeed = velocity.Flat().Length();
        // The whole vector is scaled, so the cap keeps the angle of lift. A flat ball at 40 is
        // halved to 20, and lifted by 10 degrees it covers 19.7 over the ground, so it is scaled
        // by about 0.76.
        return groundSpeed > kEdgeMaxVelocityXZ ? velocity * (kEdgeMaxVelocityXZ / groundSpeed) : velocity;
    }

    /// <summary>
    /// Not clamped: 10 gives 0, 40 gives 1 and 45 gives about 1.17.
    /// </summary>
    private static float HitStrength(float speed) =>
        (speed - MinBallHitSpeed) / (MaxBallHitSpeed - MinBallHitSpeed);

    private IEnumerator<Wait> HitBallCoroutine(BattingStroke stroke, BallTrajectory path, float interceptTime)
    {
        while (Ball.CurrentTrajectory == path && Ball.CurrentTrajectoryTime < interceptTime)
            yield return Wait.Frame;
        // Another contact, such as one with the body, may have replaced the path during the wait,
        // and this stroke must then not hit the ball again.
        if (Ball.CurrentTrajectory != path || !sceneGameplay.IsBallLive)
            yield break;

        ShowContact(stroke.Reach);
        ChangeState(stateIdleWithCollision);
        // The frame that finds the ball past the bat ends a little after the contact: the swing is read as it was then.
        float swing = power.ValueSecondsAgo(Ball.CurrentTrajectoryTime - interceptTime);
        // Must come before HitBall, because an edge is worked out from the ball's incoming
        // velocity.
        Vector3 velocity = IsEdgeHit
            ? CalculateBallFinalVelocityEdge()
            : CalculateBallFinalVelocity(stroke, swing);
        HitBall(path.GetPositionAtTime(interceptTime), velocity, allowEffect: true, IsEdgeHit);
    }

    /// <summary>The ball is put back to the moment of contact, so a bat that was on time is drawn there too.</summary>
    private void ShowContact(TriangulationData reach)
    {
        string state = ConvertAnimationForHand(reach.StrokeName);
        float contact = reach.AnimFrame / reach.AnimFrameCount;
        // The gap in normalised time becomes real seconds: 0.05 of a 1.2 second clip at speed 1.5
        // is 0.04 seconds. Only a gap under one and a half frames is closed, so a swing that is
        // further out does not jump.
        float secondsOut = MathF.Abs(contact - Animator.NormalizedTime) * reach.AnimDuration / Animator.Speed;
        if (IsInState(state) && secondsOut < 1.5f * Time.Delta)
            Animator.Play(state, contact);
    }

    private Vector3 CalculateBallFinalVelocity(BattingStroke stroke, float swing)
    {
        BattingStrokeData data = GetBattingStrokeData(stroke.NameHash, Player.Gender);
        swing = MathF.Max(swing, 0);
        float speed = SwipePower.ToSpeed(swing, MinBallHitSpeed, MaxBallHitSpeed, SuperBallHitSpeed);
        float loftFactor = 1;
        // The computer's angle is drawn here from the stroke's own range, in degrees from straight
        // down the pitch, and OffSide mirrors it by hand. Its speed is a plain line that
        // float.Lerp does not cap, so a swing of 1.5 gives 55.
        if (controlWithAI)
        {
            (float sin, float cos) = MathF.SinCos(
                Chance.Match.Range(data.Range.From, data.Range.To) * Maths.DegToRad
            );
            localStrokeDirection = new Vector2(OffSide * sin, cos);
            speed = float.Lerp(MinBallHitSpeed, MaxBallHitSpeed, swing);
            loftFactor = Maths.Lerp(0.8f, 1.2f, normalizedRisk);
        }

        // Scaled before the launch, so a more powerful bat also lofts the ball more.
        speed *= data.Power * (Match.SpecialsCounter.IsSuperBat ? SuperBatSpeedMultiplier : 1);
        return Node.TransformDirection(LaunchVelocity(data, localStrokeDirection, speed, loftFactor));
    }

    private Vector3 CalculateBallFinalVelocityEdge()
    {
        // The comparison of positions is made first, and its answer is reversed when BowlingEnd is
        // 1.
        bool outside =
            Ball.Position[1].X > Player.EndOfBat.WorldPosition.X != (sceneGameplay.BowlingEnd == 1);
        float turn = outside
            ? Chance.Match.Range(kOutsideEdgeRotateMinX, kOutsideEdgeRotateMaxX)
            : -Chance.Match.Range(kInsideEdgeRotateMinX, kInsideEdgeRotateMaxX);
        return EdgeVelocity(Ball.Velocity, turn, Chance.Match.Range(kEdgeRotateMinY, kEdgeRotateMaxY));
    }

    private void HitBall(Vector3 ballPosition, Vector3 velocity, bool allowEffect, bool isEdgeHit)
    {
        Ball.Speed = velocity.Length();
        Ball.Effect effect = allowEffect ? HitEffect(Ball.Speed, isEdgeHit) : Ball.Effect.None;
        if (allowEffect)
            PlayHitEffect(effect, ballPosition, velocity);
        Player.SuperModeEmissionBoost();

        InitialiseTrajectory(ballPosition, velocity, Trajectory);
        Ball.Hit(Trajectory, effect, showTrail: true);
        if (isEdgeHit)
            ExplainFirstEdge();
    }

    /// <summary>
    /// The edge arm must stay first, or a fast edge would be shown as a clean hit. The other limits
    /// fall at speeds of 32.5 and 17.5.
    /// </summary>
    private Ball.Effect HitEffect(float speed, bool isEdgeHit) =>
        HitStrength(speed) switch
        {
            _ when isEdgeHit => Ball.Effect.Edge,
            >= 0.75f => Player.IsSuperBat() ? Ball.Effect.SuperFire : Ball.Effect.Fire,
            >= 0.25f => Ball.Effect.Smoke,
            _ => Ball.Effect.Normal,
        };
}
