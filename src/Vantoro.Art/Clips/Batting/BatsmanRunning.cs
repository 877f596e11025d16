namespace Vantoro.Art;

/// <summary>Running between the wickets. Each clip hands over on the same foot, so the stride carries on.</summary>
internal static class BatsmanRunning
{
    private const float Speed = 7;

    // The batsman is told to turn or to stop this far from his own crease, and again this much further on.
    private const float FirstCall = 13.5f;
    private const float BetweenCalls = 9;

    // From the call to the moment when the bat is grounded over the far crease.
    private const float Touch = 0.74f;

    public static PostureClip Start()
    {
        var route = new Route(new Route.Mark(-0.25f, 0), new(0.75f, Speed), new(3.2f, Speed));
        return new Gait(route, Side.Left, route.TimeWhen(place => place.Z > FirstCall)).ToClip(
            "RunStart",
            style: (_, posture) => CarryBat(posture)
        );
    }

    /// <summary>Brakes, reaches for the crease side-on and low, and sets off back.</summary>
    public static PostureClip Turn()
    {
        var route = new Route(
            new Route.Mark(0, Speed),
            new(0.2f, Speed * 0.92f),
            new(Touch, 0, Facing: 88),
            new(1.15f, -Speed * 0.8f, Facing: 180),
            new(1.5f, -Speed, Facing: 180),
            new(3.4f, -Speed, Facing: 180)
        );
        float nextCall = route.TimeWhen(place => place.Z < -BetweenCalls);
        Gait gait = Enumerable
            .Range(0, 40)
            .Select(i => new Gait(route, cadence: 1 + i * 0.008f))
            .MinBy(gait =>
                gait.Footfalls.Where(step => step.Side == Side.Left)
                    .Min(step => MathF.Abs(step.Middle - nextCall))
            )!;

        Track reach = new Track().Key(0.2f, 0).Key(Touch - 0.06f, 1).Key(Touch + 0.04f, 1).Key(1.12f, 0);

        var lunge = new Posture
        {
            Pelvis = { Y = 0.79f },
            Hips = new(80, 28, -14),
            Chest = new(78, 48, -40),
            Head = new(110, 10),
            LeftArm = new(40, 63, 6) { Palm = -80 },
            RightArm = new(-25, 35, 60),
        };
        return gait.ToClip(
            "RunTurn",
            style: (time, posture) => CarryBat(posture).Towards(lunge, reach.At(time))
        );
    }

    public static PostureClip Stop() =>
        new Gait(new Route(new Route.Mark(0, Speed), new(0.55f, 3.8f), new(1.5f, 0), new(2.1f, 0))).ToClip(
            "RunStop",
            style: (_, posture) => CarryBat(posture)
        );

    /// <summary>The bat's weight keeps the left arm low and its swing short.</summary>
    public static Posture CarryBat(Posture posture)
    {
        ref ArmControl arm = ref posture.LeftArm;
        arm.Swing *= 0.6f;
        arm.Bend = 6 + arm.Bend * 0.42f;
        arm.Spread += 7;

        // However far he leans, the arm hangs clear of the ground.
        arm.Swing += MathF.Max(posture.Chest.Bend - 18, 0) * 1.2f;
        (arm.Twist, arm.Palm, arm.Cock, arm.Curl) = (4, 0, -30, 1);
        return posture;
    }
}
