namespace Vantoro.Game;

// Banners and close-ups are queued while a ball is scored, and then played in place of the usual fade.
public sealed partial class ScreenHUD
{
    private const float CloseupActionDelay = 0.5f;

    private readonly List<ITransition> transitionQueue = [];
    private ITransition? curTransition;
    private bool transitionsActive;

    /// <summary>Freezes the wipe, for the frame of a save.</summary>
    public bool HoldWipe { get; set; }

    /// <summary>The ball of the current wipe has yet to leave.</summary>
    internal bool PlayingTransition { get; set; }

    /// <summary>The current wipe has covered the screen.</summary>
    internal bool TransitionPause { get; set; }

    /// <summary>The current wipe has begun to clear.</summary>
    internal bool TransitionStartFadeOut { get; set; }

    private bool EndsWithWipe => transitionQueue is [.., var last] && last.HasBackgroundWipe();

    public bool IsTransitionPending() => transitionQueue.Count > 0;

    /// <summary>Whether the screen is covered, so that the pause of a save would not show.</summary>
    public bool CanSave() => transitionsActive && curTransition?.CanSave(this) == true;

    public bool CanContinueGameplay() =>
        !transitionsActive || (!IsTransitionPending() && curTransition?.CanContinue(this) == true);

    public void StartTransitions()
    {
        if (!IsTransitionPending())
        {
            Log.Error("Attempted to start transitions when none are queued up");
            return;
        }
        transitionsActive = true;
        if (!EndsWithWipe)
            transitionQueue.Add(new FadeTransition());
    }

    public void QueueWipeBallTransition(string text, float scale, Color color, Color textColour) =>
        transitionQueue.Add(new WipeBallTransition(color, Banner.Of(text, scale, textColour)));

    /// <param name="onDelay">Runs half a second in, unless a click has ended the close-up by then.</param>
    public void QueueCloseupTransition(
        string shareDialog,
        TeamData team,
        float duration,
        Action? onStart = null,
        Action? onDelay = null,
        Action? onDone = null
    )
    {
        // The cut to the player is hidden by the wipe before it, or else by a fade.
        if (!EndsWithWipe)
            transitionQueue.Add(new FadeTransition());
        transitionQueue.Add(
            new TimedTransitionWithDelayAction(duration, CloseupActionDelay, Open, onDelay, onDone)
        );

        void Open()
        {
            closeupPanel.Setup(team, shareDialog);
            ShowCloseup(true);
            onStart?.Invoke();
        }
    }

    private ITransition? PeekAtNextTransition() => IsTransitionPending() ? transitionQueue[0] : null;

    private void ShowCloseup(bool shown)
    {
        runs.Hide();
        closeupPanel.SetShown(shown, force: false);
        nonTransitionGroup.Alpha = shown ? 0 : 1;
    }

    private void UpdateTransitions()
    {
        float elapsed = HoldWipe ? 0 : Time.Delta;
        transitionWipe.Advance(elapsed);
        transitionBall.Advance(elapsed);
        if (!transitionsActive)
            return;

        if (curTransition is { } current)
        {
            current.Update(this);
            bool nextIsEager = PeekAtNextTransition()?.StartOnContinue() == true;
            if (!(nextIsEager ? current.CanContinue(this) : current.IsFinished(this)))
                return;
            current.End(this);
        }

        curTransition = PeekAtNextTransition();
        transitionsActive = curTransition != null;
        if (curTransition == null)
            return;
        transitionQueue.RemoveAt(0);
        curTransition.Start(this);
    }
}
