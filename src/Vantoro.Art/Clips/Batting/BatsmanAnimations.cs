namespace Vantoro.Art;

/// <summary>Everything that a batsman can play, with the bool "Run" and the trigger "Turn", in both hands.</summary>
public static class BatsmanAnimations
{
    // The follow-through is seen out before he sets off.
    private const float RunAfterContact = 0.33f;

    /// <summary>Contact frames are counted thirty to the second, however finely the clips are sampled.</summary>
    public const float ContactFrameRate = 30;

    private static readonly Stroke[] AllStrokes = Strokes();

    public static AnimationGraph Graph { get; } = Build();

    /// <summary>The frame, at <see cref="ContactFrameRate"/>, at which each stroke's clip meets its ideal ball.</summary>
    public static IReadOnlyDictionary<string, float> ContactFrames { get; } =
        AllStrokes.ToDictionary(stroke => stroke.Name, stroke => stroke.ContactFrame);

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph(CricketerSkeleton.Skeleton);
        graph.Add(Stance.Idle()).OrRun().SoftExit = 0.14f;
        graph.Add(BatsmanManners.RunWait()).OrRun();
        graph.Add(BatsmanManners.IdleDeadball());
        graph.Add(BatsmanManners.WalkOn()).Then("IdleDeadball", 0.5f);
        graph.Add(BatsmanManners.WalkOff());
        graph.Add(BatsmanManners.Milestone()).Then("IdleDeadball", 0.5f);

        graph.Add(BatsmanRunning.Start()).UntilCalled();
        graph.Add(BatsmanRunning.Turn()).UntilCalled();
        graph.Add(BatsmanRunning.Stop()).Then("IdleDeadball", 0.5f);

        foreach (Stroke stroke in AllStrokes)
        {
            AnimationState recovery = graph.Add(Stance.Recovery(stroke)).OrRun().Then("Idle");
            graph
                .Add(stroke.ToClip())
                .OrRun((stroke.ContactTime + RunAfterContact) / stroke.Length)
                .Then(recovery.Name);
        }
        graph.AddMirrors();
        return graph;
    }

    private static Stroke[] Strokes() =>
        [
            Drives.Cover(),
            Drives.Straight(),
            Drives.On(),
            Glances.Front(),
            Glances.Back(),
            Pulls.Front(),
            Pulls.Back(),
            Pulls.Hook(),
            Cuts.SquareFront(),
            Cuts.SquareBack(),
            Cuts.LateFront(),
            Cuts.LateBack(),
            Sweeps.Sweep(),
            Sweeps.Reverse(),
            Sweeps.Scoop(),
        ];

    private static AnimationState OrRun(this AnimationState state, float after = 0) =>
        state.When("Run", true, "RunStart", 0.35f, after);

    private static void UntilCalled(this AnimationState state) =>
        state.On("Turn", "RunTurn", 0.1f).When("Run", false, "RunStop", 0.15f).Then("RunStop", 0.15f);
}
