namespace Vantoro.Art;

/// <summary>
/// Taking the ball in both hands on the body's centre line. "Y" moves the hands along a straight line, and the
/// three lines join, so there is a catch for every height from the grass to a leap overhead.
/// </summary>
internal static class Catches
{
    private const float StandingReach = 2.06f;

    public static Vector3 ElbowsIn => new(0.4f, -0.9f, -0.25f);

    private static readonly Vector3 Grass = new(0, 0.04f, 0.42f);
    private static readonly Vector3 Thigh = new(0, 0.78f, 0.42f);
    private static readonly Vector3 Chin = new(0, 1.55f, 0.42f);
    private static readonly Vector3 Overhead = new(0, 2.4f, 0.24f);

    /// <summary>The body behind the ball. It is keyed by the height of the ball in place of a time.</summary>
    private static readonly Timeline ByHeight = new Timeline(FielderManners.Ready)
        .Body(0, new(0, 0.44f, -0.17f), new(0, 52), new(0, 80), new(0, 42))
        .Key(0, Heels(24, knees: 16))
        .Arms(0, Cupped(-55, -28, new(0.5f, -0.6f, -0.4f)))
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
    public static Posture Behind { get; } = Taking(new(0, 0.6f, 0.44f), apart: 0.09f).Towards(new() { Head = new(0, 6) });

    /// <summary>Under one that is dropping out of the lights.</summary>
    private static Posture Under { get; } = Taking(new(0, 1.56f, 0.38f), apart: 0.07f).Towards(new() { Head = new(0, -30) });

    public static PostureClip Low() => Catch("CatchLowLB", 1.5f, 0.2f, 0.3f, Grass, Thigh);

    public static PostureClip Middle() => Catch("CatchMidLB", 1.5f, 0.2f, 0.3f, Thigh, Chin);

    public static PostureClip High() => Catch("CatchHighLB", 1.3f, 0.3f, 0.4f, Chin, Overhead);

    public static PostureClip WaitLow() => Swaying("CatchWaitLow", 1.2f, Behind);

    public static PostureClip WaitHigh() => Swaying("CatchWaitHigh", 1.1f, Under);

    public static PostureClip Swaying(string name, float length, Posture posture) =>
        new(name, length, time => Swaying(posture, time / length), loops: true);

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
