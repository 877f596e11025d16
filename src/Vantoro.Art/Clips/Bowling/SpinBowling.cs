/*
 * Builds the spin bowler's delivery as a posture clip by keying one RunUp object. The run's speeds
 * and beats go in first, then four private extension methods add keys for the trunk, legs, bowling
 * arm and front arm, each changing that same object and handing it on. Their times are seconds
 * from the take-off, which RunUp shifts into clip time. Hands and airborne feet are placed from
 * where the route puts the body at that moment, so a change to the speeds moves them too. ToClip
 * ends the chain, adding the footstep and ball events.
 */
using static Vantoro.Art.Side;

namespace Vantoro.Art;

/// <summary>A spinner: a few easy paces, a skip, then tall over a short stride and round on the front toes.</summary>
internal static class SpinBowling
{
    /// <summary>
    /// Shared by the speed marks, the beats and the trunk, leg and bowling arm keys, so they move
    /// together. The literal times around it do not: it has to stay between the hand key at 0.23
    /// and the foot roll at 0.37 to keep its place in the sequence.
    /// </summary>
    private const float BackFoot = 0.3f;
    /// <summary>
    /// Two hand keys sit 0.02 after this landing and the next bowling arm key is at 0.6, so it must
    /// stay under 0.58, and above the left foot's last airborne key at 0.45.
    /// </summary>
    private const float FrontFoot = 0.53f;
    /// <summary>
    /// Besides timing the ReleaseBall event, this sets where the route is fitted to the crease and
    /// when the arms return to the run, 0.75 later at 1.45. It belongs between the arm keys at
    /// 0.675 and 0.75.
    /// </summary>
    private const float Release = 0.7f;

    // Where the ball leaves the hand, over the ground under the body: the bowled path starts here.
    private static readonly Vector3 ReleasePoint = new(0.19053f, 2.28029f, 0.14345f);

    /// <summary>
    /// The first mark, at -2.4, puts the take-off 2.4 seconds into the clip, so the ball goes at
    /// 2.4 + 0.7 = 3.1 and the clip ends at 2.4 + 2.7 = 5.1. The speeds set the pacing rather than
    /// the distance: RunUp scales the route so that at the release the hips are 0.12 short of the
    /// front heel, which itself stands 0.15 short of the run-up length.
    /// </summary>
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

    /// <summary>
    /// Only the height of the pelvis is keyed here; its ground position comes from the route. The
    /// chest's first angle winds up to 88 at 0.42, is level with the hips at -6 on release, and
    /// unwinds to -82 at 1. Elbow directions hold to the ground's axes from the take-off until 1,
    /// so this turn does not swing them.
    /// </summary>
    private static RunUp Trunk(this RunUp action) =>
        action
            .Body(-0.1f, 0.91f, new(4, 8), new(4, 11), new(0, 3))
            .Body(0, 0.99f, new(12, 3), new(24, 4), new(2, 1))
            .Body(0.15f, 1.1f, new(48, 0, 2), new(62, -2, 4), new(10, 0))
            .Body(BackFoot, 0.98f, new(70, 0, 5), new(86, -3, 11), new(16, -2, 2))
            .Body(0.42f, 0.93f, new(66, 0, 6), new(88, -3, 14), new(16, -2, 2))
            .Body(FrontFoot, 0.95f, new(44, 2), new(70, 0, 2), new(8, 0, -4))
            .Body(Release, 1.04f, new(-6, 6, -6), new(-6, 14, -17), new(-2, 4, -14))
            .Body(0.84f, 1.04f, new(-48, 16, 4), new(-68, 24, 10), new(-10, 8, -8))
            .Body(1, 0.96f, new(-60, 14, 8), new(-82, 20, 16), new(-14, 8, -2))
            .Body(1.18f, 0.92f, new(-32, 14, 4), new(-42, 22, 8), new(-4, 6));

    /// <summary>
    /// Each planted foot has one mark at both ends of its stay, the right from 0.3 to 0.6 and the
    /// left from 0.53 to 1, so both are down for 0.07 seconds. The rolls in between change only
    /// heel and yaw: the left yaw goes from 22 to -48 on the spot as the heel lifts to 44. The left
    /// foot's keys must end before the follow-through beat at 1.24, when the run-off takes that
    /// foot over.
    /// </summary>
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

