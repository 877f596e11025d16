namespace Vantoro.Game;

// Flame jets, fireworks and the length guide on the pitch.
public sealed partial class SceneGameplay
{
    private bool playingFireworksEffect;

    public bool DeliveryLengthOn { get; private set; }

    public void FadeDeliveryLength(bool up)
    {
        DeliveryLengthOn = up;
        FadeLengthGuide(up);
    }

    private void StartFlameJets() => SetFlameJets(true);

    private void EndOfMatchFireworks()
    {
        playingFireworksEffect = false;
        PlayFireworksEffect(endOfInnings: true);
        SetFlameJets(true);
    }

    private void PlayFireworksEffect(bool endOfInnings)
    {
        bool sixIsOver =
            Ball.CurrentTrajectory == null || Ball.CurrentTrajectory == Fielders.BowlerFielder.Trajectory;
        if (playingFireworksEffect || (sixIsOver && !endOfInnings))
            return;
        playingFireworksEffect = true;
        LaunchFireworks(ColourOf(endOfInnings ? Winner() : MatchData.BattingTeam));
        StartRoutine(FireworksAudio());
    }

    private TeamData Winner()
    {
        (TeamData first, TeamData second) = (MatchData.TeamBattingFirst, MatchData.TeamBattingSecond);
        bool firstWon =
            first.Score == second.Score
                ? first.SuperOver.Score > second.SuperOver.Score
                : first.Score > second.Score;
        return firstWon ? first : second;
    }

    private static IEnumerator<Wait> FireworksAudio()
    {
        for (int burst = 0; burst < 3; burst++)
        {
            yield return Wait.Seconds(burst == 0 ? 0.6f : Chance.Presentation.Range(0.3f, 0.75f));
            AudioManager.Instance.PlaySoundRandom("sfx_fireworks_0", 3);
        }
    }

    partial void LoadEffects();

    partial void SetFlameJets(bool state);

    partial void PlaySixEffect(Vector3 position, Vector3 direction);

    partial void LaunchFireworks(Color colour);

    partial void FadeLengthGuide(bool up);
}
