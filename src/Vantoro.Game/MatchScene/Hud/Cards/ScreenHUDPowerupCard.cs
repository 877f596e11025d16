namespace Vantoro.Game;

/// <summary>The two counters that hang from the top of the screen while a super mode lasts.</summary>
public sealed class ScreenHUDPowerupCard : ScreenHUDCard
{
    private readonly SuperCounter superBat = new(
        "SUPER BAT",
        Icons.Flame,
        Banner.Fire,
        MatchData.kSuperBatLength
    );
    private readonly SuperCounter superBowl = new(
        "SUPER BOWL",
        Icons.Bolt,
        Banner.Ice,
        MatchData.kSuperBowlLength
    );

    // On the display's top line, a clear gap from the pause button on the left and from the radar on the right, and as
    // far again from the notices that come between them.
    private const float BatLeft = 221;
    private const float BowlRight = 364;

    public ScreenHUDPowerupCard() =>
        this.With(
            superBat.Left(BatLeft).Top(ScreenHUD.TopLine).Named("Bat"),
            superBowl.Right(BowlRight).Top(ScreenHUD.TopLine).Named("Bowl")
        );

    private static Profile Profile => ProfileManager.Instance.Profile;

    private SpecialModeCounter Modes => Match.SpecialsCounter;

    public override void Reset()
    {
        ResetBowls();
        ResetBats();
        SetShown(true);
    }

    private static void ExplainBatCounter()
    {
        if (!Profile.SeenSuperBatCounterTutorial)
            TutorialManager.Instance.StartTutorial("super_counter_batting");
        Profile.SeenSuperBatCounterTutorial = true;
    }

    private static void ExplainBowlCounter()
    {
        if (!Profile.SeenSuperBowlCounterTutorial)
            TutorialManager.Instance.StartTutorial("super_counter_bowling");
        Profile.SeenSuperBowlCounterTutorial = true;
    }

    private void ResetBowls() =>
        superBowl.Show(Modes.RemainingSuperBowls, Modes._superBowlLength, ExplainBowlCounter);

    private void ResetBats() =>
        superBat.Show(Modes.RemainingSuperBats, Modes._superBatLength, ExplainBatCounter);
}
