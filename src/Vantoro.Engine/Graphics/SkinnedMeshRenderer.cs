namespace Vantoro.Engine;

/// <summary>Shows a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Skin skin)
    : MeshRenderer(mesh, material)
{
    public Skin Skin { get; } = skin;

    /// <summary>Holds every pose, in the node's space, so that culling needs no pose. The default fits a person.</summary>
    public Bounds Reach { get; set; } = new(new Vector3(0, 1.3f, 0), new Vector3(1.8f, 1.6f, 1.8f));

    public override Bounds WorldBounds => Reach.Transformed(Node.WorldMatrix);

    /// <summary>Adds the mesh frozen in its present pose, in the node's space.</summary>
    public void Bake(MeshBuilder into)
    {
        ReadOnlySpan<Matrix4x4> pose = Skin.Pose();
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 worldToNode);
        int first = into.VertexCount;
        into.Append(Mesh);
        foreach (ref Vertex vertex in into.Vertices[first..])
        {
            Matrix4x4 blend = default;
            for (int i = 0; i < 4; i++)
                blend += pose[(int)vertex.Bones.Indices[i]] * vertex.Bones.Weights[i];
            blend *= worldToNode;
            vertex.Position = Vector3.Transform(vertex.Position, blend);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, blend);
        }
    }
}
