namespace Vantoro.Game;

/// <summary>One catching clip, and where it puts the hand in the fielder's own frame at each end of its blend.</summary>
public readonly record struct CatchReach(int NameHash, float CatchFrameTime, Vector3 Low, Vector3 High);
