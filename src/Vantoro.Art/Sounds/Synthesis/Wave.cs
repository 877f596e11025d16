namespace Vantoro.Art;

/// <summary>
/// One channel of sound under construction. Every operation changes it in place and returns it. A wave that is
/// made again and again, such as one voice of a crowd, can be made in the memory of the one before.
/// </summary>
internal sealed class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Curves are read this many samples apart: they move far slower than the sound.</summary>
    private const int ControlStep = 16;

    private float[] buffer;
    private float seconds;
    private int length;

    public Wave(float seconds)
    {
        buffer = new float[Frames(seconds)];
        (this.seconds, length) = (seconds, buffer.Length);
    }

    public Span<float> Samples => buffer.AsSpan(0, length);

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Noise(float seconds, RandomSource random, float level = 1)
    {
        var wave = new Wave(seconds);
        Span<float> samples = wave.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.Range(-1f, 1f) * level;
        return wave;
    }

    public static Wave Sine(float seconds, Func<float, float> hertz, Wave? reusing = null) =>
        Oscillate(Make(seconds, reusing), hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(
        float seconds,
        Func<float, float> hertz,
        float startPhase = 0.5f,
        Wave? reusing = null
    ) =>
        Oscillate(
            Make(seconds, reusing),
            hertz,
            startPhase,
            (phase, step) => 2 * phase - 1 - Corner(phase, step)
        );

    /// <summary>A struck object's single mode: a sine that dies away.</summary>
    public static Wave Ring(float hertz, float decay) => Sine(decay * 8, _ => hertz).Decay(decay, 0.0002f);

    /// <summary>A short burst of noise around one frequency.</summary>
    public static Wave Burst(float hertz, float sharpness, float decay, RandomSource random) =>
        Noise(decay * 8, random).Decay(decay, 0.0002f).BandPass(hertz, sharpness);

    /// <summary>A sine that drops in pitch as it dies, like a drum skin or a soft blow.</summary>
    public static Wave Thump(float fromHertz, float toHertz, float decay) =>
        Sine(decay * 8, t => toHertz + (fromHertz - toHertz) * MathF.Exp(-t / (decay * 0.3f))).Decay(decay);

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        Span<float> samples = Samples;
        Span<float> added = other.Samples;
        int start = Frames(at);
        int count = Math.Min(added.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += added[i] * gain;
        return this;
    }

    public Wave Shape(Func<float, float> level)
    {
        Span<float> samples = Samples;
        float from = level(0);
        for (int start = 0; start < samples.Length; start += ControlStep)
        {
            float to = level((start + ControlStep) / (float)Rate);
            for (int i = start; i < Math.Min(start + ControlStep, samples.Length); i++)
                samples[i] *= float.Lerp(from, to, (i - start) / (float)ControlStep);
            from = to;
        }
        return this;
    }

    public Wave Decay(float decay, float attack = 0.001f) =>
        Shape(t => MathF.Exp(-t / decay)).Fade(attack, Math.Min(0.01f, seconds / 4));

    public Wave Fade(float attack, float release)
    {
        Span<float> samples = Samples;
        int rise = Math.Min(Frames(attack), samples.Length);
        int fall = Math.Min(Frames(release), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Envelope.Ease(i / (float)rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Envelope.Ease(i / (float)fall);
        return this;
    }

    public Wave Drive(float amount)
    {
        Span<float> samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
        return this;
    }

    public Wave LowPass(float hertz, float sharpness = 0.7f) => LowPass(_ => hertz, sharpness);

    public Wave LowPass(Func<float, float> hertz, float sharpness = 0.7f) =>
        Filter(Resonator.Output.Low, hertz, sharpness);

    public Wave BandPass(float hertz, float sharpness) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertz, float sharpness) =>
        Filter(Resonator.Output.Band, hertz, sharpness);

    public Wave HighPass(float hertz) => Filter(Resonator.Output.High, _ => hertz, 0.7f);

    /// <summary>
    /// Band-passes the wave several ways at once and keeps their sum, added in the bands' order: the same as
    /// filtering a copy for each band, without the copies.
    /// </summary>
    public Wave SumOfBands(params (Func<float, float> Hertz, float Sharpness, float Gain)[] bands)
    {
        Span<float> samples = Samples;
        var filters = new Resonator[bands.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float input = samples[i];
            float sum = 0;
            for (int band = 0; band < bands.Length; band++)
            {
                if (i % ControlStep == 0)
                    filters[band].Tune(bands[band].Hertz(i / (float)Rate), bands[band].Sharpness);
                float passed = filters[band].Next(input, Resonator.Output.Band) * bands[band].Gain;
                sum = band == 0 ? passed : sum + passed;
            }
            samples[i] = sum;
        }
        return this;
    }

    public Wave Copy() => new Wave(seconds).Add(this);

    private Wave Filter(Resonator.Output output, Func<float, float> hertz, float sharpness)
    {
        Span<float> samples = Samples;
        var filter = new Resonator();
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                filter.Tune(hertz(i / (float)Rate), sharpness);
            samples[i] = filter.Next(samples[i], output);
        }
        return this;
    }

    /// <summary>A silent wave, in the memory of one that is no longer wanted if one is given.</summary>
    private static Wave Make(float seconds, Wave? reusing)
    {
        if (reusing is null)
            return new Wave(seconds);
        int frames = Frames(seconds);
        if (frames > reusing.buffer.Length)
            reusing.buffer = new float[frames];
        else
            Array.Clear(reusing.buffer, 0, frames);
        (reusing.seconds, reusing.length) = (seconds, frames);
        return reusing;
    }

    private static Wave Oscillate(
        Wave wave,
        Func<float, float> hertz,
        float phase,
        Func<float, float, float> shape
    )
    {
        Span<float> samples = wave.Samples;
        float step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz(i / (float)Rate) / Rate;
            samples[i] = shape(phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return wave;
    }

    /// <summary>Rounds off a saw's drop, which would otherwise alias.</summary>
    private static float Corner(float phase, float step)
    {
        if (phase < step)
            return -MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2) : 0;
    }
}
