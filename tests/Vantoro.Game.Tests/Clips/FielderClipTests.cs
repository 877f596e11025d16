/*
 * Checks the clips of fielders, keeper and bowlers at three levels. Some tests walk the frames of
 * clips through the shared figure, some step a lone animator and watch its root motion and events,
 * and two play an automatic match and listen to the ball's fielded event. In the match tests the
 * handlers gather counts while play runs, and the assertions after it make sure that enough was
 * seen.
 */
namespace Vantoro.Game.Tests;

public sealed class FielderClipTests
{
    private static readonly AnimationGraph Graph = FielderAnimations.Graph;
    private static readonly ClipBlend[] Blends = [new(0, 0), new(0.5f, 0.5f, 0.92f), new(0.9f, 1)];

    [Fact]
    public void NoPlantedFootSlidesAndNoJointSnaps() =>
        Figure.InEveryFrame(Graph, _ => Blends, Figure.FindSlideOrSnap);

    [Fact]
    public void NoLimbPassesThroughTheBodyOrTheGround()
    {
        Bone[] tips = [Bone.ForeArmLeft, Bone.HandLeft, Bone.FingersLeft, Bone.ShinLeft, Bone.FootLeft];
        Figure.InEveryFrame(
            Graph,
            _ => Blends,
            (_, now) =>
            {
                foreach (Side side in Enum.GetValues<Side>())
                foreach (Bone tip in tips)
                {
                    Vector3 point = now[tip.On(side)];
                    Side other = (Side)(-(int)side);
                    // Relies on the order of the Bone enum, in which the arm bones of the list
                    // come before ThighLeft. Only an arm is tested against the leg of its own
                    // side, because the shin and foot joints lie on that leg's own axis and would
                    // fail at once.
                    bool isArm = tip < Bone.ThighLeft;
                    bool Within(float radius, Bone from, Bone to) =>
                        Vector3.Distance(point, Math3d.FindClosestPointOnLine(point, now[from], now[to]))
                        < radius;
                    bool InLeg(Side leg) =>
                        Within(0.08f, Bone.ThighLeft.On(leg), Bone.ShinLeft.On(leg))
                        || Within(0.07f, Bone.ShinLeft.On(leg), Bone.FootLeft.On(leg));

                    if (
                        point.Y < 0
                        || Within(0.13f, Bone.Pelvis, Bone.Head)
                        || InLeg(other)
                        || (isArm && InLeg(side))
                    )
                        return $"{tip.On(side)} is inside something";
                }
                return null;
            }
        );
    }

    [Fact]
    public void EveryLoopEndsAsItBegan()
    {
        foreach (AnimationClip clip in Graph.States.Select(state => state.Clip).Where(clip => clip.Loops))
        {
            (Pose first, Pose last) = (
                new Figure(clip, 0, Blends[0]).Pose,
                new Figure(clip, clip.Length, Blends[0]).Pose
            );
            // Bones are compared in the pose, without the root placement, so the ground covered by
            // a running loop does not count as a jump.
            float jump = Enumerable
                .Range(0, first.Skeleton.Count)
                .Max(bone => Vector3.Distance(first[bone].Position, last[bone].Position));
            Assert.True(jump < 0.01f, $"{clip.Name} jumps {jump} m");
        }
    }

    [Theory]
    [InlineData("Run", 0, 7.3f)]
    [InlineData("KeeperStrafeRight", 2.7252f, 0)]
    [InlineData("KeeperStrafeLeft", -2.7252f, 0)]
    [InlineData("RunToCatch", 0, 0)]
    public void RootMotionKeepsItsSpeedFromTheFirstFrame(string state, float x, float z)
    {
        using var world = new World();
        Animator animator = new Node("Body").Add(new Animator(Graph));
        animator.Play("FieldIdle");
        animator.Play(state);
        animator.Update(3);

        // Three seconds of travel divided by three gives the mean speed, so 7.3 means a Z near
        // 21.9. A slow start would pull the mean below the expected value.
        Assert.Equal(0, Vector3.Distance(new(x, 0, z), animator.Node.Position / 3), 0.002f);
    }

    [Theory]
    [InlineData("BowlPace", 12.6f, false, Gender.Male)]
    [InlineData("BowlPace", 12.6f, true, Gender.Female)]
    [InlineData("BowlSpin", 7.25f, true, Gender.Male)]
    [InlineData("BowlSpin", 7.25f, false, Gender.Female)]
    public void TheBallGoesFromAStraightHighArmWithTheFrontHeelBehindTheCrease(
        string trigger,
        float runUp,
        bool leftArm,
        Gender gender
    )
    {
        using var world = new World();
        Player bowler = Player.Create(null, Graph);
        bowler.SetGender(gender);
        Animator animator = bowler.Animator;
        Side arm = leftArm ? Side.Left : Side.Right;
        int releases = 0;
        animator.EventRaised += (name, _) =>
        {
            if (name != "ReleaseBall")
                return;
            releases++;
            // The front foot is the one opposite the bowling arm.
            Vector3 heel = (leftArm ? bowler.RightHeel : bowler.LeftHeel).WorldPosition;
            Assert.Equal(runUp - 0.15f, heel.Z, 0.05f);
            Vector3 shoulder = animator.Pose[(int)Bone.UpperArmLeft.On(arm)].Position;
            Vector3 wrist = animator.Pose[(int)Bone.HandLeft.On(arm)].Position;
            // The rise from shoulder to wrist can come within five per cent of the arm's full
            // length only if the arm is both straight and nearly upright.
            Assert.True(
                wrist.Y - shoulder.Y
                    > 0.95f * (CricketerSkeleton.UpperArmLength + CricketerSkeleton.ForeArmLength)
            );
        };

        animator.Play(leftArm ? "BowlerIdle_m" : "BowlerIdle");
        animator.SetTrigger(trigger);
        for (int frame = 0; frame < 8 * 30; frame++)
            animator.Update(1 / 30f);

        // The checks above live in the event handler, so without this count a clip that raised no
        // release would pass unseen.
        Assert.Equal(1, releases);
        Assert.True(animator.IsInState("FieldIdle"));
        // Multiplying by the arm's sign mirrors X, so one bound serves both arms.
        Assert.True((int)arm * animator.Node.Position.X < -0.4f, "He should run off the pitch.");
    }

