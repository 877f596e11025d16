namespace Vantoro.Art;

/// <summary>
/// Walks, jogs or sprints along a route, whichever its speed calls for. Every footmark is taken from the route
/// itself, so no foot can slide.
/// </summary>
public sealed class Gait
{
    private const float MaxFootLag = 0.51f;

    // Metres a second, and what the body does at that speed.
    private static readonly float[] Speeds = [0, 1.5f, 3.2f, 5.5f, 7.3f];
    private static readonly Track StepTime = BySpeed(0.42f, 0.5f, 0.36f, 0.3f, 0.26f);
    private static readonly Track GroundShare = BySpeed(1.25f, 1.2f, 0.72f, 0.52f, 0.46f);
    private static readonly Track PelvisHeight = BySpeed(0.982f, 0.973f, 0.96f, 0.952f, 0.945f);
    private static readonly Track Bounce = BySpeed(0, -0.014f, 0.034f, 0.036f, 0.032f);
    private static readonly Track Sway = BySpeed(0, 0.022f, 0.012f, 0.008f, 0.006f);
    private static readonly Track Bend = BySpeed(2, 4, 11, 16, 20);
    private static readonly Track Twist = BySpeed(0, 5, 9, 12, 14);
    private static readonly Track HalfWidth = BySpeed(0.15f, 0.1f, 0.085f, 0.07f, 0.065f);
    private static readonly Track FootLift = BySpeed(0.02f, 0.055f, 0.2f, 0.35f, 0.45f);
    private static readonly Track HeelAtLanding = BySpeed(0, -18, -8, 0, 6);
    private static readonly Track HeelAtLift = BySpeed(0, 42, 48, 55, 58);
    private static readonly Track HeelInSwing = BySpeed(0, 48, 80, 108, 120);
    private static readonly Track ArmSwing = BySpeed(0, 19, 32, 46, 58);
    private static readonly Track ElbowBend = BySpeed(16, 22, 82, 88, 88);

    private readonly Route route;
    private readonly List<Footfall> footfalls = [];

    /// <param name="first">The foot that is under the body at <paramref name="phase"/> seconds.</param>
    /// <param name="cadence">Above 1, shorter and quicker steps.</param>
    public Gait(Route route, Side first = Side.Left, float phase = 0, float cadence = 1)
    {
        this.route = route;
        float StepAt(float time) => StepTime.At(SpeedAt(time)) / cadence;

        // A few steps to spare at each end give either foot a footfall before and after every moment.
        footfalls.Add(Plant(first, phase, StepAt(phase)));
        while (footfalls.Count < 4 || footfalls[3].Middle > 0)
            footfalls.Insert(0, Neighbour(footfalls[0], -1));
        while (footfalls[^4].Middle < route.Duration)
            footfalls.Add(Neighbour(footfalls[^1], 1));

        Footfall Neighbour(Footfall step, int direction)
        {
            float middle = step.Middle + direction * StepAt(step.Middle);
            return Plant((Side)(-(int)step.Side), middle, StepAt(middle));
        }
    }

    /// <summary>In order, with a few before the route starts and after it ends.</summary>
    public IReadOnlyList<Footfall> Footfalls => footfalls;

    /// <summary>Two steps at a steady speed, to be looped.</summary>
    public static Route Cycle(float speed) => new(new Route.Mark(2 * StepTime.At(speed), speed));

    /// <summary>A clip of the whole route with its footsteps; <paramref name="style"/> may alter each posture.</summary>
    public PostureClip ToClip(string name, bool loops = false, Func<float, Posture, Posture>? style = null)
    {
        var clip = new PostureClip(
            name,
            route.Duration,
            time => style?.Invoke(time, At(time)) ?? At(time),
            loops
        )
        {
            Root = route.At,
        };
        AddFootsteps(clip, 0, route.Duration);
        return clip;
    }

    public void AddFootsteps(AnimationClip clip, float from, float to)
    {
        foreach (
            Footfall step in footfalls.Where(step => step.Land >= from && step.Land < to && step.Speed > 0.5f)
        )
            clip.AddEvent(step.Land, "FootStep", step.Speed > 5 ? "heavy" : "light");
    }

    /// <summary>1 when the left foot is furthest forward, -1 when the right is.</summary>
    public float StrideAt(float time) => -MathF.Sin(CycleAt(time) - 0.25f);

    public Posture At(float time)
    {
        float speed = SpeedAt(time);
        float cycle = CycleAt(time);
        float stride = StrideAt(time);
        float twist = Twist.At(speed) * stride;
        float onLeft = MathF.Cos(cycle);

        // The body leans into any change of speed or direction.
        Vector3 push = Rotations
            .Yaw(-route.FacingAt(time))
            .Rotate(route.VelocityAt(time + 0.15f) - route.VelocityAt(time - 0.15f));
        float bend = Bend.At(speed) + Math.Clamp(push.Z * 9, -16, 22);
        float lean = Math.Clamp(push.X * 8, -18, 18);

        Posture posture = Posture.Standing;
        posture.Pelvis = new(
            -Sway.At(speed) * onLeft,
            PelvisHeight.At(speed)
                - Bounce.At(speed) * MathF.Cos(2 * cycle)
                - MathF.Min(push.Length() * 0.025f, 0.09f),
            0
        );
        posture.Hips = new(twist * 0.7f, bend * 0.75f, lean + onLeft * MathF.Min(speed, 3));
        posture.Chest = new(-twist, bend, lean - onLeft * MathF.Min(speed, 1.5f));
        posture.Head = new(-twist * 0.1f, bend * 0.25f, lean * 0.3f);
        SwingArm(ref posture.LeftArm, -stride, speed);
        SwingArm(ref posture.RightArm, stride, speed);

        posture = posture.At(route.PositionAt(time), route.FacingAt(time));
        posture.LeftFoot = FootAt(Side.Left, time);
        posture.RightFoot = FootAt(Side.Right, time);
        return posture;
    }

