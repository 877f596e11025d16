namespace Vantoro.Engine;

/// <summary>One kind of particle: when it is released, how it moves and how it looks. In metres and seconds.</summary>
public sealed record ParticleStyle(Texture Texture, Transparency Transparency)
{
    public Burst[] Bursts { get; init; } = [];
    public float RateOverTime { get; init; }
    public float RateOverDistance { get; init; }

    /// <summary>How long the two rates run. Unless it is set, they run until the system is stopped.</summary>
    public float EmitFor { get; init; } = float.PositiveInfinity;

    /// <summary>The most that the rates keep alive; beyond it the oldest give way.</summary>
    public int Capacity { get; init; } = 128;

    public Spread Life { get; init; } = 1;

    /// <summary>The box in the emitter's frame within which a particle is born.</summary>
    public Bounds Source { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees away from <see cref="Direction"/>.</summary>
    public Spread Angle { get; init; } = (0, 180);
    public Spread Speed { get; init; }

    /// <summary>The share of its speed that a particle would lose in a second at its present rate.</summary>
    public float Drag { get; init; }

    /// <summary>Upward acceleration; what falls has a negative one.</summary>
    public float Lift { get; init; }

    /// <summary>Goes wherever the emitter goes, instead of being left behind.</summary>
    public bool Attached { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>How many times its first size a particle has at its death. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws a particle out over the way that it came in so many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Degrees about the line of sight at birth.</summary>
    public Spread Tilt { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Spaced evenly from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Blinks a second.</summary>
    public float Twinkle { get; init; }

    /// <summary>In a view more metres high than this, the effect is enlarged so as to shrink no further.</summary>
    public float WidestView { get; init; } = float.PositiveInfinity;

    internal bool IsSteady => RateOverTime > 0 || RateOverDistance > 0;

    internal int MostAlive => Bursts.Sum(burst => burst.Count) + (IsSteady ? Capacity : 0);

    internal float LastBurstTime => Bursts.Select(burst => burst.Time).DefaultIfEmpty().Max();

    internal Color ColorAt(float shareOfLife)
    {
        float place = shareOfLife * (Colors.Length - 1);
        int before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Length - 1)], place - before);
    }

    /// <summary>How far a particle has moved at an age.</summary>
    internal Vector3 Travel(Vector3 velocity, float age)
    {
        Vector3 lift = Vector3.UnitY * Lift;
        if (Drag == 0)
            return (velocity + lift * age / 2) * age;
        Vector3 drift = lift / Drag;
        return (velocity - drift) * (1 - MathF.Exp(-Drag * age)) / Drag + drift * age;
    }
}
