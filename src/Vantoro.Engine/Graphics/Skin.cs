using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>The bones that one or more skinned meshes follow.</summary>
public sealed class Skin
{
    private readonly Matrix4x4[] meshToBone;
    private readonly Matrix4x4[] matrices;

    /// <summary>Binds to the bones as they stand now; meshes are modelled in the space of <paramref name="root"/>.</summary>
    public Skin(Node root, IReadOnlyList<Node> bones)
    {
        Bones = bones;
        matrices = new Matrix4x4[bones.Count];
        meshToBone = new Matrix4x4[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out Matrix4x4 worldToBone);
            meshToBone[i] = root.WorldMatrix * worldToBone;
        }
    }

    public IReadOnlyList<Node> Bones { get; }

    /// <summary>Called before the bones are read, so that an animator can put off posing until then.</summary>
    public Action? BeforePose { get; set; }

    /// <summary>Writes each vertex's place and normal in the world, as the bones stand now, and bounds them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds Deform(ReadOnlySpan<Vertex> vertices, Span<(Vector3 Position, Vector3 Normal)> posed)
    {
        BeforePose?.Invoke();
        for (int i = 0; i < matrices.Length; i++)
            matrices[i] = meshToBone[i] * Bones[i].WorldMatrix;

        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly Vertex vertex = ref vertices[i];
            (Vector4 bones, Vector4 weights) = vertex.Bones;
            Matrix4x4 blend = matrices[(int)bones.X] * weights.X + matrices[(int)bones.Y] * weights.Y;
            if (weights.Z + weights.W > 0)
                blend += matrices[(int)bones.Z] * weights.Z + matrices[(int)bones.W] * weights.W;
            posed[i] = (
                Vector3.Transform(vertex.Position, blend),
                Vector3.TransformNormal(vertex.Normal, blend)
            );
            (min, max) = (
                Vector3.MinNative(min, posed[i].Position),
                Vector3.MaxNative(max, posed[i].Position)
            );
        }
        return Bounds.Between(min, max);
    }
}
