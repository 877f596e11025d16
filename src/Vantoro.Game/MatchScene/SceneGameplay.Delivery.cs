/*
 * Turns one ball into a type, a score and a change of state. Ball_HitEvent judges the whole hit
 * the moment it happens and writes the result to Delivery; what the ball does afterwards decides
 * when the delivery ends, or replaces that result with a wicket. Runs leave through
 * DeliveryComplete to StateUpdateScore and wickets through Dismiss to StateWicket. The handlers
 * test IsBallLive because several events can try to end the same ball.
 */
namespace Vantoro.Game;

// What comes of a ball in play: runs, a boundary or a dismissal. Only the first of them counts.
public sealed partial class SceneGameplay
{
    public static readonly Vector2 StadiumDimensions = DeliveryRules.StadiumDimensions;
    public static readonly Vector2 RopeDimensions = DeliveryRules.RopeDimensions;
    public static readonly Vector2 FielderStopDimensions = DeliveryRules.FielderStopDimensions;

    /// <summary>
    /// Kept from the catch until UpdateMatchProgress passes its PlayerIndex on and clears it.
    /// </summary>
    private Fielder? catchingFielder;
    /// <summary>
    /// Set by FieldHit before ReactToHit reads it; while it is true, Ball_TrajectoryComplete leaves
    /// the ball to the fielder.
    /// </summary>
    private bool fielderWillStopBall;

    /// <inheritdoc cref="DeliveryRules.BoundaryCheck"/>
    public static float BoundaryCheck(Vector3 position, BoundaryType type) =>
        DeliveryRules.BoundaryCheck(position, type);

    /// <inheritdoc cref="DeliveryRules.RunsBeforeReturn"/>
    public static int RunsBeforeReturn(float stopTime, Vector3 stopPosition) =>
        DeliveryRules.RunsBeforeReturn(stopTime, stopPosition);

    /// <inheritdoc cref="DeliveryRules.BoundaryRuns"/>
    public static int BoundaryRuns(BallTrajectory path) => DeliveryRules.BoundaryRuns(path);

    public Fielder GetClosestFielder(Vector3 pos) => Fielders.GetClosestFielder(pos);

    public void DeliveryComplete()
    {
        if (IsBallLive)
            ChangeState(StateUpdateScore);
    }

    public void CallNoBall()
    {
        ScreenHUD.ShowNoBall(null);
        Delivery.Type = DeliveryType.NoBall;
    }

    /// <summary>Marks the delivery as a wicket, unless it is a no-ball or the free hit after one.</summary>
    public void TrySetWicket(DeliveryType deliveryType)
    {
        bool freeHit = DeliveryRules.IsFreeHit(MatchData.BattingTeam.GetDeliveryData(MatchData.SuperOver));
        // Type and score change together, so a wicket wipes out runs that Ball_HitEvent had
        // already written. When the batter cannot be out, both stay as they were.
        if (IsBallLive && DeliveryRules.CanBeOut(Delivery.Type, freeHit))
            (Delivery.Type, Delivery.Score) = (deliveryType, 0);
    }

    public void Batting_OutCaught(Fielder fielder)
    {
        if (!IsBallLive)
            return;
        catchingFielder = fielder;
        Dismiss(DeliveryType.Caught);
    }

    public void Batting_OutLBW()
    {
        if (!IsBallLive)
            return;
        Dismiss(DeliveryType.LBW);
    }

    /// <summary>
    /// Has no check of its own: StumpsCollisionTest tests IsBallLive just before calling it.
    /// </summary>
    private void Batting_OutBowled() => Dismiss(DeliveryType.Bowled);

    private void Dismiss(DeliveryType how)
    {
        // The type has to be settled first, because TrySetWicket does nothing unless the ball is
        // live. StateWicket and the reaction follow even when it refuses the wicket, which is why
        // the reaction is given the argument and not Delivery.Type.
        TrySetWicket(how);
        ChangeState(StateWicket);
        ReactToWicket(how);
        if (how != DeliveryType.Caught)
            CameraUpdateEvent = Fielders.BowlerFielder.TrackBatsmanWicketCameraUpdate;
    }

    private void Ball_HitEvent()
    {
        if (!IsBallLive || Ball.CurrentTrajectory is not { } path)
            return;

        // StumpsCollisionTest, BoundaryTest and the dot-ball sound in StateUpdateScore_Enter all
        // depend on this flag.
        Ball.BallHit = true;
        Fielders.KeeperFielder.StopIntercepting();
        bool offTheBat = Batters.Striker.CanHitBall;
        bool runsOnToStumps = StrikerStumps.TestTrajectoryIntersection(path);

        Delivery.Type = DeliveryRules.TypeOnceHit(Delivery.Type);
        // A ball that will run on to the stumps scores 0 and sends nobody after it;
        // StumpsCollisionTest settles it on arrival.
        Delivery.Score = offTheBat && !runsOnToStumps ? FieldHit(path) : 0;
        Delivery.Distance = (path.GetFirstBouncePosition() - path.StartPosition).Flat().Length();

        // A ball off something other than the bat is over at once. An LBW waits for
        // Ball_TrajectoryComplete, and one heading for the stumps waits for the collision.
        if (!offTheBat && !runsOnToStumps && Delivery.Type != DeliveryType.LBW)
            DeliveryComplete();
    }

    /// <summary>Sends a fielder after a hit and the batters on their way, and returns its runs.</summary>
    private int FieldHit(BallTrajectory path)
    {
        Fielders.Attempt attempt = Fielders.FieldBall(path);
        fielderWillStopBall = attempt.Type == Fielders.InterceptType.Intercept;
        int runs = DeliveryRules.RunsOfHit(attempt.Type, attempt.Caught, attempt.BallTime, path);
        if (runs > 0)
            Batters.Run(runs);
        ReactToHit(path, runs, attempt.BallTime);
        return runs;
    }

    /// <summary>A ball that nobody will pick up is dead where it stops.</summary>
    private void Ball_TrajectoryComplete()
    {
        if (fielderWillStopBall)
            return;
        // DeliveryComplete is still called after the dismissal, and its own IsBallLive check
        // decides whether it acts.
        if (Delivery.Type == DeliveryType.LBW)
            Batting_OutLBW();
        DeliveryComplete();
    }

    private void StumpsCollisionTest()
    {
        for (int end = 0; end < Stumps.Length && IsBallLive; end++)
        {
            // The striker's stumps are skipped while the bat has yet to play the ball, or the
            // batter could be bowled before the hit is handled.
            bool batWillMeetBall = end == BattingEnd && Batters.Striker.CanHitBall && !Ball.BallHit;
            if (batWillMeetBall || !Stumps[end].TestBallCollision(Ball))
                continue;
            Stumps[end].Explode(Ball);
            // Stumps at the other end burst when struck, but nobody is bowled there.
            if (end == BattingEnd && IsBallLive)
                Batting_OutBowled();
        }
    }

    private void BoundaryTest()
    {
        // The score was fixed at the hit, so crossing the rope only ends the delivery. A hit worth
        // 3 or less returns here.
        if (!Ball.BallHit || Delivery.Score < 4 || !DeliveryRules.IsOverRope(Ball.Position[1]))
            return;
        Batters.StopRunning();
        DeliveryComplete();
    }
}
