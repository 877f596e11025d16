namespace Vantoro.Engine;

/// <summary>
/// Releases particles of one style from its node. Only births are recorded: where a particle is now is worked
/// out when it is drawn, so an effect that nobody sees costs next to nothing.
/// </summary>
public sealed partial class ParticleSystem : CameraFacingRenderer
{
    private readonly ParticleStyle style;
    private readonly Vector2[] outline;
    private readonly Particle[] particles;
    private readonly float emissionEnd;
    private int born;
    private float clock;
    private float startedAt;
    private float lastDeath;
    private float owed;
    private Vector3? lastPosition;

    /// <param name="order">Higher is drawn over lower.</param>
    public ParticleSystem(ParticleStyle style, int order)
        : this(style, order, ParticleOutline.Of(style.Texture)) { }

    private ParticleSystem(ParticleStyle style, int order, Vector2[] outline)
        : base(style.Texture, style.Transparency, order, style.MostAlive, outline.Length)
    {
        (this.style, this.outline) = (style, outline);
        particles = new Particle[style.MostAlive];
        emissionEnd = MathF.Max(style.LastBurstTime, style.IsSteady ? style.EmitFor : 0);
        RateOverTime = style.RateOverTime;
        RateOverDistance = style.RateOverDistance;
        Enabled = false;
    }

    public bool IsEmitting { get; private set; }
    public float RateOverTime { get; set; }
    public float RateOverDistance { get; set; }

    /// <summary>From the start to the last death; without end for a system that emits until it is stopped.</summary>
    public float Duration => emissionEnd + style.Life.Max;

    public int ParticleCount => particles.Take(born).Count(particle => particle.IsAliveAt(clock));

    /// <summary>Emits from the beginning. Particles that are still alive stay.</summary>
    public void Play()
    {
        (startedAt, owed, lastPosition) = (clock, 0, null);
        IsEmitting = Enabled = true;
    }

    /// <summary>Emits no more, and lets the living die in their own time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => (born, lastDeath) = (0, clock);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
        lastPosition = null;
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;
        float before = clock;
        clock += Time.Delta;
        if (IsEmitting)
            Emit(before);
        else if (clock > lastDeath)
            Enabled = false;
    }

    private void Emit(float frameStart)
    {
        (float from, float to) = (frameStart - startedAt, clock - startedAt);
        foreach (Burst burst in style.Bursts)
        {
            if (burst.Time < from || burst.Time >= to)
                continue;
            for (int i = 0; i < burst.Count; i++)
                Release(startedAt + burst.Time, Node.TransformPoint(burst.Offset));
        }

        // Births are spread over the frame and along the way, so that a fast emitter leaves a line, not clumps.
        Vector3 here = Node.WorldPosition;
        Vector3 there = lastPosition ?? here;
        lastPosition = here;
        float due = RateOverTime * Time.Delta + RateOverDistance * Vector3.Distance(there, here);
        for (owed += MathF.Min(due, style.Capacity); owed >= 1; owed--)
        {
            float earlier = Maths.Clamp01((owed - 1) / due);
            Release(clock - earlier * Time.Delta, Vector3.Lerp(here, there, earlier));
        }
        IsEmitting = to <= emissionEnd;
    }

    private void Release(float time, Vector3 place)
    {
        Spread either = (-1, 1);
        Vector3 within = new Vector3(either.Draw(), either.Draw(), either.Draw()) * style.Source.Extents;
        Vector3 offset = style.Source.Centre + within;
        var particle = new Particle(
            time,
            style.Life.Draw(),
            style.Attached ? offset : place + Node.TransformDirection(offset),
            Node.TransformDirection(DrawDirection()) * style.Speed.Draw(),
            style.Size.Draw(),
            style.Tilt.Draw(),
            style.Spin.Draw()
        );
        particles[born++ % particles.Length] = particle;
        lastDeath = MathF.Max(lastDeath, time + particle.Life);
    }

    /// <summary>Drawing the cosine, not the angle, covers a sphere evenly.</summary>
    private Vector3 DrawDirection()
    {
        float along = Chance.Presentation.Range(
            MathF.Cos(style.Angle.Min * Maths.DegToRad),
            MathF.Cos(style.Angle.Max * Maths.DegToRad)
        );
        (float sin, float cos) = MathF.SinCos(Chance.Presentation.Range(0, MathF.Tau));
        var direction = new Vector3(
            new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)),
            along
        );
        return Rotations.FromTo(Vector3.UnitZ, style.Direction).Rotate(direction);
    }

    private readonly record struct Particle(
        float Birth,
        float Life,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Tilt,
        float Spin
    )
    {
        public bool IsAliveAt(float time) => time < Birth + Life;
    }
}
