namespace Vantoro.Game;

// What comes of a ball in play: runs, a boundary or a dismissal. Only the first of them counts.
public sealed partial class SceneGameplay
{
    public static readonly Vector2 StadiumDimensions = Ground.Fence;
    public static readonly Vector2 RopeDimensions = Ground.Rope;
    public static readonly Vector2 FielderStopDimensions = new(100, 121);

    /// <summary>Metres a second at which a fielded ball is reckoned to come back to the pitch.</summary>
    private const float ThrowSpeed = 30;

    /// <summary>Seconds that the crowd and the flame jets take to answer a boundary or a wicket.</summary>
    private const float ReactionDelay = 1;

    private Fielder? catchingFielder;
    private bool fielderWillStopBall;

    /// <summary>1 for a point on the ellipse, less inside it and more beyond. Height is ignored.</summary>
    public static float BoundaryCheck(Vector3 position, BoundaryType type)
    {
        Vector2 size = type switch
        {
            BoundaryType.Rope => RopeDimensions,
            BoundaryType.FielderStop => FielderStopDimensions,
            _ => StadiumDimensions,
        };
        return (new Vector2(position.X, position.Z) / (size / 2)).Length();
    }

    /// <summary>The runs that fit into the time until a ball has been stopped and thrown back.</summary>
    public static int RunsBeforeReturn(float stopTime, Vector3 stopPosition) =>
        (int)((stopTime + stopPosition.Flat().Length() / ThrowSpeed) / Batsman.RunTime);

    /// <summary>6 for a path that clears the rope, 4 for one that runs over it, otherwise 0.</summary>
    public static int BoundaryRuns(BallTrajectory path) =>
        IsOverRope(path.GetFirstBouncePosition()) ? 6
        : IsOverRope(path.GetPositionAtEnd()) ? 4
        : 0;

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
        bool freeHit =
            MatchData.BattingTeam.GetDeliveryData(MatchData.SuperOver) is [.., { Type: DeliveryType.NoBall }];
        if (IsBallLive && !freeHit && Delivery.Type != DeliveryType.NoBall)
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
        MatchSounds.Appeal(MatchData.BattingTeam.Gender);
        Dismiss(DeliveryType.LBW);
    }

    private static bool IsOverRope(Vector3 position) => BoundaryCheck(position, BoundaryType.Rope) > 1;

    private static void DelayedSounds4() => MatchSounds.Applause();

    private static void DelayedSounds6() => MatchSounds.Loudspeakers();

    private void Batting_OutBowled() => Dismiss(DeliveryType.Bowled);

    private void Dismiss(DeliveryType how)
    {
        TrySetWicket(how);
        ChangeState(StateWicket);
        CrowdManager.Wicket();
        MatchSounds.Cheer();
        MatchSounds.Loudspeakers();
        CallAfter(ReactionDelay, DelayedSounds6);
        if (how != DeliveryType.Caught)
            CameraUpdateEvent = Fielders.BowlerFielder.TrackBatsmanWicketCameraUpdate;
    }

    private void Ball_HitEvent()
    {
        if (!IsBallLive || Ball.CurrentTrajectory is not { } path)
            return;

        Ball.BallHit = true;
        Fielders.KeeperFielder.StopIntercepting();
        bool offTheBat = Batters.Striker.CanHitBall;
        bool runsOnToStumps = StrikerStumps.TestTrajectoryIntersection(path);

        if (Delivery.Type == DeliveryType.Wide)
            Delivery.Type = DeliveryType.Normal;
        Delivery.Score = offTheBat && !runsOnToStumps ? FieldHit(path) : 0;
        Delivery.Distance = (path.GetFirstBouncePosition() - path.StartPosition).Flat().Length();

        if (!offTheBat && !runsOnToStumps && Delivery.Type != DeliveryType.LBW)
            DeliveryComplete();
    }

    /// <summary>Sends a fielder after a hit and the batters on their way, and returns its runs.</summary>
    private int FieldHit(BallTrajectory path)
    {
        Fielders.Attempt attempt = Fielders.FieldBall(path);
        fielderWillStopBall = attempt.Type == Fielders.InterceptType.Intercept;
        int runs = attempt switch
        {
            { Caught: true } => 0,
            { Type: Fielders.InterceptType.Chase } => BoundaryRuns(path),
            _ => RunsBeforeReturn(attempt.BallTime, path.GetPositionAtTime(attempt.BallTime)),
        };

        if (fielderWillStopBall || runs > 0)
            MatchSounds.BatOnBall(Ball.Speed, Batters.Striker.IsEdgeHit, boundary: !fielderWillStopBall);
        if (runs == 0)
            return 0;

        Batters.Run(runs);
        if (fielderWillStopBall)
            CrowdManager.Runs();
        else
            CelebrateBoundary(path, runs, attempt.BallTime);
        return runs;
    }

    private void CelebrateBoundary(BallTrajectory path, int runs, float ballTime)
    {
        CrowdManager.Boundary();
        MatchSounds.Cheer();
        CallAfter(ReactionDelay, StartFlameJets);
        CallAfter(ReactionDelay, runs == 6 ? DelayedSounds6 : DelayedSounds4);
        if (runs != 6)
            return;
        CallAfter(MathF.Max(ballTime - 0.2f, 0), () => PlayFireworksEffect(endOfInnings: false));
        PlaySixEffect(path.StartPosition, path.GetPositionAtTime(0.1f) - path.StartPosition);
    }

    /// <summary>A ball that nobody will pick up is dead where it stops.</summary>
    private void Ball_TrajectoryComplete()
    {
        if (fielderWillStopBall)
            return;
        if (Delivery.Type == DeliveryType.LBW)
            Batting_OutLBW();
        DeliveryComplete();
    }

    private void StumpsCollisionTest()
    {
        for (int end = 0; end < Stumps.Length && IsBallLive; end++)
        {
            bool batWillMeetBall = end == BattingEnd && Batters.Striker.CanHitBall && !Ball.BallHit;
            if (batWillMeetBall || !Stumps[end].TestBallCollision(Ball))
                continue;
            Stumps[end].Explode(Ball);
            if (end == BattingEnd && IsBallLive)
                Batting_OutBowled();
        }
    }

    private void BoundaryTest()
    {
        if (!Ball.BallHit || Delivery.Score < 4 || !IsOverRope(Ball.Position[1]))
            return;
        Batters.StopRunning();
        DeliveryComplete();
    }
}
