namespace Vantoro.Tools;

/// <summary>What one drawn frame took.</summary>
internal readonly record struct FrameCost(double LogicMs, double TotalMs, long Bytes, bool BallInPlay);
