namespace Vantoro.Art;

/// <summary>
/// What every right-arm delivery shares: an approach that ends on the left foot, a front heel behind the crease
/// and a run off the pitch. The action between them is keyed in seconds from the take-off, over the moving
/// body: the feet and the hands are put where they go and the legs and arms reach for them, with the elbows
/// pointed in the ground's axes so that the bowling arm keeps its plane as the chest turns.
/// </summary>
internal sealed class RunUp
{
    private const float HeelBehindCrease = 0.15f;

    // The hips have not quite reached the braced front leg when the ball goes.
    private const float HipsBehindHeel = 0.12f;

    // The arms leave the run's rhythm this long before the take-off, and find it again this long after the release.
    private const float Gather = 0.2f;
    private const float Recovery = 0.75f;

    private readonly Route route;
    private readonly Gait approach;
    private readonly Gait runOff;
    private readonly Timeline keys;
    private readonly Track groundAxes;
    private readonly Beats beats;
    private readonly float takeOff;
    private readonly float frontHeel;

    /// <param name="marks">The speeds, timed from the take-off: the first one starts the clip.</param>
    public RunUp(float length, Beats beats, params Route.Mark[] marks)
    {
        this.beats = beats;
        takeOff = -marks[0].Time;
        frontHeel = length - HeelBehindCrease;
        marks = [.. marks.Select(mark => mark with { Time = mark.Time + takeOff })];
        var rough = new Route(marks);
        float fit = (frontHeel - HipsBehindHeel) / rough.PositionAt(takeOff + beats.Release).Z;
        route = new Route(rough.PositionAt(rough.Duration).Length() * fit, marks);

        approach = new Gait(route, Side.Left, takeOff - 0.09f);
        runOff = new Gait(route, Side.Right, takeOff + beats.FollowThrough);
        float recovered = takeOff + beats.Release + Recovery;
        keys = new Timeline(RunningIn(0))
            .Record(0, takeOff - Gather, RunningIn)
            .Record(takeOff - Gather, takeOff, time => Feet(approach.At(time)))
            .Record(
                takeOff - Gather,
                recovered,
                time => new() { Pelvis = route.PositionAt(time) with { Y = float.NaN } }
            )
            .Record(FirstStepOff, recovered, time => new() { RightFoot = runOff.At(time).RightFoot })
            .Record(
                takeOff + beats.FollowThrough,
                recovered,
                time => new() { LeftFoot = runOff.At(time).LeftFoot }
            )
            .Record(recovered, route.Duration, time => LettingGo(runOff.At(time)));
        groundAxes = new Track()
            .Key(takeOff - Gather, 0)
            .Key(takeOff, 1)
            .Key(recovered - 0.45f, 1)
            .Key(recovered, 0);
    }

    private float FirstStepOff =>
        runOff.Footfalls.First(step => step.Middle >= takeOff + beats.FollowThrough).Land;

    public RunUp Body(float time, float height, Attitude hips, Attitude chest, Attitude head)
    {
        keys.Body(takeOff + time, new(float.NaN, height, float.NaN), hips, chest, head);
        return this;
    }

    /// <summary>
    /// A hand, with the ball in it or not, placed from the ground under the body; it rises and sinks with the
    /// body. The elbow points out, up and forwards in the ground's axes; the rest turns the wrist and the fingers.
    /// </summary>
    public RunUp Hand(
        float time,
        Side side,
        Vector3 offset,
        Vector3 elbow,
        float palm = float.NaN,
        float wrist = float.NaN,
        float cock = float.NaN,
        float curl = float.NaN
    )
    {
        var hand = new ArmControl
        {
            Target = route.PositionAt(takeOff + time) + offset,
            Reach = 1,
            Carry = 1,
            Elbow = elbow,
            Palm = palm,
            Wrist = wrist,
            Cock = cock,
            Curl = curl,
        };
        keys.Arm(takeOff + time, side, hand);
        return this;
    }

    /// <summary>A foot in the air, placed from the ground under the body.</summary>
    public RunUp Carry(float time, Side side, Vector3 offset, float yaw, float heel) =>
        Foot(
            time,
            side,
            new()
            {
                Position = route.PositionAt(takeOff + time) + offset,
                Yaw = yaw,
                Heel = heel,
            }
        );

