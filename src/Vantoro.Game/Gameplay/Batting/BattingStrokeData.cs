namespace Vantoro.Game;

/// <summary>How one stroke is chosen and how it sends the ball away.</summary>
/// <param name="Range">
/// The directions that it plays to, in degrees from straight down the pitch; positive is the off side.
/// </param>
/// <param name="Power">A factor on the speed of a clean hit.</param>
/// <param name="Direction">The launch direction. Only its elevation is used.</param>
public sealed record BattingStrokeData(
    string StrokeName,
    (float From, float To) Range,
    float Power,
    Vector3 Direction
)
{
    public int NameHash { get; } = Animator.StringToHash(StrokeName);

    public bool RangeCheck(float degrees) =>
        MathF.Min(Range.From, Range.To) <= degrees && degrees <= MathF.Max(Range.From, Range.To);
}
