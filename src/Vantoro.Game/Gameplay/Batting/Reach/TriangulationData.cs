namespace Vantoro.Game;

/// <summary>Where one stroke can meet the ball at one of its contact frames, in the batsman's own frame.</summary>
public sealed class TriangulationData
{
    /// <summary>The right-handed name, for either hand.</summary>
    public required string StrokeName { get; init; }
    public required int StrokeNameHash { get; init; }

    /// <summary>The plane of contact: how far in front of the batsman the bat meets the ball.</summary>
    public required float AverageLocalZ { get; init; }

    /// <summary>The contact frame, counted in the clip's own frames.</summary>
    public required float AnimFrame { get; init; }
    public required float AnimDuration { get; init; }
    public required float AnimFrameCount { get; init; }

    /// <summary>The (x, y) of the end of the bat for each of the nine blends of <see cref="BlendAt"/>.</summary>
    public required Vector2[] Vertices { get; init; }
    public required ReachTriangle[] Triangles { get; init; }

    /// <summary>The animator's "X" and "Y" that bring the bat to a vertex.</summary>
    public static Vector2 BlendAt(int vertex) => new(vertex / 3 - 1, vertex % 3 * 0.5f);
}
