namespace Vantoro.Art;

/// <summary>
/// A stroke is keyed once, for its ideal ball. The blend picks another ball from its reach, and the bat's angle,
/// the hands, the body and the feet all follow. This half is the keying; times are seconds from contact.
/// </summary>
internal sealed partial class Stroke(string name, int frames, float contactFrame)
{
    private readonly Timeline keys = new(Stance.Ready);
    private readonly Track leftFootFollow = new();
    private readonly Track rightFootFollow = new();
    private readonly List<float> footfalls = [];

    public string Name => name;
    public float Length => frames / AnimationClip.FrameRate;

    /// <summary>The frame, at <see cref="BatsmanAnimations.ContactFrameRate"/>, at which the ideal ball is met.</summary>
    public float ContactFrame => contactFrame;

    public float ContactTime => contactFrame / BatsmanAnimations.ContactFrameRate;

    /// <summary>The z at which the ball is met.</summary>
    public required float Plane { get; init; }

    /// <summary>The x of the ball at "X" of -1 and 1. Middle stump is at 0.25.</summary>
    public required (float Leg, float Off) Line { get; init; }

    /// <summary>How much further to the off the leg side of the reach is for the highest ball, which needs room.</summary>
    public float Room { get; init; }

    /// <summary>The y of the ball at "Y" of 0 and 1.</summary>
    public required (float Low, float High) Height { get; init; }

    /// <summary>The bat's tilt at contact in the four corners of the reach.</summary>
    public required (float LowLeg, float LowOff, float HighLeg, float HighOff) Tilt { get; init; }

    /// <summary>The bat stays upright for as long as it can, and lies over only for the highest balls.</summary>
    public bool StraightBat { get; init; }

    /// <summary>Degrees further through the swing that the highest ball is met.</summary>
    public float OnTheUp { get; init; }

    /// <summary>Metres by which he stays back, to stand tall, for each metre that the ball lifts his hands.</summary>
    public float StaysBack { get; init; }

    /// <summary>A kneeling batsman cannot rise or sink with the ball.</summary>
    public bool Kneels { get; init; }

    /// <summary>Pelvis, then hips, chest and head as (yaw, bend, lean).</summary>
    public Stroke Body(float time, Vector3 pelvis, Attitude hips, Attitude chest, Attitude head)
    {
        keys.Body(At(time), pelvis, hips, chest, head);
        return this;
    }

    public Stroke Bat(float time, Vector3 hands, float aim, float tilt, float swing, float face = 0)
    {
        keys.Bat(At(time), hands, aim, tilt, swing, face);
        return this;
    }

    public Stroke Regrip(float from, float to, float degrees)
    {
        keys.Key(At(from), new() { Bat = { Regrip = 0 } }).Key(At(to), new() { Bat = { Regrip = degrees } });
        return this;
    }

    public Stroke Elbows(float time, Vector3 top, Vector3 bottom)
    {
        keys.Key(At(time), new() { LeftArm = { Elbow = top }, RightArm = { Elbow = bottom } });
        return this;
    }

    /// <param name="follow">The share of the body's move to the ball that this foot has made once it lands.</param>
    public Stroke Step(
        Side side,
        float lift,
        float land,
        float x,
        float z,
        float yaw,
        float follow = 1,
        float height = 0.06f
    )
    {
        Track track = side == Side.Left ? leftFootFollow : rightFootFollow;
        track.Key(0, 0);
        track.Key(At(lift), track.At(At(lift))).Key(At(land), follow);
        keys.Step(side, At(lift), At(land), x, z, yaw, height);
        footfalls.Add(At(land));
        return this;
    }

    /// <summary>Raises a heel and turns the foot on its ball.</summary>
    public Stroke Pivot(Side side, float time, float heel, float yaw = float.NaN, float knee = float.NaN)
    {
        keys.Foot(
            At(time),
            side,
            new()
            {
                Heel = heel,
                Yaw = yaw,
                Knee = knee,
            }
        );
        return this;
    }

    public PostureClip ToClip()
    {
        var clip = new PostureClip(name, Length, PostureAt);
        foreach (float time in footfalls)
            clip.AddEvent(time, "FootStep", "scuff");
        clip.AddEvent(Length, "StrokeComplete");
        return clip;
    }

    private float At(float fromContact) => Math.Clamp(ContactTime + fromContact, 0.01f, Length);
}
