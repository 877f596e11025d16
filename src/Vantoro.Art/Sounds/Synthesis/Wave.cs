namespace Vantoro.Art;

/// <summary>One channel of sound under construction. Every operation changes it in place and returns it.</summary>
internal sealed class Wave(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Curves are read this many samples apart: they move far slower than the sound.</summary>
    private const int ControlStep = 16;

    public float[] Samples { get; } = new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Noise(float seconds, RandomSource random, float level = 1)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.Range(-1f, 1f) * level;
        return wave;
    }

    public static Wave Sine(float seconds, Func<float, float> hertz) =>
        Oscillate(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Func<float, float> hertz, float startPhase = 0.5f) =>
        Oscillate(seconds, hertz, startPhase, (phase, step) => 2 * phase - 1 - Corner(phase, step));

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
        int start = Frames(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Shape(Func<float, float> level)
    {
        float from = level(0);
        for (int start = 0; start < Samples.Length; start += ControlStep)
        {
            float to = level((start + ControlStep) / (float)Rate);
            for (int i = start; i < Math.Min(start + ControlStep, Samples.Length); i++)
                Samples[i] *= float.Lerp(from, to, (i - start) / (float)ControlStep);
            from = to;
        }
        return this;
    }

    public Wave Decay(float decay, float attack = 0.001f) =>
        Shape(t => MathF.Exp(-t / decay)).Fade(attack, Math.Min(0.01f, seconds / 4));

    public Wave Fade(float attack, float release)
    {
        int rise = Math.Min(Frames(attack), Samples.Length);
        int fall = Math.Min(Frames(release), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= Envelope.Ease(i / (float)rise);
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Envelope.Ease(i / (float)fall);
        return this;
    }

    public Wave Drive(float amount)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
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
        var filters = new Resonator[bands.Length];
        for (int i = 0; i < Samples.Length; i++)
        {
            float input = Samples[i];
            float sum = 0;
            for (int band = 0; band < bands.Length; band++)
            {
                if (i % ControlStep == 0)
                    filters[band].Tune(bands[band].Hertz(i / (float)Rate), bands[band].Sharpness);
                float passed = filters[band].Next(input, Resonator.Output.Band) * bands[band].Gain;
                sum = band == 0 ? passed : sum + passed;
            }
            Samples[i] = sum;
        }
        return this;
    }

    public Wave Copy() => new Wave(seconds).Add(this);

    private Wave Filter(Resonator.Output output, Func<float, float> hertz, float sharpness)
    {
        var filter = new Resonator();
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStep == 0)
                filter.Tune(hertz(i / (float)Rate), sharpness);
            Samples[i] = filter.Next(Samples[i], output);
        }
        return this;
    }

    private static Wave Oscillate(
        float seconds,
        Func<float, float> hertz,
        float phase,
        Func<float, float, float> shape
    )
    {
        var wave = new Wave(seconds);
        float step = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            if (i % ControlStep == 0)
                step = hertz(i / (float)Rate) / Rate;
            wave.Samples[i] = shape(phase, step);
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
