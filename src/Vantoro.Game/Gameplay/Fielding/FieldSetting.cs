namespace Vantoro.Game;

/// <summary>A named field: where the nine who neither bowl nor keep stand for a right-hander.</summary>
public sealed record FieldSetting(string Name, IReadOnlyList<Vector3> FieldPositions);
