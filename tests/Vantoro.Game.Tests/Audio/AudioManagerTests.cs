/*
 * Runs the audio manager with a pool of two voices, so that a test can exhaust it with two sounds.
 * Time moves only when RunHalfASecond steps the world, and that is how a finished sound gives its
 * source back. The tests compare AudioSource references to see which voice was lent again, and
 * read refusals from the log recorder.
 */
namespace Vantoro.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const string Click = "sfx_frontend_touch_01";

    private readonly World world = new();
    private readonly LogRecorder log = new();
    private readonly AudioManager audio = new Node("AudioManager").Add(new AudioManager());

    public AudioManagerTests()
    {
        // The clips have to be in the world's resources before the group is loaded.
        AudioManager.RegisterClips(world.Resources);
        audio.Initialise(2);
        audio.LoadClipGroup("Global");
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public void AFinishedSoundFreesItsVoiceAndALoopKeepsItsOwn()
    {
        AudioSource loop = audio.PlaySoundLooping(Click, "music")!;
        AudioSource once = audio.PlaySound(Click.ToUpperInvariant(), "sfx")!;
        Assert.Equal((1f, 0.8f), (loop.Volume, once.Volume));
        Assert.Null(audio.PlaySound(Click, "SFX"));
        Assert.Equal(["No audio sources left in the pool!"], log.Errors);

        // Disturbs the pitch so that the check after reuse can show that both pitch and volume
        // start again at 1.
        audio.AudioAdjustPitchRandom(once, 1.2f);
        RunHalfASecond();

        Assert.True(loop.IsPlaying);
        Assert.Same(once, audio.PlaySoundLooping(Click, "SFX"));
        Assert.Equal((1f, 1f), (once.Volume, once.Pitch));

        audio.StopLoopingAudio(loop);
        RunHalfASecond();
        Assert.Same(loop, audio.PlaySound(Click, "SFX"));
    }

    [Fact]
    public void AMissingClipGivesNoVoiceAndTakesNone()
    {
        Assert.Null(audio.PlaySound("nothing", "SFX"));
        Assert.Null(audio.PlaySoundLooping("nothing", "SFX"));

        // Both voices are still free, so the two failed requests took nothing from the pool.
        Assert.NotNull(audio.PlaySound(Click, "SFX"));
        Assert.NotNull(audio.PlaySound(Click, "SFX"));
        Assert.Equal(["Clip: nothing not loaded", "Clip: nothing not loaded"], log.Errors);
    }

    [Fact]
    public void AVoiceReleasedEarlyOrTwiceIsNeverLentToTwoSounds()
    {
        AudioSource? early = audio.PlaySound(Click, "SFX");
        audio.ReleaseSound(early);
        audio.ReleaseSound(early);
        // If the second release had counted, the pool would hold this source twice and lend it
        // again below. The half second also outlasts the first click, whose end must not free the
        // voice from its new holder.
        AudioSource? held = audio.GetSoundRandom("sfx_crowd_cheer_0", 3);
        RunHalfASecond();

        Assert.Same(early, held);
        Assert.NotSame(held, audio.PlaySound(Click, "SFX"));
        Assert.Null(audio.PlaySound(Click, "SFX"));
    }

    [Fact]
    public void RandomSoundsReachEveryVariantAndLeaveTheMatchsChanceAlone()
    {
        Chance.Match.Seed(5);
        var heard = new SortedSet<string>();
        for (int i = 0; i < 100; i++)
        {
            AudioSource source = audio.PlaySoundRandomRandomPitchVolume("sfx_crowd_cheer_0", 3)!;
            heard.Add(source.Clip!.Name);
            // The world is not stepped in this loop, so without the release the third pass would
            // find no voice.
            audio.ReleaseSound(source);
        }

        Assert.Equal(["sfx_crowd_cheer_01", "sfx_crowd_cheer_02", "sfx_crowd_cheer_03"], heard);
        Assert.Equal(new RandomSource(5).Next(), Chance.Match.Next());
    }

    private void RunHalfASecond()
    {
        for (int i = 0; i < 10; i++)
            world.Step(0.05f);
    }
}
