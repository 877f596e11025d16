/*
 * Samples the batter's clips and runs his animation graph to check that the motion holds together
 * and ends where it should. The frame checks hand a fault finder to the shared frame walker, which
 * calls it with two neighbouring frames and collects the text it returns, null meaning no fault.
 * The other tests step an animator or read a clip's root placement and compare where the body ends
 * up.
 */
namespace Vantoro.Game.Tests;

public sealed class BatsmanClipTests
{
    private static readonly ClipBlend[] Corners =
    [
        new(0, 0.5f),
        new(-1, 0),
        new(1, 0),
        new(-1, 1),
        new(1, 1, 0.92f),
    ];

    /// <summary>Away from the strokes, "X" picks a batter's own way of doing a thing, such as celebrating.</summary>
    private static readonly ClipBlend[] Habits = [Corners[0], new(0.3f, 0.5f), new(0.6f, 0.5f), Corners[^1]];

    [Fact]
    public void NoPlantedFootSlidesAndNoJointSnaps() => InEveryFrame(Figure.FindSlideOrSnap);

    [Fact]
    public void TheBatStaysOutOfTheBodyAndTheGround() =>
        InEveryFrame(
            (_, now) =>
            {
                (Bone From, Bone To, float Radius)[] body =
                [
                    (Bone.Pelvis, Bone.Neck, 0.13f),
                    (Bone.Neck, Bone.Head, 0.13f),
                    (Bone.ThighLeft, Bone.ShinLeft, 0.09f),
                    (Bone.ShinLeft, Bone.FootLeft, 0.085f),
                    (Bone.ThighRight, Bone.ShinRight, 0.09f),
                    (Bone.ShinRight, Bone.FootRight, 0.085f),
                ];
                // Points every 8 cm along the bat are tested against capsules round the trunk,
                // head and legs. The arms have to be near the bat and are not in the list.
                for (float along = BatShape.Toe; along < BatShape.HandleTop; along += 0.08f)
                {
                    Vector3 point = now.OnGround(now.Pose[(int)Bone.Bat].Point(new(0, along, 0)));
                    if (point.Y < -0.025f)
                        return "the bat is in the ground";
                    foreach ((Bone from, Bone to, float radius) in body)
                    {
                        if (
                            Vector3.Distance(point, Math3d.FindClosestPointOnLine(point, now[from], now[to]))
                            < radius
                        )
                            return $"the bat is in the {from}";
                    }
                }
                return null;
            }
        );

    [Theory]
    [InlineData("RunWait")]
    [InlineData(StrokeNames.Sweep + "_m")]
    public void ThreeRunsKeepTimeAndEndSafelyOverTheFarCrease(string from)
    {
        using var world = new World();
        Animator animator = new Node("Body").Add(new Animator(BatsmanAnimations.Graph));
        animator.Play(from, 0.56f);
        animator.SetBool("Run", true);
        for (int run = 0; run < 3; run++)
        {
            if (run > 0)
                animator.SetTrigger("Turn");
            // Runs 0 and 2 go up the pitch until Z reaches the run distance, and run 1 comes back
            // until Z falls to 4.5. The five second limit ends the loop for a batter who never
            // arrives.
            float seconds = 0;
            for (
                ;
                seconds < 5
                    && (
                        run == 1
                            ? animator.Node.Position.Z > 4.5f
                            : animator.Node.Position.Z < Batsman.RunDistance
                    );
                seconds += 1 / 30f
            )
                animator.Update(1 / 30f);
            Assert.Equal(Batsman.RunTime, seconds, 0.4f);
        }
        animator.SetBool("Run", false);
        // Three more seconds let him settle into the idle state before his resting place is
        // checked.
        animator.Update(3);

        Assert.StartsWith("IdleDeadball", animator.CurrentState?.Name);
        Assert.InRange(animator.Node.Position.Z, 17.6f, 19.5f);
        Assert.Equal(0, animator.Node.Position.X, 0.3f);
    }

    [Fact]
    public void TheWalkOnEndsAtTheCreaseFacingTheBowler()
    {
        AnimationClip clip = BatsmanAnimations.Graph["WalkOn"].Clip;
        // Composing the start, 6.5 m to the side and turned by 90 degrees, with the clip's whole
        // root motion must give the origin, facing along Z.
        Placement end = new Placement(new(-6.5f, 0, 0), Rotations.Yaw(90)) * clip.RootAt(clip.Length);
        Assert.True(end.Position.Length() < 0.01f && end.Direction(Vector3.UnitZ).Z > 0.999f);
    }

    /// <summary>
    /// States whose names start with AnimU get the extreme blends; the rest vary X at the middle Y
    /// and add the scaled corner.
    /// </summary>
    private static void InEveryFrame(Func<Figure, Figure, string?> findFault) =>
        Figure.InEveryFrame(
            BatsmanAnimations.Graph,
            state => state.Name.StartsWith("AnimU", StringComparison.Ordinal) ? Corners : Habits,
            findFault
        );
}
