using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>
/// The bones that one or more skinned meshes follow. They are blended as dual quaternions, so a shoulder or a
/// knee keeps its bulk however far it is bent or twisted. Only the root may be scaled.
/// </summary>
public sealed class Skin
{
    private readonly Node root;
    private readonly Matrix4x4[] meshToBone;
    private readonly Matrix4x4[] meshToWorld;
    private readonly (Vector4 Turn, Vector4 Shift)[] motions;
    private Matrix4x4 rootToWorld;

    /// <summary>Binds to the bones as they stand now; meshes are modelled in the space of <paramref name="root"/>.</summary>
    public Skin(Node root, IReadOnlyList<Node> bones)
    {
        this.root = root;
        Bones = bones;
        meshToBone = new Matrix4x4[bones.Count];
        meshToWorld = new Matrix4x4[bones.Count];
        motions = new (Vector4, Vector4)[bones.Count];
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
    public Bounds Deform(ReadOnlySpan<Vertex> vertices, Span<(Vector3 Position, Vector3 Normal)> posed)
    {
        ReadPose();
        return DeformAsRead(vertices, posed);
    }

    /// <summary>Reads the bones as they stand now, for <see cref="DeformAsRead"/>.</summary>
    public void ReadPose()
    {
        BeforePose?.Invoke();
        rootToWorld = root.WorldMatrix;
        ReadBones();
    }

    /// <summary>
    /// As <see cref="Deform"/>, in the pose last read. It changes nothing but what it writes, so that several
    /// threads can each bend a mesh of this skin at once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds DeformAsRead(ReadOnlySpan<Vertex> vertices, Span<(Vector3 Position, Vector3 Normal)> posed)
    {
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly Vertex vertex = ref vertices[i];
            (Vector4 bones, Vector4 weights) = vertex.Bones;
            Matrix4x4 motion =
                weights.X == 1 ? meshToWorld[(int)bones.X] : Blend(bones, weights) * rootToWorld;
            posed[i] = (
                Vector3.Transform(vertex.Position, motion),
                Vector3.TransformNormal(vertex.Normal, motion)
            );
            (min, max) = (
                Vector3.MinNative(min, posed[i].Position),
                Vector3.MaxNative(max, posed[i].Position)
            );
        }
        return Bounds.Between(min, max);
    }

    private void ReadBones()
    {
        Matrix4x4.Invert(rootToWorld, out Matrix4x4 worldToRoot);
        for (int i = 0; i < motions.Length; i++)
        {
            meshToWorld[i] = meshToBone[i] * Bones[i].WorldMatrix;
            Matrix4x4 motion = meshToWorld[i] * worldToRoot;
            Quaternion turn = Quaternion.CreateFromRotationMatrix(motion);
            motions[i] = (turn.AsVector4(), (new Quaternion(motion.Translation, 0) * turn).AsVector4());
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Matrix4x4 Blend(Vector4 bones, Vector4 weights)
    {
        (Vector4 lead, Vector4 shift) = motions[(int)bones.X];
        Vector4 turn = lead * weights.X;
        shift *= weights.X;
        Add(bones.Y, weights.Y);
        if (weights.Z + weights.W > 0)
        {
            Add(bones.Z, weights.Z);
            Add(bones.W, weights.W);
        }

        float scale = 1 / turn.Length();
        Quaternion rotation = (turn * scale).AsQuaternion();
        Matrix4x4 motion = Matrix4x4.CreateFromQuaternion(rotation);
        motion.Translation = ((shift * scale).AsQuaternion() * Quaternion.Conjugate(rotation))
            .AsVector4()
            .AsVector3();
        return motion;

        // A quaternion and its negative are one turn: take whichever lies the short way from the first bone's.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Add(float bone, float weight)
        {
            ref (Vector4 Turn, Vector4 Shift) other = ref motions[(int)bone];
            weight = MathF.CopySign(weight, Vector4.Dot(lead, other.Turn));
            turn += other.Turn * weight;
            shift += other.Shift * weight;
        }
    }
}
