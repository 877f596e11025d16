namespace Vantoro.Game;

/// <summary>A part of a body that the ball can strike: centred on its node, and lying along its y.</summary>
/// <param name="Height">The length of its axis; the round ends reach a radius further.</param>
public sealed record Capsule(Node Node, float Radius, float Height);
