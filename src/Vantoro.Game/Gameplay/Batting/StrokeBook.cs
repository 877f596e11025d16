namespace Vantoro.Game;

/// <summary>Every stroke that a batter knows. The ranges overlap, and together they cover the whole circle.</summary>
public static class StrokeBook
{
    public static IReadOnlyList<BattingStrokeData> Strokes { get; } =
    [
        Stroke(StrokeNames.Sweep, -140, -55, power: 0.9f, elevation: -4),
        Stroke(StrokeNames.Hook, -150, -70, power: 0.95f, elevation: 10),
        Stroke(StrokeNames.PullFront, -95, -20, power: 1, elevation: 4),
        Stroke(StrokeNames.PullBack, -115, -35, power: 1, elevation: 0),
        Stroke(StrokeNames.OnDrive, -60, 0, power: 1, elevation: -2),
        Stroke(StrokeNames.StraightDrive, -22, 22, power: 1, elevation: 0),
        Stroke(StrokeNames.CoverDrive, 0, 80, power: 1, elevation: -4),
        Stroke(StrokeNames.CutFront, 35, 110, power: 0.95f, elevation: -4),
        Stroke(StrokeNames.CutBack, 55, 125, power: 0.95f, elevation: 0),
        Stroke(StrokeNames.LateCutFront, 100, 165, power: 0.8f, elevation: -8),
        Stroke(StrokeNames.LateCutBack, 110, 168, power: 0.8f, elevation: -4),
        Stroke(StrokeNames.ReverseSweep, 75, 155, power: 0.85f, elevation: 2),
        Stroke(StrokeNames.Scoop, -180, -150, power: 0.8f, elevation: 24),
        Stroke(StrokeNames.Scoop, 150, 180, power: 0.8f, elevation: 24),
        Stroke(StrokeNames.LegGlanceFront, -165, -105, power: 0.8f, elevation: -8),
        Stroke(StrokeNames.LegGlanceBack, -168, -110, power: 0.8f, elevation: -6),
    ];

    private static BattingStrokeData Stroke(
        string name,
        float from,
        float to,
        float power,
        float elevation
    ) => new(name, (from, to), power, Rotations.Euler(-elevation, 0, 0).Rotate(Vector3.UnitZ));
}
