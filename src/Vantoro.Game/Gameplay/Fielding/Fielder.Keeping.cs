namespace Vantoro.Game;

// The keeper meets a delivery with sideways steps, never turning away from the bowler.
public sealed partial class Fielder
{
    private const float FastestKeeperPlan = 3 * KeeperStrafeSpeed;
    private const float SlowestStrafePlayback = 0.5f;
    private const float KeeperStepLength = 2;
    private const float KeeperStepTime = 1;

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
                CatchPlanner.Pace.Variable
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

    private string StrafeState() =>
        Body.InverseTransformPoint(Plan.fieldPositionToRunTo).X >= 0
            ? "KeeperStrafeRight"
            : "KeeperStrafeLeft";
}
