namespace Vantoro.Game;

// The kinds of thing that the queue plays.
public sealed partial class ScreenHUD
{
    private interface ITransition
    {
        void Start(ScreenHUD hud);

        void Update(ScreenHUD hud);

        void End(ScreenHUD hud) { }

        bool CanSave(ScreenHUD hud);

        /// <summary>The match may go on, though this may still be clearing away.</summary>
        bool CanContinue(ScreenHUD hud);

        bool IsFinished(ScreenHUD hud) => CanContinue(hud);

        /// <summary>Whether this starts as soon as the one before can continue, rather than when it has finished.</summary>
        bool StartOnContinue() => true;

        bool HasBackgroundWipe() => false;
    }

    /// <summary>A ball carries a banner across a background that stays in from one such wipe to the next.</summary>
    private class WipeBallTransition(Color backgroundColor, Banner banner) : ITransition
    {
        private bool startedBackgroundTransition;

        public void Start(ScreenHUD hud)
        {
            (hud.TransitionPause, hud.TransitionStartFadeOut, hud.PlayingTransition) = (false, false, true);
            hud.transitionWipe.Play(backgroundColor);
            hud.transitionBall.Play(banner, backgroundColor);
            AudioManager.Instance.PlaySoundRandomRandomPitchVolume("sfx_hud_wipe_0", 1);
        }

        public void Update(ScreenHUD hud)
        {
            if (!hud.TransitionStartFadeOut || startedBackgroundTransition)
                return;
            startedBackgroundTransition = true;
            if (hud.PeekAtNextTransition()?.HasBackgroundWipe() != true)
                hud.transitionWipe.Out();
            hud.ShowCloseup(false);
        }

        public bool CanSave(ScreenHUD hud) => hud.TransitionPause;

        public bool CanContinue(ScreenHUD hud) => hud.TransitionStartFadeOut;

        public bool IsFinished(ScreenHUD hud) => !hud.PlayingTransition;

        public bool StartOnContinue() => false;

        public bool HasBackgroundWipe() => true;
    }

    private sealed class WipeBallSuperTransition(Color backgroundColor, bool superBat)
        : WipeBallTransition(backgroundColor, Banner.Super(superBat));

    private sealed class FadeTransition : ITransition
    {
        private bool startedFadeUp;

        private static ScreenManager Fader => ScreenManager.Instance;

        public void Start(ScreenHUD hud) => Fader.FadeDown();

        public void Update(ScreenHUD hud)
        {
            if (!Fader.IsFullyFaded())
            {
                // Another fade may have cut in, and the queue would wait for black for ever.
                Fader.FadeDown();
                return;
            }
            Fader.FadeUp();
            startedFadeUp = true;
            hud.ShowCloseup(false);
        }

        public bool CanSave(ScreenHUD hud) => startedFadeUp;

        public bool CanContinue(ScreenHUD hud) => startedFadeUp;
    }

    /// <summary>Lasts for a time or until a click.</summary>
    private class TimedTransitionGeneral(float showTime, Action? onStart, Action? onDone) : ITransition
    {
        protected float Timer { get; private set; }
        protected bool WasSkipped { get; private set; }

        public void Start(ScreenHUD hud) => onStart?.Invoke();

        public virtual void Update(ScreenHUD hud)
        {
            // Sharing ends a close-up like any other click, but only once the picture has been taken.
            if (hud.closeupPanel.IsSharing)
                return;
            Timer += Time.Delta;
            WasSkipped = Tapped || hud.closeupPanel.WasShared;
        }

        public void End(ScreenHUD hud) => onDone?.Invoke();

        public bool CanSave(ScreenHUD hud) => false;

        public bool CanContinue(ScreenHUD hud) => WasSkipped || Timer >= showTime;
    }

    private sealed class TimedTransitionWithDelayAction(
        float showTime,
        float delayAmount,
        Action? onStart,
        Action? onDelay,
        Action? onDone
    ) : TimedTransitionGeneral(showTime, onStart, onDone)
    {
        private bool delayedActionDone;

        public override void Update(ScreenHUD hud)
        {
            base.Update(hud);
            if (WasSkipped || delayedActionDone || Timer < delayAmount)
                return;
            delayedActionDone = true;
            onDelay?.Invoke();
        }
    }
}
