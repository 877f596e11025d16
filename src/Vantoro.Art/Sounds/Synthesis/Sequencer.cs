/*
 * Turns text parts into timed additions to one mix, sixteen steps to the bar. Play synthesises
 * pitched notes through an instrument, and Beat repeats a finished drum wave.
 */
namespace Vantoro.Art;

/// <summary>Plays written parts into a mix. Each distinct note is synthesised once.</summary>
internal sealed class Sequencer(Mixdown mix, float beatsPerMinute)
{
    /// <summary>
    /// Keyed by instrument, pitch and length in steps. Gain, pan and time are applied by the mix,
    /// so one wave serves every repeat.
    /// </summary>
    private readonly Dictionary<(Instrument, float, int), Wave> notes = [];

    public delegate Wave Instrument(float hertz, float seconds);

    /// <summary>
    /// A step is a quarter of a beat: 0.125 seconds at 120 beats a minute.
    /// </summary>
    private float StepSeconds => 15 / beatsPerMinute;

    public float TimeOf(int bar, int step = 0) => (bar * 16 + step) * StepSeconds;

    /// <param name="echo">The level of two repeats, left and right, a dotted quaver apart.</param>
    public void Play(Instrument instrument, string melody, int bar, float gain, float pan = 0, float echo = 0)
    {
        foreach ((int step, int length, float hertz) in Melody.Notes(melody))
        {
            if (!notes.TryGetValue((instrument, hertz, length), out Wave? note))
                notes[(instrument, hertz, length)] = note = instrument(hertz, length * StepSeconds);
            mix.Add(note, gain, TimeOf(bar, step), pan);
            if (echo <= 0)
                continue;
            mix.Add(note, gain * echo, TimeOf(bar, step + 3), -0.8f);
            mix.Add(note, gain * echo / 2, TimeOf(bar, step + 6), 0.8f);
        }
    }

    public void Beat(Wave drum, string pattern, int bar, float gain, float pan = 0)
    {
        foreach ((int step, float force) in Melody.Hits(pattern))
            mix.Add(drum, gain * force, TimeOf(bar, step), pan);
    }
}
