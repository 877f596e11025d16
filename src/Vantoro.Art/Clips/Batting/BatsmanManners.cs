namespace Vantoro.Art;

/// <summary>What a batsman does between balls: waiting, arriving, leaving and taking the applause.</summary>
internal static class BatsmanManners
{
    private const float WalkOnDistance = 6.5f;

    private static Posture AtEase => BatsmanRunning.CarryBat(Posture.Standing);

    /// <summary>
    /// The non-striker, upright at his crease with the bat grounded ahead of him in one hand, watching the bowler
    /// come past over his shoulder and leaning on into his first step as the ball is bowled.
    /// </summary>
    public static PostureClip RunWait()
    {
        var poised = new Posture
        {
            Pelvis = new(0.02f, 0.95f, 0.04f),
            Hips = new(-14, 6, -2),
            Chest = new(-20, 12, -4),
            Head = new(-40, 4),
            LeftFoot = FootControl.Flat(-0.14f, -0.08f, -24),
            RightFoot = FootControl.Flat(0.14f, 0.26f, -6),
            LeftArm = { Grip = 1, Elbow = Elbow.Back },
            RightArm = new(8, 12, 28, 14) { Curl = 0.5f },
            Bat = new(default, -40, 0, 18, -90),
        };
        Timeline keys = new Timeline(poised)
            .Body(1.1f, new(0.02f, 0.952f, 0.03f), new(-16, 5, -2), new(-24, 10, -4), new(-72, 3))
            .Body(1.9f, new(0.02f, 0.948f, 0.05f), new(-15, 6, -2), new(-22, 12, -4), new(-80, 3))
            .Body(2.7f, new(0.02f, 0.945f, 0.08f), new(-10, 8, -2), new(-12, 15, -4), new(-8, 5))
            .Key(4.4f, poised);
        return new(
            "RunWait",
            4.4f,
            time => Stance.WithToeAt(keys.At(time), new(-0.4f, 0.005f, 0.34f)),
            loops: true
        );
    }

    /// <summary>Leaning on the bat, a hand on the hip, looking round the field.</summary>
    public static PostureClip IdleDeadball()
    {
        var resting = new Posture
        {
            Pelvis = new(0.045f, 0.968f, 0),
            Hips = new(-4, 2, -5),
            Chest = new(-6, 5, -10),
            Head = new(0, 2),
            LeftArm = { Grip = 1, Elbow = Elbow.Back },
            RightArm = new(-18, 42, 88, 68)
            {
                Palm = 55,
                Wrist = -20,
                Curl = 0.7f,
            },
            Bat = new(default, -50, 0, 9, -90),
        };
        Timeline keys = new Timeline(resting)
            .Body(1.4f, new(0.045f, 0.97f, 0), new(0, 2, -6), new(4, 4, -10), new(34, -3))
            .Body(2.6f, new(0.04f, 0.972f, 0.005f), new(0, 2, -5), new(5, 6, -10), new(40, 0))
            .Body(3.8f, new(0.02f, 0.968f, 0.01f), new(-7, 3, -3), new(-12, 7, -11), new(-26, 10))
            .Body(4.8f, new(0.015f, 0.966f, 0.01f), new(-7, 3, -3), new(-12, 5, -11), new(-30, 4))
            .Key(6, resting);
        return new(
            "IdleDeadball",
            6,
            time => Stance.WithToeAt(keys.At(time), new(-0.41f, 0.005f, 0.17f)),
            loops: true
        );
    }

    /// <summary>Strides in swinging the bat, settles his helmet, looks up at the lights and turns to face the bowler.</summary>
    public static PostureClip WalkOn()
    {
        var route = new Route(
            WalkOnDistance,
            new(0, 1.6f),
            new(3.4f, 1.6f),
            new(4.7f, 0, Facing: -90),
            new(5.3f, 0, Facing: -90)
        );
        Track practice = new Track().Key(0.2f, 0).Key(0.55f, -28).Key(1, 62).Key(1.6f, 0);
        Track adjusting = new Track().Key(1.2f, 0).Key(1.65f, 1).Key(2.05f, 1).Key(2.6f, 0);
        var atGrille = new Posture { RightArm = new(52, 16, 122, 34) { Palm = -30 } };
        Track skyward = new Track().Key(2.3f, 0).Key(2.8f, -24).Key(3.2f, -22).Key(3.7f, 0);
        PostureClip clip = new Gait(route).ToClip(
            "WalkOn",
            style: (time, posture) =>
            {
                posture = BatsmanRunning.CarryBat(posture);
                posture = posture.Towards(atGrille, adjusting.At(time));
                posture.LeftArm.Swing += practice.At(time);
                posture.Head = posture.Head.Turned(0, skyward.At(time));
                return posture;
            }
        );
        clip.AddEvent(route.Duration, "WalkInFinished");
        return clip;
    }

