/*
 * Collects mono waves into a left and a right channel and turns them into one array of alternating
 * samples. Sounds are added first, then echo and other changes are applied to what is there so
 * far; anything added later stays dry. AtPeak or AtLoudness comes last and only once, because for
 * a clip that does not loop Interleave filters and fades the channels in place.
 */
namespace Vantoro.Art;

/// <summary>A stereo clip being put together. In a loop, whatever runs past the end comes in again at the start.</summary>
internal sealed class Mixdown(float seconds, bool loops = false)
{
    private const float Ceiling = 0.9f;
    private const float LoudnessWindow = 0.3f;

    private readonly Wave[] sides = [new(seconds), new(seconds)];

    public float Seconds => seconds;

    /// <param name="pan">From −1, left, to 1, right.</param>
    public Mixdown Add(Wave wave, float gain = 1, float at = 0, float pan = 0)
    {
        (float rightGain, float leftGain) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Span<float> left = sides[0].Samples;
        Span<float> right = sides[1].Samples;
        int frame = Wave.Frames(at);
        foreach (float sample in wave.Samples)
        {
            if (frame >= left.Length && !loops)
                break;
            // The remainder, not a plain reset to 0, also handles a sound that starts more than a
            // whole loop past the end.
            if (frame >= left.Length)
                frame %= left.Length;
            // The gains are a cosine and a sine, so their squares add up to 1 and a sound keeps
            // its power as it moves: about 0.71 each at the centre, 1 and 0 at the far left.
            left[frame] += sample * gain * leftGain;
            right[frame++] += sample * gain * rightGain;
        }
        return this;
    }

    public Mixdown Add(Mixdown other, float gain = 1)
    {
        sides[0].Add(other.sides[0], gain);
        sides[1].Add(other.sides[1], gain);
        return this;
    }

    /// <summary>
    /// What the function returns is ignored, so it must change the wave in place.
    /// </summary>
    public Mixdown EachSide(Func<Wave, Wave> change)
    {
        change(sides[0]);
        change(sides[1]);
        return this;
    }

    /// <param name="decay">Seconds in which the echoes fall by 60 dB.</param>
    public Mixdown Reverberate(float decay, float amount)
    {
        var hall = new Reverb(decay);
        Span<float> left = sides[0].Samples;
        Span<float> right = sides[1].Samples;
        if (loops)
        {
            // Runs the end of the loop through the hall and discards the result, so the start
            // already carries the echo of the end. A decay of 1.7 seconds takes the last 2.55.
            for (int i = Math.Max(0, left.Length - Wave.Frames(decay * 1.5f)); i < left.Length; i++)
                hall.Next(left[i], right[i]);
        }

        for (int i = 0; i < left.Length; i++)
        {
            (float wetLeft, float wetRight) = hall.Next(left[i], right[i]);
            left[i] += wetLeft * amount;
            right[i] += wetRight * amount;
        }
        return this;
    }

    /// <summary>Sets the level by the highest peak: right for knocks and clicks.</summary>
    public float[] AtPeak(float decibels)
    {
        float[] samples = Interleave();
        return Scale(samples, Gain(decibels) / samples.Max(Math.Abs));
    }

    /// <summary>Sets the level by the loudest third of a second: right for sounds that last.</summary>
    public float[] AtLoudness(float decibels)
    {
        float[] samples = Interleave();
        int window = Math.Min(Wave.Frames(LoudnessWindow) * 2, samples.Length);
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A running sum over the window: the newest square enters and the one that drops out
            // leaves. The window counts both channels, hence twice the frames.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        return Scale(samples, Gain(decibels) / (float)Math.Sqrt(loudest / window));
    }

    private float[] Interleave()
    {
        // A loop is left alone, since a fade would be heard as a gap at the join.
        if (!loops)
            EachSide(side => side.HighPass(28).Fade(0.0002f, Math.Min(seconds * 0.2f, 0.5f)));
        Span<float> left = sides[0].Samples;
        Span<float> right = sides[1].Samples;
        float[] samples = new float[left.Length * 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (i & 1) == 0 ? left[i >> 1] : right[i >> 1];
        return samples;
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Peaks above the knee are rounded off, so nothing reaches full scale.</summary>
    private static float[] Scale(float[] samples, float gain)
    {
        const float knee = 0.65f;
        for (int i = 0; i < samples.Length; i++)
        {
            // Sizes up to 0.65 pass unchanged; 1.0 becomes about 0.87, and larger ones approach
            // Ceiling.
            float size = Math.Abs(samples[i] * gain);
            if (size > knee)
                size = knee + (Ceiling - knee) * MathF.Tanh((size - knee) / (Ceiling - knee));
            samples[i] = MathF.CopySign(size, samples[i]);
        }
        return samples;
    }
}
