namespace Vantoro.Game;

/// <summary>A part of a body that the ball can strike: centred on its node, with its full height along y.</summary>
public sealed record Capsule(Node Node, float Radius, float Height);
