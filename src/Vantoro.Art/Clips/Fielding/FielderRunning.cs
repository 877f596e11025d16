namespace Vantoro.Art;

/// <summary>The sprint after the ball, and the two ways of ending it.</summary>
internal static class FielderRunning
{
    private const float Speed = FielderAnimations.RunSpeed;

    public static PostureClip Run() => new Gait(Gait.Cycle(Speed)).ToClip("Run", loops: true);

    /// <summary>Pulls up in a few shortening strides.</summary>
    public static PostureClip ToIdle() =>
        new Gait(
            new Route(new Route.Mark(0, Speed * 0.7f), new(0.35f, 2.8f), new(1.1f, 0), new(1.5f, 0))
        ).ToClip("RunToIdle");

    /// <summary>The knees soak up the run on the spot, and the hands come up.</summary>
    public static PostureClip ToCatch()
    {
        Timeline keys = new Timeline(Catches.Waiting)
            .Body(0, new(0, 0.86f, -0.14f), new(0, 6), new(0, 6), new(0, -4))
            .Arms(0, new(30, 34, 70, 10) { Reach = 0 })
            .Body(0.16f, new(0, 0.77f, 0), new(0, 26), new(0, 32), new(0, 0))
            .Key(0.5f, Catches.Waiting);
        var clip = new PostureClip("RunToCatch", 0.5f, keys.At);
        clip.AddEvent(0.05f, "FootStep", "scuff");
        return clip;
    }
}
