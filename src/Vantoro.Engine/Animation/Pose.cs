namespace Vantoro.Engine;

/// <summary>Where every bone of a skeleton is, in the model's own space.</summary>
public sealed class Pose
{
    private readonly Placement[] bones;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        bones = new Placement[skeleton.Count];
        Reset();
    }

    public Skeleton Skeleton { get; }

    public ref Placement this[int bone] => ref bones[bone];

    public void Reset()
    {
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = new(Skeleton[bone].Rest, Quaternion.Identity);
    }

    /// <summary>Where a point of the resting model is when it moves rigidly with a bone.</summary>
    public Vector3 Carry(int bone, Vector3 restPoint) => bones[bone].Point(restPoint - Skeleton[bone].Rest);

    /// <summary>Turns every joint part of the way to another pose, so limbs keep their length.</summary>
    public void BlendTowards(Pose other, float weight)
    {
        float floor = float.Lerp(Lowest(), other.Lowest(), weight);
        for (int bone = bones.Length - 1; bone >= 0; bone--)
            bones[bone] = Placement.Lerp(Local(bone), other.Local(bone), weight);
        for (int bone = 0; bone < bones.Length; bone++)
        {
            if (Skeleton[bone].Parent is >= 0 and var parent)
                bones[bone] = bones[parent] * bones[bone];
        }

        // Halfway between two strides the legs hang straighter than in either, and would go through the ground.
        Vector3 lift = Vector3.UnitY * MathF.Max(floor - Lowest(), 0);
        for (int bone = 1; bone < bones.Length; bone++)
            bones[bone] = bones[bone] with { Position = bones[bone].Position + lift };
    }

    public void Mirror()
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            int opposite = Skeleton.Opposite(bone);
            if (opposite >= bone)
                (bones[bone], bones[opposite]) = (bones[opposite].Mirrored, bones[bone].Mirrored);
        }
    }

    /// <summary>The height of the lowest joint but the root.</summary>
    private float Lowest()
    {
        float lowest = float.MaxValue;
        for (int bone = 1; bone < bones.Length; bone++)
            lowest = MathF.Min(lowest, bones[bone].Position.Y);
        return lowest;
    }

    private Placement Local(int bone) =>
        Skeleton[bone].Parent is >= 0 and var parent ? bones[parent].Inverse * bones[bone] : bones[bone];
}
