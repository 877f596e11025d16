using static Vantoro.Engine.Transparency;

namespace Vantoro.Art;

/// <summary>What marks a super mode, in the colours of its banner: a burning bat, or lightning in the bowling hand.</summary>
public static class SuperAuras
{
    public static ParticleStyle[] Bat { get; } =
        Aura(
            Bounds.Between(new(-0.04f, BatShape.Toe, -0.03f), new(0.04f, BatShape.Shoulders, 0.03f)),
            Heat.Fire,
            flamesPerSecond: 200,
            boltsPerSecond: 0,
            sparkLife: (0.4f, 0.8f),
            flamesShed: true
        );

    // Only sparks are shed as the hand moves, and they die fast: all else burns in time, and stops when the ball
    // takes its glow away at release, so the hand sweeping through afterwards leaves no second ball behind.
    public static ParticleStyle[] Bowl { get; } =
        Aura(
            new(Vector3.Zero, new Vector3(0.035f)),
            Heat.Super,
            flamesPerSecond: 110,
            boltsPerSecond: 16,
            sparkLife: (0.1f, 0.25f),
            flamesShed: false
        );

    private static ParticleStyle[] Aura(
        Bounds source,
        Heat heat,
        float flamesPerSecond,
        float boltsPerSecond,
        Spread sparkLife,
        bool flamesShed
    ) =>
        [
            new(EffectTextures.Glow, Alpha)
            {
                RateOverTime = flamesPerSecond / 5,
                Capacity = 20,
                Attached = true,
                Source = source,
                Life = 0.4f,
                Size = 0.6f,
                Colors = Heat.Swelling(heat.Body.WithAlpha(0.25f)),
            },
            // Light and not smoke, and close about the bat or the hand, so that the players behind still show.
            new(EffectTextures.Flame, Additive)
            {
                RateOverTime = flamesPerSecond,
                RateOverDistance = flamesShed ? 2 : 0,
                Capacity = 192,
                Source = source,
                Life = (0.2f, 0.38f),
                Speed = (0, 0.2f),
                Lift = 2.2f,
                Size = (0.12f, 0.2f),
                Growth = 0.35f,
                Spin = (-180, 180),
                Colors = heat.Cooling(0.6f),
            },
            new(EffectTextures.Bolt, Additive)
            {
                RateOverTime = boltsPerSecond,
                Capacity = 8,
                Attached = true,
                Source = source,
                Life = (0.08f, 0.16f),
                Size = (0.35f, 0.6f),
                Colors = heat.Shining,
            },
            new(EffectTextures.Star, Additive)
            {
                RateOverTime = 10,
                RateOverDistance = 2,
                Source = source,
                Life = sparkLife,
                Speed = (0.2f, 0.7f),
                Drag = 2,
                Lift = 0.8f,
                Size = (0.1f, 0.2f),
                Growth = 0.4f,
                Colors = heat.Shining,
            },
        ];
}
