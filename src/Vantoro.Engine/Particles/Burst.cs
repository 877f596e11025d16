namespace Vantoro.Engine;

/// <summary>Particles released together, some seconds after the start, at a place in the emitter's frame.</summary>
public readonly record struct Burst(int Count, float Time = 0, Vector3 Offset = default);
