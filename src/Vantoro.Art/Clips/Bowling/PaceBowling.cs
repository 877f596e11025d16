using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>A fast bowler: a long bound, a lean back, and everything thrown over a braced front leg.</summary>
internal static class PaceBowling
{
    private const float BackFoot = 0.3f;
    private const float FrontFoot = 0.48f;
    private const float Release = 0.58f;

    public static PostureClip Clip() =>
        new RunUp(
            FielderAnimations.PaceRunUp,
            new(BackFoot, FrontFoot, Release, FollowThrough: 0.92f),
            new(-2.6f, 0),
            new(-2.05f, 1.8f),
            new(-1.35f, 3.8f),
            new(-0.55f, 5.6f),
            new(0, 6),
            new(BackFoot, 5.3f),
            new(FrontFoot, 4.6f),
            new(Release, 3.3f),
            new(0.82f, 3.9f, -8),
            new(1.35f, 3.1f, -22, -12),
            new(2.2f, 0.9f, -28, 0),
            new(2.7f, 0, -28, 8),
            new(3.1f, 0, -28, 8)
        )
            .Trunk()
            .Legs()
            .BowlingArm()
            .FrontArm()
            .ToClip("BowlPace");

    private static RunUp Trunk(this RunUp action) =>
        action
            .Body(-0.1f, 0.9f, new(2, 10), new(-2, 14), new(0, 3))
            .Body(0, 1, new(6, 4), new(16, 5), new(2, 1))
            .Body(0.15f, 1.17f, new(40, -2, 4), new(56, -5, 7), new(8, 0))
            .Body(BackFoot, 0.99f, new(58, -2, 9), new(78, -4, 17), new(12, 0, 3))
            .Body(0.39f, 0.89f, new(52, 0, 8), new(78, -2, 15), new(10, 2, 2))
            .Body(FrontFoot, 0.89f, new(24, 2, 0), new(58, 2, -2), new(4, 4, -6))
            .Body(Release, 1.01f, new(-10, 16, -8), new(-14, 28, -18), new(-2, 8, -12))
            .Body(0.68f, 0.99f, new(-24, 44, 2), new(-42, 62, 8), new(-6, 24, -8))
            .Body(0.8f, 0.9f, new(-32, 42, 10), new(-56, 56, 26), new(-6, 20, -2))
            .Body(0.94f, 0.87f, new(-22, 28, 4), new(-36, 40, 12), new(-2, 10));

    private static RunUp Legs(this RunUp action) =>
        action
            .Carry(0.09f, Right, new(0.08f, 0.48f, 0.16f), 18, 35)
            .Carry(0.2f, Right, new(0.1f, 0.3f, 0.3f), 48, 14)
            .BackFoot(ahead: 0.2f, until: 0.45f)
            .Roll(BackFoot, Right, 10, 62)
            .Roll(0.35f, Right, 2, 62)
            .Roll(0.45f, Right, 52, 42)
            .Carry(0.52f, Right, new(0.1f, 0.08f, -0.72f), 22, 88)
            .Carry(0.6f, Right, new(0.16f, 0.18f, -0.66f), 8, 108)
            .Carry(0.71f, Right, new(0.12f, 0.36f, -0.2f), -6, 85)
            .Carry(0.12f, Left, new(-0.1f, 0.36f, -0.56f), 0, 92)
            .Carry(0.22f, Left, new(-0.14f, 0.52f, -0.1f), 0, 62)
            .Carry(BackFoot + 0.01f, Left, new(-0.04f, 0.52f, 0.38f), 20, 14)
            .Carry(0.4f, Left, new(-0.02f, 0.32f, 0.8f), 14, -26)
            .FrontFoot(across: -0.03f, until: 0.72f)
            .Roll(FrontFoot, Left, -22, 6)
            .Roll(0.52f, Left, 0, 6)
            .Roll(0.63f, Left, 0, 6)
            .Roll(0.72f, Left, 42, -6);

    private static RunUp BowlingArm(this RunUp action) =>
        action
            .Arm(0, Right, new(38, 10, 116, 18) { Curl = 0.55f })
            .Arm(0.15f, Right, new(58, 36, 126, -2) { Wrist = 20 })
            .Arm(0.28f, Right, new(32, 36, 84, -36))
            .Arm(0.38f, Right, new(-12, 18, 12, -70) { Palm = 10, Wrist = 25 })
            .Arm(FrontFoot, Right, new(-86, 8, 2, -105) { Palm = -20, Wrist = -5 })
            .Arm(Release - 0.03f, Right, new() { Wrist = -35, Curl = 0.5f })
            .Arm(
                Release,
                Right,
                new(-186, 6, 0, -240)
                {
                    Palm = -25,
                    Wrist = 0,
                    Curl = 0.4f,
                }
            )
            .Arm(
                0.65f,
                Right,
                new(-278, -10, 3, -315)
                {
                    Palm = 25,
                    Wrist = 35,
                    Curl = 0.15f,
                }
            )
            .Arm(0.76f, Right, new(-368, -36, 10, -300) { Palm = 20, Wrist = 15 })
            .Arm(0.9f, Right, new(-366, -34, 26, -300))
            .Arm(1.08f, Right, new(-345, -2, 62, -325));

    private static RunUp FrontArm(this RunUp action) =>
        action
            .Arm(0, Left, new(58, 10, 92, 28))
            .Arm(0.15f, Left, new(138, 4, 58, 52) { Curl = 0.3f })
            .Arm(BackFoot, Left, new(158, 0, 22, 70) { Curl = 0.15f })
            .Arm(0.39f, Left, new(132, 4, 12, 70))
            .Arm(FrontFoot, Left, new(48, 16, 72, 40) { Curl = 0.7f })
            .Arm(Release, Left, new(-34, 26, 96, 8))
            .Arm(0.69f, Left, new(-104, 14, 42, -10) { Curl = 0.4f })
            .Arm(0.82f, Left, new(-134, 10, 18, -20))
            .Arm(1.04f, Left, new(-52, 20, 52, 0));
}
