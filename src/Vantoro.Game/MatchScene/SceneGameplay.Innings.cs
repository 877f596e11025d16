/*
 * Decides what follows a finished innings and runs the breaks in between. EndInnings picks the
 * next innings, a super over or the end of the match; the summaries open behind a fade, and their
 * continue handlers lead to a player choice or straight into play. At the end, EndOfMatchCoroutine
 * records the result before showing anything. RecordResult is also reached from OnDestroyed, so
 * resultRecorded keeps it to a single run.
 */
namespace Vantoro.Game;

// From one innings to the next, to a super over, or to the result.
public sealed partial class SceneGameplay
{
    private bool resultRecorded;
    /// <summary>
    /// Stays null outside a tournament, and EndOfMatchCoroutine then skips the fatigue list.
    /// </summary>
    private FatigueChange? fatigueChange;

    /// <summary>The season's last result, when this match has completed a season.</summary>
    private TournamentMatchResult? tournamentResult;

    /// <summary>The deciding ball has been scored. From then on the match cannot be paused or left.</summary>
    public bool IsDecided =>
        resultRecorded
        || (MatchData is MatchDataMoments ? MatchData.EndOfInnings : MatchData.CheckForMatchComplete());

    private void EndInnings()
    {
        // A moment or a challenge is a single innings, whatever the scores.
        switch (
            MatchData is MatchDataMoments or ChallengeData
                ? InningsChange.MatchComplete
                : MatchData.AdvanceInnings()
        )
        {
            case InningsChange.NextInnings:
                InningsComplete();
                break;
            case InningsChange.SuperOver:
                MatchCompleteSuperOver();
                break;
            default:
                MatchComplete();
                break;
        }
    }

    private void InningsComplete() => ChangeState(StateEndOfInnings);

    private void MatchComplete() => ChangeState(StateEndOfMatch);

    /// <summary>
    /// No state is entered here: the summary opens over the current one, and
    /// ScreenSuperOver_SelectedContinue makes the change.
    /// </summary>
    private void MatchCompleteSuperOver() => StartRoutine(ShowBreak(screenSuperOver));

    private IEnumerator<Wait> EndOfInningsCoroutine()
    {
        // This method is not an iterator, so the innings is counted as soon as it is called,
        // before the fade starts.
        Profile.CompletedInnings();
        return ShowBreak(screenInningsEnd);
    }

    private IEnumerator<Wait> ShowBreak(Screen summary) =>
        BehindFade(() =>
        {
            HideHUD();
            // The save comes before the summary, so quitting from that screen loses nothing.
            ProfileManager.Instance.Save();
            summary.Enable();
        });

    private void StateNewInnings_Enter()
    {
        // Openers are asked for before a bowler; ScreenSuperOver_SelectedContinue keeps the same
        // order.
        if (PlayerMustChooseOpeners())
            OpenChoice(StateChooseBatterInit);
        else if (PlayerMustChooseBowler())
            OpenChoice(StateChooseBowlerInit);
        else
            StartInnings();
    }

    private void ScreenInningsEnd_SelectedContinue() =>
        TransitionTo(StateNewInnings, screenInningsEnd.Disable);

    private void ScreenSuperOver_SelectedContinue()
    {
        // Null means that nobody has to be chosen, and play goes directly to StateSuperOver
        // without the player list.
        State? choice =
            PlayerMustChooseOpeners() ? StateChooseBatterInit
            : PlayerMustChooseBowler() ? StateChooseBowlerInit
            : null;
        TransitionTo(
            choice ?? StateSuperOver,
            () =>
            {
                screenSuperOver.Disable();
                if (choice != null)
                    EnablePlayerList();
            }
        );
    }

    private IEnumerator<Wait> EndOfMatchCoroutine()
    {
        // Recorded before the first wait, so that leaving during the fade finds the result already
        // saved.
        RecordResult();
        yield return Wait.For(Screens.FadeToBlack());
        HideHUD();
        // ShowFatigue ends on a black screen, so the final summary is set up unseen whether or not
        // it ran.
        if (fatigueChange is { } fatigue)
            yield return Wait.For(ShowFatigue(fatigue));

        CallEvery(delay: 0.1f, period: 2, EndOfMatchFireworks);
        MatchSounds.Loudspeakers();
        CameraUpdateEvent = EndOfMatchCameraUpdate;
        EndOfMatchCamera(instant: true);
        screenMatchEnd.Enable();
        yield return Wait.For(Screens.FadeUp());
    }

    /// <summary>Applies the finished match to the profile and saves it, once however often it is asked.</summary>
    private void RecordResult()
    {
        if (resultRecorded)
            return;
        // Set before the work, so a later call returns at once.
        resultRecorded = true;
        // The last over has to be closed before CompletedMatch takes the match into the profile.
        CloseOverUnseen();

        if (Tournament is { } season)
        {
            season.ApplyMatchFatigue(
                out var batBefore,
                out var bowlBefore,
                out var batAfter,
                out var bowlAfter
            );
            fatigueChange = new FatigueChange(batBefore, bowlBefore, batAfter, bowlAfter);
        }
        // Null unless a season has just ended; ScreenMatchEnd_SelectedContinue uses that to choose
        // the next screen.
        tournamentResult = Profile.TryGetTournamentResult();
        Profile.CompletedMatch(MatchData);
        ProfileManager.Instance.Save();
    }

    private IEnumerator<Wait> ShowFatigue(FatigueChange fatigue)
    {
        bool seen = false;
        // The list's callback sets the local flag that the routine waits on below.
        screenPlayerList.InitFatigue(MatchData.TeamHuman, fatigue, () => seen = true);
        TitleList("Fatigue Levels");
        EnablePlayerList();
        yield return Wait.For(Screens.FadeUp());
        yield return Wait.Until(() => seen);
        yield return Wait.For(Screens.FadeToBlack());
        HidePlayerList();
    }
}
