using System.Globalization;

namespace Vantoro.Art;

/// <summary>Reads music written as text. Time is counted in steps, sixteen to the bar.</summary>
internal static class Melody
{
    /// <summary>"E5:3 -:1 A3+C4:4" is an E for three steps, a rest, then two notes together.</summary>
    public static IEnumerable<(int Step, int Length, float Hertz)> Notes(string text)
    {
        int step = 0;
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            int length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
            {
                foreach (string note in parts[0].Split('+'))
                    yield return (step, length, Hertz(note));
            }
            step += length;
        }
    }

    /// <summary>"X..x" is a hard hit, two rests and a soft hit.</summary>
    public static IEnumerable<(int Step, float Force)> Hits(string pattern) =>
        pattern
            .Select(
                (mark, step) =>
                    (
                        step,
                        Force: mark == 'X' ? 1f
                        : mark == 'x' ? 0.5f
                        : 0
                    )
            )
            .Where(hit => hit.Force > 0);

    public static float Hertz(string note)
    {
        int semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }
}
