namespace Vantoro.Game;

/// <summary>One stroke at one of its timings, fitted to the ball that is on its way.</summary>
/// <param name="TimeToIntercept">Seconds until the ball reaches the stroke's plane of contact.</param>
/// <param name="NormalizedStartTime">The share of the clip that is skipped to be in time.</param>
public readonly record struct BattingStroke(
    TriangulationData Reach,
    float TimeToIntercept,
    float AnimationSpeed,
    float NormalizedStartTime
)
{
    public string Name => Reach.StrokeName;
    public int NameHash => Reach.StrokeNameHash;
}
