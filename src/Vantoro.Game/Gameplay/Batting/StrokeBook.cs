/*
 * Holds the fixed table of strokes, with the directions, power and launch angle of each, and a
 * second table for the women's league derived from it. For picks the table by gender, and Stroke
 * builds each entry from plain angles.
 */
namespace Vantoro.Game;

/// <summary>Every stroke that a batter knows. The ranges overlap, and together they cover the whole circle.</summary>
public static class StrokeBook
{
    /// <summary>
    /// Must stay above WomensStrokes, because static initialisers run in the order of the text.
    /// Scoop has two entries since its range crosses the seam at 180 degrees; they share power and
    /// elevation, so a lookup by name may return either.
    /// </summary>
    public static IReadOnlyList<BattingStrokeData> Strokes { get; } =
    [
        Stroke(StrokeNames.Sweep, -140, -50, power: 0.8f, elevation: -12),
        Stroke(StrokeNames.Hook, -150, -70, power: 0.95f, elevation: 10),
        Stroke(StrokeNames.PullFront, -95, -20, power: 1.08f, elevation: -4),
        Stroke(StrokeNames.PullBack, -115, -35, power: 1.18f, elevation: -3),
        Stroke(StrokeNames.OnDrive, -65, 0, power: 0.83f, elevation: -12),
        Stroke(StrokeNames.StraightDrive, -22, 22, power: 1.09f, elevation: -8),
        Stroke(StrokeNames.CoverDrive, 0, 85, power: 0.89f, elevation: -3),
        Stroke(StrokeNames.CutFront, 35, 115, power: 0.83f, elevation: -8),
        Stroke(StrokeNames.CutBack, 55, 125, power: 1.08f, elevation: -1),
        Stroke(StrokeNames.LateCutFront, 95, 160, power: 0.67f, elevation: -6),
        Stroke(StrokeNames.LateCutBack, 105, 165, power: 0.74f, elevation: -6),
        Stroke(StrokeNames.ReverseSweep, 75, 150, power: 0.82f, elevation: -6),
        Stroke(StrokeNames.Scoop, -180, -115, power: 0.57f, elevation: 18),
        Stroke(StrokeNames.Scoop, 162, 180, power: 0.57f, elevation: 18),
        Stroke(StrokeNames.LegGlanceFront, -160, -95, power: 0.7f, elevation: -9),
        Stroke(StrokeNames.LegGlanceBack, -165, -100, power: 0.66f, elevation: -11),
    ];

    /// <summary>The women's league plays the same strokes, each hit a little less hard.</summary>
    public static IReadOnlyList<BattingStrokeData> WomensStrokes { get; } =
    [.. Strokes.Select(stroke => stroke with { Power = stroke.Power * WomensPower })];

    /// <summary>
    /// Scales power only: PullBack goes from 1.18 to about 1.10.
    /// </summary>
    private const float WomensPower = 0.93f;

    public static IReadOnlyList<BattingStrokeData> For(Gender gender) =>
        gender == Gender.Female ? WomensStrokes : Strokes;

    /// <summary>
    /// The elevation is negated because a positive turn about x tips +z downwards; an elevation of
    /// 18 gives a direction that climbs.
    /// </summary>
    private static BattingStrokeData Stroke(
        string name,
        float from,
        float to,
        float power,
        float elevation
    ) => new(name, (from, to), power, Rotations.Euler(-elevation, 0, 0).Rotate(Vector3.UnitZ));
}
