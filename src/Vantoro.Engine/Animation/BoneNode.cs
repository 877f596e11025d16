namespace Vantoro.Engine;

/// <summary>A node that follows a bone. The pose is worked out only when its transform is read.</summary>
internal sealed class BoneNode(Animator animator, int bone)
    : Node(animator.Skeleton[bone].Name, animator.Node)
{
    private bool isStale = true;

    public void Invalidate()
    {
        isStale = true;
        InvalidateTransform();
    }

    private protected override void OnTransformRead()
    {
        if (!isStale)
            return;
        isStale = false;
        (Position, Rotation) = animator.Pose[bone];
    }
}