    /// <summary>Head down, shoulders slack, shaking his head.</summary>
    public static PostureClip WalkOff()
    {
        const int cycles = 3;
        const float speed = 1.15f;
        var route = new Route(new Route.Mark(Gait.Cycle(speed).Duration * cycles, speed));
        Track shake = new Track()
            .Key(0.5f, 0)
            .Key(0.75f, 13)
            .Key(1.05f, -13)
            .Key(1.35f, 11)
            .Key(1.65f, -7)
            .Key(1.95f, 0);
        return new Gait(route).ToClip(
            "WalkOff",
            loops: true,
            (time, posture) =>
            {
                posture = BatsmanRunning.CarryBat(posture);
                posture.Chest = posture.Chest.Turned(0, 9);
                posture.Head = posture.Head.Turned(shake.At(time), 30);
                posture.LeftArm.Swing += 2;
                posture.RightArm.Swing = posture.RightArm.Swing * 0.6f + 8;
                return posture;
            }
        );
    }

    /// <summary>
    /// A dip, then bat and fist go up, and the bat is shown to each side of the ground. "X" makes each time his
    /// own: the side he turns to first, and whether he pumps his fist before it goes up.
    /// </summary>
    public static PostureClip Milestone()
    {
        Timeline[] ways =
        [
            Raise(1, pump: false),
            Raise(-1, pump: true),
            Raise(-1, pump: false),
            Raise(1, pump: true),
        ];
        return new(
            "Milestone",
            MilestoneLength,
            (time, blend) => ways[Math.Clamp((int)(blend.X * ways.Length), 0, ways.Length - 1)].At(time)
        );
    }

    private const float MilestoneLength = 4.2f;

    private static Timeline Raise(float first, bool pump)
    {
        Timeline keys = new Timeline(AtEase)
            .Body(0.2f, new(0, 0.9f, -0.03f), new(0, 14), new(0, 20), new(0, 14))
            .Arm(0.2f, Side.Left, new(18, 18, 70, 8))
            .Arm(0.2f, Side.Right, new(10, 16, 100, 20) { Curl = 1 });

        // The pump: the fist comes up by his shoulder and is pulled down hard as he crouches into a roar.
        float late = pump ? 0.35f : 0;
        if (pump)
            keys.Body(0.4f, new(0, 0.95f, 0), new(0, 4), new(0, -2), new(0, -10))
                .Arm(0.4f, Side.Right, new(70, 34, 125, -10) { Curl = 1 })
                .Body(0.62f, new(0, 0.89f, -0.04f), new(0, 16), new(0, 22), new(0, -4))
                .Arm(0.62f, Side.Right, new(24, 42, 118, 0) { Curl = 1 })
                .Arm(0.62f, Side.Left, new(30, 22, 60, 8));

        return keys.Body(0.55f + late, new(0, 0.985f, 0.03f), new(0, -3), new(0, -10), new(0, -20))
            .Arm(0.55f + late, Side.Left, new(142, 34, 14) { Cock = -28, Palm = 50 })
            .Arm(0.55f + late, Side.Right, new(140, 36, 30))
            .Body(
                1.1f + late / 2,
                new(0, 0.975f, 0.02f),
                new(0, -2),
                new(-3 * first, -7),
                new(-4 * first, -15)
            )
            .Arm(1.1f + late / 2, Side.Left, new(136, 36, 18))
            .Arm(1.1f + late / 2, Side.Right, new(128, 38, 48))
            .Body(
                1.7f,
                new(-0.03f * first, 0.97f, 0.01f),
                new(-14 * first, 0, 2 * first),
                new(-32 * first, -3),
                new(-46 * first, -11)
            )
            // The bat is shown with the elbow bent and the blade upright over the hand, not at the end of a
            // straight arm.
            .Arm(1.7f, Side.Left, new(118, 28, 44, 12))
            .Arm(1.7f, Side.Right, new(14, 16, 104, 18))
            .Body(
                2.1f,
                new(-0.03f * first, 0.97f, 0.01f),
                new(-14 * first, 0, 2 * first),
                new(-30 * first, -1),
                new(-44 * first, -3)
            )
            .Body(
                2.9f,
                new(0.03f * first, 0.97f, 0.01f),
                new(14 * first, 0, -2 * first),
                new(32 * first, -3),
                new(42 * first, -11)
            )
            .Arm(2.9f, Side.Left, new(122, 24, 40, 12))
            .Arm(2.9f, Side.Right, new(0, 12, 34, 14) { Curl = 0.6f })
            .Arm(3.3f, Side.Left, new(116, 20, 22) { Cock = -28, Palm = 50 })
            .Key(MilestoneLength, AtEase);
    }
}
