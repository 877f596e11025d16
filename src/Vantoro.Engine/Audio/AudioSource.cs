namespace Vantoro.Engine;

/// <summary>One voice. It keeps time by the game's real clock, so it behaves the same with and without a device.</summary>
public sealed class AudioSource
{
    private float position;

    internal AudioSource() { }

    public AudioClip? Clip { get; set; }

    public AudioBus? Bus { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 4) : 1;
    } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Started in this frame: callers still adjust volume and pitch after <see cref="Play"/>.</summary>
    internal bool JustStarted { get; private set; }

    internal AudioChannel? Channel { get; set; }

    internal float Gain => Math.Clamp(Volume, 0, 1) * (Bus?.Gain ?? 1);

    public void Play()
    {
        position = 0;
        IsPlaying = JustStarted = Clip is not null;
    }

    public void Stop() => IsPlaying = JustStarted = false;

    /// <returns>Whether the clip came to its end in this step.</returns>
    internal bool Advance(float seconds)
    {
        JustStarted = false;
        if (!IsPlaying || Clip is null)
        {
            IsPlaying = false;
            return false;
        }

        position += seconds * Pitch;
        if (Loop)
            position %= Clip.Seconds;
        else if (position >= Clip.Seconds)
            IsPlaying = false;
        return !IsPlaying;
    }
}