    /// <summary>Turns a foot, or raises its heel, where it is.</summary>
    public RunUp Roll(float time, Side side, float heel, float yaw = float.NaN) =>
        Foot(time, side, new() { Heel = heel, Yaw = yaw });

    /// <summary>The right foot lands a little ahead of the body, and stays until it is dragged away.</summary>
    public RunUp BackFoot(float ahead, float until) =>
        Plant(
            Side.Right,
            route.PositionAt(takeOff + beats.BackFoot) + new Vector3(0.02f, 0, ahead),
            beats.BackFoot,
            until
        );

    public RunUp FrontFoot(float across, float until) =>
        Plant(
            Side.Left,
            new(across, 0, frontHeel + CricketerSkeleton.BallOfFootZ - CricketerSkeleton.HeelZ),
            beats.FrontFoot,
            until
        );

    public PostureClip ToClip(string name)
    {
        var clip = new PostureClip(name, route.Duration, At) { Root = route.At };
        approach.AddFootsteps(clip, 0, takeOff);
        clip.AddEvent(takeOff, "RunInComplete");
        clip.AddEvent(takeOff + beats.BackFoot, "FootStep", "heavy");
        clip.AddEvent(takeOff + beats.BackFoot, "Bowl");
        clip.AddEvent(takeOff + beats.FrontFoot, "FootStep", "heavy");
        clip.AddEvent(takeOff + beats.Release, "ReleaseBall");
        clip.AddEvent(takeOff + beats.Release, "FootStep", "scuff");
        runOff.AddFootsteps(clip, FirstStepOff, route.Duration);
        clip.AddEvent(route.Duration, "BowlComplete");
        return clip;
    }

    private static Posture Feet(Posture posture) =>
        new() { LeftFoot = posture.LeftFoot, RightFoot = posture.RightFoot };

    /// <summary>The hands leave their marks for the swing of the run, from wherever they were last put.</summary>
    private static Posture LettingGo(Posture posture)
    {
        posture.LeftArm.Target = posture.RightArm.Target = Vector3.NaN;
        return posture;
    }

    /// <summary>He tips into his run nursing the ball in both hands, which part as he gathers pace.</summary>
    private Posture RunningIn(float time)
    {
        Posture posture = approach.At(time);
        float nursing = 1 - Maths.Smooth(Maths.InverseLerp(1.5f, 2.7f, route.VelocityAt(time).Length()));
        float tipping = Maths.Smooth(time / 0.4f) * (1 - Maths.Smooth(time / (takeOff - Gather)));
        posture.Hips = posture.Hips.Turned(0, 7 * tipping);
        posture.Chest = posture.Chest.Turned(0, 10 * tipping);

        Vector3 ball = posture.Pelvis + posture.Chest.Rotation.Rotate(BowlerManners.BallFromPelvis);
        Posture hands = BowlerManners.Nursing(ball);
        (posture.LeftArm.Target, posture.RightArm.Target) = (hands.LeftArm.Target, hands.RightArm.Target);
        return posture.Towards(hands, nursing);
    }

    private Posture At(float time)
    {
        Posture posture = keys.At(time);
        Quaternion toGround = Quaternion.Slerp(
            Quaternion.Identity,
            Quaternion.Conjugate(posture.Chest.Rotation),
            groundAxes.At(time)
        );
        posture.LeftArm.Elbow = FromGround(Side.Left, posture.LeftArm.Elbow, toGround);
        posture.RightArm.Elbow = FromGround(Side.Right, posture.RightArm.Elbow, toGround);
        return posture;
    }

    /// <summary>An elbow's direction, whose x points away from the body, turned into the chest's axes.</summary>
    private static Vector3 FromGround(Side side, Vector3 elbow, Quaternion toGround)
    {
        float x = (int)side;
        Vector3 turned = toGround.Rotate(elbow with { X = x * elbow.X });
        return turned with { X = x * turned.X };
    }

    private RunUp Plant(Side side, Vector3 mark, float from, float until) =>
        Foot(from, side, new() { Position = mark }).Foot(until, side, new() { Position = mark });

    private RunUp Foot(float time, Side side, FootControl foot)
    {
        keys.Foot(takeOff + time, side, foot);
        return this;
    }

    /// <summary>Seconds from the take-off to each landing, to the release and to the first stride after it.</summary>
    public readonly record struct Beats(float BackFoot, float FrontFoot, float Release, float FollowThrough);
}
