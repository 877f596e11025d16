/*
 * Checks the rules of fielding and bowling mostly as plain calculations, without a running match:
 * which fields are legal, when a catch can be planned, how fast and how far a ball goes or turns,
 * and what is wide. The catch tests take a ball path from BallFlightTests.Hit and put it to one
 * shared planner with a fielder's place and speed. The swipe test alone steps an animator, frame
 * by frame at several frame rates, in a world of its own.
 */
namespace Vantoro.Game.Tests;

public sealed class FieldingTests
{
    /// <summary>
    /// Two reaches whose heights meet at 1 m, so together they cover 0.05 m to 2.3 m. Both put the
    /// hand 0.5 m in front of the fielder. The number after the hash is the time in seconds from
    /// the end of the run to the catch, which the expected times below include.
    /// </summary>
    private static readonly CatchPlanner Planner = new([
        new CatchReach(NameHash: 1, 0.2f, new(0, 0.05f, 0.5f), new(0, 1, 0.5f)),
        new CatchReach(NameHash: 2, 0.3f, new(0, 1, 0.5f), new(0, 2.3f, 0.5f)),
    ]);

    [Fact]
    public void EveryFieldIsLegal()
    {
        FieldSetting[] open =
        [
            .. FieldBook.AttackingFields,
            .. FieldBook.DefensiveFields,
            .. FieldBook.BalancedFields,
        ];
        foreach (FieldSetting field in open.Concat(FieldBook.PowerplayFields))
        {
            // Nine places, for the side without bowler and keeper; Distinct makes two men on one
            // spot fail.
            IReadOnlyList<Vector3> places = field.FieldPositions;
            Assert.Equal(9, places.Distinct().Count());
            // Five may stand outside the ring in an open field, but only two in the power play.
            Assert.InRange(
                places.Count(place => !FieldBook.IsInsideRing(place)),
                0,
                open.Contains(field) ? 5 : 2
            );
            // Negative X is the leg side for a right-hander: five at most there, and of those at
            // most two behind the popping crease.
            Assert.InRange(places.Count(place => place.X < 0), 0, 5);
            Assert.InRange(places.Count(place => place is { X: < 0, Z: < -Ground.PoppingCreaseZ }), 0, 2);
            Assert.All(
                places,
                place => Assert.True(SceneGameplay.BoundaryCheck(place, BoundaryType.FielderStop) < 1)
            );
        }
    }

    [Fact]
    public void ThePlayersKindOfFieldOutlastsThePowerPlay()
    {
        var choice = new FieldChoice();
        // Ends only if cycling outside the power play comes round to the last defensive field.
        while (choice.Setting != FieldBook.DefensiveFields[^1])
            choice.Cycle(powerplay: false);

        choice.Keep(powerplay: true);
        Assert.Same(FieldBook.PowerplayFields[1], choice.Setting);
        // The kind of field survives, but the place in its list does not: the choice was the last
        // defensive field and comes back as the first.
        choice.Keep(powerplay: false);
        Assert.Same(FieldBook.DefensiveFields[0], choice.Setting);
    }

    [Fact]
    public void ACatchIsPlannedOnlyForAFielderWhoCanGetThere()
    {
        BallTrajectory path = BallFlightTests.Hit(new Vector3(0, 8, -20));
        Vector3 ball = path.GetPositionAtTime(1.65f);
        // The fielder starts level with the ball's place at 1.65 s and the given metres to the
        // side, so that distance is also the length of his run.
        CatchAnimationParameters? From(float metres, CatchPlanner.Pace pace) =>
            Planner.Plan(ball.Flat() + Vector3.UnitX * metres, null, path, ball, 7.3f, pace);

        CatchAnimationParameters plan = From(7.3f, CatchPlanner.Pace.Fixed)!.Value;
        // He runs 7.3 m at 7.3 m/s, which takes 1 s. The ball comes at him at 20 m/s and covers
        // the 0.5 m to his outstretched hand in 0.025 s, so they meet at 1.65 - 0.025 = 1.625 s.
        Assert.Equal(1, plan.fielderRunDuration, 0.001f);
        Assert.Equal(1.625f, plan.trajectoryInterceptTime, 0.001f);
        Assert.Equal(path.GetPositionAtTime(1.625f).Y, float.Lerp(0.05f, 1, plan.animationBlendY), 0.01f);
        Near.Equal(Vector3.UnitZ, plan.worldFacingDirection);

        // The hand needs 0.2 s of the 1.625 s, which leaves 1.425 s to run. At 7.3 m/s that is
        // about 10.4 m, too little for 12 m, so a fixed pace gives no plan and a variable one
        // speeds up to 12 / 1.425, about 8.4 m/s.
        Assert.Null(From(12, CatchPlanner.Pace.Fixed));
        Assert.Equal(12 / 1.425f, From(12, CatchPlanner.Pace.Variable)!.Value.runSpeed, 0.01f);
        // A variable pace does not make every ball catchable: at 0.8 s this one is near the top of
        // its flight, above the 2.3 m that the higher reach allows.
        Assert.Null(
            Planner.Plan(ball, null, path, path.GetPositionAtTime(0.8f), 7.3f, CatchPlanner.Pace.Variable)
        );
    }

