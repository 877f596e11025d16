/*
 * Assembles each hit's effect as an array of particle styles, one per visual layer. The private
 * methods at the end build a layer from a palette and a size, count or speed, and the presets
 * combine them, changing single settings through with, which copies the style and leaves the
 * defaults alone. The arrays are built once and shared by whoever reads them. A burst added here
 * must start at Beat or later, or it shows before the bat meets the ball.
 */
using static Vantoro.Engine.Transparency;

namespace Vantoro.Art;

/// <summary>What bursts from the bat at a hit. The ball leaves along +z.</summary>
public static class HitEffects
{
    /// <summary>Everything waits this long, so that the bat is seen to meet the ball before the flash covers it.</summary>
    private const float Beat = 0.034f;

    /// <summary>
    /// The plain hits form a ladder: from Normal through Smoke and Fire to SuperFire the flash
    /// grows 0.6, 1.1, 1.8, 2.3 and the sparks number 10, 22, 46, 60. Keep new values in step with
    /// it.
    /// </summary>
    public static ParticleStyle[] Normal { get; } =
    [Shock(Heat.White, 0.55f), Sparks(Heat.White, 10, speed: 5), Flash(Heat.White, 0.6f)];

    public static ParticleStyle[] Smoke { get; } =
    [Puffs(Color.White, 12), Shock(Heat.White, 1), Sparks(Heat.White, 22, speed: 8), Flash(Heat.White, 1.1f)];

    public static ParticleStyle[] Fire { get; } =
    [
        Glare(Heat.Fire, 2.2f),
        Flames(Heat.Fire, 34),
        Shock(Heat.Gold, 1.7f),
        Sparks(Heat.Gold, 46, speed: 13),
        Flash(Heat.Gold, 1.8f),
    ];

    /// <summary>
    /// Setting Bursts replaces the default burst, so the first ring has to be listed again beside
    /// the second, which follows at 0.114 seconds. The bolts come as 3, 2 and 2, at 0.034, 0.094
    /// and 0.154 seconds.
    /// </summary>
    public static ParticleStyle[] SuperFire { get; } =
    [
        Glare(Heat.Super, 3),
        Flames(Heat.Super, 38),
        Shock(Heat.Super, 2.3f) with
        {
            Bursts = [new(1, Beat), new(1, Beat + 0.08f)],
        },
        new(EffectTextures.Bolt, Additive)
        {
            Bursts = [new(3, Beat), new(2, Beat + 0.06f), new(2, Beat + 0.12f)],
            Life = (0.1f, 0.16f),
            Size = (1.1f, 1.9f),
            Speed = 3,
            Colors = Heat.Super.Shining,
        },
        Sparks(Heat.Super, 60, speed: 16),
        Flash(Heat.Super, 2.3f),
    ];

    /// <summary>Chips of willow, and no clean ring.</summary>
    public static ParticleStyle[] Edge { get; } =
    [
        Puffs(Color.Hex(0xE8CF94), 4),
        Sparks(Heat.Gold, 24, speed: 6) with
        {
            Life = (0.35f, 0.6f),
            Drag = 3,
            Streak = 0.025f,
        },
        Flash(Heat.Gold, 0.95f),
    ];

    /// <summary>Played over the hit's own effect: rings that chase the ball, and a fountain of stars.</summary>
    public static ParticleStyle[] Six { get; } =
    [
        Shock(Heat.Gold, 1.5f) with
        {
            Bursts =
            [
                .. Enumerable
                    .Range(1, 4)
                    .Select(ring => new Burst(1, Beat + ring * 0.04f, Vector3.UnitZ * ring * 1.3f)),
            ],
            Life = 0.5f,
        },
        Sparks(Heat.Gold, 36, speed: 22) with
        {
            Angle = (4, 26),
            Life = (0.35f, 0.7f),
            Drag = 4,
        },
        new(EffectTextures.Star, Alpha)
        {
            Bursts = [new(44, Beat)],
            Life = (0.7f, 1.4f),
            Angle = (10, 85),
            Speed = (3, 10),
            Drag = 3.2f,
            Lift = -2,
            Size = (0.28f, 0.55f),
            Spin = (-200, 200),
            Twinkle = 5,
            Colors = Heat.Gold.Shining,
            WidestView = 12,
        },
    ];

