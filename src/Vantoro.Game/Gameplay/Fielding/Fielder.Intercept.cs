namespace Vantoro.Game;

// Carries out a plan: runs to the ball and times the catching clip to meet it.
public sealed partial class Fielder
{
    private const float FastestKeeperPlan = 3 * KeeperStrafeSpeed;
    private const float SlowestStrafePlayback = 0.5f;
    private const float KeeperStepLength = 2;
    private const float KeeperStepTime = 1;

    private Routine? interceptCoroutine;
    private Routine? turnTween;
    private float interceptElapsed;

    public CatchAnimationParameters CatchAnimationParameters { get; set; }

    private CatchAnimationParameters Plan => CatchAnimationParameters;

    public void KeeperIdleReady() => CrossFade("KeeperIdleReady", 0.25f);

    /// <summary>The keeper moves across to take the delivery, or takes a step towards one that is out of reach.</summary>
    public void Ball_BowledEvent()
    {
        if (!Keeper || Ball.CurrentTrajectory is not { } path)
            return;

        Vector3 passing = path.GetPositionAtTime(path.GetTimeAtZ(Body.WorldPosition.Z));
        if (
            sceneGameplay.Fielders.GetCatchAnimationParameters(
                this,
                path,
                passing,
                CatchPlanner.Pace.Variable,
                strafe: true
            ) is
            { runSpeed: <= FastestKeeperPlan } take
        )
        {
            CatchAnimationParameters = take;
            Intercept(Fielders.InterceptType.Intercept, strafe: true);
            return;
        }

        Vector3 from = Body.WorldPosition.Flat();
        CatchAnimationParameters = new CatchAnimationParameters
        {
            fieldPositionToRunTo = from + (passing.Flat() - from).Normalized() * KeeperStepLength,
            fielderRunDuration = KeeperStepTime,
            runSpeed = KeeperStepLength / KeeperStepTime,
        };
        Intercept(Fielders.InterceptType.Chase, strafe: true);
    }

    /// <summary>Starts on <see cref="CatchAnimationParameters"/>, in the frame in which the ball's path starts.</summary>
    public void Intercept(Fielders.InterceptType interceptType, bool strafe)
    {
        StopIntercepting();
        interceptElapsed = 0;
        interceptCoroutine = StartRoutine(
            (interceptType, strafe) switch
            {
                (Fielders.InterceptType.Intercept, false) => RunAndTake(Ball.CurrentTrajectory!),
                (Fielders.InterceptType.Intercept, true) => StepAndTake(),
                (_, false) => Chase(),
                (_, true) => StepTowardsBall(),
            }
        );
    }

    public void StopIntercepting()
    {
        if (interceptCoroutine is not { IsRunning: true })
            return;
        interceptCoroutine.Stop();
        CrossFade("FieldIdle", 0.25f);
    }

    private IEnumerator<Wait> RunAndTake(BallTrajectory path)
    {
        bool onTheFull = Striker.CanHitBall && Plan.trajectoryInterceptTime <= path.GetFirstBounceTime();
        StartRunning();

        // Braking evenly takes twice as long as running the same way would.
        yield return Until(Plan.fielderRunDuration - Plan.catchFrameTime / 2);
        Animator.SetBool("Skied", onTheFull);
        CrossFade("RunToCatch", 0.1f);
        PullUp(Rotations.LookRotation(Plan.worldFacingDirection));
        yield return Wait.For(ReachForBall());

        if (onTheFull && Delivery.Type != DeliveryType.Bowled)
        {
            CrossFade(ConvertBowlingAnimationForHand("FieldCaught"), 0.25f);
            sceneGameplay.Batting_OutCaught(this);
        }
        else if (!Keeper && Body.InverseTransformPoint(StrikerStumps.WorldPosition).Z > 0)
            CrossFade(ConvertBowlingAnimationForHand("FieldGather"), 0.35f);
        TakeBall();
    }

    private IEnumerator<Wait> StepAndTake()
    {
        // A very slow shuffle looks wrong, so a short way is covered sooner instead.
        float desired = Plan.runSpeed / KeeperStrafeSpeed;
        float playback = MathF.Max(desired, SlowestStrafePlayback);
        Animator.CrossFade(StrafeState(), 0.2f);
        Animator.Speed = playback;
        yield return Until(Plan.fielderRunDuration * desired / playback);

        CrossFade("KeeperStandIdle", 0.2f);
        PullUp(Body.WorldRotation);
        yield return Wait.For(ReachForBall());
        TakeBall();
    }

    private IEnumerator<Wait> Chase()
    {
        StartRunning();
        yield return Until(Plan.fielderRunDuration);
        CrossFade("RunToIdle", 0.25f);
    }

    private IEnumerator<Wait> StepTowardsBall()
    {
        Animator.Speed = Plan.runSpeed / KeeperStrafeSpeed;
        Animator.Play(StrafeState());
        yield return Until(Plan.fielderRunDuration);
        CrossFade("FieldIdle", 1);

        // A slow ball may still be hit, take a wicket or be called wide, up to the frame in which it passes.
        while (Ball.CurrentTrajectory != null && StrikerStumps.InverseTransformPoint(Ball.Position[1]).Z > 0)
            yield return Wait.Frame;
        yield return Wait.Frame;
        sceneGameplay.DeliveryComplete();
    }

    private IEnumerator<Wait> ReachForBall()
    {
        yield return Until(Plan.trajectoryInterceptTime - Plan.catchFrameTime);
        Animator.Speed = 1;
        Animator.SetFloat("Y", Plan.animationBlendY);
        string take = Animator.Graph.Find(Plan.animationNameHash)!.Name;
        Animator.CrossFade(ConvertBowlingAnimationForHand(take), Plan.catchFrameTime);
        yield return Until(Plan.trajectoryInterceptTime);
    }

    private void TakeBall()
    {
        Ball.Fielded();
        AttachBallToHand();
        WatchFielder();
    }

    private void StartRunning()
    {
        Face(Plan.fieldPositionToRunTo - Body.WorldPosition);
        Animator.Speed = Plan.runSpeed / FielderRunSpeed;
        Animator.Play("Run");
    }

    /// <summary>Comes to rest on the plan's spot, turning on the way.</summary>
    private void PullUp(Quaternion facing)
    {
        (Vector3 from, Quaternion running) = (Body.WorldPosition, Body.WorldRotation);
        turnTween = TransitionManager.StartTransition<float>(
            done =>
            {
                Body.WorldPosition = Vector3.Lerp(from, Plan.fieldPositionToRunTo, done * (2 - done));
                Body.WorldRotation = Quaternion.Slerp(running, facing, done);
            },
            [0, 1],
            Plan.catchFrameTime,
            TransitionManager.TransitionLinear
        );
    }

    private string StrafeState() =>
        Body.InverseTransformPoint(Plan.fieldPositionToRunTo).X >= 0
            ? "KeeperStrafeRight"
            : "KeeperStrafeLeft";

    /// <summary>Waits for a time on the ball's path; not at all when it has passed.</summary>
    private Wait Until(float time)
    {
        return Wait.For(Count());

        IEnumerator<Wait> Count()
        {
            for (; interceptElapsed < time; interceptElapsed += Time.Delta)
                yield return Wait.Frame;
        }
    }
}
