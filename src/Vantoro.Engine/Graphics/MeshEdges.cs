using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantoro.Engine;

/// <summary>
/// The edges between a mesh's triangles, joined across its seams where a corner is split for its normal or its
/// picture. From them comes the outline of the mesh as seen from a point: the edges between a triangle that faces
/// that point and one that does not, and the edges that only one triangle has.
/// </summary>
public sealed class MeshEdges
{
    private readonly (int A, int B, int Face, int Other)[] edges;
    private readonly int faces;
    private sbyte[] facing = [];

    public MeshEdges(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        faces = indices.Length / 3;

        // Corners in the same place are one corner of the surface, however many vertices it is drawn with.
        var places = new Dictionary<Vector3, int>();
        var corner = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!places.TryGetValue(vertices[i].Position, out int place))
                places.Add(vertices[i].Position, place = places.Count);
            corner[i] = place;
        }

        var found = new Dictionary<(int, int), int>();
        var list = new List<(int A, int B, int Face, int Other)>();
        for (int face = 0; face < faces; face++)
        {
            for (int side = 0; side < 3; side++)
            {
                int a = indices[3 * face + side];
                int b = indices[3 * face + (side + 1) % 3];
                (int, int) key = corner[a] < corner[b] ? (corner[a], corner[b]) : (corner[b], corner[a]);
                if (key.Item1 == key.Item2)
                    continue;
                if (!found.TryGetValue(key, out int at))
                {
                    found[key] = list.Count;
                    list.Add((a, b, face, -1));
                }
                else if (list[at].Other < 0)
                    list[at] = list[at] with { Other = face };
                else
                    // A third triangle on one edge: it is on the outline wherever it turns otherwise than the first.
                    list.Add((a, b, list[at].Face, face));
            }
        }
        edges = [.. list];
    }

    /// <summary>Every edge once, for a mesh whose outline cannot be worked out here.</summary>
    public void All(List<uint> lines)
    {
        foreach ((int a, int b, _, _) in edges)
        {
            lines.Add((uint)a);
            lines.Add((uint)b);
        }
    }

    /// <summary>
    /// Adds the outline seen from a point, or from far off along a direction where w is 0, as pairs of vertex indices.
    /// </summary>
    public void Outline(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Vector4 seenFrom,
        List<uint> lines
    ) =>
        Outline(
            MemoryMarshal.Cast<Vertex, float>(vertices),
            Unsafe.SizeOf<Vertex>() / sizeof(float),
            indices,
            seenFrom,
            lines
        );

    /// <summary>As <see cref="Outline(ReadOnlySpan{Vertex}, ReadOnlySpan{int}, Vector4, List{uint})"/>, in a pose.</summary>
    public void Outline(
        ReadOnlySpan<(Vector3 Position, Vector3 Normal)> posed,
        ReadOnlySpan<int> indices,
        Vector4 seenFrom,
        List<uint> lines
    ) => Outline(MemoryMarshal.Cast<(Vector3, Vector3), float>(posed), stride: 6, indices, seenFrom, lines);

    /// <param name="points">Each vertex's place at the start of every <paramref name="stride"/> numbers.</param>
    private void Outline(
        ReadOnlySpan<float> points,
        int stride,
        ReadOnlySpan<int> indices,
        Vector4 seenFrom,
        List<uint> lines
    )
    {
        if (facing.Length < faces)
            facing = new sbyte[faces];
        for (int face = 0; face < faces; face++)
        {
            Vector3 a = new(points.Slice(indices[3 * face] * stride, 3));
            Vector3 b = new(points.Slice(indices[3 * face + 1] * stride, 3));
            Vector3 c = new(points.Slice(indices[3 * face + 2] * stride, 3));
            Vector3 toEye = seenFrom.AsVector3() - a * seenFrom.W;
            facing[face] = (sbyte)MathF.Sign(Vector3.Dot(Vector3.Cross(b - a, c - a), toEye));
        }
        foreach ((int a, int b, int face, int other) in edges)
        {
            if (other < 0 || facing[face] != facing[other])
            {
                lines.Add((uint)a);
                lines.Add((uint)b);
            }
        }
    }
}
