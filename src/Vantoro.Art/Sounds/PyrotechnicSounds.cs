/*
 * Builds two stadium effects by layering filtered noise and falling sines into the mix handed in,
 * then adds echo and sets the level. The variant, counted from 0, alters the make-up of each
 * sound, and the random source supplies the noise and the scatter.
 */
namespace Vantoro.Art;

/// <summary>Fireworks over the stands and the flame jets on the rope.</summary>
internal static class PyrotechnicSounds
{
    public static float[] Firework(Mixdown mix, int variant, RandomSource random)
    {
        float pan = (variant - 1) * 0.45f;
        // Variant 2 fires three shells at gains 1, 1/2 and 1/3, the later ones delayed by a random
        // gap times their number.
        for (int shell = 0; shell <= variant; shell++)
        {
            Wave bang = Wave.Noise(1.6f, random)
                .LowPass(t => 160 + 4500 * MathF.Exp(-t / 0.035f))
                .Decay(0.28f)
                .Add(Wave.Thump(130, 48 + 9 * variant, 0.09f), 0.35f);
            mix.Add(bang, 1f / (1 + shell), shell * random.Range(0.11f, 0.2f), pan);
        }

        for (int spark = 0; spark < 150 - 50 * variant; spark++)
        {
            // With draws between 0 and 1, the product leans towards 0, so crackles crowd in early
            // and loud and thin out as they fade.
            float age = random.Next() * random.Next();
            Wave crackle = Wave.Burst(random.Range(1800f, 6000), 1.2f, 0.002f, random);
            mix.Add(
                crackle,
                random.Range(0.1f, 0.45f) * (1 - age),
                0.35f + 1.4f * age,
                pan + random.Range(-0.5f, 0.5f)
            );
        }
        return mix.Reverberate(2, 0.45f).AtPeak(-6);
    }

    public static float[] FlameJet(Mixdown mix, int variant, RandomSource random)
    {
        // The roar lasts as long as the jet burns.
        float seconds = 1.6f + 0.2f * variant;
        foreach (float side in new[] { -0.6f, 0.6f })
        {
            // Each side gets noise of its own, which makes the roar wide instead of a single point
            // between the speakers.
            Wave roar = Wave.Noise(seconds, random)
                .LowPass(Envelope.Through((0, 250), (0.09f, 1700 - 350 * variant), (seconds, 280)))
                .Shape(Envelope.Wander(seconds, 34, 0.5f, random))
                .Add(Wave.Noise(seconds, random).BandPass(3800, 0.8f).Decay(0.2f), 0.1f)
                .Fade(0.04f, seconds * 0.7f);
            mix.Add(roar, 1, 0, side);
        }
        return mix.Add(Wave.Thump(110, 55, 0.07f).Fade(0.02f, 0), 0.25f)
            .Reverberate(1, 0.25f)
            .AtLoudness(-18);
    }
}
