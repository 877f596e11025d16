namespace Vantoro.Game;

/// <summary>The match ball: idle in a hand or on the grass, or following a path that an actor gave it.</summary>
public sealed partial class Ball : Component
{
    public const float Radius = BallModels.Radius;

    /// <summary>Degrees of spin for each metre travelled.</summary>
    private const float RotateSpeed = 30;
    private const float ReboundShare = 0.25f;

    private readonly SceneGameplay? sceneGameplay;
    private readonly string? modelPath;
    private readonly State stateIdle;
    private readonly State stateFollowingTrajectory;

    /// <param name="scene">Outside a match the ball has no travelling effects.</param>
    public Ball(SceneGameplay? scene = null, string? modelPath = null)
    {
        (sceneGameplay, this.modelPath) = (scene, modelPath);
        stateIdle = new State(_ => StateIdle_Enter(), _ => UpdatePositionBuffer());
        stateFollowingTrajectory = new State(
            _ => StateFollowing_Enter(),
            _ => StateFollowing_Update(),
            _ => StateFollowing_Exit()
        );
    }

    public enum Effect
    {
        None,
        Normal,
        Smoke,
        Fire,
        SuperFire,
        Edge,
        Count,
    }

    /// <summary>The side that sent the ball on its way, whose cosmetics it shows.</summary>
    public enum Team
    {
        Fielders,
        Batters,
    }

    public event Action? TrajectoryComplete;
    public event Action? FieldedEvent;
    public event Action? HitEvent;

    public StateMachine StateMachine { get; } = new();
    public BallTrajectory? CurrentTrajectory { get; private set; }
    public float CurrentTrajectoryTime { get; private set; }
    public float PreviousTrajectoryTime { get; private set; }

    /// <summary>The ball's centre one step ago and now. Every contact test sweeps from one to the other.</summary>
    public Vector3[] Position { get; } = new Vector3[2];

    /// <summary>Over the last step.</summary>
    public Vector3 Velocity => Time.Delta > 0 ? (Position[1] - Position[0]) / Time.Delta : Vector3.Zero;

    /// <summary>Whether anything has struck the ball in this delivery.</summary>
    public bool BallHit { get; set; }

    /// <summary>The speed of the last hit.</summary>
    public float Speed { get; set; }

    /// <summary>Where the ball sits relative to the anchor of the hand that holds it.</summary>
    public Vector3 HoldOffset { get; init; }

    public void Bowl(BallTrajectory trajectory, Effect effect, bool showTrail) =>
        Throw(trajectory, effect, showTrail);

    public void Throw(BallTrajectory trajectory, Effect effect, bool showTrail)
    {
        Show();
        SetTrajectory(trajectory, effect, showTrail, Team.Fielders);
    }

    public void Hit(BallTrajectory trajectory, Effect effect, bool showTrail)
    {
        SetTrajectory(trajectory, effect, showTrail, Team.Batters);
        HitEvent?.Invoke();
    }

    /// <summary>Sends the ball back off solid stumps.</summary>
    public void DoCollision()
    {
        if (CurrentTrajectory is not { } path)
            return;
        Batsman.InitialiseTrajectory(Position[1], -Velocity * ReboundShare, path);
        SetTrajectory(path, Effect.None, showTrail: true, Team.Fielders);
        HitEvent?.Invoke();
    }

    public void SetTrajectory(BallTrajectory? trajectory, Effect effect, bool showTrail, Team team)
    {
        CurrentTrajectory = trajectory;
        StateMachine.ChangeState(trajectory == null ? stateIdle : stateFollowingTrajectory, true);
        if (trajectory != null)
            StartTrail(effect, showTrail, team);
    }

    public void Fielded()
    {
        FieldedEvent?.Invoke();
        ResetTrajectory();
    }

    public void ResetTrajectory() => StateMachine.ChangeState(stateIdle, true);

    public void ForceTrajectoryComplete()
    {
        if (CurrentTrajectory == null)
            return;
        TrajectoryComplete?.Invoke();
        ResetTrajectory();
    }

    public void AttachTo(Node hand)
    {
        ResetTrajectory();
        Node.SetParent(hand);
        Node.Reset();
        Node.Position = HoldOffset;
        ResetPositionBuffer();
        Show();
    }

    /// <summary>Takes the ball out of the hand that holds it, leaving it where it is.</summary>
    public void Detach()
    {
        Vector3 position = Node.WorldPosition;
        Node.SetParent(null);
        Node.Position = position;
        ResetPositionBuffer();
    }

    public void CustomUpdate() => StateMachine.Update();

    public void ResetPositionBuffer() => Position[0] = Position[1] = Node.WorldPosition;

    public bool IsIdle() => StateMachine.CurrentState == stateIdle;

    public bool IsComplete() =>
        CurrentTrajectory == null || CurrentTrajectoryTime >= CurrentTrajectory.Duration;

    public Vector3 GetFirstBouncePosition() => CurrentTrajectory?.GetFirstBouncePosition() ?? Position[1];

    protected override void OnCreated()
    {
        CreateLook();
        ResetTrajectory();
    }

    private void UpdatePositionBuffer() => (Position[0], Position[1]) = (Position[1], Node.WorldPosition);

    private void StateIdle_Enter()
    {
        CurrentTrajectory = null;
        StopTrail();
        ResetPositionBuffer();
    }

    private void StateFollowing_Enter()
    {
        CurrentTrajectoryTime = PreviousTrajectoryTime = 0;
        Node.WorldPosition = CurrentTrajectory!.GetPositionAtTime(0);
        ResetPositionBuffer();
    }

    private void StateFollowing_Update()
    {
        if (IsComplete())
        {
            ForceTrajectoryComplete();
            return;
        }

        PreviousTrajectoryTime = CurrentTrajectoryTime;
        CurrentTrajectoryTime += Time.Delta;
        Node.WorldPosition = CurrentTrajectory!.GetPositionAtTime(CurrentTrajectoryTime);
        UpdatePositionBuffer();
        TrailThroughBounce(CurrentTrajectory);

        Vector3 step = Position[1] - Position[0];
        Quaternion spin = Rotations.AngleAxis(
            -step.Length() * RotateSpeed,
            Vector3.Cross(step, Vector3.UnitY)
        );
        Node.WorldRotation = Quaternion.Normalize(spin * Node.WorldRotation);
    }

    private void StateFollowing_Exit() => StopTravellingEffect();
}
