/*
 * Checks the mixer's timing and its output by stepping it by hand. Advance moves game time on and
 * Render, called through Hear, pulls out the samples, so a test decides how far the two sides run
 * apart. Tests that listen connect a device first. Most clips hold one steady level, which lets
 * gains, gaps and jumps be read straight from the sample values.
 */
namespace Vantoro.Engine.Tests;

public sealed class AudioMixerTests
{
    private readonly AudioMixer mixer = new();

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    public void WithNoDeviceAVoiceEndsOnTimeAndNoSamplesAreMade(float pitch, int frames)
    {
        var clip = new AudioClip("hum", 1, () => new float[2]);
        mixer.Preload([clip]);
        AudioSource source = Play(clip);
        source.Pitch = pitch;

        // One second at pitch 1 is 8 steps of 0.125, and at pitch 2 it is 4. The voice must still
        // play before the last step and be over after it.
        for (int i = 0; i < frames; i++)
        {
            Assert.True(source.IsPlaying);
            mixer.Advance(0.125f);
        }

        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void VolumeSetAfterPlayAndTheBusLevelHoldFromTheFirstSample()
    {
        mixer.ConnectDevice();
        AudioSource source = Play(Steady(0.5f, seconds: 1));
        source.Volume = 0.5f;
        source.Bus = mixer.Bus("Music");
        mixer.Bus("music").Decibels = -20;
        mixer.Advance(0.01f);

        // 0.5 * 0.5 is 0.25, and -20 decibels is a factor of 0.1. Both spellings of the bus name
        // must reach the same bus.
        Assert.All(Hear(0.01f), sample => Assert.Equal(0.025f, sample, 1e-5f));
    }

    [Fact]
    public void AClipShorterThanAFrameIsHeardWholeEvenIfItsVoiceIsReused()
    {
        mixer.ConnectDevice();
        AudioSource source = Play(Steady(0.5f, seconds: 0.02f));
        mixer.Advance(0.05f);
        source.Stop();
        source.Volume = 0;
        mixer.Advance(0.05f);

        // Nothing was rendered before the stop, yet the whole clip must come out at its old
        // volume. The factor 2 is for the two channels, and one sample of rounding is allowed.
        Assert.Equal(0.02f * AudioClip.SampleRate * 2, Hear(0.1f).Count(sample => sample == 0.5f), 1f);
    }

    [Fact]
    public void ALoopWaitsForItsSamplesThenRunsUnbrokenAndStopsWithoutAClick()
    {
        mixer.ConnectDevice();
        var clip = new AudioClip("hum", 0.01f, () => [.. Enumerable.Repeat(0.5f, 882)]);
        AudioSource source = Play(clip);
        source.Loop = true;
        mixer.Advance(0.1f);
        // Rendering neither waits for missing samples nor makes them; the loop stays silent until
        // GetSamples is called.
        Assert.All(Hear(0.1f), sample => Assert.Equal(0, sample));
        Assert.False(clip.IsReady);

        clip.GetSamples();
        float[] playing = Hear(0.1f);
        source.Stop();
        mixer.Advance(0.1f);
        // The leading zero makes the step out of silence count as well.
        float[] all = [0, .. playing, .. Hear(0.1f)];

        Assert.Equal((0.5f, 0f), (playing[^1], all[^1]));
        // At no more than 0.002 between neighbours, rising to 0.5 takes at least 250 values, so a
        // sudden start, stop or loop seam fails.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ManyLoudSoundsTogetherDoNotClip()
    {
        mixer.ConnectDevice();
        for (int i = 0; i < 10; i++)
            Play(Steady(0.9f, seconds: 0.1f));
        mixer.Advance(0.01f);

        // Ten voices at 0.9 add up to 9, which must be held below 1 without becoming quieter than
        // one voice.
        Assert.InRange(Hear(0.1f).Max(), 0.9f, 0.99f);
    }

    private static AudioClip Steady(float level, float seconds)
    {
        int frames = (int)MathF.Round(seconds * AudioClip.SampleRate);
        var clip = new AudioClip("steady", seconds, () => [.. Enumerable.Repeat(level, frames * 2)]);
        // Makes the samples now, so that the clip is heard from the first render.
        clip.GetSamples();
        return clip;
    }

    private AudioSource Play(AudioClip clip)
    {
        AudioSource source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        return source;
    }

    private float[] Hear(float seconds)
    {
        // Rounds down to whole frames before doubling, so the channels stay paired.
        float[] samples = new float[(int)(seconds * AudioClip.SampleRate) * 2];
        mixer.Render(samples);
        return samples;
    }
}
