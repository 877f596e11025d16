namespace Vantoro.Engine.Tests;

public sealed class MeshEdgesTests
{
    private static readonly Mesh Box = new(mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)));

    public static TheoryData<bool> Posed => [false, true];

    [Theory]
    [MemberData(nameof(Posed))]
    public void ABoxIsOutlinedByTheEdgesBetweenTheFacesTurnedToTheEyeAndThoseTurnedAway(bool posed)
    {
        // In front of the +z face, only that face is turned to the eye: its rim is the outline.
        Vector3[][] ahead = Outline(Box, new Vector4(0, 0, 5, 1), posed);
        Assert.Equal(4, ahead.Length);
        Assert.All(ahead, ends => Assert.All(ends, end => Assert.Equal(1.5f, end.Z)));

        // From far off along a diagonal, three faces are seen and the outline is a ring of six edges, none of them
        // at the nearest corner or the farthest.
        Vector3[][] slanting = Outline(Box, new Vector4(1, 1, 1, 0), posed);
        Assert.Equal(6, slanting.Length);
        Assert.All(
            slanting,
            ends =>
                Assert.All(
                    ends,
                    end => Assert.True(MathF.Abs(end.X + end.Y + end.Z) < 2.9f, $"an edge runs to {end}")
                )
        );
    }

    [Fact]
    public void AnOpenSheetIsOutlinedByItsRimFromEitherSide()
    {
        foreach (float side in (float[])[-3, 3])
        {
            Vector3[][] rim = Outline(Mesh.Square, new Vector4(0.2f, 0.1f, side, 1), posed: false);
            Assert.Equal(4, rim.Length);
            // The diagonal that splits it into triangles is not part of the outline.
            Assert.All(rim, ends => Assert.True(ends[0].X == ends[1].X || ends[0].Y == ends[1].Y));
        }
    }

    private static Vector3[][] Outline(Mesh mesh, Vector4 seenFrom, bool posed)
    {
        var edges = new MeshEdges(mesh);
        List<uint> lines = [];
        if (posed)
        {
            // Moved as a skin would move it; the eye moves with it, so the outline is the same.
            var shift = new Vector3(10, -4, 7);
            (Vector3, Vector3)[] pose =
            [
                .. mesh.Vertices.ToArray().Select(vertex => (vertex.Position + shift, vertex.Normal)),
            ];
            edges.Outline(pose, mesh.Indices, seenFrom + new Vector4(shift * seenFrom.W, 0), lines);
        }
        else
            edges.Outline(mesh.Vertices, mesh.Indices, seenFrom, lines);
        Vertex[] vertices = mesh.Vertices.ToArray();
        return [.. lines.Chunk(2).Select(pair => pair.Select(end => vertices[end].Position).ToArray())];
    }
}
