/*
 * Builds one looping idle animation for each role out of key postures. Each private method returns
 * a Timeline that opens with a whole posture at time 0 and then keys just the controls that move,
 * so a control with no later key holds its place. Build closes each timeline into a loop, wraps it
 * in a named clip and adds it to the one shared graph. Keys must fall within Length, but their
 * order in the code is free because Track sorts them by time.
 */
namespace Vantoro.Art;

/// <summary>How a cricketer passes the time while on show, in each of the four roles.</summary>
public static class ShowcaseAnimations
{
    public const string Batter = "IdleBatter";
    public const string Keeper = "IdleKeeper";
    public const string Fielder = "IdleFielder";
    public const string Bowler = "IdleBowler";

    /// <summary>
    /// Shared by the four clips. The latest key in the timelines is at 6.4, in WeighingTheBat,
    /// which leaves 0.6 before the loop closes.
    /// </summary>
    private const float Length = 7;

    /// <summary>
    /// Built once, while the class is initialised. Build may use constants and computed properties
    /// such as OnHip, but a static field declared below this line would still be unset when it
    /// runs.
    /// </summary>
    public static AnimationGraph Graph { get; } = Build();

    private static ArmControl OnHip =>
        new(-12, 44, 86, 66)
        {
            Palm = 20,
            Wrist = -42,
            Curl = 0.3f,
        };

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph(CricketerSkeleton.Skeleton);
        foreach (
            var (name, keys) in ((string, Timeline)[])
                [
                    (Batter, WeighingTheBat()),
                    (Keeper, PoundingTheGloves()),
                    (Fielder, WatchingTheField()),
                    (Bowler, SpinningTheBall()),
                ]
        )
        {
            // Repeating the opening posture at Length makes the two ends of the loop equal. Track
            // gives its first and last keys a slope of 0, so the speed matches at the join as well
            // as the position. At(0) is read before the closing key goes in, and a key later than
            // Length would stop this one from being the last.
            var clip = new PostureClip(name, Length, keys.Key(Length, keys.At(0)).At, loops: true);
            clip.AddEvent(0, "IdleEnter");
            graph.Add(clip);
        }
        return graph;
    }

    /// <summary>Leans on the bat with its face to the front, then holds it up and turns it to the light.</summary>
    private static Timeline WeighingTheBat()
    {
        // The posture is completed from Standing here because it is keyed again at 2.6 and 6.4,
        // where it must bring back each control that has moved.
        Posture leaning = Stance.WithToeAt(
            Posture.Standing.Towards(
                new()
                {
                    Pelvis = new(0.03f, 0.965f, 0),
                    Hips = new(-4, 2, -3),
                    Chest = new(-6, 2, -3),
                    Head = new(0, 0),
                    LeftFoot = FootControl.Flat(-0.19f, 0.17f, -16),
                    RightFoot = FootControl.Flat(0.19f, 0.1f, 14),
                    LeftArm = { Grip = 1, Elbow = Elbow.Back },
                    RightArm = OnHip,
                    Bat = new(default, -18, 0, 6),
                }
            ),
            new(-0.44f, 0.005f, 0.25f)
        );
        // The bat has equal keys at 0 and 2.6, so it stays still while the body shifts at 1.3. Its
        // swing then goes from 6 through 75 to 158, and returns through 70. A Bat call that omits
        // the face keys it to 0 rather than leaving it alone, so the face turns only between 3.7
        // and 5.8: 0, 35, -10, 0.
        return new Timeline(leaning)
            .Body(1.3f, new(0.04f, 0.963f, 0), new(-2, 2, -4), new(-2, 0, -3), new(10, -2))
            .Key(2.6f, leaning)
            .Bat(3.1f, new(-0.36f, -0.4f, 0.27f), -22, 0, 75)
            .Bat(3.7f, new(-0.36f, -0.3f, 0.36f), -24, 0, 158)
            .Body(3.8f, new(0, 0.965f, 0), new(-8, 1, 1), new(-14, -1, 0), new(-30, -10))
            .Bat(4.5f, new(-0.35f, -0.29f, 0.36f), -24, 0, 162, 35)
            .Body(5, new(-0.005f, 0.965f, 0), new(-8, 1, 1), new(-15, 0, 0), new(-32, -6, -4))
            .Bat(5.2f, new(-0.36f, -0.31f, 0.35f), -24, 0, 156, -10)
            .Bat(5.8f, new(-0.36f, -0.42f, 0.26f), -22, 0, 70)
            .Key(6.4f, leaning);
    }

    private static Timeline PoundingTheGloves()
    {
        var open = new ArmControl(22, 16, 62, 8)
        {
            Palm = -55,
            Wrist = -12,
            Curl = 0.12f,
        };
        var shut = new ArmControl(26, 6, 70, 38)
        {
            Palm = -5,
            Wrist = 0,
            Curl = 0.1f,
        };
        // The pelvis sways to 0.045 and then -0.045, rises from 0.87 to 0.925 for the pounding,
        // and sinks to 0.84 at 6.1 before the loop brings it back to 0.89.
        Timeline keys = new Timeline(
            new()
            {
                Pelvis = new(0, 0.89f, -0.04f),
                Hips = new(0, 18),
                Chest = new(0, 18),
                Head = new(0, 0),
                LeftFoot = FootControl.Flat(-0.31f, 0.13f, -20),
                RightFoot = FootControl.Flat(0.31f, 0.13f, 20),
                LeftArm = open,
                RightArm = open,
            }
        ).Body(1.2f, new(0.045f, 0.87f, -0.05f), new(3, 21), new(6, 21, 2), new(4, 1)).Body(2.4f, new(-0.045f, 0.87f, -0.05f), new(-3, 21), new(-6, 21, -2), new(-4, 1)).Body(3.7f, new(0, 0.925f, -0.01f), new(0, 10), new(0, 10), new(0, 8)).Body(5.1f, new(0, 0.92f, -0.01f), new(0, 11), new(0, 11), new(0, 2)).Body(6.1f, new(0, 0.84f, -0.07f), new(0, 25), new(0, 25), new(0, 0));
        // The key at 3.5 repeats the opening arms. Without it they would drift towards the first
        // blow from time 0, instead of closing in the 0.25 before 3.75.
        foreach (
            var (time, arm) in ((float, ArmControl)[])
                [(3.5f, open), (3.75f, shut), (4.05f, open), (4.3f, shut), (4.9f, open)]
        )
            keys.Key(time, new() { LeftArm = arm, RightArm = arm });
        return keys;
    }

    /// <summary>
    /// The head leads and the trunk follows less: at 2.5 the first angle is 38 for the head, 10 for
    /// the chest and 4 for the hips. The look then passes to the other side, reaching -28 at 5.7.
    /// Arms and feet are keyed only by the opening posture and its closing copy, so they stay
    /// still.
    /// </summary>
    private static Timeline WatchingTheField() => new Timeline(
            new()
            {
                Pelvis = new(0.02f, 0.968f, 0.01f),
                Hips = new(0, 0, -2),
                Chest = new(2, -2, 1),
                Head = new(0, -1),
                LeftFoot = FootControl.Flat(-0.2f, 0.15f, -15),
                RightFoot = FootControl.Flat(0.2f, 0.11f, 13),
                LeftArm = OnHip,
                RightArm = OnHip,
            }
        ).Body(1.5f, new(0.04f, 0.966f, 0.01f), new(2, 0, -4), new(4, -3, 1), new(4, 0)).Body(2.5f, new(0.04f, 0.966f, 0.01f), new(4, 0, -4), new(10, -1, 1), new(38, -4)).Body(3.4f, new(0.03f, 0.967f, 0.01f), new(4, 0, -3), new(10, -2, 1), new(42, -2)).Body(4.7f, new(-0.035f, 0.965f, 0.01f), new(-4, 1, 4), new(-8, -1, -1), new(-24, 3)).Body(5.7f, new(-0.03f, 0.965f, 0.01f), new(-4, 1, 3), new(-8, -3, -1), new(-28, -3));

    /// <summary>Shows the grip, rips the wrist round twice, and loosens the shoulder.</summary>
    private static Timeline SpinningTheBall()
    {
        var holding = new ArmControl(24, 16, 104, -6)
        {
            Palm = -75,
            Wrist = -28,
            Curl = 0.38f,
        };
        var ripped = new ArmControl(28, 18, 114, -2)
        {
            Palm = 10,
            Wrist = 22,
            Curl = 0.42f,
        };
        // The arm is keyed to holding at 2.4 so that it rests until then. Each rip takes 0.25 and
        // turns the palm from -75 to 10, and the slower returns take 0.45 and 0.55. The arm then
        // swings out at 4.9 and is back in its opening hold at 6.
        return new Timeline(
            new()
            {
                Pelvis = new(-0.025f, 0.968f, 0),
                Hips = new(6, 1, 3),
                Chest = new(8, 1, -1),
                Head = new(0, 1),
                LeftFoot = FootControl.Flat(-0.15f, 0.1f, -8),
                RightFoot = FootControl.Flat(0.21f, 0.17f, 22),
                LeftArm = OnHip,
                RightArm = holding,
            }
        ).Body(1.3f, new(-0.035f, 0.966f, 0), new(6, 1, 4), new(8, -1, -1), new(-4, 0)).Body(2.4f, new(-0.02f, 0.968f, 0), new(8, 2, 2), new(12, 4, 0), new(26, 16)).Arm(2.4f, Side.Right, holding).Arm(2.65f, Side.Right, ripped).Arm(3.1f, Side.Right, holding).Arm(3.35f, Side.Right, ripped).Arm(3.9f, Side.Right, holding).Body(3.8f, new(-0.01f, 0.968f, 0), new(8, 2, 1), new(12, 4, 0), new(24, 14)).Arm(4.9f, Side.Right, new(62, 34, 96, -14) { Palm = 20, Wrist = -10 }).Body(5, new(0.015f, 0.968f, 0), new(4, 0, -1), new(4, -3, -3), new(-6, -3)).Arm(6, Side.Right, holding);
    }
}
