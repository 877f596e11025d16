namespace Vantoro.Game;

// The stroke, its timing and the kind of contact are all decided at the moment that it is committed.
public sealed partial class Batsman
{
    private const float kBonusHitDistance = 0.05f;
    private const float kEdgeHitDistance = 0.3f;
    private const float kZAxisMissBias = 0.2f;
    private const float kNormalNoShotsPlay = 0.15f;
    private const float kProNoShotsPlay = 0.03f;
    private const float kLegendNoShotsPlay = 0.01f;
    private const float kMinAnimationSpeed = 0.9f;
    private const float kMaxAnimationSpeed = 1.75f;
    private const float kHumanAnimSkipMax = 0.25f;
    private const float kBotAnimSkipMax = 0;

    /// <summary>How far the ball may drift sideways during a timing error and still be met.</summary>
    private const float MistimingTolerance = 0.11f;

    private static readonly Vector2 DefaultBlend = new(0, 0.5f);

    private readonly List<BattingStroke> validStrokes = new(capacity: 48);

    /// <summary>Kept from ball to ball: a swipe before the release plays it again.</summary>
    private BattingStroke? chosenStroke;

    public static IReadOnlyList<BattingStrokeData> BattingStrokes => StrokeBook.Strokes;

    public static bool StrokeRangeCheck(float degrees, int strokeNameHash)
    {
        for (int i = 0; i < BattingStrokes.Count; i++)
        {
            if (BattingStrokes[i].NameHash == strokeNameHash && BattingStrokes[i].RangeCheck(degrees))
                return true;
        }
        return false;
    }

    /// <summary>A stroke's record in the book of the batter's league.</summary>
    public static BattingStrokeData GetBattingStrokeData(int strokeNameHash, Gender gender = Gender.Male) =>
        StrokeBook.For(gender).First(stroke => stroke.NameHash == strokeNameHash);

    /// <summary>Fits a clip to the time that is left, by its speed and by skipping its start.</summary>
    /// <returns>Whether the bat can be there when the ball is.</returns>
    public static bool CalculateAnimationInterceptData(
        TriangulationData reach,
        float timeToIntercept,
        float skipLimit,
        out BattingStroke stroke
    )
    {
        float animationSpeedRequired = ContactTime(reach) / timeToIntercept;
        float speed = Math.Clamp(animationSpeedRequired, kMinAnimationSpeed, kMaxAnimationSpeed);
        float skip =
            animationSpeedRequired > speed
                ? (ContactTime(reach) - timeToIntercept * speed) / reach.AnimDuration
                : 0;
        stroke = new BattingStroke(reach, timeToIntercept, speed, MathF.Min(skip, skipLimit));
        return animationSpeedRequired >= kMinAnimationSpeed && skip <= skipLimit;
    }

    private static float ContactTime(TriangulationData reach) =>
        reach.AnimDuration * reach.AnimFrame / reach.AnimFrameCount;

    /// <param name="missTiming">Seconds by which the stroke is mistimed.</param>
    /// <param name="secondsLate">How long ago the stroke is taken to have begun: it is timed, and played, from then.</param>
    private void CalculateStrokeParameters(float missTiming, float secondsLate)
    {
        Vector2 blend = DefaultBlend;
        float begun = Ball.CurrentTrajectoryTime;
        if (Ball.CurrentTrajectory is { } path && path == sceneGameplay.Fielders.BowlerFielder.Trajectory)
        {
            begun -= secondsLate;
            NearMiss nearest = FindStrokes(path, begun, out bool withinReach);
            if (controlWithAI && !withinReach && Chance.Match.Next() > NoShotsPlayChance())
                return;
            ChooseStroke(nearest);
            if (chosenStroke is { } fitted)
                blend = MeetBall(fitted, path, begun, missTiming);
        }

        if (chosenStroke is not { } stroke)
            return;
        float played =
            (Ball.CurrentTrajectoryTime - begun) * stroke.AnimationSpeed / stroke.Reach.AnimDuration;
        Animator.Speed = stroke.AnimationSpeed;
        Animator.SetFloat("X", blend.X);
        Animator.SetFloat("Y", blend.Y);
        Animator.Play(ConvertAnimationForHand(stroke.Name), stroke.NormalizedStartTime + played);
    }