    // The fingers wrap the seam and the wrist is cocked back while the straight arm wheels down, back and over,
    // on a shorter circle than a fast bowler's, its marks past its reach; at the release both turn over the ball.
    private static RunUp BowlingArm(this RunUp action) =>
        action
            .Hand(
                0,
                Right,
                new(0.03f, 1.36f, 0.3f),
                new(0.7f, -0.5f, -0.3f),
                palm: 40,
                wrist: -10,
                curl: 0.45f
            )
            .Hand(0.16f, Right, new(0.1f, 1.62f, 0.14f), new(0.6f, -0.6f, -0.3f), palm: 50, wrist: -20)
            .Hand(0.23f, Right, new(0.32f, 1.2f, -0.06f), new(0.8f, -0.5f, -0.3f), palm: 40, wrist: -25)
            .Hand(
                BackFoot,
                Right,
                new(0.17f, 0.63f, -0.48f),
                new(0.98f, -0.05f, 0.2f),
                palm: 30,
                wrist: -30,
                curl: 0.6f
            )
            .Hand(0.43f, Right, new(0.15f, 0.84f, -0.93f), new(0.88f, -0.36f, 0.3f), wrist: -40)
            .Hand(
                FrontFoot + 0.02f,
                Right,
                new(0.19f, 1.36f, -1.01f),
                new(0.67f, -0.74f, 0.06f),
                palm: -20,
                wrist: -45
            )
            .Hand(
                0.6f,
                Right,
                new(0.2f, 1.85f, -0.85f),
                new(0.43f, -0.82f, -0.38f),
                palm: -30,
                wrist: -42,
                cock: 5
            )
            .Hand(
                0.65f,
                Right,
                new(0.17f, 2.27f, -0.44f),
                new(0.19f, -0.52f, -0.83f),
                palm: -35,
                wrist: -40,
                cock: 10
            )
            .Hand(
                0.675f,
                Right,
                new(0.14f, 2.4f, -0.13f),
                new(0.11f, -0.21f, -0.97f),
                palm: -38,
                wrist: -20,
                cock: 5
            )
            .Hand(Release, Right, ReleasePoint, new(0, 0, -1), palm: -40, wrist: 5, cock: 0, curl: 0.55f)
            .Hand(
                0.75f,
                Right,
                new(0.1f, 1.95f, 0.6f),
                new(0, 0.4f, -1),
                palm: 70,
                wrist: 40,
                cock: 20,
                curl: 0.15f
            )
            .Hand(0.82f, Right, new(-0.05f, 1.5f, 0.72f), new(0.1f, 0.8f, -0.6f), palm: 60, wrist: 35)
            .Hand(0.92f, Right, new(-0.32f, 0.98f, 0.48f), new(0.3f, 1, 0), palm: 40, wrist: 20)
            .Hand(1.05f, Right, new(-0.46f, 0.86f, 0.22f), new(0.3f, 1, 0), palm: 20, wrist: 10, cock: 0)
            .Hand(1.28f, Right, new(-0.34f, 0.95f, 0.44f), new(0.6f, 0, -0.6f), palm: 10, wrist: 0);

    /// <summary>
    /// Hand offsets are not mirrored, so a negative x is to his left, while a positive elbow x
    /// points away from the body on either side. The hand drops from 2.1 at 0.34 to 1.16 at the
    /// release. The last two keys fall after 1, where the elbow's axes are already blending from
    /// the ground's back to the chest's.
    /// </summary>
    private static RunUp FrontArm(this RunUp action) =>
        action
            .Hand(0, Left, new(-0.02f, 1.31f, 0.3f), new(0.7f, -0.5f, -0.3f), palm: -50, curl: 0.4f)
            .Hand(0.16f, Left, new(-0.1f, 1.8f, 0.32f), new(0.6f, -0.6f, 0), curl: 0.3f)
            .Hand(0.34f, Left, new(-0.02f, 2.1f, 0.46f), new(0.5f, -0.7f, 0), curl: 0.15f)
            .Hand(FrontFoot + 0.02f, Left, new(-0.1f, 1.8f, 0.58f), new(0.6f, -0.6f, -0.2f), curl: 0.4f)
            // Pulled down as the arm comes over, the fist at the ribs as the ball goes, as the quick bowler's.
            .Hand(0.63f, Left, new(-0.2f, 1.56f, 0.48f), new(0.6f, -0.5f, -0.5f), curl: 0.6f)
            .Hand(0.665f, Left, new(-0.22f, 1.38f, 0.42f), new(0.45f, -0.7f, -0.55f), curl: 0.7f)
            .Hand(Release, Left, new(-0.2f, 1.16f, 0.28f), new(0.3f, -0.9f, -0.35f), curl: 0.8f)
            .Hand(0.77f, Left, new(-0.28f, 1.02f, 0.0f), new(0.2f, -0.6f, -0.8f), curl: 0.7f)
            .Hand(0.86f, Left, new(-0.36f, 1.0f, -0.22f), new(0.6f, -0.3f, -0.8f), curl: 0.5f)
            .Hand(1.02f, Left, new(-0.32f, 1.0f, -0.25f), new(0.6f, -0.5f, -0.6f))
            .Hand(1.25f, Left, new(-0.3f, 0.95f, 0.05f), new(0.7f, -0.7f, -0.2f));
}
