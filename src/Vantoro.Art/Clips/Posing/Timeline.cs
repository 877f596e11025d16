namespace Vantoro.Art;

/// <summary>Key postures joined by splines. Each control runs through only the keys that set it.</summary>
public sealed class Timeline
{
    private const float RecordRate = 60;

    private readonly Track[] tracks;

    /// <param name="start">The posture at time 0; whatever it leaves out is as when standing.</param>
    public Timeline(Posture start)
    {
        tracks = new Track[Posture.Channels(ref start).Length];
        for (int i = 0; i < tracks.Length; i++)
            tracks[i] = new Track();
        Key(0, Posture.Standing.Towards(start));
    }

    public Timeline Key(float time, Posture posture)
    {
        Span<float> channels = Posture.Channels(ref posture);
        for (int i = 0; i < tracks.Length; i++)
        {
            if (!float.IsNaN(channels[i]))
                tracks[i].Key(time, channels[i]);
        }
        return this;
    }

    public Timeline Body(float time, Vector3 pelvis, Attitude hips, Attitude chest, Attitude head) =>
        Key(
            time,
            new()
            {
                Pelvis = pelvis,
                Hips = hips,
                Chest = chest,
                Head = head,
            }
        );

    public Timeline Foot(float time, Side side, FootControl foot) =>
        Key(time, side == Side.Left ? new() { LeftFoot = foot } : new() { RightFoot = foot });

    public Timeline Arm(float time, Side side, ArmControl arm) =>
        Key(time, side == Side.Left ? new() { LeftArm = arm } : new() { RightArm = arm });

    public Timeline Arms(float time, ArmControl both) => Key(time, new() { LeftArm = both, RightArm = both });

    public Timeline Bat(float time, Vector3 hands, float aim, float tilt, float swing, float face = 0) =>
        Key(time, new() { Bat = new(hands, aim, tilt, swing, face) });

    /// <summary>
    /// Keeps a foot planted until it lifts, then carries it in an arc to a new mark. Give each foot's steps
    /// in order; its heel and knee are keyed apart.
    /// </summary>
    public Timeline Step(Side side, float lift, float land, float x, float z, float yaw, float height = 0.06f)
    {
        FootControl from = side == Side.Left ? At(lift).LeftFoot : At(lift).RightFoot;
        return Foot(lift, side, new() { Position = from.Position, Yaw = from.Yaw })
            .Foot(float.Lerp(lift, land, 0.4f), side, new() { Position = { Y = height } })
            .Foot(land, side, new() { Position = new(x, 0, z), Yaw = yaw });
    }

    /// <summary>Keys a stretch of generated movement, such as a gait, so that other keys can lead on from it.</summary>
    public Timeline Record(float from, float to, Func<float, Posture> movement)
    {
        int count = (int)MathF.Ceiling((to - from) * RecordRate);
        for (int i = 0; i <= count; i++)
        {
            float time = float.Lerp(from, to, (float)i / count);
            Key(time, movement(time));
        }
        return this;
    }

    public Posture At(float time)
    {
        var posture = new Posture();
        Span<float> channels = Posture.Channels(ref posture);
        for (int i = 0; i < tracks.Length; i++)
            channels[i] = tracks[i].At(time);
        return posture;
    }
}
