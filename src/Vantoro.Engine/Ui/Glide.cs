namespace Vantoro.Engine;

/// <summary>A number that follows a target on real time. It moves only when read, so undrawn it costs nothing.</summary>
public sealed class Glide(float secondsToSettle)
{
    private const int FramesToForget = 2;

    private float value;
    private long readOnFrame = long.MinValue;

    /// <summary>Jumps to the target when it was not followed on the frames before.</summary>
    public float Towards(float target)
    {
        FrameClock time = World.Instance.Time;
        if (time.Frame > readOnFrame + FramesToForget || MathF.Abs(target - value) < 0.002f)
            value = target;
        else if (time.Frame != readOnFrame)
            value = Maths.Lerp(value, target, 1 - MathF.Exp(-4 * time.RealDelta / secondsToSettle));
        readOnFrame = time.Frame;
        return value;
    }

    public float Towards(bool on) => Towards(on ? 1 : 0);
}
