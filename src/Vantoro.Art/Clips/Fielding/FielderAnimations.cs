namespace Vantoro.Art;

/// <summary>The timings and ground speeds of the bowling and fielding clips.</summary>
public static class FielderAnimations
{
    public static AnimationGraph Graph { get; } = Build();

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph(CricketerSkeleton.Skeleton);
        graph.Add(new Block("BowlerIdle", 1, true)).On("BowlPace", "Pace", 0).On("BowlSpin", "Spin", 0);
        foreach (
            (string name, float distance, float time) in new[]
            {
                ("Pace", 12.6f, 2.6f),
                ("Spin", 7.25f, 2.2f),
            }
        )
        {
            var clip = new Block(name, time + 0.5f, false, new(0, 0, (distance - 0.08f) / time), 2.1f, 2.1f);
            clip.AddEvent(time - 0.4f, "RunInComplete");
            clip.AddEvent(time, "ReleaseBall");
            graph.Add(clip);
        }
        graph.AddMirrors();
        foreach (
            string name in "FieldIdle FieldCelebrate FieldCaught RunToCatch RunToIdle KeeperIdleReady KeeperStandIdle BowlerCelebrate".Split(
                ' '
            )
        )
            graph.Add(new Block(name, 1, true));
        graph.Add(new Block("Run", 1, true, new(0, 0, 7.3f)));
        graph.Add(new Block("KeeperStrafeLeft", 1, true, new(-2.7252f, 0, 0)));
        graph.Add(new Block("KeeperStrafeRight", 1, true, new(2.7252f, 0, 0)));
        graph.Add(new Block("CatchLowLB", 1.5f, false, default, 0.04f, 0.75f));
        graph.Add(new Block("CatchMidLB", 1.5f, false, default, 0.75f, 1.6f));
        graph.Add(new Block("CatchHighLB", 1.3f, false, default, 1.6f, 2.35f));
        return graph;
    }

    private sealed class Block(
        string name,
        float length,
        bool loops,
        Vector3 velocity = default,
        float low = 1,
        float high = 1
    ) : AnimationClip(name, length, loops)
    {
        public override void Sample(float time, ClipBlend blend, Pose pose)
        {
            pose.Reset();
            pose[(int)Bone.HandRight] = new(
                new Vector3(0, float.Lerp(low, high, blend.Y), 0.4f)
                    - CricketerSkeleton.BallInHand(Side.Right),
                Quaternion.Identity
            );
        }

        public override Placement RootAt(float time) => new(velocity * time, Quaternion.Identity);
    }
}
