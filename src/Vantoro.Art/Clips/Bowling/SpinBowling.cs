using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>A spinner: a few easy paces, a skip, then tall over a short stride and round on the front toes.</summary>
internal static class SpinBowling
{
    private const float BackFoot = 0.3f;
    private const float FrontFoot = 0.53f;
    private const float Release = 0.7f;

    public static PostureClip Clip() =>
        new RunUp(
            FielderAnimations.SpinRunUp,
            new(BackFoot, FrontFoot, Release, FollowThrough: 1.24f),
            new(-2.4f, 0),
            new(-1.9f, 1.4f),
            new(-1.15f, 2.1f),
            new(-0.45f, 3.2f),
            new(0, 3.3f),
            new(BackFoot, 2.5f),
            new(FrontFoot, 1.8f),
            new(Release, 1.25f),
            new(1.05f, 1.7f, -10),
            new(1.6f, 1.3f, -24, -10),
            new(2.3f, 0, -24, 6),
            new(2.7f, 0, -24, 6)
        )
            .Trunk()
            .Legs()
            .BowlingArm()
            .FrontArm()
            .ToClip("BowlSpin");

    private static RunUp Trunk(this RunUp action) =>
        action
            .Body(-0.1f, 0.91f, new(4, 8), new(4, 11), new(0, 3))
            .Body(0, 0.99f, new(12, 3), new(24, 4), new(2, 1))
            .Body(0.15f, 1.1f, new(48, 0, 2), new(62, -2, 4), new(10, 0))
            .Body(BackFoot, 0.98f, new(70, 0, 5), new(86, -3, 11), new(16, -2, 2))
            .Body(0.42f, 0.93f, new(66, 0, 6), new(88, -3, 14), new(16, -2, 2))
            .Body(FrontFoot, 0.95f, new(44, 2), new(70, 0, 2), new(8, 0, -4))
            .Body(Release, 1.04f, new(-6, 6, -6), new(-6, 14, -17), new(0, 2, -12))
            .Body(0.84f, 1.04f, new(-42, 22, 4), new(-58, 36, 10), new(-8, 12, -8))
            .Body(1, 0.94f, new(-52, 20, 10), new(-72, 30, 22), new(-10, 10, -2))
            .Body(1.18f, 0.92f, new(-32, 14, 4), new(-42, 22, 8), new(-4, 6));

    private static RunUp Legs(this RunUp action) =>
        action
            .Carry(0.1f, Right, new(0.08f, 0.3f, 0.12f), 30, 30)
            .Carry(0.2f, Right, new(0.1f, 0.2f, 0.2f), 60, 18)
            .BackFoot(ahead: 0.18f, until: 0.6f)
            .Roll(BackFoot, Right, 14, 78)
            .Roll(0.37f, Right, 0, 78)
            .Roll(0.46f, Right, 6, 76)
            .Roll(0.6f, Right, 50, 50)
            .Carry(Release, Right, new(0.18f, 0.14f, -0.36f), 12, 85)
            .Carry(0.84f, Right, new(0.14f, 0.44f, 0.06f), -30, 55)
            .Carry(0.14f, Left, new(-0.12f, 0.24f, -0.36f), 0, 66)
            .Carry(0.24f, Left, new(-0.15f, 0.34f, -0.04f), 4, 48)
            .Carry(0.34f, Left, new(0, 0.42f, 0.34f), 32, 22)
            .Carry(0.45f, Left, new(0.06f, 0.2f, 0.52f), 30, -6)
            .FrontFoot(across: 0.04f, until: 1)
            .Roll(FrontFoot, Left, 4, 22)
            .Roll(0.6f, Left, 0, 22)
            .Roll(Release, Left, 16, 6)
            .Roll(0.86f, Left, 32, -38)
            .Roll(1, Left, 44, -48);

    private static RunUp BowlingArm(this RunUp action) =>
        action
            .Arm(0, Right, new(42, 14, 112, 24) { Curl = 0.6f })
            .Arm(0.16f, Right, new(74, 40, 112, 0) { Wrist = 35 })
            .Arm(BackFoot, Right, new(46, 42, 96, -30))
            .Arm(0.43f, Right, new(-8, 20, 20, -75) { Palm = 10, Wrist = 50 })
            .Arm(FrontFoot + 0.02f, Right, new(-84, 12, 4, -110) { Palm = 0, Wrist = 45 })
            .Arm(Release - 0.03f, Right, new() { Wrist = 20, Curl = 0.6f })
            .Arm(
                Release,
                Right,
                new(-180, 14, 0, -240)
                {
                    Palm = -40,
                    Wrist = 5,
                    Curl = 0.4f,
                }
            )
            .Arm(
                0.8f,
                Right,
                new(-268, -6, 4, -315)
                {
                    Palm = 65,
                    Wrist = 45,
                    Curl = 0.1f,
                }
            )
            .Arm(0.95f, Right, new(-356, -40, 14, -290) { Palm = 30, Wrist = 20 })
            .Arm(1.1f, Right, new(-358, -36, 30, -295))
            .Arm(1.28f, Right, new(-346, -6, 50, -325));

    private static RunUp FrontArm(this RunUp action) =>
        action
            .Arm(0, Left, new(52, 6, 104, 40))
            .Arm(0.16f, Left, new(122, 2, 82, 60) { Curl = 0.3f })
            .Arm(0.34f, Left, new(162, -2, 34, 78) { Curl = 0.15f, Wrist = 25 })
            .Arm(0.45f, Left, new(142, 2, 24, 78))
            .Arm(FrontFoot + 0.02f, Left, new(70, 12, 72, 50) { Curl = 0.7f, Wrist = 0 })
            .Arm(Release, Left, new(-20, 24, 104, 12))
            .Arm(0.86f, Left, new(-68, 16, 70, -25))
            .Arm(1.02f, Left, new(-78, 8, 48, -35) { Curl = 0.4f })
            .Arm(1.25f, Left, new(-30, 14, 44, -8));
}
