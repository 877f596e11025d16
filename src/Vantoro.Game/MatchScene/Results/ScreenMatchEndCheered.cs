/*
 * Adds music, looping cheers and a share layout to the common result screen. Enable starts the
 * first cheer at once and schedules a second. Continuing, opening the scorecard, following the
 * Pelmar promotion, sharing or destroying the screen stops both. All of these go through
 * StopCheering, which owns the release of the sounds held in cheerAudio.
 */
namespace Vantoro.Game;

/// <summary>A result screen with music and a crowd that cheers until the player moves on.</summary>
public abstract partial class ScreenMatchEndCheered : ScreenMatchEndBase
{
    private const float SecondCheerDelay = 2;

    /// <summary>
    /// Holds each looping sound that was started, since a loop goes on until it is released.
    /// </summary>
    private readonly List<AudioSource?> cheerAudio = [];
    private Routine? secondCheer;

    /// <summary>The analytics event that a share sends.</summary>
    protected abstract string ShareEvent { get; }

    public override void Enable()
    {
        // The base call runs InitScreen, so the texts and logo are filled in before the entrance
        // plays.
        base.Enable();
        sharePanel.SetTexts(CommonDefs.shareLabel_MatchEndTopLeft, CommonDefs.shareLabel_MatchEndTopRight);
        ShowSharePanel(false);
        PlayEntrance();

        GameManager.Instance.PlayMusicTrack(SoundLibrary.Music);
        // Clears what an earlier showing may have left, or its loops would play on under the new
        // ones.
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

    /// <summary>
    /// Called before the screenshot is asked for, so that the picture carries the share labels in
    /// place of the buttons.
    /// </summary>
    protected override void PreShareScreen()
    {
        Analytics.DesignEvent(ShareEvent);
        StopCheering();
        ShowSharePanel(true);
    }

    /// <summary>
    /// Brings the buttons back; the cheering stays off.
    /// </summary>
    protected override void PostShareScreen() => ShowSharePanel(false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopCheering();
    }

    private void StopCheering()
    {
        // The pending cheer is cancelled first, or it could start a loop after the list has been
        // emptied.
        secondCheer?.Stop();
        // The audio manager may already be gone when the screen is destroyed.
        if (AudioManager.Exists)
            cheerAudio.ForEach(AudioManager.Instance.ReleaseSound);
        cheerAudio.Clear();
    }

    private void PlayCheer(string sound) =>
        cheerAudio.Add(AudioManager.Instance.PlaySoundLooping(sound, AudioManager.kEffectsGroup));
}
