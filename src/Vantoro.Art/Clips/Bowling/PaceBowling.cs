using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>A fast bowler: a long bound, a lean back, and everything thrown over a braced front leg.</summary>
internal static class PaceBowling
{
    private const float BackFoot = 0.3f;
    private const float FrontFoot = 0.48f;
    private const float Release = 0.58f;

    // Where the ball leaves the hand, over the ground under the body: the bowled path starts here.
    private static readonly Vector3 ReleasePoint = new(0.05855f, 2.22994f, 0.32346f);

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
            .Body(Release, 1.01f, new(-10, 16, -8), new(6, 24, -30), new(-2, 6, -16))
            .Body(0.68f, 0.99f, new(-24, 44, 2), new(-42, 62, 8), new(-6, 24, -8))
            .Body(0.8f, 0.9f, new(-32, 42, 10), new(-56, 56, 26), new(-6, 20, -2))
            .Body(0.94f, 0.87f, new(-22, 28, 4), new(-36, 40, 12), new(-2, 10))
            // Still folded over as the ball reaches the bat, the eyes on it.
            .Body(1.14f, 0.88f, new(-18, 32, 3), new(-30, 46, 8), new(-4, 16));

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

    // From the back foot the arm is straight: its marks lie past its reach, round the shoulder, so that the hand
    // goes down and back behind the hip and wheels up over the top. It rises a hand's width outside the head and
    // closes in only at the top, or from behind, where the match is filmed, it would be a hand behind the head.
    private static RunUp BowlingArm(this RunUp action) =>
        action
            .Hand(
                0,
                Right,
                new(0.03f, 1.38f, 0.3f),
                new(0.7f, -0.5f, -0.3f),
                palm: 40,
                wrist: -10,
                curl: 0.45f
            )
            .Hand(0.15f, Right, new(0.08f, 1.68f, 0.14f), new(0.6f, -0.6f, -0.3f), palm: 50, wrist: -20)
            .Hand(0.23f, Right, new(0.34f, 1.2f, -0.04f), new(0.8f, -0.5f, -0.3f), palm: 30, wrist: -10)
            .Hand(BackFoot, Right, new(0.19f, 0.55f, -0.37f), new(0.99f, -0.01f, 0.14f), palm: 20, wrist: 0)
            .Hand(0.39f, Right, new(0.19f, 0.58f, -0.71f), new(0.95f, -0.16f, 0.27f), palm: 0)
            .Hand(
                FrontFoot,
                Right,
                new(0.18f, 0.81f, -0.84f),
                new(0.87f, -0.39f, 0.3f),
                wrist: -25,
                curl: 0.5f
            )
            .Hand(0.505f, Right, new(0.26f, 1.44f, -0.96f), new(0.62f, -0.79f, -0.03f), wrist: -30)
            .Hand(0.53f, Right, new(0.24f, 1.99f, -0.7f), new(0.35f, -0.76f, -0.55f), wrist: -35)
            .Hand(0.555f, Right, new(0.17f, 2.32f, -0.23f), new(0.12f, -0.37f, -0.92f), wrist: -30)
            .Hand(Release, Right, ReleasePoint, new(0, 0, -1), wrist: 5, curl: 0.5f)
            .Hand(0.605f, Right, new(0.03f, 1.92f, 0.78f), new(0, 0.4f, -1), wrist: 25, curl: 0.2f)
            .Hand(0.64f, Right, new(-0.08f, 1.3f, 0.86f), new(0.1f, 0.8f, -0.6f), wrist: 30, curl: 0.15f)
            .Hand(0.69f, Right, new(-0.32f, 0.82f, 0.58f), new(0.3f, 1, 0), wrist: 20)
            .Hand(0.8f, Right, new(-0.5f, 0.66f, 0.05f), new(0.3f, 1, 0), wrist: 10)
            // Swept on outside the left hip, where a follow-through leaves it until the run takes it back.
            .Hand(0.96f, Right, new(-0.6f, 0.66f, -0.1f), new(0.3f, 1, 0), wrist: 5)
            .Hand(1.1f, Right, new(-0.52f, 0.8f, 0.1f), new(0.3f, 1, 0), wrist: 0)
            .Hand(1.24f, Right, new(0, 1.0f, 0.48f), new(0.6f, -0.6f, 0));

    private static RunUp FrontArm(this RunUp action) =>
        action
            .Hand(0, Left, new(-0.02f, 1.33f, 0.3f), new(0.7f, -0.5f, -0.3f), palm: -50, curl: 0.4f)
            .Hand(0.15f, Left, new(-0.12f, 1.9f, 0.32f), new(0.6f, -0.6f, 0), curl: 0.3f)
            .Hand(BackFoot, Left, new(-0.02f, 2.14f, 0.5f), new(0.5f, -0.7f, 0), curl: 0.15f)
            .Hand(FrontFoot, Left, new(-0.1f, 1.82f, 0.64f), new(0.6f, -0.6f, -0.2f), curl: 0.4f)
            // Pulled down from high as the bowling arm comes over: the fist at the ribs and the elbow driven down
            // beside the waist as the ball goes, and only then on past the hip.
            .Hand(0.53f, Left, new(-0.2f, 1.62f, 0.5f), new(0.6f, -0.5f, -0.5f), curl: 0.6f)
            .Hand(0.555f, Left, new(-0.22f, 1.42f, 0.46f), new(0.45f, -0.7f, -0.55f), curl: 0.7f)
            .Hand(Release, Left, new(-0.2f, 1.14f, 0.3f), new(0.3f, -0.9f, -0.35f), curl: 0.8f)
            .Hand(0.62f, Left, new(-0.28f, 1.0f, 0.02f), new(0.2f, -0.6f, -0.8f), curl: 0.8f)
            .Hand(0.69f, Left, new(-0.36f, 0.98f, -0.3f), new(0.3f, -0.3f, -1), curl: 0.5f)
            .Hand(0.82f, Left, new(-0.26f, 1.12f, -0.2f), new(0.6f, -0.5f, -0.6f))
            .Hand(1.1f, Left, new(-0.24f, 1.1f, -0.12f), new(0.6f, -0.5f, -0.6f))
            .Hand(1.3f, Left, new(-0.3f, 0.95f, 0.05f), new(0.7f, -0.7f, -0.2f));
}
