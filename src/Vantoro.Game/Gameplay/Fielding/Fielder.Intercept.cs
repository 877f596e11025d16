/*
 * Runs a fielder against one clock, interceptElapsed, which Intercept sets to zero so that the
 * plan's times can be waited for as they stand. To take the ball he runs, brakes onto the spot,
 * starts the clip early enough for the hand to meet the ball, and then holds it; a chase ends with
 * him standing idle. The plan must be set before Intercept is called.
 */
namespace Vantoro.Game;

// Carries out a plan: runs to the ball and times the catching clip to meet it.
public sealed partial class Fielder
{
    private Routine? interceptCoroutine;
    private Routine? turnTween;
    private float interceptElapsed;

    public CatchAnimationParameters CatchAnimationParameters { get; set; }

    /// <summary>
    /// Read afresh at each use, so replacing the plan during a run alters the waits still to come
    /// and the spot he is braking towards.
    /// </summary>
    private CatchAnimationParameters Plan => CatchAnimationParameters;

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
        // Without this check, a fielder with nothing to stop would still be faded to idle.
        if (interceptCoroutine is not { IsRunning: true })
            return;
        interceptCoroutine.Stop();
        CrossFade("FieldIdle", 0.25f);
    }

    private IEnumerator<Wait> RunAndTake(BallTrajectory path)
    {
        bool onTheFull =
            Striker.CanHitBall
            && DeliveryRules.IsTakenOnTheFull(Plan.trajectoryInterceptTime, path.GetFirstBounceTime());
        StartRunning();

        // Braking evenly takes twice as long as running the same way would.
        yield return Until(Plan.fielderRunDuration - Plan.catchFrameTime / 2);
        Animator.SetBool("Skied", onTheFull);
        CrossFade("RunToCatch", 0.1f);
        PullUp(Rotations.LookRotation(Plan.worldFacingDirection));
        yield return Wait.For(ReachForBall());

        // A catch counts only before the first bounce and from a delivery not already marked as
        // bowled; otherwise he just gathers the ball.
        if (onTheFull && Delivery.Type != DeliveryType.Bowled)
        {
            CrossFade(ConvertBowlingAnimationForHand("FieldCaught"), 0.25f);
            sceneGameplay.Batting_OutCaught(this);
        }
        else if (!Keeper && Body.InverseTransformPoint(StrikerStumps.WorldPosition).Z > 0)
            CrossFade(ConvertBowlingAnimationForHand("FieldGather"), 0.35f);
        TakeBall();
    }

    private IEnumerator<Wait> Chase()
    {
        StartRunning();
        yield return Until(Plan.fielderRunDuration);
        CrossFade("RunToIdle", 0.25f);
    }

    private IEnumerator<Wait> ReachForBall()
    {
        // The clip starts its own catch time ahead of the ball: with arrival at 2.6 s and a catch
        // time of 0.6 s, it starts at 2.0 s.
        yield return Until(Plan.trajectoryInterceptTime - Plan.catchFrameTime);
        // Undoes the scaling of the run, which would otherwise bring the hand to the ball too
        // early or too late.
        Animator.Speed = 1;
        Animator.SetFloat("Y", Plan.animationBlendY);
        // The plan's hash has to name a clip in this animator's graph, or the lookup fails here.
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
                // The curve starts at twice its average speed and ends at zero. At 6 m/s with a
                // catch time of 0.6 s, braking begins 0.3 s early with 1.8 m to go, and 2 × 1.8 /
                // 0.6 is again 6 m/s, so there is no jerk.
                Body.WorldPosition = Vector3.Lerp(from, Plan.fieldPositionToRunTo, done * (2 - done));
                Body.WorldRotation = Quaternion.Slerp(running, facing, done);
            },
            [0, 1],
            Plan.catchFrameTime,
            TransitionManager.TransitionLinear
        );
    }

    /// <summary>Waits for a time on the ball's path; not at all when it has passed.</summary>
    private Wait Until(float time)
    {
        return Wait.For(Count());

        IEnumerator<Wait> Count()
        {
            // The clock runs on from one wait to the next, so a frame's overshoot shortens the
            // following wait instead of adding up. Two of these waits at once would count the time
            // twice.
            for (; interceptElapsed < time; interceptElapsed += Time.Delta)
                yield return Wait.Frame;
        }
    }
}
