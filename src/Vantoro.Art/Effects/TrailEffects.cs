using static Vantoro.Engine.Transparency;

namespace Vantoro.Art;

/// <summary>What travels with the ball. A delivery is seen end on, so whatever it leaves behind is thin and brief.</summary>
public static class TrailEffects
{
    private const float WidestView = 6;

    public static ParticleStyle[] Normal { get; } =
    [Embers(Heat.White, perMetre: 2) with { Speed = (0.1f, 0.3f) }];

    public static ParticleStyle[] Smoke { get; } =
    [
        // Grey, or it would be lost in the white streak that every ball leaves; thin and brief, or a delivery seen
        // end on piles it up into a cloud that hides the ball.
        new(EffectTextures.Smoke, Alpha)
        {
            RateOverDistance = 14,
            Life = (0.25f, 0.45f),
            Speed = (0.02f, 0.1f),
            Lift = 0.15f,
            Size = (0.05f, 0.08f),
            Growth = 1.5f,
            Spin = (-90, 90),
            Colors = Heat.Swelling(Color.Hex(0xB4B8BE).WithAlpha(0.4f)),
            WidestView = WidestView,
        },
    ];

    public static ParticleStyle[] Fire { get; } = Blaze(Heat.Fire, Heat.Gold);

    public static ParticleStyle[] SuperFire { get; } =
    [
        .. Blaze(Heat.Super, Heat.Super),
        new(EffectTextures.Bolt, Additive)
        {
            RateOverDistance = 1.2f,
            Life = (0.08f, 0.16f),
            Size = (0.3f, 0.55f),
            Colors = Heat.Super.Shining,
            WidestView = WidestView,
        },
    ];

    public static ParticleStyle[] Edge { get; } = [Embers(Heat.Gold, perMetre: 7)];

    private static ParticleStyle[] Blaze(Heat flames, Heat embers) =>
        [
            // Additive, so that a trail seen end on over the striker brightens him and does not hide him; brief and
            // slow to rise, or a delivery's flames, left nearer the camera, climb his body as the ball reaches him.
            new(EffectTextures.Flame, Additive)
            {
                RateOverDistance = 11,
                Capacity = 224,
                Life = (0.1f, 0.2f),
                Speed = (0.1f, 0.6f),
                Lift = 0.6f,
                Size = (0.2f, 0.32f),
                Growth = 0.45f,
                Spin = (-300, 300),
                Colors = flames.Cooling(0.6f),
                WidestView = WidestView,
            },
            Embers(embers, perMetre: 2.5f),
            new(EffectTextures.Glow, Additive)
            {
                RateOverTime = 30,
                Capacity = 8,
                Attached = true,
                Life = 0.1f,
                Size = (0.3f, 0.45f),
                Colors = [flames.Body.WithAlpha(0.4f), flames.Body.WithAlpha(0)],
                WidestView = WidestView,
            },
        ];

    private static ParticleStyle Embers(Heat heat, float perMetre) =>
        new(EffectTextures.Dot, Alpha)
        {
            RateOverDistance = perMetre,
            Life = (0.3f, 0.6f),
            Speed = (0.3f, 1.1f),
            Drag = 3,
            Lift = -0.8f,
            Size = (0.03f, 0.055f),
            Growth = 0.4f,
            Colors = heat.Shining,
            WidestView = WidestView,
        };
}
