namespace Vantoro.Art;

/// <summary>A shape of the mouth, given by the first three resonances of a man's raised voice.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(780, 1220, 2600);
    public static readonly Vowel Cat = new(740, 1640, 2500);
    public static readonly Vowel Eh = new(590, 1820, 2550);
    public static readonly Vowel Ee = new(330, 2200, 2950);
    public static readonly Vowel Oh = new(520, 880, 2500);
    public static readonly Vowel Oo = new(360, 780, 2350);
    public static readonly Vowel Uh = new(620, 1180, 2450);
    public static readonly Vowel Hum = new(270, 1150, 2300);

    /// <summary>Passes a buzz through a mouth that moves from vowel to vowel. The buzz becomes the voice.</summary>
    /// <param name="smallness">Above 1 for a shorter throat: about 1.17 for a woman.</param>
    public static Wave Pronounce(Wave buzz, float smallness, params (float Time, Vowel Vowel)[] mouth)
    {
        Func<float, float> Track(Func<Vowel, float> resonance) =>
            Envelope.Through([.. mouth.Select(m => (m.Time, resonance(m.Vowel) * smallness))]);

        // Neighbouring resonances are opposed in sign, as in a real throat, or they would cancel between the peaks.
        return buzz.SumOfBands(
                (Track(vowel => vowel.First), 5, 1),
                (Track(vowel => vowel.Second), 8, -0.95f),
                (Track(vowel => vowel.Third), 11, 0.6f),
                (Track(_ => 3500), 10, -0.3f)
            )
            .LowPass(4800);
    }
}
