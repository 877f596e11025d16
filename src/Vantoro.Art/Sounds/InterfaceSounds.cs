/*
 * Makes the menu's short sounds from bursts, filtered noise and Instruments notes. Back and
 * Confirm run a note string through Chime, and StartGame plays a flourish with a drum hit on its
 * last chord. Each method fills the given mix, then fixes its level last.
 */
namespace Vantoro.Art;

/// <summary>Clicks, confirmations and wipes, tuned to the key of the menu music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Three one-step notes lead to a chord at step 3. StartGame times its kick and cymbal to that
    /// step, so new entries need the same shape.
    /// </summary>
    private static readonly string[] Flourishes =
    [
        "A4:1 C5:1 E5:1 A5+E5+A4:4",
        "E4:1 G4:1 A4:1 E5+C5+A4:4",
        "G4:1 G4:1 D5:1 G5+E5+C5:4",
        "E5:1 D5:1 G5:1 A5+E5+C5:4",
    ];

    public static float[] Press(Mixdown mix, RandomSource random) =>
        mix.Add(Wave.Thump(900, 440, 0.012f)).Add(Wave.Burst(2600, 1.5f, 0.002f, random), 0.9f).AtPeak(-14);

    public static float[] Release(Mixdown mix, RandomSource random) =>
        mix.Add(Wave.Ring(880, 0.014f))
            .Add(Wave.Ring(1760, 0.007f), 0.3f)
            .Add(Wave.Burst(4200, 1.5f, 0.0015f, random), 0.7f)
            .AtPeak(-17);

    public static float[] Back(Mixdown mix) => Chime(mix, "E5:1 A4:1").AtPeak(-15);

    public static float[] Confirm(Mixdown mix) => Chime(mix, "A4:1 E5:1 A5:1").AtPeak(-13);

    public static float[] StartGame(Mixdown mix, int variant, RandomSource random)
    {
        // Valid for variants 0 to 3, the indexes of Flourishes; the tempo falls from 170 to 134
        // across them.
        var band = new Sequencer(mix, 170 - 12 * variant);
        float landing = band.TimeOf(0, 3);
        band.Play(
            variant % 2 == 0 ? Instruments.Lead : Instruments.Brass,
            Flourishes[variant],
            0,
            0.35f,
            echo: 0.25f
        );
        return mix.Add(Whoosh(landing + 0.1f, 500, 5000, random), 0.8f)
            .Add(Instruments.Kick(random), 0.8f, landing)
            .Add(Instruments.Cymbal(0.25f, random), 0.3f, landing)
            .Reverberate(1.3f, 0.35f)
            .AtLoudness(-20);
    }

    /// <summary>
    /// A rising sweep on the left is overlapped after 0.16 s by a falling one on the right, so the
    /// sound crosses over.
    /// </summary>
    public static float[] Wipe(Mixdown mix, RandomSource random) =>
        mix.Add(Whoosh(0.4f, 350, 3800, random), 1, 0, -0.7f)
            .Add(Whoosh(0.45f, 3200, 600, random), 0.8f, 0.16f, 0.7f)
            .Reverberate(0.5f, 0.2f)
            .AtLoudness(-25);

    private static Wave Whoosh(float seconds, float fromHertz, float toHertz, RandomSource random) =>
        Wave.Noise(seconds, random)
            .BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.8f)
            .LowPass(7000)
            .Fade(seconds * 0.55f, seconds * 0.45f);

    private static Mixdown Chime(Mixdown mix, string notes)
    {
        new Sequencer(mix, 250).Play(
            (hertz, seconds) => Instruments.Bell(hertz, seconds).Decay(0.09f),
            notes,
            0,
            1
        );
        return mix.Reverberate(0.5f, 0.15f);
    }
}
