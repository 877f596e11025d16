namespace Vantoro.Engine;

/// <summary>Shows a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Skin skin)
    : MeshRenderer(mesh, material)
{
    private (Vector3 Position, Vector3 Normal)[] posed = [];

    public Skin Skin { get; } = skin;

    /// <summary>Holds every pose, in the node's space, so that culling needs no pose. The default fits a person.</summary>
    public Bounds Reach { get; set; } = new(new Vector3(0, 1.3f, 0), new Vector3(1.8f, 1.6f, 1.8f));

    public override Bounds WorldBounds => Reach.Transformed(Node.WorldMatrix);

    /// <summary>Adds the mesh frozen in its present pose, in the node's space.</summary>
    public void Bake(MeshBuilder into)
    {
        int count = Mesh.Vertices.Length;
        if (posed.Length < count)
            posed = new (Vector3, Vector3)[count];
        Skin.Deform(Mesh.Vertices, posed);
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 worldToNode);
        into.Append(Mesh);
        Span<Vertex> added = into.Vertices[^count..];
        for (int i = 0; i < count; i++)
        {
            added[i].Position = Vector3.Transform(posed[i].Position, worldToNode);
            added[i].Normal = Vector3.TransformNormal(posed[i].Normal, worldToNode);
        }
    }
}
