namespace Vantoro.Art;

/// <summary>
/// Taking the ball in both hands on the body's centre line. "Y" moves the hands along a straight line, and the
/// three lines join, so there is a catch for every height from the grass to a leap overhead.
/// </summary>
internal static class Catches
{
    private const float KneelBelow = 0.3f;
    private const float StandingReach = 2.06f;

    public static Vector3 ElbowsIn => new(0.4f, -0.9f, -0.25f);

    private static readonly Vector3 Grass = new(0, 0.04f, 0.42f);
    private static readonly Vector3 Thigh = new(0, 0.78f, 0.42f);
    private static readonly Vector3 Chin = new(0, 1.55f, 0.42f);
    private static readonly Vector3 Overhead = new(0, 2.4f, 0.24f);

    /// <summary>The body behind the ball. It is keyed by the height of the ball in place of a time.</summary>
    private static readonly Timeline ByHeight = new Timeline(FielderManners.Ready)
        .Body(0, new(0, 0.44f, -0.17f), new(0, 52), new(0, 80), new(0, 42))
        .Key(0, Heels(24, knees: 26))
        .Arms(0, Cupped(-55, -28, new(0.1f, -0.6f, -0.4f)))
        .Body(0.4f, new(0, 0.6f, -0.17f), new(0, 44), new(0, 58), new(0, 28))
        .Body(0.8f, new(0, 0.79f, -0.13f), new(0, 28), new(0, 36), new(0, 20))
        .Key(0.8f, Heels(0, knees: 7))
        .Body(1.2f, new(0, 0.89f, -0.07f), new(0, 14), new(0, 16), new(0, 12))
        .Arms(1.15f, Cupped(-55, -14, ElbowsIn))
        .Body(1.55f, new(0, 0.92f, -0.04f), new(0, 6), new(0, 2), new(0, -4))
        .Arms(1.5f, Cupped(40, -35, new(0.8f, -0.7f, 0)))
        .Body(StandingReach, new(0, 0.965f, 0.01f), new(0, -1), new(0, -7), new(0, -30))
        .Arms(StandingReach, Cupped(45, -25, new(1, -0.2f, 0.3f)));

    /// <summary>Behind the line of a ball that is coming low.</summary>
    public static Posture Behind { get; } =
        Taking(new(0, 0.6f, 0.44f), apart: 0.09f).Towards(new() { Head = new(0, 6) });

    /// <summary>Under one that is dropping out of the lights.</summary>
    private static Posture Under { get; } =
        Taking(new(0, 1.56f, 0.38f), apart: 0.07f).Towards(new() { Head = new(0, -30) });

    /// <summary>The right foot, drawn back so that its knee goes down behind a ball along the ground.</summary>
    public static FootControl Kneeling => FootControl.Flat(0.24f, -0.24f, 24) with { Heel = 56, Knee = 0 };

    public static PostureClip Low() => Catch("CatchLowLB", 1.5f, 0.2f, 0.3f, Grass, Thigh);

    public static PostureClip Middle() => Catch("CatchMidLB", 1.5f, 0.2f, 0.3f, Thigh, Chin);

    public static PostureClip High() => Catch("CatchHighLB", 1.3f, 0.3f, 0.4f, Chin, Overhead);

    public static PostureClip WaitLow() => Swaying("CatchWaitLow", 1.2f, Behind);

    public static PostureClip WaitHigh() => Swaying("CatchWaitHigh", 1.1f, Under);

    public static PostureClip Swaying(string name, float length, Posture posture) =>
        new(name, length, time => Swaying(posture, time / length), loops: true);

