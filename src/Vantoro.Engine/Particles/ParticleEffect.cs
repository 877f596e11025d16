namespace Vantoro.Engine;

/// <summary>Particle systems on one node that start and stop together, each drawn over those before it.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Component
{
    /// <summary>The drawing order of the first system. What must show through any effect lies above <see cref="LastOrder"/>.</summary>
    public const int FirstOrder = 10;
    public const int LastOrder = 19;

    public ParticleSystem[] Systems { get; } =
    [.. styles.Select((style, index) => new ParticleSystem(style, Math.Min(FirstOrder + index, LastOrder)))];

    public bool IsEmitting => Array.Exists(Systems, static system => system.IsEmitting);

    /// <summary>Particles for each metre moved, from every system that emits by distance at all.</summary>
    public float RateOverDistance
    {
        get => Systems.Max(system => system.RateOverDistance);
        set
        {
            for (int i = 0; i < styles.Length; i++)
                Systems[i].RateOverDistance = styles[i].RateOverDistance > 0 ? value : 0;
        }
    }

    /// <summary>Whether the systems that burn steadily in time do so; what is shed by distance goes on either way.</summary>
    public bool Burning
    {
        get => Array.Exists(Systems, static system => system.RateOverTime > 0);
        set
        {
            for (int i = 0; i < styles.Length; i++)
                Systems[i].RateOverTime = value ? styles[i].RateOverTime : 0;
        }
    }

    public void Play() => Array.ForEach(Systems, static system => system.Play());

    public void Stop() => Array.ForEach(Systems, static system => system.Stop());

    public void Clear() => Array.ForEach(Systems, static system => system.Clear());

    protected override void OnCreated()
    {
        foreach (ParticleSystem system in Systems)
            Node.Add(system);
    }
}
