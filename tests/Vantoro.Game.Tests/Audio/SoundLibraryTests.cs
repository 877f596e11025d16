/*
 * Synthesises the game's clips and measures the samples, since nobody listens during a test run.
 * One test checks level, length, ends and distinctness across the library; the other checks that
 * the two looping clips join up at their seam.
 */
namespace Vantoro.Game.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedDistinctAndAsLongAsItSays()
    {
        Dictionary<AudioClip, float[]> made = SoundLibrary
            .Clips.AsParallel()
            .Select(clip => (clip, clip.Synthesise()))
            .ToDictionary();

        Assert.All(
            SoundLibrary.Clips,
            clip =>
            {
                float[] samples = made[clip];
                Assert.True(samples.All(float.IsFinite));
                // The samples interleave two channels, hence the division by 2 before the sample
                // rate.
                Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.001f);
                Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
                Assert.InRange(samples.Average(), -0.005f, 0.005f);
                // One-shots must begin and end near silence or they would click. The two loops are
                // exempt because their end runs on into their start.
                if (clip.Name is not (SoundLibrary.Music or SoundLibrary.Ambience))
                    Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
            }
        );
        Assert.Distinct(made.Values.Select(samples => samples.Sum(Math.Abs)));

        // A variant that follows another's wave this closely is heard as the same sound again.
        foreach (var variants in made.GroupBy(pair => pair.Key.Name.TrimEnd("0123456789".ToCharArray())))
        {
            // Names that differ only in trailing digits form one group; a clip with no variants is
            // compared with nothing.
            float[][] waves = [.. variants.Select(pair => pair.Value)];
            for (int i = 0; i < waves.Length; i++)
            for (int j = i + 1; j < waves.Length; j++)
                Assert.True(Correlation(waves[i], waves[j]) < 0.8, $"Two of {variants.Key} are alike");
        }
    }

    /// <summary>
    /// Gives 1 for waves of the same shape whatever their loudness: if b is 2a, the result is 2S /
    /// sqrt(S * 4S) = 1, where S is the sum of a squared. Only the shorter length is compared.
    /// </summary>
    private static double Correlation(float[] a, float[] b)
    {
        int length = Math.Min(a.Length, b.Length);
        double both = 0,
            onlyA = 0,
            onlyB = 0;
        for (int i = 0; i < length; i++)
            (both, onlyA, onlyB) = (both + a[i] * b[i], onlyA + a[i] * a[i], onlyB + b[i] * b[i]);
        return both / Math.Sqrt(onlyA * onlyB);
    }

    [Theory]
    [InlineData(SoundLibrary.Music, 1.9f)]
    [InlineData(SoundLibrary.Ambience, 0.3f)]
    public void ALoopHasNoClickAndNoJumpInLoudnessAtItsSeam(string name, float windowSeconds)
    {
        float[] left =
        [
            .. SoundLibrary.Clips.Single(clip => clip.Name == name).Synthesise().Where((_, i) => i % 2 == 0),
        ];
        int window = (int)(windowSeconds * AudioClip.SampleRate);
        static double Decibels(float[] samples) =>
            10 * Math.Log10(samples.Average(sample => sample * sample));

        // The largest step between neighbouring samples near the end sets the limit for the jump
        // from the last sample back to the first.
        float usualStep = left[^200..].Zip(left[^199..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, usualStep);
        // Compares mean power at both ends; 3 dB is about a factor of two.
        Assert.InRange(Decibels(left[..window]) - Decibels(left[^window..]), -3, 3);
    }
}
