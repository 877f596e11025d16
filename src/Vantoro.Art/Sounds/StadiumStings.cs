/*
 * Renders one of six short stings, chosen by variant, as a tune with its own kick and snare
 * patterns over a bass line and cymbals common to all. Each tune fills one bar and lands on a last
 * note or chord at step 16. The finished band is then narrowed and echoed to sound like
 * loudspeakers in a large ground.
 */
namespace Vantoro.Art;

/// <summary>
/// Snatches of music over the ground's loudspeakers. Two often start a second apart, so all share one
/// pentatonic scale and a tempo at which a second is two beats.
/// </summary>
internal static class StadiumStings
{
    private const float Tempo = 120;

    /// <summary>
    /// The drum patterns have 17 marks, so their last hit falls on step 16, two seconds in,
    /// together with the tune's last note. A new tune should keep to A, C, D, E and G to fit the
    /// shared bass.
    /// </summary>
    private static readonly Sting[] Stings =
    [
        new(
            Instruments.Brass,
            "A4+E4:2 A4+E4:1 A4+E4:1 C5+G4:2 A4+E4:2 D5+A4:3 C5+G4:3 D5+A4:2 E5+A4:6",
            "X...X...X...X...X",
            "....X.......X.xxX"
        ),
        new(
            Instruments.Organ,
            "A3:2 E4:2 G4:2 E4:2 A4:2 E4:2 C5:2 D5:2 E5+A4+C5:6",
            "X...X...X...X...X",
            "..x...x...x...xxX"
        ),
        new(
            Instruments.Guitar,
            "A2:3 A2:3 C3:2 A2:1 A2:1 D3:3 C3:1 G2:2 A2:6",
            "X..X..X.X.X.....X",
            "....X.......X...X"
        ),
        new(
            Instruments.Lead,
            "A5:1 E5:1 C5:1 A5:2 E5:1 G5:2 E5:2 D5:1 E5:1 G5:2 G5:2 A5+E5:5",
            "X...X...X...X...X",
            "....X..x....X.x.X"
        ),
        new(
            Instruments.Pluck,
            "E5:1 E5:1 D5:1 E5:2 G5:1 E5:2 D5:1 D5:1 C5:1 D5:2 C5:1 G4:2 A4+E5+A5:4",
            "X..X..X.X..X..X.X",
            "..x.X.xx..x.X.xxX"
        ),
        new(
            Instruments.Brass,
            "A3+E4+A4:3 A3+E4+A4:3 -:2 G3+D4+G4:1 -:1 G3+D4+G4:2 C4+G4+C5:4 A3+E4+A4:6",
            "X..X....X.X.X...X",
            "......XX......XXX"
        ),
    ];

    public static float[] Render(Mixdown mix, int variant, RandomSource random)
    {
        Sting sting = Stings[variant];
        var band = new Sequencer(mix, Tempo);
        band.Play(sting.Instrument, sting.Tune, 0, 0.45f, echo: 0.2f);
        band.Play(Instruments.Bass, "A2:3 A2:3 A2:2 A2:3 A2:3 G2:2 A2:5", 0, 0.35f);
        band.Beat(Instruments.Kick(random), sting.Kicks, 0, 0.9f);
        band.Beat(
            variant % 2 == 0 ? Instruments.Snare(random) : Instruments.Clap(random),
            sting.Snares,
            0,
            0.8f
        );
        band.Beat(Instruments.Cymbal(0.03f, random), "x.X.x.X.x.X.x.X.", 0, 0.3f);
        // Bar 1 begins at step 16, so the crash marks the final note.
        band.Beat(Instruments.Cymbal(0.35f, random), "X", 1, 0.4f);
        // The low-pass follows the drive to trim the overtones that the distortion adds. The echo
        // comes last, so the hall itself is not distorted.
        return mix.EachSide(side => side.HighPass(110).Drive(1.2f).LowPass(5200))
            .Reverberate(1.8f, 0.55f)
            .AtLoudness(-21);
    }

    private sealed record Sting(Sequencer.Instrument Instrument, string Tune, string Kicks, string Snares);
}
