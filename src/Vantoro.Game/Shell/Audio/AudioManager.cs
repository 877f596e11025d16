/*
 * Turns a clip name into a playing voice and returns the voice to the pool afterwards. Initialise
 * must run first, as it makes the voices and finds the two buses, and LoadClipGroup must bring in
 * a clip before it can be played. The play methods go through GetAudioSource, which finds the clip
 * and borrows a voice. One-shots join releaseWhenDone, from which OnUpdate takes them as they fall
 * silent; loops and sources from GetSoundRandom stay with the caller until handed back.
 */
namespace Vantoro.Game;

/// <summary>Plays sounds by name on a fixed pool of voices. Whatever takes a source also accepts null.</summary>
public sealed class AudioManager : Manager<AudioManager>
{
    /// <summary>
    /// These are decibels on a bus: -80 cuts the amplitude to a ten-thousandth, as good as silent,
    /// yet the sounds go on playing and using voices.
    /// </summary>
    public const float kMusicOnVolume = -15;
    public const float kMusicOffVolume = -80;
    public const float kSFXOnVolume = 0;
    public const float kSFXOffVolume = -80;

    public const string kEffectsGroup = "SFX";
    public const string kMusicGroup = "Music";

    private const string kClipGroupFolder = "Audio/ClipGroups/";
    private const float kOneShotVolume = 0.8f;

    private readonly AudioMixer audioMixer = World.Instance.Audio;
    /// <summary>
    /// Kept in order so that, when two groups hold a clip of the same name, the group loaded first
    /// wins.
    /// </summary>
    private readonly OrderedDictionary<int, Dictionary<int, AudioClip>> clips = [];
    private readonly Dictionary<int, AudioBus> mixerGroups = [];
    private readonly Dictionary<(string, int), string> variantNames = [];
    /// <summary>
    /// Voices to take back once they stop: one-shots, and loops that were told to end.
    /// </summary>
    private readonly List<AudioSource> releaseWhenDone = [];
    private AudioSourcePool audioSources = new(0);

    public static void RegisterClips(Resources resources) =>
        resources.Register(kClipGroupFolder + "Global", () => SoundLibrary.Clips);

    /// <summary>
    /// With a null source no random number is drawn, since a null-conditional assignment skips its
    /// right side.
    /// </summary>
    public static AudioSource? RandomVolumePitch(AudioSource? source)
    {
        source?.Volume = Chance.Presentation.Range(0.9f, 1f);
        source?.Pitch = Chance.Presentation.Range(0.95f, 1.05f);
        return source;
    }

    public void Initialise(int audioSourceCount)
    {
        audioSources = new AudioSourcePool(audioSourceCount);
        for (int i = 0; i < audioSourceCount; i++)
            audioSources.Put(audioMixer.CreateSource());
        // Room for every voice is made now, so that adding one during play need not grow the list.
        releaseWhenDone.Capacity = audioSourceCount;
        foreach (string name in (string[])[kEffectsGroup, kMusicGroup])
            mixerGroups[name.ToHash()] = audioMixer.Bus(name);
    }

    public void LoadClipGroup(string name)
    {
        // A group that cannot be found counts as empty, and the lack shows only when one of its
        // clips is asked for.
        var group = World.Instance.Resources.Load<IReadOnlyList<AudioClip>>(kClipGroupFolder + name) ?? [];
        // Loading a group again replaces its clips but keeps its place in the search order.
        var byName = clips[name.ToHash()] = [];
        foreach (AudioClip clip in group)
            byName[clip.Name.ToHash()] = clip;
        audioMixer.Preload(group);
    }

    public void InitVolume()
    {
        Profile profile = ProfileManager.Instance.Profile;
        MusicVolume(profile.MusicEnabled ? kMusicOnVolume : kMusicOffVolume);
        SFXVolume(profile.SFXEnabled ? kSFXOnVolume : kSFXOffVolume);
    }

    public void MusicVolume(float decibels) => audioMixer.Bus(kMusicGroup).Decibels = decibels;

    public void SFXVolume(float decibels) => audioMixer.Bus(kEffectsGroup).Decibels = decibels;

    public AudioSource? PlaySound(string name, string mixerGroup)
    {
        AudioSource? source = GetAudioSource(name, mixerGroup);
        source?.Volume = kOneShotVolume;
        return PlayOnce(source);
    }

