namespace Vantoro.Art;

/// <summary>
/// Everything that the fielding side can play; whatever holds the ball comes in both hands. The triggers "BowlPace"
/// and "BowlSpin" start a run-up, "Y" sets the height of a catch and the bool "Skied" has a fielder wait for it
/// with his hands up; the bool "Keeper" marks the one who keeps the ball once he has it. "X", from 0 to 1, gives
/// each player his own habits.
/// </summary>
public static class FielderAnimations
{
    public const float RunSpeed = 7.3f;
    public const float KeeperStrafeSpeed = 2.7252f;

    /// <summary>How far behind the popping crease each run-up starts.</summary>
    public const float PaceRunUp = 12.6f,
        SpinRunUp = 7.25f;

    public static AnimationGraph Graph { get; } = Build();

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph(CricketerSkeleton.Skeleton);
        graph.Add(BowlerManners.Idle()).On("BowlPace", "BowlPace", 0.25f).On("BowlSpin", "BowlSpin", 0.25f);
        graph.Add(PaceBowling.Clip()).ThenIdle();
        graph.Add(SpinBowling.Clip()).ThenIdle();
        graph.Add(BowlerManners.Celebrate()).ThenIdle();
        graph.Add(Catches.Low()).ThenThrow();
        graph.Add(Catches.Middle()).ThenThrow();
        graph.Add(Catches.High()).ThenThrow();
        graph.Add(Catches.Throw()).ThenIdle();
        graph.Add(Celebrations.Toss()).Then("FieldApplaud");
        graph.Add(Catches.Gather()).ThenIdle();
        graph.AddMirrors();

        graph.Add(FielderManners.Idle()).SoftExit = 0.15f;
        graph.Add(FielderManners.Set()).ThenIdle().SoftExit = 0.15f;
        graph.Add(Celebrations.Wicket()).Then("FieldApplaud");
        graph.Add(Celebrations.Applaud());

        graph.Add(FielderRunning.Run());
        graph.Add(FielderRunning.ToIdle()).ThenIdle();
        graph
            .Add(FielderRunning.ToCatch())
            .When("Skied", true, "CatchWaitHigh", 0.35f, after: 0.7f)
            .Then("CatchWaitLow");
        graph.Add(Catches.WaitLow());
        graph.Add(Catches.WaitHigh());

        graph.Add(Keeping.Crouch()).SoftExit = 0.2f;
        graph.Add(Keeping.Stand());
        PostureClip strafe = Keeping.StrafeRight();
        graph.Add(strafe);
        graph.Add("KeeperStrafeLeft", strafe, mirrored: true);
        return graph;
    }

    private static AnimationState ThenIdle(this AnimationState state) => state.Then("FieldIdle", 0.6f);

    /// <summary>
    /// Soon after a take that gets nobody out, the ball goes back in, quickly enough to be seen before the next
    /// ball is set up. A catch that is out has left for its celebration by then, and the keeper keeps the ball.
    /// </summary>
    private static AnimationState ThenThrow(this AnimationState state)
    {
        float taken = state.Clip.Events.Single(moment => moment.Name == "BallCaught").Time;
        return state
            .When("Keeper", false, "FieldThrow", 0.25f, after: (taken + 0.2f) / state.Clip.Length)
            .ThenIdle();
    }
}
