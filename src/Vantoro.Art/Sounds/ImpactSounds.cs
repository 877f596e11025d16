/*
 * Synthesises short contact sounds by layering noise bursts, thumps and decaying rings. Bat and
 * stump sounds go through Knock, which excites a list of modes given as pitch, decay and level;
 * Pad and the footfalls are built from thumps, bursts and Grass instead. Each public method fills
 * the mix it is given and ends with AtPeak, and those peaks set how loud the sounds are against
 * each other, from -1 for HeavyHit down to -12 for Scuff.
 */
namespace Vantoro.Art;

/// <summary>Ball on willow, pad and stumps, and boots on turf: a tick of noise over the object's own modes.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Footstep multiplies the variant by 2 and by 3 and takes the remainder, which visits every
    /// place once only if this count shares no factor with either.
    /// </summary>
    public const int FootstepVariants = 5;

    public static float[] HeavyHit(Mixdown mix, RandomSource random)
    {
        Wave crack = Knock(
                random,
                (620, 0.014f, 0.6f),
                (1080, 0.016f, 1),
                (1530, 0.011f, 0.8f),
                (2240, 0.008f, 0.6f),
                (3350, 0.005f, 0.4f)
            )
            .Add(Wave.Burst(2600, 0.6f, 0.006f, random), 2.4f)
            .Add(Wave.Thump(300, 170, 0.018f), 0.6f)
            .Drive(1.3f);
        // The far stand sends the crack back a moment later.
        return mix.Add(crack)
            .Add(crack.Copy().LowPass(1800), 0.07f, 0.19f, 0.5f)
            .Reverberate(0.9f, 0.12f)
            .AtPeak(-1);
    }

    public static float[] LightHit(Mixdown mix, RandomSource random) =>
        mix.Add(
                Knock(
                        random,
                        (540, 0.012f, 0.8f),
                        (940, 0.012f, 1),
                        (1390, 0.008f, 0.55f),
                        (2100, 0.005f, 0.3f)
                    )
                    .Drive(1.2f)
            )
            .Add(Wave.Thump(260, 180, 0.012f), 0.4f)
            .Reverberate(0.6f, 0.08f)
            .AtPeak(-4);

    public static float[] Edge(Mixdown mix, RandomSource random) =>
        mix.Add(
                Knock(random, (390, 0.009f, 0.7f), (770, 0.005f, 0.6f), (1850, 0.004f, 0.6f))
                    .Drive(1.2f)
                    .LowPass(3000)
            )
            .Add(Wave.Burst(1500, 1.2f, 0.009f, random), 1.1f, 0.005f)
            .Reverberate(0.4f, 0.06f)
            .AtPeak(-7);

    public static float[] Pad(Mixdown mix, RandomSource random) =>
        mix.Add(Wave.Thump(230, 105, 0.028f))
            .Add(Wave.Burst(420, 0.9f, 0.022f, random), 3.5f)
            .Add(Wave.Burst(1500, 0.8f, 0.007f, random), 0.7f)
            .AtPeak(-5);

    public static float[] Stumps(Mixdown mix, int variant, RandomSource random)
    {
        // The overtones, at 2.76 and 5.4 times the pitch, are close to those of a freely vibrating
        // bar, which makes it ring like a stick and not a string.
        Wave Stick(float hertz, float decay) =>
            Knock(
                random,
                (hertz, decay, 1),
                (hertz * 2.76f, decay * 0.6f, 0.7f),
                (hertz * 5.4f, decay * 0.3f, 0.35f)
            );

        mix.Add(Stick(430 + 45 * variant, 0.024f)).Add(Wave.Thump(220, 120, 0.02f), 0.6f);
        float time = 0;
        // Adds one to three further sticks: variants 0, 1 and 2 give one, two and three, and
        // variant 3 is back to one. Time accumulates, so they fall one after another.
        for (int stump = 0; stump <= variant % 3; stump++)
            mix.Add(
                Stick(random.Range(480f, 820), 0.02f),
                0.65f,
                time += random.Range(0.025f, 0.06f),
                random.Range(-0.3f, 0.3f)
            );

        foreach (float side in new[] { -0.45f, 0.45f })
        {
            Wave bail = Stick(random.Range(1350f, 1950), 0.011f);
            mix.Add(bail, 0.45f, random.Range(0.012f, 0.09f), side);
            float gap = random.Range(0.07f, 0.13f);
            time = random.Range(0.2f, 0.42f);
            // The bail bounces four times, at gains 0.2, 0.11, 0.06 and 0.033. Time moves on
            // before the gap shrinks, so a first gap of 0.1 puts the bounces at 0, 0.1, 0.165 and
            // 0.207 s after the landing.
            for (float gain = 0.2f; gain > 0.03f; gain *= 0.55f, time += gap, gap *= 0.65f)
                mix.Add(bail, gain, time, side);
        }
        return mix.Reverberate(0.7f, 0.12f).AtPeak(-2);
    }

    /// <param name="weight">From 0, a jog, to 1, a bowler's front foot.</param>
    /// <remarks>Each variant has its own place in the ranges of the thump's pitch and the scrape's colour, taken
    /// in different orders, so that no two of them sound alike.</remarks>
    public static float[] Footstep(Mixdown mix, int variant, float weight, RandomSource random)
    {
        // Maps a variant to about 0 to 1 in steps of a quarter. The jitter of 0.3 of a step keeps
        // neighbours apart. For variants 0 to 4 the second order runs 1, 3, 0, 2, 4 and the third
        // 2, 0, 3, 1, 4.
        float Place(int order) =>
            (order % FootstepVariants + random.Range(-0.3f, 0.3f)) / (FootstepVariants - 1);
        return mix.Add(
                Wave.Thump(
                    150 + 60 * Place(variant),
                    75 + 30 * Place(variant * 2 + 1),
                    0.014f + 0.012f * weight
                ),
                0.5f + 0.5f * weight
            )
            .Add(Wave.Burst(350 + 250 * Place(variant * 3 + 2), 0.8f, 0.016f, random), 2)
            .Add(Grass(0.16f, random).Decay(0.03f, 0.004f), 0.45f, random.Range(0.008f, 0.035f))
            .AtPeak(-11 + 4 * weight);
    }

    public static float[] Scuff(Mixdown mix, RandomSource random)
    {
        float seconds = random.Range(0.18f, 0.32f);
        return mix.Add(Grass(seconds, random).Fade(0.04f, seconds * 0.7f))
            .Add(Wave.Burst(380, 0.8f, 0.03f, random), 1.5f)
            .AtPeak(-12);
    }

    /// <summary>
    /// The level is roughened before filtering, so the filters also bound the frequencies that the
    /// roughening adds.
    /// </summary>
    private static Wave Grass(float seconds, RandomSource random) =>
        Wave.Noise(seconds, random)
            .Shape(Envelope.Wander(seconds, 170, 0.9f, random))
            .BandPass(random.Range(1400f, 2700), 0.7f)
            .LowPass(6000);

    /// <summary>
    /// Starts with a very short tick for the contact, then gives each mode a clear ring and a
    /// narrow noise burst of the same decay, which keeps it from sounding like a pure tone.
    /// </summary>
    private static Wave Knock(RandomSource random, params (float Hertz, float Decay, float Level)[] modes)
    {
        Wave knock = new Wave(0.25f).Add(Wave.Burst(3000, 0.5f, 0.0018f, random), 2);
        foreach ((float hertz, float decay, float level) in modes)
            knock
                .Add(Wave.Ring(hertz, decay), level * 0.6f)
                .Add(Wave.Burst(hertz, 4, decay, random), level * 2);
        return knock;
    }
}
