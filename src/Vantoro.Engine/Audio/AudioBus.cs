namespace Vantoro.Engine;

/// <summary>A named group of sounds that share one level.</summary>
public sealed class AudioBus(string name)
{
    /// <summary>At this level and below nothing is heard.</summary>
    public const float SilentDecibels = -80;

    public string Name { get; } = name;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
