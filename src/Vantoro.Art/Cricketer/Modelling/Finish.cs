namespace Vantoro.Art;

/// <summary>
/// What covers a face of a <see cref="Cage"/>: a colour, a share of the material's tints, and a way from a
/// point to the texture. Without a map it shows the texture's top left corner, which is kept white.
/// </summary>
internal sealed record Finish(Color Color, Vector3 Mask = default, Func<Vector3, Vector2>? Map = null)
{
    public static Finish Plain { get; } = new(Color.White);
    public static Finish Primary { get; } = new(Color.White, Vector3.UnitX);
    public static Finish Secondary { get; } = new(Color.White, Vector3.UnitY);
    public static Finish Skin { get; } = new(Color.White, Vector3.UnitZ);

    public static Finish Of(uint rgb) => new(Color.Hex(rgb));

    public static Finish Mapped(Func<Vector3, Vector2> map) => Plain with { Map = map };

    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };

    /// <summary>Covers one of the builder's own shapes with this finish.</summary>
    public void Cover(MeshBuilder mesh, Action addShape)
    {
        int first = mesh.VertexCount;
        addShape();
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex = vertex with { Color = Color, Mask = Mask, Uv = Map?.Invoke(vertex.Position) ?? default };
    }
}
