namespace Vantoro.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when a device needs them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of 1.0 would be.</summary>
    internal const float FullScale = 32768;

    private readonly Func<float[]> synthesise;
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, float seconds, Func<float[]> synthesise)
    {
        (Name, Seconds, this.synthesise) = (name, seconds, synthesise);
        samples = new(() =>
            Array.ConvertAll(synthesise(), level => short.CreateSaturating(MathF.Round(level * FullScale)))
        );
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. The first call makes them, which is slow: never ask on the game thread.</summary>
    public short[] GetSamples() => samples.Value;

    /// <summary>Makes the samples afresh, from -1 to 1, and does not keep them.</summary>
    public float[] Synthesise() => synthesise();
}
