namespace Vantoro.Engine;

/// <summary>
/// What varies a clip: the parameters "X" and "Y", and the size of the figure, so that a smaller one can
/// still reach the same footmarks and the same ball.
/// </summary>
public readonly record struct ClipBlend(float X, float Y, float Size = 1);