    /// <summary>Comes up from a stop side-on with his arm cocked and throws the ball in.</summary>
    public static PostureClip Gather()
    {
        Timeline keys = new Timeline(Taking(new(0, 0.36f, 0.42f)) with { RightFoot = Kneeling })
            .Body(0.36f, new(0.04f, 0.84f, -0.1f), new(24, 20), new(32, 24), new(4, 4))
            .Key(0.36f, Holding(new(0.26f, 1.06f, 0.34f)))
            .Arms(0.36f, new(36, 20, 80, 20) { Curl = 0.55f, Elbow = ElbowsIn })
            .Foot(0.55f, Side.Right, new() { Yaw = 72, Heel = 0 })
            .Step(Side.Left, 0.36f, 0.68f, -0.06f, 0.52f, 18, height: 0.14f)
            .Foot(0.5f, Side.Left, new() { Heel = 0, Knee = 0 })
            .Body(0.68f, new(0.08f, 0.89f, -0.04f), new(56, 4, 4), new(78, 0, 10), new(10, 0))
            .Arm(0.5f, Side.Left, Pointing with { Swing = 40, Spread = 72, Bend = 14, Twist = 0 });
        return Throwing("FieldGather", keys, cocked: 0.7f);
    }

    /// <summary>Straight on from a take that gets nobody out: the ball goes back in from where he stands.</summary>
    public static PostureClip Throw()
    {
        Timeline keys = new Timeline(FielderManners.Ready.Towards(Holding(new(0, 1.18f, 0.34f))))
            .Foot(0.1f, Side.Right, new() { Yaw = 72, Heel = 0 })
            .Step(Side.Left, 0.04f, 0.3f, -0.06f, 0.52f, 18, height: 0.1f)
            .Body(0.14f, new(0.05f, 0.92f, -0.02f), new(40, 6), new(52, 8, 4), new(8, 2))
            .Key(0.14f, Holding(new(0.22f, 1.2f, 0.3f)))
            .Arms(0.14f, new(36, 20, 80, 20) { Curl = 0.55f, Elbow = ElbowsIn });
        return Throwing("FieldThrow", keys, cocked: 0.32f);
    }

    private static ArmControl Cocked =>
        new(0, 84, 100, -88)
        {
            Reach = 0,
            Palm = 50,
            Wrist = -20,
        };

    private static ArmControl Pointing =>
        new(44, 52, 36, 8)
        {
            Reach = 0,
            Palm = 20,
            Wrist = 0,
            Curl = 0.25f,
        };

    /// <summary>
    /// From side-on with the arm cocked at <paramref name="cocked"/>, the front arm pulls down as the throwing arm
    /// comes over, the ball goes, and he follows through and settles back to ready.
    /// </summary>
    private static PostureClip Throwing(string name, Timeline keys, float cocked)
    {
        float release = cocked + 0.18f;
        float through = release + 0.2f;
        float length = release + 1.1f;
        Posture ready = FielderManners.Ready;
        keys.Body(cocked, new(0.06f, 0.88f, 0), new(50, 6), new(70, 4, -6), new(6, 2))
            .Arm(cocked, Side.Right, Cocked)
            .Arm(cocked, Side.Left, Pointing)
            .Arm(release - 0.08f, Side.Right, new(96, 52, 96, -40) { Palm = 0, Wrist = 0 })
            .Body(release, new(0.03f, 0.87f, 0.16f), new(0, 14), new(-12, 24, -12), new(-6, 8))
            .Arm(release, Side.Right, new(150, 16, 18, 0) { Curl = 0.3f, Wrist = 20 })
            .Arm(release, Side.Left, new(-6, 34, 64, 24) { Curl = 0.6f })
            .Body(through, new(0.01f, 0.84f, 0.22f), new(-10, 22), new(-26, 38, -8), new(-10, 14))
            .Arm(through, Side.Right, new(44, 18, 34, 48) { Curl = 0.5f, Wrist = 0 })
            .Arm(through, Side.Left, new(-12, 30, 40, 20))
            .Step(Side.Left, through + 0.1f, through + 0.45f, -0.25f, 0.12f, -15)
            .Foot(through + 0.3f, Side.Right, new() { Yaw = 15, Heel = 0 })
            .Body(through + 0.45f, new(0.02f, 0.95f, 0.02f), new(4, 8), new(2, 10), new(0, 2))
            .Arms(through + 0.5f, new(12, 18, 50, 10) { Reach = 0 })
            .Step(Side.Right, through + 0.45f, length - 0.2f, 0.25f, 0.12f, 15)
            .Foot(length - 0.2f, Side.Right, ready.RightFoot)
            .Key(length, ready);
        var clip = new PostureClip(name, length, keys.At);
        clip.AddEvent(release, "ThrowBall");
        return clip;
    }