    /// <summary>The caller keeps the source until it calls <see cref="ReleaseSound"/> or <see cref="StopLoopingAudio"/>.</summary>
    public AudioSource? PlaySoundLooping(string name, string mixerGroup)
    {
        AudioSource? source = GetAudioSource(name, mixerGroup);
        source?.Loop = true;
        source?.Play();
        return source;
    }

    /// <summary>Plays the name followed by a number from 1 to <paramref name="randMax"/>.</summary>
    public AudioSource? PlaySoundRandom(string name, int randMax) =>
        PlaySound(RandomVariant(name, randMax), kEffectsGroup);

    /// <summary>A source that is ready but not playing; the caller releases it.</summary>
    public AudioSource? GetSoundRandom(string name, int randMax) =>
        GetAudioSource(RandomVariant(name, randMax), kEffectsGroup);

    /// <summary>
    /// Does not use the fixed 0.8 of PlaySound: the volume falls between 0.9 and 1, the pitch
    /// between 0.95 and 1.05.
    /// </summary>
    public AudioSource? PlaySoundRandomRandomPitchVolume(string name, int randMax) =>
        PlayOnce(RandomVolumePitch(GetSoundRandom(name, randMax)));

    public void AudioAdjustVolume(AudioSource? source, float volume) => source?.Volume = volume;

    /// <summary>
    /// Draws nothing at random itself. It multiplies the present pitch, so calls build up: 1.1
    /// twice gives 1.21.
    /// </summary>
    public void AudioAdjustPitchRandom(AudioSource? source, float rand) => source?.Pitch *= rand;

    /// <summary>Lets a loop finish its pass, then releases it.</summary>
    public void StopLoopingAudio(AudioSource? source)
    {
        // A loop already told to stop has Loop false, so a second call does not list it twice.
        if (source is not { Loop: true })
            return;
        source.Loop = false;
        releaseWhenDone.Add(source);
    }

    public void ReleaseSound(AudioSource? source)
    {
        if (source == null)
            return;
        // Left on the list, the voice could be released by OnUpdate after another sound had
        // borrowed it.
        releaseWhenDone.Remove(source);
        audioSources.Put(source);
    }

    protected override void OnUpdate()
    {
        // Runs backwards because ReleaseSound removes the entry, which shifts only those already
        // checked.
        for (int i = releaseWhenDone.Count - 1; i >= 0; i--)
        {
            if (!releaseWhenDone[i].IsPlaying)
                ReleaseSound(releaseWhenDone[i]);
        }
    }

    private AudioSource? PlayOnce(AudioSource? source)
    {
        if (source == null)
            return null;
        source.Play();
        releaseWhenDone.Add(source);
        return source;
    }

    private AudioSource? GetAudioSource(string name, string mixerGroup)
    {
        AudioClip? clip = GetAudioClip(name);
        // Throws on a group name that Initialise did not register, even if the clip is missing
        // too.
        AudioBus bus = mixerGroups[mixerGroup.ToHash()];
        if (clip == null)
            return null;

        // The pool resets a voice as it comes back, so volume, pitch and loop are at their
        // defaults and only clip and bus need setting.
        AudioSource? source = audioSources.Get();
        if (source == null)
            Log.Error("No audio sources left in the pool!");
        source?.Clip = clip;
        source?.Bus = bus;
        return source;
    }

    private AudioClip? GetAudioClip(string name)
    {
        int hash = name.ToHash();
        foreach (var group in clips.Values)
        {
            if (group.TryGetValue(hash, out AudioClip? clip))
                return clip;
        }
        Log.Error($"Clip: {name} not loaded");
        return null;
    }

    /// <summary>Names are remembered because footsteps sound while the ball is in play, when nothing may allocate.</summary>
    private string RandomVariant(string name, int randMax)
    {
        // The upper bound is left out of the range, hence the + 1: a randMax of 3 gives 1, 2 or 3.
        int variant = Chance.Presentation.Range(1, randMax + 1);
        if (!variantNames.TryGetValue((name, variant), out string? fullName))
            variantNames[(name, variant)] = fullName = name + variant;
        return fullName;
    }
}
