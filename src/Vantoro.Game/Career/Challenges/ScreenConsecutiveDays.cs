/*
 * Records today's visit to the streak and then plays it back as an animation. Init draws the
 * counts as they stood before the visit, CountVisit updates the profile, and ShowVisit animates
 * the difference once the window is fully open. The Visit record carries the old and new counts
 * between them, because info holds only the new ones by then. BUTTON_Info swaps the streak with
 * its rules, and mainPanel tells ShowVisit which of the two is in use.
 */
namespace Vantoro.Game;

/// <summary>The content of the streak's popup, which counts today's visit and then shows it being counted.</summary>
public sealed partial class ScreenConsecutiveDays : Widget
{
    private const int TargetDays = ConsecutiveDaysInfo.TargetDays;
    private const float OpeningPause = 0.3f;
    private const float StepPause = 0.5f;
    private const float CrossFadeSeconds = 0.25f;

    private ConsecutiveDaysInfo info = null!;
    private bool mainPanel = true;

    private static Profile Profile => ProfileManager.Instance.Profile;
    private static List<string> Rewards => GlobalDefsManager.Instance.incrRewardsConsecutive;

    private int DaysShown => Math.Min(info.currentSprintDays, TargetDays);

    public void Init(PopupWindow window, ConsecutiveDaysInfo info, Widget anchor)
    {
        this.info = info;
        anchor.With(this.With(Build()));
        // Set before CountVisit runs, so a save made there includes it.
        Profile.consecutiveDaysLastShown = GameModel.Services.Now.Ticks;
        mainPanelMessage.SetShown(false);
        groupInfo.SetShown(false);
        completedSprints.Init(Rewards.Count, info.sprintsCompleted, animate: false, doNumbers: false);
        completedSprints.SetOverlayImages(RewardPictures());
        currentSprint.Init(TargetDays, DaysShown, animate: false, doNumbers: true);
        // CountVisit runs here, as the argument is evaluated before the routine starts. Both rows
        // must be drawn above this line, or they would already show the new counts.
        StartRoutine(ShowVisit(window, CountVisit()));
        this.EveryFrame(_ =>
        {
            if (!window.IsShown)
                Destroy();
        });
    }

    /// <summary>Counts, rewards and saves at once, so that closing the popup early loses nothing.</summary>
    private Visit CountVisit()
    {
        (bool isNewDay, int daysBefore) = (info.IsNewDay(), info.currentSprintDays);
        if (isNewDay)
            info.AddNewDay();
        // Days and EndsSprint are read before CompleteCurrentSprint changes the info, so the row
        // can still be shown filling to its end.
        var visit = new Visit(
            isNewDay,
            daysBefore,
            info.currentSprintDays,
            info is { IsSprintComplete: true, sprintCollected: false }
        );
        // This does not need a new day: a full sprint that was never collected is rewarded on a
        // later visit too.
        if (visit.EndsSprint)
            CompleteCurrentSprint();
        if (visit.IsNewDay || visit.EndsSprint)
            ProfileManager.Instance.Save();
        return visit;
    }

    private void CompleteCurrentSprint()
    {
        // The number of finished sprints is the index of the reward, so the reward must be applied
        // before CompleteSprint raises it. On a ladder of 5, finishing with 3 done starts another
        // sprint (4 < 5), but with 4 done it does not.
        Profile.ApplyLadderReward(Rewards, info.sprintsCompleted);
        info.CompleteSprint(startNew: info.sprintsCompleted + 1 < Rewards.Count);
    }

    private IEnumerator<Wait> ShowVisit(PopupWindow window, Visit visit)
    {
        yield return Wait.Until(() => window.IsShownFull);
        yield return Wait.RealSeconds(OpeningPause);
        groupMain.Interactable = false;
        if (visit.IsNewDay)
        {
            (int from, int to) = (Math.Min(visit.DaysBefore, TargetDays), Math.Min(visit.Days, TargetDays));
            // Going from 4 days to 5 fills the row, while 4 to 1 drops it. Equal counts take the
            // drop as well.
            yield return Wait.For(
                visit.Days > visit.DaysBefore
                    ? currentSprint.FillTo(from, to)
                    : currentSprint.DropDownTo(from, to)
            );
            yield return Wait.RealSeconds(StepPause);
        }
        else
            mainPanelMessage.SetShown(!info.sprintCollected);

        if (visit.EndsSprint)
        {
            // The sprint is already counted by now, so a total of 3 fills the row from 2 to 3.
            yield return Wait.For(completedSprints.FillTo(info.sprintsCompleted - 1, info.sprintsCompleted));
            yield return Wait.RealSeconds(StepPause);
            currentSprint.ResetTo(animate: true, DaysShown, TargetDays);
        }
        // The rules may have been opened before the panel was locked, and then it must stay
        // locked.
        groupMain.Interactable = mainPanel;
    }

    private void BUTTON_Info()
    {
        (Widget turnOn, Widget turnOff) = mainPanel ? (groupInfo, groupMain) : (groupMain, groupInfo);
        // Flipped at once rather than after the fade, so that ShowVisit sees the panel the player
        // chose.
        mainPanel = !mainPanel;
        turnOn.Interactable = turnOff.Interactable = false;
        TransitionManager.StartTransitionUnscaled(
            alpha => (turnOn.Alpha, turnOff.Alpha) = (alpha, 1 - alpha),
            [0f, 1],
            CrossFadeSeconds,
            TransitionManager.TransitionLinear,
            finished: () =>
            {
                turnOff.SetShown(false);
                turnOn.SetShown(true);
            }
        );
    }

    private readonly record struct Visit(bool IsNewDay, int DaysBefore, int Days, bool EndsSprint);
}
