/*
 * Fills the daily challenge screen from the profile and counts down to the next reset. Enable
 * calls Rebuild, which lets the profile renew the challenge, draws the achievements and the first
 * moment, and starts CountDown. When the reset time has passed, CountDown calls Rebuild again, and
 * so the cycle goes on until Disable or the play button stops the timer. The play button makes
 * momentMatch, the moment last drawn, the current event and then raises OnPlayMomentEvent.
 */
namespace Vantoro.Game;

/// <summary>The day's challenge: a few achievements and one moment, and the time left in which to finish them.</summary>
public sealed partial class ScreenDailyChallenge : FrontEndScreen
{
    /// <summary>
    /// Two updates a second keep a display of whole seconds from skipping one.
    /// </summary>
    private const float TimerSeconds = 0.5f;

    private Routine? timerRoutine;
    private MatchDataMoments? momentMatch;

    public event Action? onOpenPanelMain;
    public event Action? onOpenPanelAchievements;
    public event Action? onOpenPanelMoments;
    public event Action? OnPlayMomentEvent;

    public enum PanelState
    {
        Home,
        Achievements,
        Moments,
    }

    private static DateTime Now => GameModel.Services.Now;

    /// <summary>
    /// The first test that holds decides: a moment both complete and attempted reads "Complete",
    /// and one both attempted and started reads "Retry".
    /// </summary>
    public static string PlayText(MatchDataMoments moment) =>
        moment.isComplete ? "Complete"
        : moment.attempted ? "Retry"
        : moment.MatchStarted ? "Resume"
        : "Play";

    public override void Enable()
    {
        base.Enable();
        Rebuild();
    }

    public override void Disable()
    {
        base.Disable();
        StopCurrentTimer();
    }

    public void SetPanelState(PanelState state)
    {
        groupMain.Active = state == PanelState.Home;
        groupAchievements.Active = state == PanelState.Achievements;
        groupMoments.Active = state == PanelState.Moments;
        // Rebuild comes through here as well, so onOpenPanelMain is raised on each enable and each
        // reset, not only when a player returns home.
        Action? opened = state switch
        {
            PanelState.Achievements => onOpenPanelAchievements,
            PanelState.Moments => onOpenPanelMoments,
            _ => onOpenPanelMain,
        };
        opened?.Invoke();
    }

    public void StopCurrentTimer() => timerRoutine?.Stop();

    private void Rebuild()
    {
        // This must come first, because the next line takes whatever challenge the profile holds
        // and relies on it not being null.
        Profile.CheckDailyChallengeReset();
        DailyChallenge challenge = Profile.dailyChallanges!;
        SetPanelState(PanelState.Home);
        momentMatch = challenge.momentMatches.FirstOrDefault();
        FillAchievements(challenge);
        FillMoment();
        button_Achievements.SetButton(challenge.CompletedAchievements(), challenge.achievements.Length);
        button_Moments.SetButton(challenge.CompletedMoments(), challenge.momentMatches.Length);
        reward.Show(Profile);
        // Without this, a rebuild during a countdown would leave two routines writing the same
        // label.
        StopCurrentTimer();
        timerRoutine = StartRoutine(CountDown(challenge.NextReset));
    }

    private void FillAchievements(DailyChallenge challenge)
    {
        // Rebuild can run many times on one screen, and the bars would otherwise pile up.
        achievementsList.ClearChildren();
        foreach (Achievement achievement in challenge.achievements)
        {
            var bar = new AchievementsBar(BarScale);
            bar.DrawAchievement(
                achievement,
                challenge.GetAchievementValue(achievement),
                incompletePrerequisites: false
            );
            achievementsList.With(bar);
        }
    }

    private void FillMoment()
    {
        curMomentName.Text = momentMatch?.myDefinition.eventName ?? "n/a";
        curMomentDescription.Text = momentMatch?.myDefinition.descriptionLong ?? "n/a";
        // The pattern is false for null too, so the button is inert both without a moment and
        // after a completed one.
        buttonPlayMoment.Interactable = momentMatch is { isComplete: false };
        if (momentMatch is null)
        {
            buttonPlayMoment.Text = "";
            Log.Error("No Moment, Why are we populating screen?");
            return;
        }
        buttonPlayMoment.Text = PlayText(momentMatch);
        buttonPlayMoment.Color = Theme.Lime.Darker(momentMatch.isComplete ? 0.5f : 0);
        buttonPlayMoment.Label.Color = momentMatch.isComplete ? Color.White : Color.Black;
        curMomentTask.Text = momentMatch.myDefinition.descriptionShort;
        momentTeamDisplay1.Show(momentMatch, momentMatch.TeamBattingFirst);
        momentTeamDisplay2.Show(momentMatch, momentMatch.TeamBattingSecond);
        conditionsBox.FillConditions(momentMatch);
    }

    private void OnButton_PlayMoment()
    {
        if (momentMatch is null)
        {
            Log.Error("moment match is null");
            return;
        }
        // The day could end while the screen fades out, and must not take the chosen moment with it.
        StopCurrentTimer();
        // Done before the event is raised, so that its handlers already find this moment as the
        // current one.
        Profile.SetEventAsCurrent(momentMatch);
        OnPlayMomentEvent?.Invoke();
    }

    private IEnumerator<Wait> CountDown(DateTime resetTime)
    {
        // A challenge lasts through the very instant of its reset; rebuilding then would replace nothing.
        while (Now <= resetTime)
        {
            timerText.Text = $"Challenges reset in {GlobalUI.FormatTimeHMS(resetTime - Now)}";
            yield return Wait.RealSeconds(TimerSeconds);
        }
        // Rebuild stops this routine, which has no steps left, and starts another with the next
        // reset time.
        Rebuild();
    }
}
