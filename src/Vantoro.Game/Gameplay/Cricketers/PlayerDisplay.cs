namespace Vantoro.Game;

/// <summary>Marks a node as the place where a cricketer is shown. It does nothing of its own.</summary>
public sealed class PlayerDisplay : Component;