    /// <summary>Both hands round a ball, or some way to either side of it.</summary>
    public static Posture Holding(Vector3 ball, float apart = 0) =>
        new()
        {
            LeftArm = { Reach = 1, Target = ball - Vector3.UnitX * apart },
            RightArm = { Reach = 1, Target = ball + Vector3.UnitX * apart },
        };

    /// <summary>One round of weight shifted from foot to foot, as <paramref name="phase"/> goes from 0 to 1.</summary>
    public static Posture Swaying(Posture posture, float phase)
    {
        float across = MathF.Sin(phase * MathF.Tau);
        var shift = new Vector3(0.025f * across, -0.014f * across * across, 0);
        posture.Pelvis += shift;
        posture.Chest = posture.Chest.Turned(0, 0, -1.5f * across);
        posture.LeftArm.Target += shift / 2;
        posture.RightArm.Target += shift / 2;
        return posture;
    }

    private static Posture Taking(Vector3 ball, float apart = 0) =>
        ByHeight.At(ball.Y).Towards(Holding(ball, apart));

    /// <summary>The hands meet the ball and hold it, give with it towards the chest, and part.</summary>
    private static PostureClip Catch(
        string name,
        float length,
        float meet,
        float hold,
        Vector3 from,
        Vector3 to
    )
    {
        Track open = new Track().Key(meet - 0.08f, 1).Key(meet, 0);
        Track curl = new Track().Key(meet, 0.1f).Key(meet + 0.08f, 0.55f);
        Track give = new Track().Key(hold, 0).Key(hold + 0.3f, 1);
        Track rise = new Track().Key(hold + 0.22f, 0).Key(length - 0.1f, 1);
        Track part = new Track().Key(length - 0.4f, 1).Key(length, 0);
        Timeline knee = new Timeline(FielderManners.Ready)
            .Step(Side.Right, 0, meet - 0.02f, Kneeling.Position.X, Kneeling.Position.Z, Kneeling.Yaw)
            .Foot(meet, Side.Right, Kneeling)
            .Foot(hold + 0.2f, Side.Right, Kneeling)
            .Step(Side.Right, length - 0.6f, length - 0.25f, 0.25f, 0.12f, 15)
            .Foot(length - 0.2f, Side.Right, FielderManners.Ready.RightFoot);
        Posture upright = FielderManners.Ready.Towards(Holding(new(0, 1.18f, 0.34f)));

        Posture At(float time, ClipBlend blend)
        {
            Vector3 ball = Vector3.Lerp(from, to, blend.Y);
            ball.Y = MathF.Max(ball.Y, Grass.Y);
            float leap =
                MathF.Max(ball.Y - StandingReach, 0) * FielderManners.Flight(time, hold - 0.3f, hold + 0.2f);
            Posture posture = FielderManners.Lifted(Taking(ball, 0.06f * open.At(time)), leap);

            // The knees take the landing, or the pace off the ball.
            Posture gathered = Taking(new(0, float.Lerp(ball.Y, 1, 0.6f), 0.31f));
            gathered.Pelvis.Y -= 0.05f + MathF.Max(ball.Y - StandingReach, 0) * 0.25f;
            gathered.Head = new(0, 22);
            gathered = FielderManners.Lifted(gathered, leap);

            posture = posture.Towards(gathered, give.At(time)).Towards(upright, rise.At(time));
            if (ball.Y < KneelBelow)
                posture.RightFoot = knee.At(time).RightFoot;
            posture.LeftArm.Curl = posture.RightArm.Curl = curl.At(time);
            posture.LeftArm.Reach = posture.RightArm.Reach = part.At(time);
            return posture;
        }

        var clip = new PostureClip(name, length, At);
        clip.AddEvent(meet, "BallCaught");
        clip.AddEvent(length - 0.4f, "BallFielded");
        return clip;
    }

    private static ArmControl Cupped(float palm, float wrist, Vector3 elbow) =>
        new()
        {
            Palm = palm,
            Wrist = wrist,
            Elbow = elbow,
            Curl = 0.15f,
        };

    private static Posture Heels(float raised, float knees) =>
        new() { LeftFoot = { Heel = raised, Knee = -knees }, RightFoot = { Heel = raised, Knee = knees } };
}
