namespace Vantoro.Engine;

// Time passes every frame, but a pose is worked out only when it is drawn or a bone is read.
public sealed partial class Animator
{
    private readonly Pose pose = new(graph.Skeleton);
    private readonly Pose layerPose = new(graph.Skeleton);
    private readonly BoneNode?[] boneNodes = new BoneNode?[graph.Skeleton.Count];
    private bool isPoseStale = true;

    /// <summary>The bones now, in the space of this animator's node.</summary>
    public Pose Pose
    {
        get
        {
            if (isPoseStale)
                Evaluate();
            isPoseStale = false;
            return pose;
        }
    }

    /// <summary>A child of this animator's node that follows a bone: hang anchors and props under it.</summary>
    public Node GetBone(int bone) => boneNodes[bone] ??= new BoneNode(this, bone);

    /// <summary>Every bone's node, for a skin. They stand at rest until the first state is played.</summary>
    public Node[] GetBones() => [.. Enumerable.Range(0, Skeleton.Count).Select(GetBone)];

    private void InvalidatePose()
    {
        // No bone node can be fresh while the pose is stale.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (BoneNode? node in boneNodes)
            node?.Invalidate();
    }

    private void Evaluate()
    {
        if (layerCount == 0)
            return;

        // Left-handed states are faded as right-handed ones and mirrored last, so that whatever a bone holds
        // in one hand stays in the other.
        bool mirrored = Top.State.Mirrored;
        var blend = new ClipBlend(GetFloat("X"), GetFloat("Y"), Node.Scale.Y);
        for (int i = 0; i < layerCount; i++)
        {
            Pose target = i == 0 ? pose : layerPose;
            layers[i].State.Clip.Sample(layers[i].Time, blend, target);
            if (layers[i].State.Mirrored != mirrored)
                target.Mirror();
            if (i > 0)
                pose.BlendTowards(layerPose, layers[i].Weight);
        }
        if (mirrored)
            pose.Mirror();
    }
}
