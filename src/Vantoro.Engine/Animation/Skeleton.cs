namespace Vantoro.Engine;

/// <summary>A tree of bones, parents first. At rest no bone is turned: its axes are the model's.</summary>
public sealed class Skeleton
{
    private readonly Joint[] joints;
    private readonly int[] opposites;

    /// <param name="joints">Bones whose names differ only by "Left" and "Right" mirror each other.</param>
    public Skeleton(IEnumerable<Joint> joints)
    {
        this.joints = [.. joints];
        opposites = [.. this.joints.Select(joint => IndexOf(OppositeName(joint.Name)))];
    }

    public int Count => joints.Length;

    public Joint this[int bone] => joints[bone];

    public int Opposite(int bone) => opposites[bone];

    public int IndexOf(string name)
    {
        int index = Array.FindIndex(joints, joint => joint.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no bone '{name}'.", nameof(name));
    }

    private static string OppositeName(string name) =>
        name.EndsWith("Left", StringComparison.Ordinal) ? name[..^4] + "Right"
        : name.EndsWith("Right", StringComparison.Ordinal) ? name[..^5] + "Left"
        : name;

    /// <summary>A bone's name, its parent's index (-1 for none) and where it rests in the model.</summary>
    public readonly record struct Joint(string Name, int Parent, Vector3 Rest);
}
