namespace Vantoro.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when a device needs them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. The first call makes them, which is slow: never ask on the game thread.</summary>
    public float[] GetSamples() => samples.Value;
}