    private static void SwingArm(ref ArmControl arm, float forward, float speed)
    {
        float running = Maths.InverseLerp(Speeds[1], Speeds[2], speed);
        arm.Swing += ArmSwing.At(speed) * forward - 10 * running;
        arm.Bend = ElbowBend.At(speed) + forward * MathF.Min(speed * 6, 18);
        arm.Spread += running * (9 - 4 * forward);
        arm.Twist += running * 8 * forward;
        arm.Curl += running * 0.35f;
    }

    private static Track BySpeed(params float[] values)
    {
        var track = new Track();
        for (int i = 0; i < values.Length; i++)
            track.Key(Speeds[i], values[i]);
        return track;
    }

    private float SpeedAt(float time) => route.VelocityAt(time).Length();

    private Footfall Plant(Side side, float middle, float stepTime)
    {
        float speed = SpeedAt(middle);
        float contact = stepTime * GroundShare.At(speed);
        float yaw = route.FacingAt(middle) + (int)side * Maths.Lerp(9, 3, speed / 4);
        Vector3 mark = route
            .At(middle)
            .Point(new((int)side * HalfWidth.At(speed), 0, Maths.Lerp(0.12f, 0.04f, speed / 4)));
        return new(
            side,
            middle - WhileInReach(-contact * 0.44f),
            middle,
            middle + WhileInReach(contact * 0.56f),
            mark,
            yaw,
            speed
        );

        // When the speed is changing, the body can outrun a foot that stays down for the usual time.
        float WhileInReach(float seconds)
        {
            while (
                Vector3.Distance(route.PositionAt(middle + seconds), route.PositionAt(middle)) > MaxFootLag
            )
                seconds *= 0.95f;
            return MathF.Abs(seconds);
        }
    }

    /// <summary>Radians: 0 over the left foot, a half turn over the right.</summary>
    private float CycleAt(float time)
    {
        int next = 1;
        while (next < footfalls.Count - 1 && footfalls[next].Middle <= time)
            next++;
        Footfall last = footfalls[next - 1];
        return MathF.PI
            * (
                Maths.InverseLerp(last.Middle, footfalls[next].Middle, time)
                + (last.Side == Side.Left ? 0 : 1)
            );
    }

    private FootControl FootAt(Side side, float time)
    {
        int index = footfalls[0].Side == side ? 0 : 1;
        while (index + 4 < footfalls.Count && footfalls[index + 2].Land <= time)
            index += 2;
        Footfall from = footfalls[index];
        Footfall to = footfalls[index + 2];
        var foot = FootControl.Flat(from.Mark.X, from.Mark.Z, from.Yaw);
        float pushOff = HeelAtLift.At(SpeedAt(from.Lift));
        if (time <= from.Lift)
        {
            float stance = Maths.InverseLerp(from.Land, from.Lift, time);
            float rise = Maths.InverseLerp(0.45f, 1, stance);
            foot.Heel =
                HeelAtLanding.At(from.Speed) * (1 - Maths.Smooth(stance / 0.25f)) + pushOff * rise * rise;
            return foot;
        }

        // The heel kicks up behind early in the swing; then the knee drives through and the foot reaches down.
        float swing = Maths.InverseLerp(from.Lift, to.Land, time);
        float speed = (from.Speed + to.Speed) / 2;
        float arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
        float trail =
            Maths.InverseLerp(Speeds[1], Speeds[3], speed)
            * 0.065f
            * MathF.Pow(MathF.Sin(MathF.PI * swing), 4);
        foot.Position = Vector3.Lerp(from.Mark, to.Mark, Maths.Smooth(swing) - trail);
        foot.Position.Y =
            MathF.Min(FootLift.At(speed), Vector3.Distance(from.Mark, to.Mark) * 0.25f) * MathF.Max(arc, 0);
        foot.Yaw = float.Lerp(from.Yaw, to.Yaw, Maths.Smooth(swing));
        float trailing = Maths.Lerp(pushOff, HeelInSwing.At(speed), swing / 0.25f);
        foot.Heel = float.Lerp(trailing, HeelAtLanding.At(to.Speed), Maths.Smooth((swing - 0.2f) / 0.7f));
        return foot;
    }

    /// <summary>When a foot lands, has the body over it and lifts; where it stands; how fast the body is going.</summary>
    public readonly record struct Footfall(
        Side Side,
        float Land,
        float Middle,
        float Lift,
        Vector3 Mark,
        float Yaw,
        float Speed
    );
}
