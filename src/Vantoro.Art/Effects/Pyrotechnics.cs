using static Vantoro.Engine.Transparency;

namespace Vantoro.Art;

/// <summary>The flame jets on the fence, and the fireworks over the stands.</summary>
public static class Pyrotechnics
{
    // Long enough that the column still stands on its mast while the ball runs to the rope, and after.
    private const float JetSeconds = 2f;
    private const int ShellCount = 26;
    private const float RocketSeconds = 0.55f;
    private const float RocketClimb = 14;

    private static readonly Burst[] Shells = [.. Enumerable.Range(0, ShellCount).Select(Shell)];

    private static readonly ParticleStyle Jet = new(EffectTextures.Flame, Alpha)
    {
        RateOverTime = 60,
        EmitFor = JetSeconds,
        Capacity = 56,
        Direction = Vector3.UnitY,
        Angle = (0, 5),
        Speed = (24, 31),
        Drag = 2.4f,
        Lift = 7,
        Life = (0.55f, 0.85f),
        Size = (0.9f, 1.3f),
        Growth = 4.4f,
        Spin = (-160, 160),
        Colors = Heat.Fire.Cooling(),
    };

    private static readonly ParticleStyle Stars = new(EffectTextures.Spark, Alpha)
    {
        Bursts = AtEveryShell(80),
        Life = (1, 1.45f),
        Speed = (31, 37),
        Drag = 2.6f,
        Lift = -5,
        Size = (0.7f, 0.95f),
        Growth = 0.7f,
        Streak = 0.4f,
        Colors = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    };

    public static ParticleStyle[] FlameJet { get; } =
    [
        Jet with
        {
            Texture = EffectTextures.Glow,
            Transparency = Additive,
            RateOverTime = 5,
            Capacity = 8,
            Size = 6,
            Growth = 1.7f,
            Colors = Heat.Swelling(Heat.Fire.Body.WithAlpha(0.35f)),
        },
        Jet,
        Jet with
        {
            Transparency = Additive,
            RateOverTime = 44,
            Capacity = 28,
            Life = (0.35f, 0.55f),
            Size = (0.7f, 1),
            Growth = 3.2f,
            Colors = Heat.Gold.Cooling(0.8f),
        },
    ];

    /// <summary>Placed at the middle of the ground, with the camera at +z. The first two are white, to be tinted in a club's colour.</summary>
    public static ParticleStyle[] Fireworks { get; } =
    [
        new(EffectTextures.Glow, Additive)
        {
            Bursts = AtEveryShell(1),
            Life = 0.5f,
            Size = 28,
            Colors = [new Color(2, 2, 2, 2), Color.White, Color.White.WithAlpha(0)],
        },
        Stars,
        Stars with
        {
            Transparency = Additive,
            Bursts = AtEveryShell(36),
            Life = (0.8f, 1.2f),
            Speed = (12, 28),
            Size = (0.5f, 0.7f),
            Streak = 0.2f,
            Colors = Heat.Gold.Shining,
        },
        Stars with
        {
            Texture = EffectTextures.Star,
            Transparency = Additive,
            Bursts = AtEveryShell(26),
            Life = (1.1f, 1.45f),
            Speed = (18, 38),
            Size = (2.2f, 3.4f),
            Streak = 0,
            Twinkle = 8,
            Colors = [Color.White.WithAlpha(0), Color.White, Heat.Gold.Heart, Heat.Gold.Body.WithAlpha(0)],
        },
        new(EffectTextures.Star, Additive)
        {
            Bursts = AtEveryShell(1),
            Life = 0.22f,
            Size = 18,
            Growth = 0.3f,
            Colors = Heat.White.Shining,
        },
        new(EffectTextures.Spark, Additive)
        {
            Bursts =
            [
                .. Shells.Select(shell => new Burst(
                    1,
                    shell.Time - RocketSeconds,
                    shell.Offset - Vector3.UnitY * RocketClimb
                )),
            ],
            Life = RocketSeconds,
            Direction = Vector3.UnitY,
            Angle = 0,
            Speed = RocketClimb / RocketSeconds,
            Size = 0.5f,
            Streak = 0.2f,
            Colors = [Heat.Gold.Body, Heat.Gold.Heart],
        },
    ];

    /// <summary>Sends up a volley in a club's colour, as a dim glow and bright stars. The last volley burns out.</summary>
    public static void Launch(ParticleEffect fireworks, Color club)
    {
        for (int i = 0; i < 2; i++)
        {
            float strength = i + 0.5f;
            fireworks
                .Systems[i]
                .Material.SetColor(
                    MaterialProperty.TintColor,
                    club.Lighter(0.2f) * new Color(strength, strength, strength, strength)
                );
        }
        fireworks.Play();
    }

    private static Burst[] AtEveryShell(int count) =>
        [.. Shells.Select(shell => shell with { Count = count })];

    /// <summary>Every other shell bursts low, before the stands, where a camera that follows a six will see it.</summary>
    private static Burst Shell(int index)
    {
        // None goes up near the camera, where it would fill the picture.
        float turn = float.Lerp(0.17f, 0.83f, (index + 0.5f) / ShellCount);
        float chance = ValueNoise.Hash(index, 3);
        Vector3 place =
            index % 2 == 0
                ? Ground.OutsideFence(turn, -3, 17 + 3 * chance)
                : Ground.OutsideFence(turn, 14, 50 + 6 * chance);
        return new Burst(1, RocketSeconds + index * 7 % 10 * 0.1f, place);
    }
}
