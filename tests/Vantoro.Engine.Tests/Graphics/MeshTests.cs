/*
 * Checks the solids that the mesh builder makes and when a mesh runs its build function. The
 * shapes surround the origin, so a corner's position also serves as the outward direction against
 * which winding and normals are measured.
 */
namespace Vantoro.Engine.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// One point appears twice, giving the lathe a segment of no length, in both directions of the
    /// profile.
    /// </summary>
    private static readonly Vector2[] Barrel =
    [
        new(0, -1),
        new(1, -1),
        new(1, -1),
        new(1.2f, 0),
        new(1, 1),
        new(0, 1),
    ];

    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3)),
        ["lathe upwards"] = mesh => mesh.Lathe(Barrel),
        ["lathe downwards"] = mesh => mesh.Lathe([.. Enumerable.Reverse(Barrel)]),
        ["tube"] = mesh => mesh.Tube([-Vector3.One, Vector3.Zero, Vector3.One], radius: 0.5f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsFaceOutwardsEvenInAMirror(string name)
    {
        var mesh = new MeshBuilder();
        Solids[name](mesh);
        // A negative scale reverses the winding of triangles, so the second copy faces inwards
        // unless the builder makes up for it.
        mesh.Transform = Matrix4x4.CreateScale(-2, 1, 1);
        Solids[name](mesh);

        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            Vertex[] face = [.. corners.Select(index => mesh.Vertices[index])];
            Vector3 outward = Vector3.Cross(
                face[1].Position - face[0].Position,
                face[2].Position - face[0].Position
            );
            // A triangle without area gives a zero cross product and passes; one wound the wrong
            // way gives a clearly negative value.
            Assert.True(Vector3.Dot(outward, face[0].Position) > -1e-5f);
            Assert.All(face, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        }
    }

    [Fact]
    public void AMeshIsBuiltOnlyWhenReadAndAgainOnlyWhenInvalidated()
    {
        int builds = 0;
        var mesh = new Mesh(builder => builder.Box(Vector3.Zero, new Vector3(2 * ++builds)));
        using var world = new World();
        new Node("Box").Add(new MeshRenderer(mesh, new Material()));
        world.Step(0.1f);
        Assert.Equal(0, builds);

        // The build number sets the size, so a second build between these two reads would give 2.
        Assert.Equal([1, 1], [mesh.Bounds.Extents.X, mesh.Bounds.Extents.Y]);
        mesh.Invalidate();
        // The rebuilt box has sides of 4, so extents of 2, and six faces with four corners each.
        Assert.Equal((2, 24), (mesh.Bounds.Extents.X, mesh.Vertices.Length));
    }
}
