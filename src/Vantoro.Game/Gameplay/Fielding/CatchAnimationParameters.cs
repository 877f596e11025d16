namespace Vantoro.Game;

/// <summary>The plan of one fielder's run and catch. Times count from the start of the ball's path.</summary>
public readonly record struct CatchAnimationParameters
{
    public int animationNameHash { get; init; }
    public float animationBlendY { get; init; }

    /// <summary>Seconds from the start of the catching clip to the ball's arrival.</summary>
    public float catchFrameTime { get; init; }
    public float trajectoryInterceptTime { get; init; }
    public float fielderRunDuration { get; init; }
    public Vector3 fieldPositionToRunTo { get; init; }
    public Vector3 worldFacingDirection { get; init; }
    public float runSpeed { get; init; }
}
