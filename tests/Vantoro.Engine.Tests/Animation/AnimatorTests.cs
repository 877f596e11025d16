/*
 * Tests the animator on a small graph of one-second clips whose motion is simple enough to work
 * out by hand. The constructor builds a walk, a jump and a rest state, adds mirrored twins named
 * with "_m", and collects raised events as text. Tests then advance time directly with Update or
 * through the world's Step, and compare states, events, bone positions and root motion with exact
 * figures. The hand's height tells which clip is showing: 1 for the walk, 3 for the jump.
 */
namespace Vantoro.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// These are positions in the skeleton's bone list, where Root is 0; reordering that list
    /// breaks them.
    /// </summary>
    private const int LeftHand = 1;
    private const int RightHand = 2;

    private readonly World world = new();
    private readonly TestClip walk = new("Walk", loops: true, velocity: new(1, 0, 2), height: 1);
    private readonly TestClip jump = new("Jump", loops: false, velocity: Vector3.Zero, height: 3);
    private readonly List<string> events = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        // Added out of time order on purpose of the check: the left step at 0 must still be raised
        // before the right one at 0.5.
        walk.AddEvent(0.5f, "Step", "right");
        walk.AddEvent(0, "Step", "left");
        jump.AddEvent(1, "Land");
        var graph = new AnimationGraph(
            new Skeleton([
                new("Root", -1, default),
                new("HandLeft", 0, -Vector3.UnitX),
                new("HandRight", 0, Vector3.UnitX),
            ])
        );
        graph.Add(walk).On("Leap", "Jump", 0).When("Tired", true, "Rest", 0, after: 0.75f);
        graph.Add(jump).Then("Walk");
        // Rest plays the jump clip under its own name, so it shares the height of 3 but has none
        // of Jump's transitions.
        graph.Add("Rest", jump).SoftExit = 1;
        graph.AddMirrors();
        animator = new Node("Body").Add(new Animator(graph));
        animator.EventRaised += (name, argument) => events.Add(name + argument);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(450)]
    public void EventsTransitionsAndRootMotionDoNotDependOnTheFrameRate(int frames)
    {
        // When each event fell, told from the end of the frame that raised it.
        var moments = new List<float>();
        float frameEnd = 0;
        animator.EventRaised += (_, _) => moments.Add(frameEnd - animator.SecondsPastEvent);
        animator.Speed = 2;
        animator.Play("Jump", 0.5f);
        for (int i = 0; i < frames; i++)
        {
            // Worked out from the frame number, so rounding does not pile up over 450 frames.
            frameEnd = (i + 1) * 1.4f / frames;
            animator.Update(1.4f / frames);
        }

        // At speed 2 the remaining half of the jump takes 0.25 seconds, so Land and the first left
        // step both fall there. Steps then follow every 0.25 seconds. With one frame, a single
        // update must raise all six.
        Assert.Equal(["Land", "Stepleft", "Stepright", "Stepleft", "Stepright", "Stepleft"], events);
        Assert.Equal([0.25f, 0.25f, 0.5f, 0.75f, 1, 1.25f], moments, (a, b) => MathF.Abs(a - b) < 0.0001f);
        // The walk plays for (1.4 - 0.25) * 2 = 2.3 clip seconds at velocity (1, 0, 2); the jump
        // adds no travel.
        Assert.True(Vector3.Distance(new(2.3f, 0, 4.6f), animator.Node.Position) < 0.001f);
    }

    [Fact]
    public void AnEventSeesTheBodyAtItsOwnMomentAndMayChangeTheState()
    {
        float seenAt = 0;
        animator.EventRaised += (_, _) =>
        {
            seenAt = animator.GetBone(LeftHand).WorldPosition.Z;
            animator.Play("Jump");
        };
        animator.Play("Walk", 0.25f);
        animator.Update(0.6f);

        // From 0.25 to 0.5 the root travels 0.25 * 2 = 0.5, and the hand itself is 0.5 ahead at
        // that moment.
        Assert.Equal(0.5f + 0.5f, seenAt, 3);
        // The event falls 0.25 seconds into the update, and the new state receives the remaining
        // 0.35.
        Assert.Equal(0.35f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndABoolWaitsForItsTime()
    {
        animator.Play("Walk_m");
        animator.SetTrigger("Leap");
        animator.SetBool("Tired", true);
        string?[] states = Array.ConvertAll(
            [0.1f, 1.5f, 0.2f],
            seconds =>
            {
                animator.Update(seconds);
                return animator.CurrentState?.Name;
            }
        );
        // The jump has 0.9 seconds left, so the second update ends 0.6 into the walk: too early
        // for Tired, and Leap is spent. The third reaches 0.8, past 0.75.
        Assert.Equal(["Jump_m", "Walk_m", "Rest_m"], states.AsEnumerable());
    }

    [Fact]
    public void AMirroredStateSwapsSidesAndTravelsTheOtherWay()
    {
        animator.SetFloat("X", -0.5f);
        animator.Play("Walk_m");
        animator.Update(0.5f);

        // The clip puts the left hand at x = -0.5 - 1 = -1.5; mirrored, that is the right hand at
        // 1.5.
        Assert.Equal(new(1.5f, 1, 0.5f), animator.GetBone(RightHand).Position);
        Assert.Equal(new(-0.5f, 0, 1), animator.Node.Position);
    }

    [Fact]
    public void AFadeBlendsInGameTimeAndASoftExitOnlyEasesIntoTheStartOfAClip()
    {
        float HeightAfter(float seconds)
        {
            animator.Update(seconds);
            return animator.Pose[LeftHand].Position.Y;
        }

        animator.Speed = 0.1f;
        animator.Play("Walk");
        animator.CrossFade("Rest", 0.4f);
        // The fade takes 0.4 seconds whatever the speed, so 0.2 seconds is halfway between heights
        // 1 and 3.
        Assert.Equal([1, 2, 3], [HeightAfter(0), HeightAfter(0.2f), HeightAfter(0.2f)]);

        animator.Play("Walk");
        // Leaving Rest eases over one second, so half a second gives the middle height again.
        Assert.Equal(2, HeightAfter(0.5f));
        animator.Play("Rest");
        animator.Play("Walk", 0.2f);
        // Starting at 0.2 instead of the clip's beginning skips the easing, so the walk's height
        // shows at once.
        Assert.Equal(1, HeightAfter(0));
    }

    [Fact]
    public void APoseIsWorkedOutOnlyWhenSomethingReadsIt()
    {
        var ball = new Node("Ball", animator.GetBone(LeftHand));
        animator.Play("Walk");
        for (int reads = 0; reads < 2; reads++)
        {
            world.Step(0.05f);
            world.Step(0.05f);
            // Stepping alone takes no sample; the ball's position below is the first read of the
            // new pose.
            Assert.Equal(reads, walk.Samples);
            // Each round lasts 0.1 seconds: the root moves 0.2 and the hand 0.1.
            Assert.Equal(0.3f * (reads + 1), ball.WorldPosition.Z, 3);
            Assert.Equal(Vector3.UnitX, animator.GetBone(RightHand).Position);
        }
        Assert.Equal(2, walk.Samples);
    }

    [Fact]
    public void AStatePlayedDuringAFrameDoesNotGainThatFramesTime()
    {
        animator.CallAfter(0.01f, () => animator.Play("Jump"));
        world.Step(0.05f);
        world.Step(0.05f);
        // Only the second step counts. Had Jump also gained time from the step that started it,
        // this would be larger.
        Assert.Equal(0.05f, animator.NormalizedTime, 4);
    }

    [Fact]
    public void AnUnknownStateIsReportedAndChangesNothing()
    {
        using var log = new LogRecorder();
        animator.Play(Animator.StringToHash("Walk"));
        animator.Play("Fly");
        Assert.Contains("Fly", Assert.Single(log.Errors));
        Assert.True(animator.IsInState("Walk"));
    }

    /// <summary>A second long. The left hand is held at a height, and moves forward a metre as it plays.</summary>
    private sealed class TestClip(string name, bool loops, Vector3 velocity, float height)
        : AnimationClip(name, 1, loops)
    {
        public int Samples { get; private set; }

        public override Placement RootAt(float time) => new(velocity * time, Quaternion.Identity);

        public override void Sample(float time, ClipBlend blend, Pose pose)
        {
            Samples++;
            pose.Reset();
            // With a blend of 0 the hand keeps the x of its place in the skeleton, -1.
            pose[LeftHand] = new(new(blend.X - 1, height, time), Quaternion.Identity);
        }
    }
}
