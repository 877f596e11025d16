namespace Vantoro.Game;

// The ball leaves the hand; no-balls and wides are called.
public sealed partial class Fielder
{
    /// <summary>About one delivery in this many is overstepped.</summary>
    private const int DeliveriesPerOverstep = 160;
    private const float StrideTime = 0.25f;

    private Routine? bowlCompleteCoroutine;

    /// <summary>The power of the last delivery.</summary>
    public float NormalizedSwipeSpeedOfDelivery { get; private set; }

    /// <inheritdoc cref="DeliveryRules.IsWide"/>
    public static bool IsWide(float ball, float legSideOfBatter) =>
        DeliveryRules.IsWide(ball, legSideOfBatter);

    /// <summary>No two bounds are quite the same length, and now and then one lands over the line.</summary>
    private void VaryLastStride()
    {
        bool oversteps = Chance.Match.Range(0, DeliveriesPerOverstep) == 0;
        float extra = oversteps ? Chance.Match.Range(0.25f, 0.35f) : Chance.Match.Range(-0.12f, 0.08f);
        StartRoutine(Stretch());

        IEnumerator<Wait> Stretch()
        {
            for (float done = 0; done < 1 && IsRunningIn; )
            {
                float step = MathF.Min(Time.Delta / StrideTime, 1 - done);
                Body.Position += Vector3.UnitZ * (extra * step);
                done += step;
                yield return Wait.Frame;
            }
        }
    }

    private void BowlBall()
    {
        if (!IsRunningIn)
            return;

        Node frontHeel = leftHanded ? Player.RightHeel : Player.LeftHeel;
        bool overstepped = DeliveryRules.IsNoBall(Node.InverseTransformPoint(frontHeel.WorldPosition).Z);
        Player.SuperModeEmissionBoost();
        Ball.Detach();
        hasBall = false;

        var action = new BowlingAction(IsSpinBowler(), controlWithAI ? Match.Difficulty : null);
        Vector3 start = Ball.Position[1];
        Vector3 line = Node.InverseTransformDirection((TargetPosition - start).Flat());
        float angle =
            controlWithAI || validHumanBowlDirection ? action.Deviation(line, localBowlDirection) : 0;
        // The bar has been stepped to the frame's end, and the hand let go of the ball a little before it.
        NormalizedSwipeSpeedOfDelivery = MathF.Max(power.ValueSecondsAgo(Animator.SecondsPastEvent), 0);
        float speed = action.Speed(NormalizedSwipeSpeedOfDelivery, Match.SpecialsCounter.IsSuperBowl);
        action.InitialiseTrajectory(Trajectory, start, TargetPosition, angle, speed);
        Ball.Bowl(Trajectory, action.Effect(speed), showTrail: true);

        sceneGameplay.Fielders.KeeperFielder.Ball_BowledEvent();
        Striker.Ball_BowledEvent();
        ChangeState(stateBowlComplete);
        if (overstepped)
            sceneGameplay.CallNoBall();
    }

    private void StateBowlComplete_Enter()
    {
        sceneGameplay.CameraUpdateEvent = PostBowlCameraUpdate;
        bowlCompleteCoroutine = StartRoutine(WatchBallPassStriker(Striker));
        ArrowAnimator.Hide(fadeTime: 0.5f);
    }

    private IEnumerator<Wait> WatchBallPassStriker(Batsman striker)
    {
        while (Ball.CurrentTrajectory == Trajectory && sceneGameplay.IsBallLive && !striker.CanHitBall)
        {
            if (striker.Node.InverseTransformPoint(Ball.Position[1]).Z <= 0)
            {
                sceneGameplay.CameraUpdateEvent = TrackBallToKeeperCameraUpdate;
                // A no-ball stays a no-ball, and earns its free hit, however wide it is.
                if (Delivery.Type == DeliveryType.Normal && DetectWide())
                    Delivery.Type = DeliveryType.Wide;
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private bool DetectWide()
    {
        float feet = MathF.Min(
            Across(Striker.Player.LeftFootBone.WorldPosition),
            Across(Striker.Player.RightFootBone.WorldPosition)
        );
        return IsWide(Across(Ball.Position[1]), MathF.Min(feet, Across(Striker.Body.WorldPosition)));

        float Across(Vector3 point) => Striker.OffSide * StrikerStumps.InverseTransformPoint(point).X;
    }
}
