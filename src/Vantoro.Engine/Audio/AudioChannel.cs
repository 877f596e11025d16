namespace Vantoro.Engine;

/// <summary>The device's side of a playing sound. It runs a little behind its source and may outlive it.</summary>
internal sealed class AudioChannel
{
    /// <summary>The most that the gain moves in one sample: a jump would click.</summary>
    private const float GainStep = 1f / (0.012f * AudioClip.SampleRate);

    private AudioClip? clip;
    private double cursor;
    private float gain;
    private float targetGain;
    private float pitch;
    private bool loop;
    private bool stopping;

    public AudioSource? Owner { get; private set; }

    public bool IsFree => clip is null;

    public void Start(AudioSource source)
    {
        Owner = source;
        clip = source.Clip;
        cursor = 0;
        stopping = false;
        Follow(source);
        // A loop is cut from the middle of a sound, so it has to be faded in.
        gain = loop ? 0 : targetGain;
    }

    public void Follow(AudioSource source) =>
        (targetGain, pitch, loop) = (source.Gain, source.Pitch, source.Loop);

    public void FadeOut() => (targetGain, stopping) = (0, true);

    public void MixInto(Span<float> output)
    {
        if (clip is null)
            return;
        if (!clip.IsReady)
        {
            // Music can start late; a late knock is worse than none.
            if (!loop || stopping)
                clip = null;
            return;
        }

        short[] samples = clip.GetSamples();
        int frames = samples.Length / 2;
        for (int i = 0; i < output.Length; i += 2)
        {
            int here = (int)cursor;
            int next = here + 1 < frames ? here + 1 : 0;
            float between = (float)(cursor - here);
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            float scale = gain / AudioClip.FullScale;
            output[i] += scale * float.Lerp(samples[2 * here], samples[2 * next], between);
            output[i + 1] += scale * float.Lerp(samples[2 * here + 1], samples[2 * next + 1], between);

            cursor += pitch;
            if (cursor >= frames && loop)
                cursor %= frames;
            if (cursor >= frames || (stopping && gain <= 0))
            {
                clip = null;
                return;
            }
        }
    }
}
