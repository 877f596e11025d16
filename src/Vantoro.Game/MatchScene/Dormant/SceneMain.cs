namespace Vantoro.Game;

/// <summary>A bare scene for experiments: a ball, and one state that starts again whenever its flight ends.</summary>
public sealed class SceneMain : Scene
{
    private readonly State stateBowling = new();

    public Ball Ball { get; private set; } = null!;
    public StateMachine GameState { get; } = new();

    public override void SceneUpdate() => GameState.Update();

    protected override void Load()
    {
        GameState.ChangeState(stateBowling);
        Ball = new Node("Ball", Node).Add(new Ball());
        Ball.TrajectoryComplete += BallComplete;
    }

    protected override void OnDestroyed() => Ball?.TrajectoryComplete -= BallComplete;

    private void BallComplete() => GameState.ChangeState(stateBowling);
}
