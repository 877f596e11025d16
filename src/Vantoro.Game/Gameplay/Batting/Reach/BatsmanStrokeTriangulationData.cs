namespace Vantoro.Game;

/// <summary>The reach of every stroke, by hand, stroke and timing.</summary>
public static class BatsmanStrokeTriangulationData
{
    public static readonly TriangulationData[][][] TriangulationData =
    [
        [],
        [],
    ];
}
