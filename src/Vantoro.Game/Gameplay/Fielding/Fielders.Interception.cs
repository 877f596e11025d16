namespace Vantoro.Game;

// Who goes for a ball that has been hit, and how.
public sealed partial class Fielders
{
    private const int SearchSamples = 20;

    /// <summary>A fielder who would be later than this many seconds is not worth fitting a catch to.</summary>
    private const float HopelesslyLate = 1 - Fielder.MaxCatchAnimationTime;
    private const float LateOnTheLine = 0.5f;

    private static readonly (string Name, float Frames, float Duration)[] CatchAnimations =
    [
        ("CatchLowLB", 36, 1.5f),
        ("CatchMidLB", 36, 1.5f),
        ("CatchHighLB", 48, 1.3f),
    ];

    private CatchPlanner catchPlanner = null!;

    public enum InterceptType
    {
        /// <summary>Nobody can stop the ball; the nearest fielder runs after it.</summary>
        Chase,
        Intercept,
    }

    /// <param name="BallTime">When the ball reaches the fielder's hands or, in a chase, nears the rope.</param>
    public readonly record struct Attempt(Fielder Fielder, InterceptType Type, float BallTime, bool Caught);

    public IReadOnlyList<CatchReach> CatchPositions => catchPlanner.CatchPositions;

    /// <summary>Chooses the fielder for a hit and sends that fielder off.</summary>
    public Attempt FieldBall(BallTrajectory path)
    {
        if (GetClosestFielderToIntercept(path) is var (interceptor, interception))
            return Intercept(interceptor, interception, path);

        GetPositionCrossedBoundary(path, out Vector3 crossing, out float ballTime);
        Fielder chaser = GetClosestFielder(crossing.Flat());
        float runTime =
            Vector3.Distance(chaser.Body.WorldPosition, crossing.Flat()) / Fielder.FielderRunSpeed;
        if (
            crossing.Y <= catchPlanner.TopCatchHeight
            && runTime - LateOnTheLine < ballTime
            && GetCatchAnimationParameters(chaser, path, crossing, CatchPlanner.Pace.Variable)
                is { } onTheLine
        )
            return Intercept(chaser, onTheLine, path);

        // A ball that stops short of the rope is not dead: whoever chased it picks it up, and the batters run
        // until it comes back, as they do for one that is stopped.
        if (SceneGameplay.BoundaryCheck(path.GetPositionAtEnd(), BoundaryType.Rope) <= 1)
            return Intercept(
                chaser,
                catchPlanner.PickUp(chaser.Body.WorldPosition, path, Fielder.FielderRunSpeed),
                path
            );

        chaser.CatchAnimationParameters = new CatchAnimationParameters
        {
            fielderRunDuration = MathF.Min(ballTime, runTime),
            fieldPositionToRunTo = crossing.Flat(),
            runSpeed = Fielder.FielderRunSpeed,
        };
        chaser.Intercept(InterceptType.Chase, strafe: false);
        return new Attempt(chaser, InterceptType.Chase, ballTime, Caught: false);
    }

    /// <summary>The keeper never chases.</summary>
    public Fielder GetClosestFielder(Vector3 pos) =>
        fielders
            .Where(fielder => !fielder.Keeper)
            .MinBy(fielder => Vector3.DistanceSquared(fielder.Node.WorldPosition, pos))!;

    /// <summary>The keeper's catch is fitted to the way that he stands now; anyone else's to facing the ball.</summary>
    public CatchAnimationParameters? GetCatchAnimationParameters(
        Fielder fielder,
        BallTrajectory path,
        Vector3 ballPosition,
        CatchPlanner.Pace pace
    ) =>
        catchPlanner.Plan(
            fielder.Body.WorldPosition,
            fielder.Keeper ? fielder.Body.WorldRotation : null,
            path,
            ballPosition,
            Fielder.FielderRunSpeed,
            pace
        );

    private static Attempt Intercept(Fielder fielder, CatchAnimationParameters plan, BallTrajectory path)
    {
        fielder.CatchAnimationParameters = plan;
        fielder.Intercept(InterceptType.Intercept, strafe: false);
        float time = plan.trajectoryInterceptTime;
        bool caught = DeliveryRules.IsTakenOnTheFull(time, path.GetFirstBounceTime());
        return new Attempt(fielder, InterceptType.Intercept, time, caught);
    }

    /// <summary>Where the ball reaches the line at which fielders pull up or, if it never does, where it stops.</summary>
    private static void GetPositionCrossedBoundary(BallTrajectory path, out Vector3 position, out float time)
    {
        for (time = 0.5f; time < path.Duration; time += 0.01f)
        {
            position = path.GetPositionAtTime(time);
            if (SceneGameplay.BoundaryCheck(position, BoundaryType.FielderStop) >= 1)
                return;
        }
        position = path.GetPositionAtEnd();
    }

    private (Fielder, CatchAnimationParameters)? GetClosestFielderToIntercept(BallTrajectory path)
    {
        (Fielder Fielder, CatchAnimationParameters Plan)? best = null;
        for (int sample = 1; sample <= SearchSamples; sample++)
        {
            float time = path.Duration * sample / SearchSamples;
            Vector3 ball = path.GetPositionAtTime(time);
            if (ball.Y > catchPlanner.TopCatchHeight)
                continue;
            if (SceneGameplay.BoundaryCheck(ball, BoundaryType.Rope) >= 1)
                break;

            foreach (Fielder fielder in fielders)
            {
                if (
                    TryToReach(fielder, path, ball, time, atRest: sample == SearchSamples) is { } plan
                    && plan.trajectoryInterceptTime < (best?.Plan.trajectoryInterceptTime ?? float.MaxValue)
                )
                    best = (fielder, plan);
            }
        }
        return best;
    }

    private CatchAnimationParameters? TryToReach(
        Fielder fielder,
        BallTrajectory path,
        Vector3 ball,
        float time,
        bool atRest
    )
    {
        // The keeper looks after only what passes between him and the stumps, or behind him.
        Node keeper = fielder.Node;
        if (
            fielder.Keeper
            && keeper.InverseTransformPoint(ball.Flat()).Z
                >= keeper.InverseTransformPoint(scene.StrikerStumps.Node.WorldPosition).Z
        )
            return null;

        float runTime = (ball - fielder.Body.WorldPosition).Flat().Length() / Fielder.FielderRunSpeed;
        if (!atRest && time < runTime - HopelesslyLate)
            return null;
        return GetCatchAnimationParameters(
            fielder,
            path,
            ball,
            atRest ? CatchPlanner.Pace.Collect : CatchPlanner.Pace.Fixed
        );
    }

    /// <summary>Measures the catching clips on a figure of this league's build.</summary>
    private void CalculateCatchHeights()
    {
        Fielder model = fielders[0];
        model.Player.SetGender(Match.Gender);
        catchPlanner = new CatchPlanner([
            .. CatchAnimations.Select(clip => Measure(clip.Name, clip.Frames, clip.Duration)),
        ]);
        model.Field();

        CatchReach Measure(string name, float frames, float duration)
        {
            float moment = frames / (duration * AnimationClip.FrameRate);
            return new CatchReach(Animator.StringToHash(name), moment, HandAt(0), HandAt(1));

            Vector3 HandAt(float blend)
            {
                model.Animator.SetFloat("Y", blend);
                model.Animator.CrossFade(name, 0, moment);
                return model.Body.InverseTransformDirection(
                    model.Player.BallAnchorRight.WorldPosition - model.Body.WorldPosition
                );
            }
        }
    }
}
