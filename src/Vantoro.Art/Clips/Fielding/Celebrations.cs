/*
 * Builds the clips for the fall of a wicket and for a catcher tossing the ball up, both of which
 * run out into a looping applause. Each is a Timeline of keyed postures, sampled by time and then
 * raised by Lifted along the arc of Flight. EndClapping joins them to the loop by closing on
 * Clapping(0), the frame on which Applaud begins. Timeline calls add to the object they are made
 * on and return it, so a helper's result can be extended or dropped, and keys may come out of time
 * order.
 */
using static Vantoro.Art.FielderManners;
using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>The field at the fall of a wicket. Whatever a player does first, he ends up applauding.</summary>
internal static class Celebrations
{
    private const float Length = 2.2f;
    /// <summary>
    /// Leaping keys the body at TakeOff and Landing, and Wicket hands the same pair to Flight, so
    /// the legs straighten and give just as the lift begins and ends. The top of the leap is
    /// halfway, at 0.59, close to the poses keyed at 0.58.
    /// </summary>
    private const float TakeOff = 0.36f;
    private const float Landing = 0.82f;

    /// <summary>
    /// A whole number, so the loop of 6 * 0.34 = 2.04 seconds ends with the hands as wide apart as
    /// it began.
    /// </summary>
    private const int Claps = 6;
    private const float ClapTime = 0.34f;

    /// <summary>
    /// X picks a way by thirds: 0.2 gives index 0, 0.5 gives 1, and 1 gives 3, which the clamp
    /// brings back to 2. The timelines are built once, but the choice is made at every sample, so
    /// an X that changed during play would jump from one way to another.
    /// </summary>
    public static PostureClip Wicket()
    {
        (Timeline Keys, float Leap)[] ways = [(ArmsAloft(), 0.32f), (Punch(), 0.24f), (Fists(), 0)];
        return new(
            "FieldCelebrate",
            Length,
            (time, blend) =>
            {
                (Timeline keys, float leap) = ways[
                    Math.Clamp((int)(blend.X * ways.Length), 0, ways.Length - 1)
                ];
                return Lifted(keys.At(time), leap * Flight(time, TakeOff, Landing));
            }
        );
    }

    /// <summary>The catcher dips, heaves the ball at the sky and watches it go with his arms wide.</summary>
    public static PostureClip Toss()
    {
        // The throwing arm, the event and the lift all hang on this time. Flight starts 0.04
        // before it, so he is already rising when "ThrowBall" is raised.
        const float release = 0.82f;
        const float length = 2.6f;
        Timeline keys = new Timeline(Ready.Towards(Catches.Holding(new(0, 1.08f, 0.35f))))
            .Body(0, new(0, 0.84f, -0.09f), new(0, 20), new(0, 26), new(0, 20))
            .Key(0.25f, Catches.Holding(new(0.03f, 1.04f, 0.36f)))
            .Arms(0.25f, new(20, 12, 70, 30) { Curl = 0.6f })
            .Body(0.56f, new(0.04f, 0.77f, -0.1f), new(12, 28), new(24, 38, 10), new(4, 8))
            .Arm(
                0.56f,
                Right,
                new(8, 28, 12, 0)
                {
                    Reach = 0,
                    Palm = -60,
                    Curl = 0.6f,
                }
            )
            .Arm(0.56f, Left, new(58, 24, 50, 20) { Reach = 0 })
            .Body(release, new(0, 0.97f, 0.02f), new(-6, -2), new(-12, -8, -8), new(0, -28))
            .Arm(release, Right, new(128, 12, 14, 0) { Curl = 0.3f })
            .Arm(release, Left, new(10, 30, 36, 10))
            .Arm(1, Right, new(162, 14, 8, 0) { Curl = 0.05f, Palm = 0 })
            .Body(1.1f, new(0, 0.97f, 0.03f), new(-4, -4), new(-6, -13, -5), new(0, -40))
            .Body(1.3f, new(0, 0.87f, 0), new(0, 4), new(0, -4), new(0, -34))
            .Arm(1.3f, Right, new(118, 30, 74, 0))
            .Arms(1.6f, new(140, 42, 14, 0) { Curl = 1 })
            .Body(1.65f, new(0, 0.97f, 0.03f), new(0, -4), new(0, -12), new(0, -34))
            .Body(1.95f, new(0.02f, 0.9f, -0.03f), new(4, 10), new(8, 8), new(6, -22))
            .Arms(2, new(84, 42, 88, 0) { Reach = 0 });
        EndClapping(keys, 2, length);
        var clip = new PostureClip(
            "FieldCaught",
            length,
            time => Lifted(keys.At(time), 0.16f * Flight(time, release - 0.04f, 1.16f))
        );
        clip.AddEvent(release, "ThrowBall");
        return clip;
    }

    public static PostureClip Applaud() => new("FieldApplaud", Claps * ClapTime, Clapping, loops: true);

    private static Posture Clapping(float time)
    {
        // One clap takes one ClapTime: this is 1 at time 0, 0 at 0.17 and 1 again at 0.34. The gap
        // below thus runs from 0.105 to -0.025 and back.
        float apart = MathF.Abs(MathF.Cos(time / ClapTime * MathF.PI));
        Posture posture = Ready.Towards(
            Catches.Holding(new(0, 1.36f + 0.02f * apart, 0.38f), 0.13f * apart - 0.025f)
        );
        posture.Hips = new(0, 4);
        posture.Chest = new(0, 4 - apart);
        posture.LeftArm.Curl = posture.RightArm.Curl = 0.08f;
        posture.LeftArm.Wrist = posture.RightArm.Wrist = -26;
        return Catches.Swaying(posture, time / (Claps * ClapTime));
    }

