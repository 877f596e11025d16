/*
 * Makes single notes and drum strokes as waves for others to place in time. The pitched
 * instruments take a frequency and a length, so methods such as Lead and Brass can be handed to a
 * Sequencer as they are; the drums take a RandomSource for their noise. Pluck, Pad, Lead and Bell
 * return more than the length asked for, leaving room for a tail. Pluck, Pad, Lead and Guitar
 * start from Unison's thickened sawtooth and differ in filtering and envelope.
 */
namespace Vantoro.Art;

/// <summary>The band that plays the menu music and the stadium's stings.</summary>
internal static class Instruments
{
    public static Wave Bass(float hertz, float seconds) =>
        Wave.Saw(seconds, _ => hertz)
            .LowPass(t => 260 + 1300 * MathF.Exp(-t / 0.07f), 1.3f)
            .Add(Wave.Sine(seconds, _ => hertz), 0.7f)
            .Drive(1.3f)
            .Fade(0.004f, 0.04f);

    public static Wave Pluck(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.2f, 0.004f)
            .LowPass(t => hertz * 1.2f + 4200 * MathF.Exp(-t / 0.05f), 1.1f)
            .Decay(0.11f, 0.002f);

    public static Wave Pad(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.3f, 0.006f).LowPass(1500).HighPass(160).Fade(0.2f, 0.45f);

    public static Wave Lead(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.05f, 0.005f)
            .LowPass(t => 1900 + 3600 * MathF.Exp(-t / 0.12f))
            .Add(Wave.Sine(seconds + 0.05f, _ => hertz / 2), 0.3f)
            .Shape(t => 0.55f + 0.45f * MathF.Exp(-t / 0.13f))
            .Fade(0.005f, 0.08f);

    public static Wave Brass(float hertz, float seconds) =>
        Wave.Saw(
                seconds,
                t =>
                    hertz * (1 - 0.04f * MathF.Exp(-t / 0.025f) + 0.008f * Math.Min(t, 1) * MathF.Sin(36 * t))
            )
            .Add(Wave.Saw(seconds, _ => hertz * 1.004f, 0.2f), 0.5f)
            .LowPass(Envelope.Through((0, hertz), (0.045f, hertz * 7), (0.4f, hertz * 4)), 1.1f)
            .Fade(0.015f, 0.04f);

    public static Wave Organ(float hertz, float seconds)
    {
        var note = new Wave(seconds);
        foreach (
            (float multiple, float level) in new[]
            {
                (0.5f, 0.5f),
                (1, 0.7f),
                (1.5f, 0.35f),
                (2, 0.45f),
                (3, 0.25f),
                (4, 0.2f),
            }
        )
            note.Add(Wave.Sine(seconds, t => hertz * multiple * (1 + 0.005f * MathF.Sin(42 * t))), level);
        return note.Fade(0.006f, 0.03f);
    }

    public static Wave Guitar(float hertz, float seconds) =>
        Unison(hertz, seconds, 0.002f)
            .Add(Wave.Saw(seconds, _ => hertz * 1.498f), 0.6f)
            .LowPass(1400)
            .Decay(0.5f)
            .Drive(7)
            .LowPass(3200)
            .Fade(0.003f, 0.04f);

    public static Wave Bell(float hertz, float seconds) =>
        new Wave(seconds + 0.7f)
            .Add(Wave.Ring(hertz, 0.16f))
            .Add(Wave.Ring(hertz * 2, 0.09f), 0.35f)
            .Add(Wave.Ring(hertz * 4.02f, 0.03f), 0.18f)
            .Fade(0.002f, 0.2f);

    public static Wave Kick(RandomSource random) =>
        Wave.Thump(170, 52, 0.075f).Drive(1.6f).Add(Wave.Burst(3000, 0.8f, 0.003f, random), 0.5f);

    public static Wave Tom(float hertz, RandomSource random) =>
        Wave.Thump(hertz * 1.6f, hertz, 0.09f)
            .Add(Wave.Ring(hertz * 2.3f, 0.03f), 0.3f)
            .Add(Wave.Burst(1800, 0.8f, 0.008f, random), 0.6f);

    public static Wave Snare(RandomSource random) =>
        Wave.Burst(3200, 0.5f, 0.05f, random).Add(Wave.Thump(280, 190, 0.03f), 0.6f);

    /// <summary>
    /// Two brief bursts 10 ms apart lead into a longer one, like hands that don't quite meet
    /// together.
    /// </summary>
    public static Wave Clap(RandomSource random) =>
        new Wave(0.35f)
            .Add(Wave.Burst(1300, 1.2f, 0.005f, random), 1.6f)
            .Add(Wave.Burst(1500, 1.2f, 0.005f, random), 1.6f, 0.01f)
            .Add(Wave.Burst(1400, 0.9f, 0.04f, random), 1.8f, 0.02f);

    public static Wave Cymbal(float decay, RandomSource random) =>
        Wave.Noise(decay * 7, random).HighPass(6000).HighPass(4000).LowPass(12000).Decay(decay);

    private static Wave Unison(float hertz, float seconds, float spread)
    {
        var note = new Wave(seconds);
        // This buffer is reused by both detuned voices, so it has to be added to the note before
        // the next Saw overwrites it. The detuning is uneven: at 440 Hz with a spread of 0.006 the
        // voices lie at 442.6 and 437.9, and beat at different rates.
        Wave voice = Wave.Saw(seconds, _ => hertz);
        note.Add(voice, 0.55f);
        note.Add(Wave.Saw(seconds, _ => hertz * (1 + spread), 0.37f, voice), 0.3f);
        return note.Add(Wave.Saw(seconds, _ => hertz * (1 - spread * 0.8f), 0.71f, voice), 0.3f);
    }
}
