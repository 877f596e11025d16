using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Vantoro.Tools;

/// <summary>Measures where every stroke's clip brings the end of the bat.</summary>
public static class BatsmanStrokeTriangulation
{
    private const int DelaunayPointCount = 9;

    // Three points along one side of the grid make a sliver, in which a blend cannot be worked out.
    private const float ThinnestTriangle = 0.02f;

    /// <summary>Samples the table afresh, by hand, stroke and timing. It needs a world.</summary>
    public static TriangulationData[][][] ReadTriangulationData()
    {
        Animator animator = new Node("Batsman").Add(new Animator(BatsmanAnimations.Graph));
        TriangulationData[][] ReadHand(string suffix) =>
            [
                .. StrokeBook
                    .Strokes.Select(stroke => stroke.StrokeName)
                    .Distinct()
                    .Select(name => ReadStroke(animator, name, suffix)),
            ];

        TriangulationData[][][] table = [ReadHand(""), ReadHand(AnimationGraph.MirrorSuffix)];
        animator.Node.Destroy();
        return table;
    }

    /// <summary>The Delaunay triangles of some points, wound clockwise.</summary>
    public static ReachTriangle[] Triangulate(Vector2[] points)
    {
        Coordinate[] sites = [.. points.Select(point => new Coordinate(point.X, point.Y))];
        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites(sites);
        return
        [
            .. builder
                .GetTriangles(GeometryFactory.Default)
                .Where(triangle => 4 * triangle.Area / triangle.Length > ThinnestTriangle)
                .Select(triangle =>
                    Array.ConvertAll(triangle.Coordinates, corner => Array.FindIndex(sites, corner.Equals2D))
                )
                .Select(corners => new ReachTriangle(corners[2], corners[1], corners[0])),
        ];
    }

    private static TriangulationData[] ReadStroke(Animator animator, string name, string suffix)
    {
        // The earliest and the latest that the stroke can meet the ball, and the frame its clip is keyed to meet it.
        float[] frames = GridConnectionFrameTable.Data[Animator.StringToHash(name)];
        float[] timings = [frames[0], BatsmanAnimations.ContactFrames[name], frames[^1]];
        return Array.ConvertAll(timings, frame => ReadTiming(animator, name, suffix, frame));
    }

    private static TriangulationData ReadTiming(
        Animator animator,
        string name,
        string suffix,
        float contactFrame
    )
    {
        float length = animator.Graph[name + suffix].Clip.Length;
        float frameCount = MathF.Round(length * AnimationClip.FrameRate);
        float frame = AnimationClip.FrameRate / BatsmanAnimations.ContactFrameRate * contactFrame;
        var ends = new Vector3[DelaunayPointCount];
        for (int vertex = 0; vertex < ends.Length; vertex++)
        {
            Vector2 blend = TriangulationData.BlendAt(vertex);
            animator.SetFloat("X", blend.X);
            animator.SetFloat("Y", blend.Y);
            animator.Play(name + suffix, frame / frameCount);
            ends[vertex] = animator.Pose[(int)Bone.Bat].Point(BatShape.End);
        }

        // Triangulated as they will be written, so that the written triangles belong to the written vertices.
        Vector2[] vertices = Array.ConvertAll(
            ends,
            end => new Vector2(ReachTableSource.Round(end.X), ReachTableSource.Round(end.Y))
        );
        return new TriangulationData
        {
            StrokeName = name,
            StrokeNameHash = Animator.StringToHash(name),
            AverageLocalZ = ends.Average(end => end.Z),
            AnimFrame = frame,
            AnimDuration = length,
            AnimFrameCount = frameCount,
            Vertices = vertices,
            Triangles = Triangulate(vertices),
        };
    }
}
