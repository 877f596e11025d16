namespace Vantoro.Game;

// The computer's batting: it reads the delivery, waits for it with an error of timing, and swings.
public sealed partial class Batsman
{
    /// <summary>A well-timed stroke starts this many seconds before the ball arrives.</summary>
    private const float StrokeLead = 0.4f;
    private const float WorstTimingOffset = 0.35f;
    private const float WorstMissTiming = 0.02f;
    private const int DirectionAttempts = 8;

    private readonly AIMemory memoryAI = new();
    private Routine? aiStrokeCoroutine;
    private float normalizedRisk;

    public void ResetDeliveryMemory() => memoryAI.Reset();

    /// <summary>A stroke timed perfectly and hit harder than the computer otherwise can.</summary>
    public IEnumerator<Wait> AIGuarenteedSixCoroutine()
    {
        float due = Time.Now + MathF.Max(TimeToBall() - StrokeLead, 0);
        yield return Wait.Seconds(due - Time.Now);
        AISelectShotDirection(safetyAngle: 20);
        power.Set(1.5f);
        CalculateStrokeParameters(missTiming: 0, secondsLate: SecondsPast(due));
    }

    private IEnumerator<Wait> AIStrokeCoroutine()
    {
        Fielder bowler = sceneGameplay.Fielders.BowlerFielder;
        float timeToIntercept = TimeToBall();
        float surprise = memoryAI.Surprise(bowler.TargetPosition, bowler.NormalizedSwipeSpeedOfDelivery);
        memoryAI.Add(bowler.TargetPosition, bowler.NormalizedSwipeSpeedOfDelivery);

        normalizedRisk = BattingTemperament.Risk(Match);
        var temperament = BattingTemperament.Facing(
            BattingTemperament.NormalizedSkill(playerInfo!.BattingOrder, Match.Difficulty),
            normalizedRisk,
            BattingTemperament.NormalisedBallTime(timeToIntercept, bowler.IsSpinBowler()),
            surprise
        );
        if (Match.IsCurrentTeamChasing() && !Match.IsChasingTeamWithinRange())
            temperament = temperament with { NormalizedAggression = 1 };

        float timingOffset = temperament.NormalizedClumsiness * WorstTimingOffset;
        float timeToWait =
            MathF.Max(timeToIntercept - StrokeLead, 0) + Chance.Match.Range(-timingOffset, timingOffset);
        (float lowerSwipeSpeed, float upperSwipeSpeed) = temperament.SwipeSpeedRange(Match.Difficulty);
        float swipeSpeed = MathF.Min(Chance.Match.Range(lowerSwipeSpeed, upperSwipeSpeed), 1);

        // The whole wait in game time, so that the swing is never early, however long the frames are.
        float due = Time.Now + MathF.Max(timeToWait, 0);
        if (timeToWait > 0)
            yield return Wait.Seconds(timeToWait);

        AISelectShotDirection(safetyAngle: 10);
        power.Set(swipeSpeed);
        CalculateStrokeParameters(
            temperament.NormalizedClumsiness * WorstMissTiming,
            secondsLate: SecondsPast(due)
        );
    }

    /// <summary>
    /// A wait ends with the first frame that reaches its end, so a stroke would start later, and have less time, the
    /// longer the frames. It is timed from when it was due instead.
    /// </summary>
    private float SecondsPast(float due) => MathF.Max(Time.Now - due, 0);

    private float TimeToBall() =>
        (Ball.CurrentTrajectory?.GetTimeAtZ(Node.WorldPosition.Z) ?? BallTrajectory.Never)
        - Ball.CurrentTrajectoryTime;

    /// <summary>Looks for a gap in the field, and settles for the widest that it finds.</summary>
    private bool AISelectShotDirection(float safetyAngle)
    {
        localStrokeDirection = Vector2.UnitY;
        float bestAngle = 0;
        for (int attempt = 0; attempt < DirectionAttempts && bestAngle < safetyAngle; attempt++)
        {
            Vector3 candidate = Rotations.Yaw(Chance.Match.Range(0f, 360f)).Rotate(Vector3.UnitZ);
            float clearance = float.MaxValue;
            foreach (Fielder fielder in sceneGameplay.Fielders.fielders)
            {
                Vector3 direction = Node.InverseTransformPoint(fielder.Node.WorldPosition).Flat();
                clearance = MathF.Min(clearance, Vectors.Angle(candidate, direction));
            }

            if (clearance > bestAngle)
                (bestAngle, localStrokeDirection) = (clearance, new Vector2(candidate.X, candidate.Z));
        }
        return bestAngle >= safetyAngle;
    }
}