    /// <summary>
    /// Takes the arms over at "from", so callers key their own arms no later than that. The target
    /// sits at the clapping place from the start while Reach is still 0; as Reach then changes, the
    /// hands close on a fixed point instead of chasing a moving one.
    /// </summary>
    private static Timeline EndClapping(Timeline keys, float from, float to)
    {
        Posture clapping = Clapping(0);
        var fist = new ArmControl
        {
            Reach = 0,
            Curl = 1,
            Wrist = 0,
        };
        return keys.Arm(from, Left, fist with { Target = clapping.LeftArm.Target })
            .Arm(from, Right, fist with { Target = clapping.RightArm.Target })
            .Arms(to - 0.2f, new(50, 26, 90, 10))
            .Key(
                to,
                clapping with
                {
                    LeftArm = clapping.LeftArm with { Swing = 30, Bend = 90 },
                    RightArm = clapping.RightArm with { Swing = 30, Bend = 90 },
                }
            );
    }

    /// <summary>The dip before a leap and the one that takes its landing.</summary>
    private static Timeline Leaping() =>
        EndClapping(new Timeline(Ready), Length - 0.5f, Length)
            .Body(0.2f, new(0, 0.78f, -0.1f), new(0, 28), new(0, 34), new(0, 6))
            .Arms(0.18f, new(-24, 16, 50, 10) { Curl = 1 })
            .Body(TakeOff, new(0, 0.95f, 0), new(0, 2), new(0, 0), new(0, -10))
            .Body(Landing, new(0, 0.94f, 0), new(0, 0), new(0, -4), new(0, -10))
            .Body(Landing + 0.14f, new(0, 0.81f, -0.06f), new(0, 18), new(0, 18), new(0, 0))
            .Body(1.35f, new(0, 0.97f, 0.01f), new(0, -1), new(0, -6), new(0, -14));

    /// <summary>
    /// The feet are back on their footmarks at 0.78, a little before Landing, so they are in place
    /// when the knees give at 0.96.
    /// </summary>
    private static Timeline ArmsAloft() =>
        Leaping()
            .Body(0.58f, new(0, 0.97f, 0.03f), new(0, -5), new(0, -14), new(0, -22))
            .Foot(TakeOff, Left, Ready.LeftFoot)
            .Foot(TakeOff, Right, Ready.RightFoot)
            .Foot(0.58f, Left, new() { Position = new(-0.22f, 0.1f, -0.16f), Heel = 30 })
            .Foot(0.6f, Right, new() { Position = new(0.2f, 0.26f, -0.3f), Heel = 55 })
            .Foot(Landing - 0.04f, Left, Ready.LeftFoot)
            .Foot(Landing - 0.04f, Right, Ready.RightFoot)
            .Arms(0.52f, new(156, 26, 12, 0))
            .Arms(Landing, new(150, 30, 18, 0))
            .Arms(1.02f, new(128, 50, 66, 10))
            .Arm(1.3f, Right, new(156, 24, 12, 0))
            .Arm(1.4f, Left, new(140, 36, 30, 0))
            .Arms(1.65f, new(142, 32, 30, 0));

    /// <summary>
    /// Only the left foot is keyed here; the right gets its lift from Lifted alone. The fist is
    /// drawn back at 0.36 and straight at 0.54, just before the top of the leap.
    /// </summary>
    private static Timeline Punch() =>
        Leaping()
            .Body(0.58f, new(0, 0.97f, 0.02f), new(-8, -2, -3), new(-20, -8, -12), new(-4, -20))
            .Arm(0.36f, Right, new(70, 26, 110, -8))
            .Arm(0.54f, Right, new(166, 10, 8, 0))
            .Arm(0.54f, Left, new(-14, 26, 84, 10))
            .Foot(TakeOff, Left, Ready.LeftFoot)
            .Foot(0.58f, Left, new() { Position = new(-0.2f, 0.24f, 0.1f) })
            .Foot(Landing, Left, Ready.LeftFoot)
            .Arm(1.02f, Right, new(36, 28, 122, -8))
            .Arm(1.28f, Right, new(140, 26, 36, -10))
            .Arm(1.3f, Left, new(0, 18, 70, 16))
            .Arm(1.62f, Right, new(84, 30, 92, -10));

    private static Timeline Fists()
    {
        Timeline keys = EndClapping(new Timeline(Ready), Length - 0.5f, Length);
        // Two pumps, turned to opposite sides, with the hips taking half the turn of the chest: 7
        // of 14 in the second. Its last key falls at 1.05 + 0.48 = 1.53, before EndClapping takes
        // the arms at 2.2 - 0.5 = 1.7.
        foreach ((float time, float turn) in ((float, float)[])[(0.28f, -10), (1.05f, 14)])
            keys.Body(time, new(0, 0.97f, 0.01f), new(0, 0), new(turn / 2, -7), new(turn, -16))
                .Arms(time, new(104, 36, 78, 0) { Curl = 1, Palm = -30 })
                .Body(time + 0.26f, new(0, 0.8f, -0.08f), new(turn / 2, 22), new(turn, 26), new(turn, -6))
                .Arms(time + 0.26f, new(10, 24, 116, 8))
                .Body(time + 0.48f, new(0, 0.84f, -0.06f), new(turn / 2, 16), new(turn, 16), new(turn, -12))
                .Arms(time + 0.48f, new(14, 28, 120, 4));
        return keys;
    }
}
