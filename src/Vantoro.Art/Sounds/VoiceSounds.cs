/*
 * Synthesises short player voices as sample arrays. Each public method draws a length and a pitch,
 * has Throat make a rough buzz, moves that buzz through timed vowels with Vowel.Pronounce, then
 * fades it, layers it into the caller's Mixdown and sets reverberation and loudness last. Gasp and
 * Grunt use one voice, while Appeal and Triumph loop over several fielders with their own pitch,
 * gain and position. Nothing is kept between calls, and all chance comes from the given source in
 * call order, so a draw added or moved changes what the later ones receive.
 */
namespace Vantoro.Art;

/// <summary>The players' gasps, grunts and shouts. They are brief and sit back in the mix.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Gasp indexes this by variant without wrapping, so a variant must lie from 0 to 8 or the
    /// lookup throws.
    /// </summary>
    private static readonly (Vowel From, Vowel To)[] Gasps =
    [
        (Vowel.Oo, Vowel.Oo),
        (Vowel.Oh, Vowel.Oo),
        (Vowel.Ah, Vowel.Uh),
        (Vowel.Oo, Vowel.Oh),
        (Vowel.Uh, Vowel.Oh),
        (Vowel.Oh, Vowel.Ah),
        (Vowel.Eh, Vowel.Uh),
        (Vowel.Ah, Vowel.Oo),
        (Vowel.Oh, Vowel.Ee),
    ];

    private static readonly Vowel[] Grunts = [Vowel.Uh, Vowel.Ah, Vowel.Oo, Vowel.Eh, Vowel.Oh, Vowel.Cat];

    /// <summary>
    /// Triumph indexes this by variant for its first four voices, so a variant must lie from 0 to
    /// 3.
    /// </summary>
    private static readonly (Vowel From, Vowel To)[] Whoops =
    [
        (Vowel.Ee, Vowel.Eh),
        (Vowel.Ee, Vowel.Ah),
        (Vowel.Oo, Vowel.Oh),
        (Vowel.Oo, Vowel.Cat),
    ];

    /// <summary>The "ooh" at a ball that just beats the bat.</summary>
    public static float[] Gasp(Mixdown mix, int variant, bool woman, RandomSource random)
    {
        float seconds = random.Range(0.38f, 0.62f);
        float hertz = Pitch(woman, 165, 215, random);
        // The pitch peaks a quarter of the way in and then sinks: a base of 200 Hz starts at 180,
        // rises to 224 and ends at 136.
        Wave buzz = Throat(
            seconds,
            Envelope.Through((0, hertz * 0.9f), (seconds * 0.25f, hertz * 1.12f), (seconds, hertz * 0.68f)),
            0.7f,
            random
        );
        Wave voice = Vowel.Pronounce(
            buzz,
            Smallness(woman),
            (0.08f, Gasps[variant].From),
            (seconds * 0.8f, Gasps[variant].To)
        );
        return mix.Add(voice.Fade(0.06f, seconds * 0.6f)).Reverberate(0.7f, 0.25f).AtLoudness(-28);
    }

    public static float[] Grunt(Mixdown mix, int variant, bool woman, RandomSource random)
    {
        float seconds = random.Range(0.17f, 0.3f);
        float hertz = Pitch(woman, 150, 200, random);
        // The pitch falls in a straight line from 1.1 to 0.65 of the base, so 160 Hz slides from
        // 176 to 104.
        Wave buzz = Throat(seconds, t => hertz * (1.1f - 0.45f * t / seconds), 0.9f, random).Drive(1.8f);
        // The closing hum is timed past the end of the sound, so the voice heads towards it but is
        // cut off before it gets there.
        Wave voice = Vowel.Pronounce(
            buzz,
            Smallness(woman),
            (0.04f, Grunts[variant]),
            (seconds * 1.2f, Vowel.Hum)
        );
        Wave breath = Vowel
            .Pronounce(Wave.Noise(0.2f, random), Smallness(woman), (0, Vowel.Uh))
            .Fade(0.05f, 0.15f);
        // The breath overlaps the tail of the voice. For a grunt of 0.2 s the voice runs from 0.04
        // to 0.24 s and the breath from 0.14 to 0.34 s.
        return mix.Add(voice.Fade(0.012f, seconds * 0.6f), 1, 0.04f)
            .Add(breath, 0.35f, seconds * 0.7f)
            .Reverberate(0.5f, 0.15f)
            .AtLoudness(-27);
    }

    /// <summary>"Howzat!" from the bowler and the cordon.</summary>
    public static float[] Appeal(Mixdown mix, int variant, bool woman, RandomSource random)
    {
        // The variant is a size and not an index here: each step adds a fielder and 0.15 s, so
        // variant 0 has three voices of 0.85 to 1.1 s.
        for (int fielder = 0; fielder < 3 + variant; fielder++)
        {
            float seconds = 0.95f + 0.15f * variant + random.Range(-0.1f, 0.15f);
            float hertz = Pitch(woman, 200, 275, random);
            // The pitch points are in order only while 0.8 of the length is past 0.48 s, which the
            // shortest shout, 0.85 s, meets with 0.68 s. The loudness dips to 0.15 around 0.3 s to
            // part the two syllables, and the burst of noise at the start is added before the
            // vowels so that they colour it too.
            Wave buzz = Throat(
                    seconds,
                    Envelope.Through(
                        (0, hertz * 0.85f),
                        (0.15f, hertz),
                        (0.3f, hertz * 0.85f),
                        (0.48f, hertz * 1.2f),
                        (seconds * 0.8f, hertz * 1.16f),
                        (seconds, hertz * 0.9f)
                    ),
                    0.5f,
                    random
                )
                .Shape(
                    Envelope.Through(
                        (0.03f, 0),
                        (0.08f, 0.8f),
                        (0.22f, 0.7f),
                        (0.29f, 0.15f),
                        (0.34f, 0.15f),
                        (0.4f, 1)
                    )
                )
                .Add(Wave.Noise(0.09f, random).Fade(0.03f, 0.04f), 0.6f);
            // The hum falls in the loudness dip. The high hiss over it, from 0.26 to 0.38 s, is
            // added after the vowels so that they do not filter it.
            Wave voice = Vowel
                .Pronounce(
                    buzz,
                    Smallness(woman) * random.Range(0.96f, 1.08f),
                    (0.12f, Vowel.Ah),
                    (0.25f, Vowel.Oo),
                    (0.33f, Vowel.Hum),
                    (0.42f, Vowel.Cat)
                )
                .Add(Wave.Noise(0.12f, random).BandPass(5200, 2).Fade(0.04f, 0.04f), 0.1f, 0.26f)
                .Fade(0, 0.22f);
            // The first fielder leads at full gain, undelayed and in the middle; the others are
            // half as strong, slightly late and spread to the sides.
            mix.Add(
                voice,
                fielder == 0 ? 1 : 0.5f,
                fielder == 0 ? 0 : random.Range(0.01f, 0.09f),
                fielder == 0 ? 0 : random.Range(-0.7f, 0.7f)
            );
        }
        return mix.Reverberate(1.1f, 0.35f).AtLoudness(-20);
    }

    public static float[] Triumph(Mixdown mix, int variant, bool woman, RandomSource random)
    {
        // Four voices share the chosen whoop and the last two pick their own, so that the variant
        // stays recognisable within a mixed group.
        for (int fielder = 0; fielder < 6; fielder++)
        {
            (Vowel from, Vowel to) = Whoops[fielder < 4 ? variant : random.Range(0, Whoops.Length)];
            float seconds = random.Range(0.55f, 1.05f);
            float hertz = Pitch(woman, 195, 290, random);
            Wave buzz = Throat(
                seconds,
                Envelope.Through((0, hertz * 0.75f), (0.17f, hertz * 1.12f), (seconds, hertz * 0.8f)),
                0.6f,
                random
            );
            Wave voice = Vowel.Pronounce(
                buzz,
                Smallness(woman) * random.Range(0.95f, 1.08f),
                (0.03f, from),
                (0.17f, to),
                (seconds * 1.4f, Vowel.Uh)
            );
            // The delay grows with the fielder's number: the first starts at once and the sixth
            // 0.1 to 0.4 s later.
            mix.Add(
                voice.Fade(0.07f, seconds * 0.45f),
                random.Range(0.5f, 1),
                fielder * random.Range(0.02f, 0.08f),
                random.Range(-0.7f, 0.7f)
            );
        }
        return mix.Reverberate(1.1f, 0.4f).AtLoudness(-23);
    }

    /// <summary>A buzz with the unsteadiness and breath that keep it from sounding like an organ.</summary>
    private static Wave Throat(float seconds, Func<float, float> hertz, float breath, RandomSource random)
    {
        // A slow and a fast wander both multiply the pitch, and a third, applied after the breath
        // noise is added, shapes the loudness of buzz and breath together.
        Func<float, float> waver = Envelope.Wander(seconds, 13, 0.02f, random);
        Func<float, float> jitter = Envelope.Wander(seconds, 140, 0.025f, random);
        return Wave.Saw(seconds, t => hertz(t) * waver(t) * jitter(t))
            .Add(Wave.Noise(seconds, random), breath * 0.5f)
            .Shape(Envelope.Wander(seconds, 70, 0.22f, random));
    }

    /// <summary>
    /// A woman's range is the same one scaled by 1.7, so 150 to 200 Hz becomes 255 to 340.
    /// </summary>
    private static float Pitch(bool woman, float low, float high, RandomSource random) =>
        random.Range(low, high) * (woman ? 1.7f : 1);

    private static float Smallness(bool woman) => woman ? 1.17f : 1;
}
