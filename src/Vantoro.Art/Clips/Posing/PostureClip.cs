namespace Vantoro.Art;

/// <summary>A clip for the cricketer, made from a posture for every moment.</summary>
public sealed class PostureClip(
    string name,
    float length,
    Func<float, ClipBlend, Posture> postureAt,
    bool loops = false
) : AnimationClip(name, length, loops)
{
    public PostureClip(string name, float length, Func<float, Posture> postureAt, bool loops = false)
        : this(name, length, (time, _) => postureAt(time), loops) { }

    /// <summary>
    /// The body's path over the same ground as the postures, such as <see cref="Route.At"/>. It is taken out
    /// of the pose and given to the node, so planted feet stay put whatever it is.
    /// </summary>
    public Func<float, Placement>? Root { get; init; }

    public override Placement RootAt(float time) => Root?.Invoke(time) ?? Placement.Identity;

    public override void Sample(float time, ClipBlend blend, Pose pose)
    {
        Posture posture = postureAt(time, blend);
        if (Root != null)
        {
            Placement back = Root(time).Inverse;
            Vector3 forward = back.Direction(Vector3.UnitZ);
            posture = posture.At(back.Position, MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg);

            // A smaller figure covers the same ground, so for its size it strides further.
            var stretch = new Vector3(1 / blend.Size, 1, 1 / blend.Size);
            posture.Pelvis *= stretch;
            posture.LeftFoot.Position *= stretch;
            posture.RightFoot.Position *= stretch;
        }
        PostureSolver.Solve(posture, pose);
    }
}
