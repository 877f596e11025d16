/*
 * Turns each pair of input samples into a pair of echo samples, keeping its state between calls,
 * so samples must arrive in order. Next reads and softens every line before writing to any,
 * because each write needs the sum of them all.
 */
namespace Vantoro.Art;

/// <summary>The echo of a large space: eight delay lines that feed each other and lose their treble.</summary>
internal sealed class Reverb
{
    private static readonly int[] Lengths = [1129, 1511, 1889, 2357, 2741, 3299, 3833, 4483];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly int[] cursors = new int[Lengths.Length];
    private readonly float[] outputs = new float[Lengths.Length];
    private readonly float[] losses;

    public Reverb(float decay) =>
        losses = [.. Lengths.Select(n => MathF.Pow(0.001f, n / (decay * Wave.Rate)))];

    public (float Left, float Right) Next(float left, float right)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            outputs[i] += 0.45f * (lines[i][cursors[i]] * losses[i] - outputs[i]) + 1e-18f;
            sum += outputs[i];
        }

        for (int i = 0; i < lines.Length; i++)
        {
            // Taking away a quarter of the sum of eight keeps the energy unchanged, so only the
            // losses and the softening make the echo die.
            lines[i][cursors[i]] = ((i & 1) == 0 ? left : right) + outputs[(i + 3) & 7] - sum / 4;
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }
        return (
            (outputs[0] - outputs[2] + outputs[5] - outputs[7]) / 2,
            (outputs[1] - outputs[3] + outputs[4] - outputs[6]) / 2
        );
    }
}