    /// <summary>Collects the strokes that meet the ball exactly, and returns the best of the rest.</summary>
    /// <param name="withinReach">Whether any stroke reaches the ball, in time or not.</param>
    private NearMiss FindStrokes(BallTrajectory path, float begun, out bool withinReach)
    {
        float degrees =
            MathF.Atan2(OffSide * localStrokeDirection.X, localStrokeDirection.Y) * Maths.RadToDeg;
        var nearest = new NearMiss(null, float.MaxValue, InTime: false);
        withinReach = false;
        validStrokes.Clear();
        foreach (TriangulationData[] timings in BatsmanStrokeTriangulationData.TriangulationData[HandIndex])
        foreach (TriangulationData reach in timings)
        {
            if (controlWithAI || StrokeRangeCheck(degrees, reach.StrokeNameHash))
                withinReach |= TryStroke(reach, path, begun, ref nearest);
        }
        return nearest;
    }

    private bool TryStroke(TriangulationData reach, BallTrajectory path, float begun, ref NearMiss nearest)
    {
        float hitTime = path.GetTimeAtZ(Node.TransformPoint(Vector3.UnitZ * reach.AverageLocalZ).Z);
        Vector3 ball = Node.InverseTransformPoint(path.GetPositionAtTime(hitTime));
        float timeToIntercept = hitTime - begun;
        float skipLimit = controlWithAI ? kBotAnimSkipMax : kHumanAnimSkipMax;
        bool inTime = CalculateAnimationInterceptData(
            reach,
            timeToIntercept,
            skipLimit,
            out BattingStroke stroke
        );
        float penalty = inTime ? 0 : TimingPenalty(stroke, path, hitTime, ball.Z);

        bool anyInside = false;
        foreach (ReachTriangle triangle in reach.Triangles)
        {
            bool inside = ReachMaps.TestTriangle(
                ball.AsVector2(),
                triangle,
                reach.Vertices,
                out _,
                out float outside
            );
            anyInside |= inside;
            if (inTime && inside)
            {
                validStrokes.Add(stroke);
                break;
            }

            // A stroke that is in time beats one that is not, however near that comes.
            bool nearer = outside < nearest.Distance;
            if (inTime ? nearer || !nearest.InTime : nearer && !nearest.InTime)
                nearest = new NearMiss(stroke, outside + penalty, inTime);
        }
        return anyInside;
    }

    /// <summary>Grows with how far along the pitch the ball is from the bat of a stroke that is early or late.</summary>
    private float TimingPenalty(BattingStroke stroke, BallTrajectory path, float hitTime, float contactZ)
    {
        if (stroke.TimeToIntercept == 0)
            return float.MaxValue;
        float contact = ContactTime(stroke.Reach);
        float batTime = hitTime + contact * (stroke.AnimationSpeed - contact / stroke.TimeToIntercept);
        return MathF.Abs(contactZ - Node.InverseTransformPoint(path.GetPositionAtTime(batTime)).Z)
            * kZAxisMissBias;
    }

    private void ChooseStroke(NearMiss nearest)
    {
        bool exact = validStrokes.Count > 0;
        bool clean = exact || (nearest.InTime && nearest.Distance < kBonusHitDistance);
        chosenStroke = exact ? Chance.Match.Pick(validStrokes) : nearest.Stroke;
        IsEdgeHit = !clean && nearest.Distance < kEdgeHitDistance;
        CanHitBall = clean || IsEdgeHit;
    }

    /// <summary>Schedules the contact, and returns the blend that brings the bat nearest to the ball.</summary>
    private Vector2 MeetBall(BattingStroke stroke, BallTrajectory path, float begun, float missTiming)
    {
        float interceptTime = begun + stroke.TimeToIntercept;
        Vector3 actual = path.GetPositionAtTime(interceptTime);
        Vector3 judged = actual with { X = path.GetPositionAtTime(interceptTime - missTiming).X };
        if (MathF.Abs(actual.X - judged.X) > MistimingTolerance)
            CanHitBall = false;
        if (CanHitBall)
            hitBallCoroutine = StartRoutine(HitBallCoroutine(stroke, path, interceptTime));
        return ReachMaps.CalculateAnimationParams(
            Node.InverseTransformPoint(judged).AsVector2(),
            stroke.Reach
        );
    }

    /// <summary>How often the computer swings at a ball that it cannot reach.</summary>
    private float NoShotsPlayChance()
    {
        if (!Enum.IsDefined(Match.Difficulty))
            Log.Error("Difficulty not supported");
        return Match.Difficulty switch
        {
            Difficulty.Normal => kNormalNoShotsPlay,
            Difficulty.Pro => kProNoShotsPlay,
            Difficulty.Legend => kLegendNoShotsPlay,
            _ => 0,
        };
    }

    private readonly record struct NearMiss(BattingStroke? Stroke, float Distance, bool InTime);
}
