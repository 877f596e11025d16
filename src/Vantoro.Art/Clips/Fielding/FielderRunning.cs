using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>The sprint after the ball, and the two ways of ending it.</summary>
internal static class FielderRunning
{
    private const float Speed = FielderAnimations.RunSpeed;

    public static PostureClip Run() => new Gait(Gait.Cycle(Speed)).ToClip("Run", loops: true);

    /// <summary>Beaten: he pulls up in a few shortening strides, puts his hands on his hips and shakes his head.</summary>
    public static PostureClip ToIdle()
    {
        var route = new Route(new Route.Mark(0, Speed * 0.7f), new(0.35f, 2.8f), new(1.2f, 0), new(3, 0));
        Track beaten = new Track().Key(0.45f, 0).Key(1.05f, 1);
        Track nod = new Track().Key(0.7f, 0).Key(1.3f, 30).Key(2.1f, 26).Key(2.8f, 0);
        var onHip = new ArmControl(-28, 42, 92, 68)
        {
            Palm = 55,
            Wrist = -20,
            Curl = 0.7f,
        };
        return new Gait(route).ToClip(
            "RunToIdle",
            style: (time, posture) =>
            {
                float panting = 1.5f * beaten.At(time) * MathF.Sin(time * 7);
                posture.Chest = posture.Chest.Turned(0, nod.At(time) / 4 + panting);
                posture.Head = posture.Head.Turned(nod.At(time) * 0.4f * MathF.Sin(time * 9), nod.At(time));

                // The hands go round the hips on their way there.
                float weight = beaten.At(time);
                ArmControl arm = onHip with { Spread = onHip.Spread + 40 * (1 - weight) };
                return posture.Towards(new() { LeftArm = arm, RightArm = arm }, weight);
            }
        );
    }

    /// <summary>A last bound, in which he can turn to the ball, and a two-footed landing that the knees soak up.</summary>
    public static PostureClip ToCatch()
    {
        const float landing = 0.2f;
        const float length = 0.34f;
        Posture set = Catches.Behind;
        Timeline keys = new Timeline(set)
            .Body(0, new(0, 0.96f, -0.02f), new(0, 6), new(0, 8), new(0, 0))
            .Arms(0, new(22, 30, 70, 10) { Reach = 0 })
            .Foot(0, Left, new() { Position = new(-0.14f, 0.2f, 0.2f), Heel = 25 })
            .Foot(0, Right, new() { Position = new(0.14f, 0.24f, -0.1f), Heel = 50 })
            .Body(0.1f, new(0, 0.93f, -0.1f), new(0, 10), new(0, 12), new(0, 0))
            .Arms(0.1f, new(34, 34, 56, 10) { Reach = 0 })
            .Foot(0.1f, Left, new() { Position = new(-0.24f, 0.12f, 0.2f) })
            .Foot(0.1f, Right, new() { Position = new(0.22f, 0.16f, 0.08f) })
            .Foot(landing, Left, set.LeftFoot)
            .Foot(landing, Right, set.RightFoot)
            .Key(length, set);
        var clip = new PostureClip("RunToCatch", length, keys.At);
        clip.AddEvent(landing, "FootStep", "scuff");
        return clip;
    }
}
