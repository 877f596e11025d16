/*
 * Feeds the sound of an AudioMixer to the default output through an SDL stream. Open starts SDL's
 * audio, opens the stream with Feed as its callback, connects the mixer and only then lets the
 * stream run. From there SDL calls Feed when it wants more samples, and Dispose takes everything
 * down again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantoro.Platform;

/// <summary>Plays a mixer on the system's default output.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counted in floats over both channels: 1024 are 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 1024;

    /// <summary>
    /// Keeps the mixer from being collected while native code holds only a number for it, which
    /// Feed turns back into the mixer.
    /// </summary>
    private GCHandle<AudioMixer> mixer;
    private SDL_AudioStream* stream;

    private AudioDevice(GCHandle<AudioMixer> mixer, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.stream = stream;
    }

    /// <returns>Null on a machine with no output: the game then runs silent and makes no samples.</returns>
    public static AudioDevice? Open(AudioMixer mixer)
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Unavailable();

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        var handle = new GCHandle<AudioMixer>(mixer);
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<AudioMixer>.ToIntPtr(handle)
        );
        if (stream is null)
        {
            // Reports first, because the clean-up calls below could replace SDL's error text.
            Unavailable();
            handle.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        mixer.ConnectDevice();
        // SDL opens such a stream paused, so without this call nothing would play.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(handle, stream);
    }

    public void Dispose()
    {
        // The null stream marks the device as disposed, so a second call does nothing.
        if (stream is null)
            return;
        // The stream goes before the handle, as Feed could otherwise run with a freed handle. What
        // is disposed next is the handle, not the AudioMixer itself.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>With no sound card, ALSA complains at length on the terminal. The log gets one line instead.</summary>
    private static void SilenceAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private static AudioDevice? Unavailable()
    {
        Log.Message($"No audio output, so the game is silent: {SDL_GetError()}");
        return null;
    }

    /// <summary>
    /// SDL may call this on its own audio thread, so Render can run alongside the game's code.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        AudioMixer mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are sent, rounding up: a request for 5000 bytes gets two blocks, 8192
        // bytes, and the stream queues the surplus.
        for (int bytes = 0; bytes < bytesNeeded; bytes += BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
