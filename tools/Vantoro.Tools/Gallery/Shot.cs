namespace Vantoro.Tools;

/// <summary>A named picture, and how to stage it in a fresh world.</summary>
public sealed record Shot(string Name, Action<Studio> Stage);
