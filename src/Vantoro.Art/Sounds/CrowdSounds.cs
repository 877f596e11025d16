/*
 * Synthesises a looping murmur, cheers and applause from noise and sawtooth voices. Ambience and
 * Cheer build ten stands across the stereo field: voices are summed into a buzz, Vowel.Pronounce
 * shapes that into speech, and the result goes into the mix with whistles. Cheer and Applause
 * share AddClapping. The mix supplies the length and collects the layers, and reverberation and
 * loudness come last so that they act on the sum. Draws are taken from one RandomSource in
 * sequence, so adding or moving one alters what follows it.
 */
namespace Vantoro.Art;

/// <summary>The crowd: hundreds of throats and hands, heard across the bowl.</summary>
internal static class CrowdSounds
{
    private const int Stands = 10;

    private static readonly Vowel[] Chatter = [Vowel.Ah, Vowel.Uh, Vowel.Eh, Vowel.Oh, Vowel.Cat];

    public static float[] Ambience(Mixdown mix, RandomSource random)
    {
        // Longer than the loop by its fades, which overlap at the seam.
        const float overlap = 1.5f;
        float seconds = mix.Seconds + overlap;
        for (int stand = 0; stand < Stands; stand++)
        {
            // Stands 1, 4 and 7 are the higher voices, with raised pitch and a smaller mouth.
            bool high = stand % 3 == 1;
            Wave buzz = Wave.Noise(seconds, random, 0.9f);
            Wave? syllable = null;
            for (int i = 0; i < seconds * 14; i++)
            {
                float length = random.Range(0.1f, 0.4f);
                float hertz = random.Range(105f, 190) * (high ? 1.8f : 1);
                float slide = random.Range(-0.7f, 0.4f);
                // The previous syllable's buffer is handed back for reuse, so it must already be
                // mixed into the buzz and not be kept anywhere.
                syllable = Wave.Saw(length, t => hertz * (1 + slide * t), reusing: syllable)
                    .Fade(0.04f, length * 0.5f);
                buzz.Add(syllable, random.Range(0.1f, 0.5f), random.Range(0, seconds));
            }

            (float, Vowel)[] mouth =
            [
                .. Enumerable
                    .Range(0, (int)(seconds * 4))
                    .Select(i => ((i + random.Next() * 0.8f) / 4, random.Pick(Chatter))),
            ];
            Wave murmur = Vowel
                .Pronounce(buzz, high ? 1.12f : random.Range(0.82f, 1), mouth)
                .LowPass(2000)
                .Shape(Envelope.Wander(seconds, 0.45f, 0.45f, random))
                .Shape(t => MathF.Sqrt(Math.Clamp(Math.Min(t, seconds - t) / overlap, 0, 1)));
            mix.Add(murmur, 1, random.Range(0, mix.Seconds), PanOf(stand));
        }

        // One whistle falls in each quarter of the loop, so they don't bunch up.
        for (int i = 0; i < 4; i++)
            mix.Add(Whistle(random), 0.06f, (i + random.Next()) * mix.Seconds / 4, random.Range(-0.9f, 0.9f));
        return mix.Reverberate(2.2f, 0.9f).AtLoudness(-12);
    }

