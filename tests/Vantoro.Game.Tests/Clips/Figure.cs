/*
 * Places a sampled pose on the ground and walks clips frame by frame looking for faults. The
 * walker makes a figure for each frame, passes it with the one before to a fault finder, and
 * gathers the messages into one failure at the end. Bone positions from the indexer include size
 * and root motion, while the pose itself holds neither.
 */
namespace Vantoro.Game.Tests;

/// <summary>A moment of a clip, with its bones over the ground where the clip began.</summary>
internal sealed class Figure
{
    private const float Frame = 1 / AnimationClip.FrameRate;

    private readonly Placement root;
    private readonly float size;

    public Figure(AnimationClip clip, float time, ClipBlend blend)
    {
        (root, size) = (clip.RootAt(time), blend.Size);
        clip.Sample(time, blend, Pose);
    }

    public Pose Pose { get; } = new(CricketerSkeleton.Skeleton);

    public Vector3 this[Bone bone] => OnGround(Pose[(int)bone].Position);

    public Vector3 OnGround(Vector3 point) => root.Point(point * size);

    /// <summary>
    /// Compared in the pose, before size and root are applied, so a figure at size 0.92 uses the
    /// same rest height.
    /// </summary>
    public bool IsPlanted(Bone toes) => Pose[(int)toes].Position.Y < CricketerSkeleton.Rest(toes).Y + 0.001f;

    /// <summary>Fails with the first fault of each clip and blend, found by comparing a frame with the one before.</summary>
    public static void InEveryFrame(
        AnimationGraph graph,
        Func<AnimationState, ClipBlend[]> blends,
        Func<Figure, Figure, string?> findFault
    )
    {
        var faults = new List<string>();
        foreach (AnimationState state in graph.States.Where(state => !state.Mirrored))
        foreach (ClipBlend blend in blends(state))
        {
            var before = new Figure(state.Clip, 0, blend);
            for (float time = Frame; time < state.Clip.Length; time += Frame)
            {
                var now = new Figure(state.Clip, time, blend);
                if (findFault(before, now) is { } fault)
                {
                    faults.Add($"{state.Name} at {time:0.00} s, {blend}: {fault}");
                    break;
                }
                before = now;
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public static string? FindSlideOrSnap(Figure before, Figure now)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            Bone toes = Bone.ToesLeft.On(side);
            // The foot must be down in both frames, so the step that lands or lifts it is not
            // taken for a slide.
            bool planted = before.IsPlanted(toes) && now.IsPlanted(toes);
            if (planted && Vector3.Distance(before[toes], now[toes]) > 0.004f)
                return $"{toes} slides";
        }
        for (int bone = 0; bone < now.Pose.Skeleton.Count; bone++)
        {
            // The dot product of two unit quaternions is the cosine of half the angle between
            // them, so 25 degrees here allows a turn of 50 degrees in one frame. Abs is needed
            // because q and -q are the same rotation.
            if (
                MathF.Abs(Quaternion.Dot(before.Pose[bone].Rotation, now.Pose[bone].Rotation))
                < MathF.Cos(25 * Maths.DegToRad)
            )
                return $"{(Bone)bone} snaps";
        }
        return null;
    }
}