    [Fact]
    public void TheCatchesPutEitherHandOnTheBallAtEveryHeightFromTheGrassToOverhead()
    {
        // Greatest height of the ball's centre that the catches so far can reach. It starts just
        // above a ball resting on the grass, and the next clip must begin no more than a
        // centimetre above it.
        float covered = Ball.Radius + 0.01f;
        foreach (
            (string name, float meets, float holds) in ((string, float, float)[])
                [("CatchLowLB", 0.2f, 0.3f), ("CatchMidLB", 0.2f, 0.3f), ("CatchHighLB", 0.3077f, 0.4f)]
        )
        {
            Vector3 BallIn(Side side, float time, float y) =>
                new Figure(Graph[name].Clip, time, new(0, y))
                    .Pose[(int)Bone.HandLeft.On(side)]
                    .Point(CricketerSkeleton.BallInHand(side));

            (Vector3 low, Vector3 high) = (BallIn(Side.Right, holds, 0), BallIn(Side.Right, holds, 1));
            Assert.True(low.Y <= covered + 0.01f, $"There is a gap below {name}.");
            covered = high.Y;
            // Goes to 1.1, a tenth past the top of the range. At each height both hands, at the
            // time the ball meets them, are measured against the straight line between the right
            // hand's lowest and highest holds.
            for (int tenth = 0; tenth <= 11; tenth++)
                foreach (Side side in Enum.GetValues<Side>())
                {
                    float y = tenth / 10f;
                    float miss = Vector3.Distance(Vector3.Lerp(low, high, y), BallIn(side, meets, y));
                    Assert.True(miss < 0.02f, $"{name} at {y} misses by {miss} m");
                }
        }
        Assert.InRange(covered, 2.3f, 2.5f);
    }

    [Fact]
    public void InAMatchTheHandsAreWhereTheBallArrives()
    {
        using var game = new HeadlessGame(new());
        SceneGameplay scene = game.StartMatch(new MatchPlan { Overs = 20 });
        (int fielded, int kept) = (0, 0);
        scene.Ball.FieldedEvent += () =>
        {
            // Once the stumps are hit the ball is dead, and the keeper is celebrating.
            if (scene.Delivery.Type == DeliveryType.Bowled)
                return;
            // The event does not pass the fielder, so the one nearest to the ball is taken to be
            // him.
            Fielder taker = scene.Fielders.fielders.MinBy(fielder =>
                Vector3.Distance(fielder.Body.WorldPosition, scene.Ball.Position[1])
            )!;
            // The ball's place on its path at the moment the fielder planned to meet it, which his
            // right hand's anchor must match within 8 cm.
            Vector3 ball = scene.Ball.CurrentTrajectory!.GetPositionAtTime(
                taker.CatchAnimationParameters.trajectoryInterceptTime
            );
            Assert.Equal(0, Vector3.Distance(ball, taker.Player.BallAnchorRight.WorldPosition), 0.08f);
            fielded++;
            kept += taker.Keeper ? 1 : 0;
        };

        new AutoPlayer(game, skill: 0.5f).PlayUntil(() => (fielded >= 12 && kept >= 3) || scene.IsDecided);

        // An early decision also ends the play, so the keeper's share is checked again.
        Assert.True(kept >= 3);
    }

    [Fact]
    public void InAMatchWhoeverTakesTheBallThrowsItInBeforeTheNextBall()
    {
        using var game = new HeadlessGame(new());
        SceneGameplay scene = game.StartMatch(new MatchPlan { Overs = 20 });
        Fielder? holder = null;
        (int taken, int thrown) = (0, 0);
        scene.Ball.FieldedEvent += () =>
        {
            if (scene.Delivery.Type == DeliveryType.Bowled)
                return;
            holder = scene.Fielders.fielders.MinBy(fielder =>
                Vector3.Distance(fielder.Body.WorldPosition, scene.Ball.Position[1])
            )!;
            taken += holder.Keeper ? 0 : 1;
        };
        // The next run-in forgets the holder, so a ball he has not thrown by then stays missing
        // from the thrown count and the final comparison fails.
        scene.RunInStartEvent += () => holder = null;

        new AutoPlayer(game, skill: 0.5f).PlayUntil(() =>
        {
            // A throw is recognised when the ball follows the holder's own trajectory. Clearing
            // the holder keeps one throw from being counted again on later steps.
            if (holder is { Keeper: false } && scene.Ball.CurrentTrajectory == holder.Trajectory)
                (thrown, holder) = (thrown + 1, null);
            // Waiting for an empty holder lets the last throw, or the run-in after a keeper's
            // take, happen before the counts are compared.
            return (taken >= 12 && holder == null) || scene.IsDecided;
        });

        Assert.True(taken >= 12);
        Assert.Equal(taken, thrown);
    }
}
