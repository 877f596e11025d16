namespace Vantoro.Engine;

/// <summary>Owns the voices and buses. The game thread calls <see cref="Advance"/>, a device calls <see cref="Render"/>.</summary>
public sealed class AudioMixer
{
    private const int ChannelCount = 48;
    private const float Ceiling = 0.97f;
    private const float LimiterRecovery = 1f / (0.25f * AudioClip.SampleRate);
    private const long ScratchBeforeCollecting = 32 << 20;

    private readonly Lock gate = new();
    private readonly List<AudioSource> sources = [];
    private readonly List<AudioClip> preloaded = [];
    private readonly Dictionary<string, AudioBus> buses = new(StringComparer.OrdinalIgnoreCase);
    private AudioChannel[] channels = [];
    private float limiterGain = 1;

    private bool HasDevice => channels.Length > 0;

    /// <summary>The bus of that name, made on first use.</summary>
    public AudioBus Bus(string name)
    {
        if (!buses.TryGetValue(name, out AudioBus? bus))
            buses[name] = bus = new AudioBus(name);
        return bus;
    }

    public AudioSource CreateSource()
    {
        var source = new AudioSource();
        sources.Add(source);
        return source;
    }

    /// <summary>Has the clips made in the background, in order, as soon as there is a device to hear them.</summary>
    public void Preload(IReadOnlyList<AudioClip> clips)
    {
        preloaded.AddRange(clips);
        if (HasDevice)
            SynthesiseInBackground([.. clips]);
    }

    /// <summary>Called by a device before it starts to ask for samples.</summary>
    public void ConnectDevice()
    {
        if (HasDevice)
            return;
        channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new AudioChannel())];
        SynthesiseInBackground([.. preloaded]);
    }

    /// <summary>Moves the voices on by one frame and hands the frame's changes to the device.</summary>
    public void Advance(float realSeconds)
    {
        lock (gate)
        {
            foreach (AudioSource source in sources)
            {
                UpdateChannel(source);
                // The device is behind the clock: its channel is left to play out the tail.
                if (source.Advance(realSeconds))
                    source.Channel = null;
            }
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (AudioChannel channel in channels)
                channel.MixInto(output);
        }
        Limit(output);
    }

    private void UpdateChannel(AudioSource source)
    {
        if (source.Channel?.Owner != source)
            source.Channel = null;
        if (source.JustStarted || !source.IsPlaying)
        {
            source.Channel?.FadeOut();
            source.Channel = null;
        }

        if (source.JustStarted)
        {
            source.Channel = Array.Find(channels, channel => channel.IsFree);
            source.Channel?.Start(source);
        }
        source.Channel?.Follow(source);
    }

    /// <summary>Ducks the whole mix when many loud sounds meet, instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private static void SynthesiseInBackground(AudioClip[] clips)
    {
        if (clips.Length == 0)
            return;
        new Thread(() =>
        {
            long collectedAt = GC.GetAllocatedBytesForCurrentThread();
            foreach (AudioClip clip in clips)
            {
                clip.GetSamples();

                // A clip is made in large buffers that die at once; left alone, they would wait for a full collection.
                long made = GC.GetAllocatedBytesForCurrentThread();
                if (made - collectedAt < ScratchBeforeCollecting)
                    continue;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                collectedAt = made;
            }
        })
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }
}
