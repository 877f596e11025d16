using System.Runtime.InteropServices;

namespace Vantoro.Engine;

/// <summary>
/// Collects the triangles of a mesh. Corners go clockwise as seen from the front. Like a pen, the builder gives
/// its present transform, colour, mask and bones to whatever is added next.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool transformed;
    private bool mirrored;
    private float spriteReach;

    /// <summary>May scale unevenly or mirror: normals and winding follow.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            transformed = !value.IsIdentity;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out Matrix4x4 inverse)
                ? Matrix4x4.Transpose(inverse)
                : value;
        }
    }

    public Color Color { get; set; } = Color.White;
    public Vector3 Mask { get; set; }
    public BoneWeights Bones { get; set; } = BoneWeights.Of(0);

    /// <summary>Everything added so far, free to be painted, weighted or bent afterwards.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    /// <summary>A vertex with the pen's colour, mask and bones, not yet added.</summary>
    public Vertex At(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        new(position, normal, uv)
        {
            Color = Color,
            Mask = Mask,
            Bones = Bones,
        };

    public int Add(Vertex vertex)
    {
        if (transformed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, transform);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalTransform));
        }
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    /// <summary>Two triangles between four vertices.</summary>
    public void Join(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat face that shows the <paramref name="uv"/> part of the texture, or all of it.</summary>
    public void Quad(
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector3 bottomLeft,
        Rect? uv = null
    )
    {
        Vector3 normal = Unit(Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight));
        Rect part = uv ?? WholePicture;
        Join(
            Add(At(topLeft, normal, Corner(part, 0, 0))),
            Add(At(topRight, normal, Corner(part, 1, 0))),
            Add(At(bottomRight, normal, Corner(part, 1, 1))),
            Add(At(bottomLeft, normal, Corner(part, 0, 1)))
        );
    }

    /// <summary>
    /// The part of a flat face with four corners, of which three are given as for a <see cref="Quad"/>, that lies
    /// within a convex outline on its picture.
    /// </summary>
    public void Outline(Vector3 topLeft, Vector3 topRight, Vector3 bottomLeft, ReadOnlySpan<Vector2> outline)
    {
        (Vector3 across, Vector3 down) = (topRight - topLeft, bottomLeft - topLeft);
        Vector3 normal = Unit(Vector3.Cross(across, down));
        int first = VertexCount;
        foreach (Vector2 uv in outline)
            Add(At(topLeft + across * uv.X + down * uv.Y, normal, uv));
        for (int i = 2; i < outline.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A flat, convex face.</summary>
    public void Polygon(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = VertexCount;
        foreach (Vector3 corner in corners)
            Add(At(corner, Unit(normal)));
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A quad that a <see cref="Material.Billboard"/> material turns to face the camera.</summary>
    public void Sprite(Vector3 centre, Vector2 size, float degrees = 0, Rect? uv = null)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector3 right = new Vector3(cos, sin, 0) * size.X / 2;
        Vector3 up = new Vector3(-sin, cos, 0) * size.Y / 2;
        Rect part = uv ?? WholePicture;
        centre = Vector3.Transform(centre, transform);
        spriteReach = MathF.Max(spriteReach, size.Length() / 2);

        // Each corner carries its offset on the screen where a normal would be.
        int first = VertexCount;
        vertices.Add(At(centre, up - right, Corner(part, 0, 0)));
        vertices.Add(At(centre, up + right, Corner(part, 1, 0)));
        vertices.Add(At(centre, right - up, Corner(part, 1, 1)));
        vertices.Add(At(centre, -right - up, Corner(part, 0, 1)));
        Join(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Adds a copy of another mesh, with its own colours and bones.</summary>
    public void Append(Mesh mesh)
    {
        int first = VertexCount;
        foreach (Vertex vertex in mesh.Vertices)
            Add(vertex);
        ReadOnlySpan<int> corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>Recomputes the normals from vertex <paramref name="first"/> on; points in one place share one.</summary>
    public void SmoothNormals(int first = 0)
    {
        Span<Vertex> all = Vertices;
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = indices.Count - 3; i >= 0 && indices[i] >= first; i -= 3)
        {
            Vector3 a = all[indices[i]].Position;
            Vector3 face = Vector3.Cross(all[indices[i + 1]].Position - a, all[indices[i + 2]].Position - a);
            for (int corner = i; corner < i + 3; corner++)
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(all[indices[corner]]), out _) += face;
        }
        foreach (ref Vertex vertex in all[first..])
            vertex.Normal = Unit(sums.GetValueOrDefault(Place(vertex)));

        static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * 20000) + Vector3.Zero;
    }

    internal void Reserve(int shapes, int corners)
    {
        vertices.EnsureCapacity(corners * shapes);
        indices.EnsureCapacity(3 * (corners - 2) * shapes);
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        (Transform, Color, Mask, Bones) = (Matrix4x4.Identity, Color.White, Vector3.Zero, BoneWeights.Of(0));
        spriteReach = 0;
    }

    internal Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;
        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        foreach (ref Vertex vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min - new Vector3(spriteReach), max + new Vector3(spriteReach));
    }

    private static Vector2 Corner(Rect rect, float x, float y) =>
        new(rect.X + rect.Width * x, rect.Y + rect.Height * y);

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