    [Fact]
    public void ALateFielderStopsAnArmsLengthFromTheStillBall()
    {
        BallTrajectory path = BallFlightTests.Hit(new Vector3(0, 0, -6));
        Vector3 rest = path.GetPositionAtEnd().Flat();
        CatchAnimationParameters plan = Planner
            .Plan(rest + Vector3.UnitX * 30, null, path, rest, 7.3f, CatchPlanner.Pace.Collect)!
            .Value;

        // Half a metre short of the ball, the length of the reach, he has run 29.5 m in about 4.04
        // s, and the hand takes 0.2 s more. The plan's time may thus lie after the path has ended.
        Near.Equal(rest + Vector3.UnitX * 0.5f, plan.fieldPositionToRunTo);
        Assert.Equal(29.5f / 7.3f + 0.2f, plan.trajectoryInterceptTime, 0.001f);
    }

    // From 2 m the fielder waits for the ball to stop; from 30 m the ball waits for him.
    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(30f, 29.5f / 7.3f + 0.2f)]
    public void AStillBallIsPickedUpWhenBothAreThere(float metres, float pickedUp)
    {
        BallTrajectory path = BallFlightTests.Hit(new Vector3(0, 0, -6));
        Vector3 rest = path.GetPositionAtEnd().Flat();
        CatchAnimationParameters plan = Planner.PickUp(rest + Vector3.UnitX * metres, path, 7.3f);

        Near.Equal(rest + Vector3.UnitX * 0.5f, plan.fieldPositionToRunTo);
        // Whichever comes later decides. The zero in the 2 m case always loses to the path's
        // duration.
        Assert.Equal(MathF.Max(pickedUp, path.Duration), plan.trajectoryInterceptTime, 0.001f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void ACatchWithNoTimeToRunHasAFinitePlan(float metres)
    {
        BallTrajectory path = BallFlightTests.Hit(new Vector3(0, 1, -20));
        Vector3 ball = path.GetPositionAtTime(0.1f);
        CatchAnimationParameters plan = Planner
            .Plan(ball + Vector3.UnitX * metres, null, path, ball, 0, CatchPlanner.Pace.Variable)!
            .Value;

        // The ball is due in 0.1 s, less than either reach takes, so no time is left to run.
        // Dividing the distance by that time could give infinity or, from 0 m, NaN, and both fall
        // outside these ranges.
        Assert.InRange(plan.runSpeed, 0, 1000);
        Assert.InRange(plan.fielderRunDuration, 0, 0.1f);
    }

    [Theory]
    [InlineData(false, null, 1f, 50f, Ball.Effect.Fire)]
    [InlineData(true, null, 0f, 13f, Ball.Effect.Smoke)]
    [InlineData(true, null, 2f, 46.29f, Ball.Effect.Fire)]
    [InlineData(false, Difficulty.Legend, 1f, 40f, Ball.Effect.Fire)]
    [InlineData(true, Difficulty.Normal, 0.5f, 22.5f, Ball.Effect.Smoke)]
    public void PaceComesFromThePowerAndTheKindOfBowler(
        bool spin,
        Difficulty? computer,
        float power,
        float speed,
        Ball.Effect effect
    )
    {
        var action = new BowlingAction(spin, computer);

        Assert.Equal(speed, action.Speed(power, superBowl: false), 0.01f);
        // The effect is asked for by speed and not by power: in these rows 22.5 and below gives
        // smoke, 40 and above fire.
        Assert.Equal(effect, action.Effect(speed));
    }

    /// <summary>
    /// A swipe let go of on the same tenth of a second after the release or before it: the pace must be read from the
    /// bar as it stood when the hand let go of the ball, and not at the end of the frame in which it did, which lies
    /// further past it the longer the frames.
    /// </summary>
    [Theory]
    [InlineData(-1)] // the bar still rising at the release
    [InlineData(1)] // dying away
    public void ASwipeBowlsAsFastWhateverTheFramesLast(int tenthsEarlier)
    {
        using var world = new World();
        // With NaN every comparison against the swipe's times is false, so no swipe is made and
        // the run only times the release.
        float release = BowlAt(60, letGo: float.NaN);
        // Rounded down to a tenth because a tenth is a whole number of frames at 20, 30 and 60 a
        // second, so press and letting go fall on a frame in each run. A release at 1.27 s gives
        // 1.3 s for -1, after it, and 1.1 s for 1, before it.
        float letGo = MathF.Floor(release * 10) / 10 - tenthsEarlier / 10f;

        float[] paces = [BowlAt(20, letGo), BowlAt(30, letGo), BowlAt(60, letGo)];
        Assert.InRange(paces[2], 0.3f, 1.5f);
        Assert.All(paces, pace => Assert.Equal(paces[2], pace, tolerance: 0.01f));

        // Runs a pace bowler's run-up, stepping the bar and then the body in each frame as a match does, with a swipe
        // at an even speed for a fifth of a second up to the moment that the hand lets go. Without a swipe, returns the
        // moment of the release.
        static float BowlAt(int framesPerSecond, float letGo)
        {
            Animator animator = Player.Create(null, FielderAnimations.Graph).Animator;
            var power = new SwipePower();
            float frame = 1f / framesPerSecond;
            float now = 0;
            float? read = null;
            animator.EventRaised += (name, _) =>
            {
                // The event is raised within Update, when now is already the end of the frame, so
                // SecondsPastEvent leads back to the release itself. Only the first release is
                // kept.
                if (name == "ReleaseBall")
                    read ??= float.IsNaN(letGo)
                        ? now - animator.SecondsPastEvent
                        : power.ValueSecondsAgo(animator.SecondsPastEvent);
            };
            animator.Play("BowlerIdle");
            animator.SetTrigger("BowlPace");
            float pressed = letGo - 0.2f;
            // Gives up after ten simulated seconds; the NaN then returned fails the checks above.
            for (int frames = 1; read == null && frames < 10 * framesPerSecond; frames++)
            {
                now = frames * frame;
                if (MathF.Abs(now - pressed) < 0.0001f)
                    power.BeginSwipe(Vector2.Zero);
                else if (now > pressed)
                {
                    // The finger moves 8 units a second and stops at letGo, 1.6 units from its
                    // start. The small slack in the next line keeps a rounding error from ending
                    // the swipe a frame early.
                    float drawn = MathF.Min(now, letGo) - pressed;
                    power.Step(Vector2.UnitY * 8 * drawn, now <= letGo + 0.0001f, cap: 2, frame);
                }
                // Comes after the bar's step, because the release handler runs in here and reads
                // the bar: the other way round it would find a bar one frame behind.
                animator.Update(frame);
            }
            return read ?? float.NaN;
        }
    }

    /// <summary>
    /// The turn is the swipe's angle from straight ahead, held within 5 degrees for pace and 10 for
    /// spin. A swipe of (0.05, 1) lies at atan(0.05) = 2.862 degrees and passes unchanged, (1, 0)
    /// is cut to 5, and one straight back gives 0, not 180.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0f, 5f)]
    [InlineData(true, -1f, -1f, -10f)]
    [InlineData(true, 0.05f, 1f, 2.862f)]
    [InlineData(true, 0f, -1f, 0f)]
    public void TheBallTurnsTowardsTheSwipeWithinALimit(bool spin, float x, float y, float degrees) =>
        Assert.Equal(
            degrees,
            new BowlingAction(spin, null).Deviation(Vector3.UnitZ, new Vector2(x, y)),
            0.001f
        );

    /// <summary>
    /// The limits are not the same on both sides: with the batter at 0, the ball may pass up to
    /// about 0.86 on the positive side, while 0.31 on the negative side is already wide.
    /// </summary>
    [Theory]
    [InlineData(0.86f, 0f, false)]
    [InlineData(0.87f, 0f, true)]
    [InlineData(-0.31f, 0f, true)]
    [InlineData(-0.4f, -0.45f, false)] // the batter stands further across than the ball
    public void AWideIsJudgedByTheStumpsAndTheBatter(float ball, float batter, bool wide) =>
        Assert.Equal(wide, Fielder.IsWide(ball, batter));

    [Fact]
    public void ABallStoppedInTheDeepIsWorthASingle() =>
        Assert.Equal(1, SceneGameplay.RunsBeforeReturn(2.5f, Vector3.UnitX * 45));
}