    /// <summary>
    /// Starts at Beat and lives 0.17 seconds, so it is gone after about 0.2, while sparks and
    /// flames are still in flight.
    /// </summary>
    private static ParticleStyle Flash(Heat heat, float size) =>
        new(EffectTextures.Star, Additive)
        {
            Bursts = [new(1, Beat)],
            Life = 0.17f,
            Size = size,
            Growth = 0.45f,
            Tilt = (-25, 25),
            Colors = heat.Shining,
        };

    private static ParticleStyle Glare(Heat heat, float size) =>
        new(EffectTextures.Glow, Additive)
        {
            Bursts = [new(1, Beat)],
            Life = 0.28f,
            Size = size,
            Colors = [heat.Body.WithAlpha(0.75f), heat.Fringe.WithAlpha(0)],
        };

    /// <summary>
    /// Size is divided by the same 6 that Growth multiplies by, so the argument is the ring's final
    /// size: 1.5 starts at 0.25. Change both numbers together. Six replaces the burst with four,
    /// from 0.074 seconds at 1.3 along z to 0.194 seconds at 5.2.
    /// </summary>
    private static ParticleStyle Shock(Heat heat, float size) =>
        new(EffectTextures.Shock, Alpha)
        {
            Bursts = [new(1, Beat)],
            Life = 0.26f,
            Size = size / 6,
            Growth = 6,
            Colors = [Color.White, heat.Heart.WithAlpha(0.8f), heat.Body.WithAlpha(0)],
        };

    /// <summary>
    /// The slowest spark has 0.4 of the given speed, so 16 yields 6.4 to 16, which spreads the
    /// sparks out instead of leaving them in a shell.
    /// </summary>
    private static ParticleStyle Sparks(Heat heat, int count, float speed) =>
        new(EffectTextures.Spark, Alpha)
        {
            Bursts = [new(count, Beat)],
            Life = (0.18f, 0.45f),
            Angle = (0, 110),
            Speed = (speed * 0.4f, speed),
            Drag = 7,
            Lift = -6,
            Size = (0.03f, 0.055f),
            Streak = 0.05f,
            Colors = heat.Shining,
        };

    /// <summary>
    /// The alpha of the given colour is replaced at each of the three stages, so only its hue
    /// matters.
    /// </summary>
    private static ParticleStyle Puffs(Color color, int count) =>
        new(EffectTextures.Smoke, Alpha)
        {
            Bursts = [new(count, Beat)],
            Life = (0.4f, 0.7f),
            Speed = (1, 3.2f),
            Drag = 6,
            Lift = 1.2f,
            Size = (0.16f, 0.26f),
            Growth = 2.8f,
            Spin = (-70, 70),
            Colors = [color.WithAlpha(0.7f), color.WithAlpha(0.3f), color.WithAlpha(0)],
        };

    /// <summary>
    /// Cooling(0.9) holds alpha 0.9 through Heart and Body, then drops to 0.495 and to 0, so a
    /// flame reddens or darkens towards Fringe as it thins.
    /// </summary>
    private static ParticleStyle Flames(Heat heat, int count) =>
        new(EffectTextures.Flame, Alpha)
        {
            Bursts = [new(count, Beat)],
            Life = (0.16f, 0.42f),
            Angle = (0, 120),
            Speed = (1.5f, 7),
            Drag = 8,
            Lift = 5,
            Size = (0.26f, 0.42f),
            Growth = 1.3f,
            Spin = (-200, 200),
            Colors = heat.Cooling(0.9f),
        };
}
