namespace Vantoro.Game;

// Between states the screen is covered, by a fade or by the display's banners, and the match is saved.
public sealed partial class SceneGameplay
{
    private Routine? transition;
    private State? awaitedState;

    /// <summary>Waits its turn behind any fade or pause. Asking again for a state that is awaited does nothing.</summary>
    /// <param name="fadeComplete">Runs under the black screen; not at all when banners are played instead.</param>
    private void TransitionTo(State state, Action? fadeComplete = null)
    {
        if (state == awaitedState)
            return;
        awaitedState = state;
        transition = StartRoutine(TransitionCoroutine(transition, state, fadeComplete));
    }

    private IEnumerator<Wait> TransitionCoroutine(Routine? earlier, State state, Action? fadeComplete)
    {
        while (earlier is { IsRunning: true } || Screens.IsFading() || Paused)
            yield return Wait.Frame;

        bool playsBanners = ScreenHUD.IsTransitionPending();
        yield return Wait.For(playsBanners ? SaveBehindBanners() : SaveBehindFade());
        Screens.ScreenBackground.Disable();
        if (!playsBanners)
            fadeComplete?.Invoke();

        if (awaitedState == state)
            awaitedState = null;
        if (MatchData.EndOfInnings)
        {
            EndInnings();
            yield break;
        }

        ChangeState(state);
        if (!MatchData.BattingTeam.InitialBattersPending)
            ScreenHUD.PreDeliveryReset();
        yield return Wait.Frame;
        if (!playsBanners)
            yield return Wait.For(Screens.FadeUp());
    }

    private IEnumerator<Wait> SaveBehindFade()
    {
        yield return Wait.For(Screens.FadeToBlack());
        SaveProfile();
    }

    private IEnumerator<Wait> SaveBehindBanners()
    {
        ScreenHUD.StartTransitions();
        yield return Wait.Until(() => ScreenHUD.CanSave() || ScreenHUD.CanContinueGameplay());

        // The wipe is held for the frame of the save, which may be a long one.
        ScreenHUD.HoldWipe = true;
        SaveProfile();
        yield return Wait.Frame;
        ScreenHUD.HoldWipe = false;
        yield return Wait.Until(ScreenHUD.CanContinueGameplay);
    }

    /// <summary>A decided match is saved only together with its result.</summary>
    private void SaveProfile()
    {
        if (!IsDecided)
            ProfileManager.Instance.Save();

        // Now, while the screen is covered, instead of in the middle of a delivery. All of it: what outlives a ball's
        // first collections and then dies would otherwise pile up in the oldest generation until the next match.
        GC.Collect();
        Camera.Main?.GivesBackMemory = true;
    }

    /// <summary>Changes what is on screen under a fade to black and back.</summary>
    private static IEnumerator<Wait> BehindFade(Action change)
    {
        yield return Wait.For(Screens.FadeToBlack());
        change();
        yield return Wait.Frame;
        yield return Wait.For(Screens.FadeUp());
    }
}
