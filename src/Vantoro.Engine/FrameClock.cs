namespace Vantoro.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public sealed class FrameClock
{
    /// <summary>The longest step of one frame, so that a stall or a minimised window does not jump the game.</summary>
    public const float MaxStep = 0.1f;

    private double now;
    private double realNow;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Now => (float)now;
    public float RealNow => (float)realNow;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, MaxStep);
        Delta = RealDelta * Scale;
        realNow += RealDelta;
        now += Delta;
    }
}
