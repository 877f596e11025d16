/*
 * Writes a looping piece of 32 bars as text and renders it to samples. Render gives melody and
 * harmony a mix each, so that the harmony alone can dip on the beat, then joins them, adds the
 * echo and lays bass and drums on top. The Play methods place their parts by the section
 * constants. Harmony and bass choose their chord by the same rule, bar by bar, which keeps them in
 * agreement.
 */
namespace Vantoro.Art;

/// <summary>The menu loop, in A minor: eight bars each of groove, hook, breakdown and the hook again.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// 32 bars of 4 beats make 128 beats, and 128 × 60 / 126 gives about 60.95 seconds.
    /// </summary>
    public const float Seconds = Bars * 4 * 60 / Tempo;

    // At this tempo a step is a whole number of samples, so the loop closes exactly.
    private const float Tempo = 126;
    private const int Bars = 32;
    private const int HookBar = 8;
    private const int BreakdownBar = 16;
    private const int BuildBar = 20;
    private const int FinaleBar = 24;

    /// <summary>
    /// The closing space is needed because Hook appends straight after it: a joined word such as
    /// "E5:4G5:3" would fail when its length is parsed.
    /// </summary>
    private const string HookOpening = "E5:3 E5:3 D5:2 C5:2 A4:4 C5:2  C5:3 C5:3 A4:2 C5:2 D5:2 E5:4 ";
    /// <summary>
    /// 128 steps, which fill the eight bars up to BreakdownBar, and again from FinaleBar to the
    /// end. Descant has the same length so that it can lie over the finale.
    /// </summary>
    private const string Hook =
        HookOpening
        + "G5:3 G5:3 E5:2 D5:2 C5:4 E5:2  D5:6 B4:2 G4:4 -:4 "
        + HookOpening
        + "G5:3 A5:3 G5:2 E5:2 C5:4 D5:2  B4:3 C5:3 D5:2 B4:4 G4:2 B4:2";
    private const string Descant =
        "A5:8 E5:8 F5:8 A5:8 G5:8 C6:8 B5:8 G5:8  A5:8 C6:8 A5:8 F5:8 E5:8 G5:8 G5:8 B5:8";
    /// <summary>
    /// Four bars long, so it is played twice to reach from BreakdownBar to FinaleBar.
    /// </summary>
    private const string Lull = "A5:6 G5:6 E5:4 F5:12 -:4 E5:6 D5:6 C5:4 B4:12 -:4";

    private static readonly Chord[] Verse =
    [
        new("A1", "A2", ["A3", "C4", "E4", "A4"]),
        new("F1", "F2", ["A3", "C4", "F4", "A4"]),
        new("C2", "C3", ["G3", "C4", "E4", "G4"]),
        new("G1", "G2", ["G3", "B3", "D4", "G4"]),
    ];

    /// <summary>
    /// Must stay below Verse: static fields are set in the order they are written, and Verse would
    /// still be null here.
    /// </summary>
    private static readonly Chord[] Bridge =
    [
        Verse[1],
        new("D2", "D3", ["A3", "D4", "F4", "A4"]),
        Verse[0],
        Verse[3],
    ];

    public static float[] Render(RandomSource random)
    {
        var tune = new Mixdown(Seconds, loops: true);
        var backing = new Mixdown(Seconds, loops: true);
        PlayTune(new Sequencer(tune, Tempo));
        PlayHarmony(new Sequencer(backing, Tempo));
        // Dipped before the mixes join, or the melody would pump along with the harmony.
        backing.EachSide(side => side.Shape(DuckUnderKick));
        tune.Add(backing).Reverberate(1.7f, 0.3f);

        // The bass and the drums stay dry, so they go straight on top: a minute of stereo less to hold.
        var rhythm = new Sequencer(tune, Tempo);
        PlayBass(rhythm);
        PlayDrums(rhythm, random);
        return tune.AtLoudness(-11.5f);
    }

    /// <summary>
    /// The level is 0.45 on the beat, reaches 1 about a quarter of the way to the next, and falls
    /// again from about three quarters. The sine alone would peak at 1.22, so the clamp makes the
    /// flat top.
    /// </summary>
    private static float DuckUnderKick(float time) =>
        Math.Clamp(0.45f + 0.55f * MathF.Sin(MathF.PI * (time * Tempo / 60 % 1)) * 1.4f, 0, 1);

    private static void PlayTune(Sequencer tune)
    {
        tune.Play(Instruments.Lead, Hook, HookBar, 0.42f, echo: 0.25f);
        tune.Play(Instruments.Bell, Lull, BreakdownBar, 0.34f, echo: 0.4f);
        tune.Play(Instruments.Bell, Lull, BuildBar, 0.34f, echo: 0.4f);
        tune.Play(Instruments.Lead, Hook, FinaleBar, 0.42f, echo: 0.25f);
        tune.Play(Instruments.Bell, Descant, FinaleBar, 0.17f, 0.4f, echo: 0.4f);
    }

    private static void PlayHarmony(Sequencer backing)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            bool bridge = bar is >= BreakdownBar and < FinaleBar;
            (_, _, string[] notes) = (bridge ? Bridge : Verse)[bar % 4];
            string chord = string.Join('+', notes);

            backing.Play(Instruments.Pad, $"{notes[0]}+{notes[2]}:16", bar, bridge ? 0.22f : 0.14f, -0.6f);
            backing.Play(Instruments.Pad, $"{notes[1]}+{notes[3]}:16", bar, bridge ? 0.22f : 0.14f, 0.6f);
            if (bridge || bar is >= 4 and < HookBar)
            {
                // Sixteen digits, one per step, each an index into the chord's notes: over A3, C4,
                // E4, A4 the opening 0213 plays A3, E4, C4, A4.
                string arpeggio = string.Concat("0213023102130321".Select(i => $"{notes[i - '0']}:1 "));
                backing.Play(Instruments.Pluck, arpeggio, bar, 0.26f, 0.3f, echo: 0.3f);
            }
            if (!bridge)
                backing.Play(
                    Instruments.Pluck,
                    $"{chord}:3 {chord}:3 {chord}:4 {chord}:3 {chord}:3",
                    bar,
                    0.22f,
                    -0.2f
                );
        }
    }

    private static void PlayBass(Sequencer bass)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            bool bridge = bar is >= BreakdownBar and < FinaleBar;
            (string low, string high, _) = (bridge ? Bridge : Verse)[bar % 4];
            bool resting = bar is >= BreakdownBar and < BuildBar;
            // The busy line fills 16 steps and starts no note on steps 0, 4, 8 or 12, which leaves
            // those to the kick.
            string bassLine = resting
                ? $"{low}:14"
                : $"-:2 {low}:1 {high}:1 -:2 {low}:2 -:2 {low}:1 {high}:1 -:1 {low}:1 {high}:2";
            bass.Play(Instruments.Bass, bassLine, bar, resting ? 0.22f : 0.38f);
        }
    }

    private static void PlayDrums(Sequencer drums, RandomSource random)
    {
        // The drums draw from one random source in turn, so reordering these lines changes how
        // they sound.
        Wave kick = Instruments.Kick(random);
        Wave clap = Instruments.Clap(random);
        Wave snare = Instruments.Snare(random);
        Wave closedHat = Instruments.Cymbal(0.014f, random);
        Wave openHat = Instruments.Cymbal(0.055f, random);
        Wave crash = Instruments.Cymbal(0.5f, random);
        Wave lowTom = Instruments.Tom(110, random);
        Wave highTom = Instruments.Tom(220, random);

        for (int bar = 0; bar < Bars; bar++)
        {
            bool resting = bar is >= BreakdownBar and < BuildBar;
            bool hook = bar is (>= HookBar and < BreakdownBar) or >= FinaleBar;
            drums.Beat(closedHat, "xxXxxxXxxxXxxxXx", bar, 0.28f, 0.35f);
            drums.Beat(kick, resting ? "X..............." : "X...X...X...X...", bar, 0.7f);
            if (!resting)
                drums.Beat(clap, "....X.......X...", bar, 0.55f);
            if (hook)
                drums.Beat(openHat, "..X...X...X...X.", bar, 0.2f, -0.3f);
            else
            {
                drums.Beat(lowTom, "...x..X....x..x.", bar, 0.26f, -0.4f);
                drums.Beat(highTom, ".......x..x....x", bar, 0.26f, 0.4f);
            }
            // Bars 7, 15, 23 and 31 end a section with a fill; bar 23, which leads into the
            // finale, gets the roll that lasts the whole bar.
            if (bar % 8 == 7)
                drums.Beat(snare, bar + 1 == FinaleBar ? "x.x.x.x.xxxxXXXX" : "..........x.xxXX", bar, 0.4f);
            if (bar % 8 == 0 && bar > 0)
                drums.Beat(crash, "X", bar, 0.22f, 0.2f);
        }
    }

    private sealed record Chord(string LowRoot, string HighRoot, string[] Notes);
}
