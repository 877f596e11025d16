namespace Vantoro.Engine;

/// <summary>Something that happens a number of seconds into a clip, such as a footstep.</summary>
public readonly record struct AnimationEvent(float Time, string Name, string Argument);