    public static float[] Cheer(Mixdown mix, int variant, RandomSource random)
    {
        float seconds = mix.Seconds;
        (Vowel opening, Vowel held, float rise) = variant switch
        {
            0 => (Vowel.Eh, Vowel.Ah, 0.45f),
            1 => (Vowel.Ee, Vowel.Cat, 0.22f),
            _ => (Vowel.Oo, Vowel.Ah, 0.8f),
        };
        // The points stay in time order only while rise is under 0.45 of the length, so the
        // slowest rise, 0.8, needs a mix of more than about 1.78 s.
        Func<float, float> swell = Envelope.Through(
            (0, 0),
            (rise, 1),
            (seconds * 0.45f, 0.85f),
            (seconds * 0.8f, 0.4f),
            (seconds, 0.1f)
        );

        for (int stand = 0; stand < Stands; stand++)
        {
            bool high = stand % 3 == 1;
            Wave buzz = Wave.Noise(seconds, random, 2.2f);
            Wave? yell = null;
            for (int i = 0; i < 22; i++)
            {
                // Ten of the 22 yells start during the rise to give the burst; the rest are spread
                // up to a second before the end, which needs a mix longer than rise + 1.
                float start = i < 10 ? random.Range(0, rise) : random.Range(rise, seconds - 1);
                yell = Yell(random.Range(165f, 310) * (high ? 1.75f : 1), random, yell);
                buzz.Add(yell, random.Range(0.15f, 0.5f), start);
            }

            float smallness = high ? random.Range(1.1f, 1.3f) : random.Range(0.82f, 1.08f);
            Wave roar = Vowel.Pronounce(
                buzz,
                smallness,
                (0, opening),
                (rise + random.Range(0.1f, 0.6f), held),
                (seconds, random.Pick(Chatter))
            );
            mix.Add(roar.LowPass(3300).Shape(swell), 1, 0, PanOf(stand));
        }

        mix.Add(Wave.Noise(seconds, random).LowPass(320).HighPass(90).Shape(swell), 2.2f);
        for (int i = 0; i < 2 + 2 * variant; i++)
            mix.Add(Whistle(random), 0.3f, random.Range(0.5f, seconds * 0.6f), random.Range(-0.9f, 0.9f));
        // Each side gets separate noise, so the hiss sounds wide instead of sitting in the middle.
        foreach (float side in (float[])[-1, 1])
            mix.Add(
                Wave.Noise(seconds, random).BandPass(4500, 0.6f).LowPass(8000).Shape(swell),
                0.22f,
                0,
                side
            );
        AddClapping(mix, 50, 2.2f, random);
        return mix.Reverberate(2, 0.7f).AtLoudness(-18);
    }

    public static float[] Applause(Mixdown mix, RandomSource random)
    {
        AddClapping(mix, 130, 1, random);
        return mix.EachSide(side => side.LowPass(6000)).Reverberate(1.6f, 0.7f).AtLoudness(-23);
    }

    private static void AddClapping(Mixdown mix, int people, float gain, RandomSource random)
    {
        for (int person = 0; person < people; person++)
        {
            // One clap is made per person and repeated, so a pair of hands keeps its own tone,
            // place and tempo.
            Wave clap = Wave.Burst(
                random.Range(750f, 2500),
                random.Range(1.5f, 3),
                random.Range(0.004f, 0.008f),
                random
            );
            // The fourth power puts most people far off and a few close: a draw of 0.5 gives 0.375
            // times the gain, a draw of 1 gives 1.5.
            float nearness = gain * (0.3f + 1.2f * MathF.Pow(random.Next(), 4));
            float pan = random.Range(-1f, 1);
            float gap = random.Range(0.17f, 0.3f);
            float end = mix.Seconds * random.Range(0.4f, 0.92f);
            // Claps weaken over a person's last 0.7 s, from full level towards 0.3, so that nobody
            // stops abruptly.
            for (float time = random.Range(0.02f, 0.7f); time < end; time += gap * random.Range(0.9f, 1.1f))
                mix.Add(clap, nearness * random.Range(0.6f, 1) * Math.Min(1, 0.3f + end - time), time, pan);
        }
    }

    /// <summary>
    /// The pitch climbs from 0.78 of its peak, then sags. The buffer in reusing is overwritten, and
    /// may be null on the first call.
    /// </summary>
    private static Wave Yell(float hertz, RandomSource random, Wave? reusing)
    {
        float seconds = random.Range(0.9f, 2.4f);
        Func<float, float> arc = Envelope.Through(
            (0, 0.78f),
            (seconds * random.Range(0.15f, 0.4f), 1),
            (seconds, random.Range(0.7f, 0.92f))
        );
        Func<float, float> waver = Envelope.Wander(seconds, 14, 0.025f, random);
        return Wave.Saw(seconds, t => hertz * arc(t) * waver(t), random.Next(), reusing)
            .Fade(0.12f, seconds * 0.45f);
    }

    private static Wave Whistle(RandomSource random)
    {
        float seconds = random.Range(0.4f, 0.9f);
        float hertz = random.Range(2000f, 2900);
        return Wave.Sine(
                seconds,
                Envelope.Through(
                    (0, hertz * 0.7f),
                    (0.12f, hertz),
                    (seconds * 0.7f, hertz * 1.03f),
                    (seconds, hertz * 0.75f)
                )
            )
            .Fade(0.08f, 0.2f);
    }

    /// <summary>
    /// Spreads the stands evenly from -0.95 for stand 0 to 0.95 for stand 9. The float factor comes
    /// first, so the division is not a whole-number one.
    /// </summary>
    private static float PanOf(int stand) => -0.95f + 1.9f * stand / (Stands - 1);
}
