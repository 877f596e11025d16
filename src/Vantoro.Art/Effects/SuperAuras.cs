using static Vantoro.Engine.Transparency;

namespace Vantoro.Art;

/// <summary>The blue fire on the bat, or in the bowling hand, of a player in a super mode.</summary>
public static class SuperAuras
{
    public static ParticleStyle[] Bat { get; } =
        Aura(
            Bounds.Between(new(-0.04f, BatShape.Toe, -0.03f), new(0.04f, BatShape.Shoulders, 0.03f)),
            flamesPerSecond: 150
        );

    public static ParticleStyle[] Bowl { get; } =
        Aura(new(Vector3.Zero, new Vector3(0.035f)), flamesPerSecond: 80);

    private static ParticleStyle[] Aura(Bounds source, float flamesPerSecond) =>
        [
            new(EffectTextures.Glow, Alpha)
            {
                RateOverTime = flamesPerSecond / 5,
                Capacity = 16,
                Attached = true,
                Source = source,
                Life = 0.4f,
                Size = 0.48f,
                Colors = Heat.Swelling(Heat.Super.Body.WithAlpha(0.25f)),
            },
            new(EffectTextures.Flame, Alpha)
            {
                RateOverTime = flamesPerSecond,
                RateOverDistance = 2,
                Capacity = 192,
                Source = source,
                Life = (0.25f, 0.5f),
                Speed = (0, 0.2f),
                Lift = 2.4f,
                Size = (0.1f, 0.17f),
                Growth = 0.35f,
                Spin = (-180, 180),
                Colors = Heat.Super.Cooling(0.6f),
            },
            new(EffectTextures.Bolt, Additive)
            {
                RateOverTime = 11,
                Capacity = 8,
                Attached = true,
                Source = source,
                Life = (0.08f, 0.16f),
                Size = (0.25f, 0.42f),
                Colors = Heat.Super.Shining,
            },
            new(EffectTextures.Star, Additive)
            {
                RateOverTime = 10,
                RateOverDistance = 2,
                Source = source,
                Life = (0.4f, 0.8f),
                Speed = (0.2f, 0.7f),
                Drag = 2,
                Lift = 0.8f,
                Size = (0.07f, 0.15f),
                Growth = 0.4f,
                Colors = Heat.Super.Shining,
            },
        ];
}
