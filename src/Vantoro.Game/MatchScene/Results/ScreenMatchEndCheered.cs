namespace Vantoro.Game;

/// <summary>A result screen with music and a crowd that cheers until the player moves on.</summary>
public abstract class ScreenMatchEndCheered : ScreenMatchEndBase
{
    private const float SecondCheerDelay = 2;

    private readonly List<AudioSource?> cheerAudio = [];
    private Routine? secondCheer;

    public override void Enable()
    {
        base.Enable();
        GameManager.Instance.PlayMusicTrack("mus_torvi_edit");
        StopCheering();
        PlayCheer("sfx_crowd_cheer_01");
        secondCheer = CallAfter(SecondCheerDelay, () => PlayCheer("sfx_crowd_cheer_03"));
    }

    protected override void ButtonContinue_OnClick()
    {
        base.ButtonContinue_OnClick();
        StopCheering();
    }

    protected override void ButtonViewScoreCard_OnClick()
    {
        base.ButtonViewScoreCard_OnClick();
        StopCheering();
    }

    protected override void ButtonSelectPelmar_OnClick()
    {
        base.ButtonSelectPelmar_OnClick();
        StopCheering();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopCheering();
    }

    protected void StopCheering()
    {
        secondCheer?.Stop();
        if (AudioManager.Exists)
            cheerAudio.ForEach(AudioManager.Instance.ReleaseSound);
        cheerAudio.Clear();
    }

    private void PlayCheer(string sound) =>
        cheerAudio.Add(AudioManager.Instance.PlaySoundLooping(sound, "SFX"));
}
