namespace Vantoro.Engine;

/// <summary>The bones that one or more skinned meshes follow.</summary>
public sealed class Skin
{
    public const int MaxBones = 64;

    private readonly Matrix4x4[] meshToBone;
    private readonly Matrix4x4[] matrices;

    /// <summary>Binds to the bones as they stand now; meshes are modelled in the space of <paramref name="root"/>.</summary>
    public Skin(Node root, IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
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

    /// <summary>For each bone, from the mesh to the world.</summary>
    public ReadOnlySpan<Matrix4x4> Pose()
    {
        BeforePose?.Invoke();
        for (int i = 0; i < matrices.Length; i++)
            matrices[i] = meshToBone[i] * Bones[i].WorldMatrix;
        return matrices;
    }
}
