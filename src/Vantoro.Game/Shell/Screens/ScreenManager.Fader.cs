namespace Vantoro.Game;

// Fades run on real time, so they work while the game is paused. No button answers unless the fader is clear.
public sealed partial class ScreenManager
{
    public const float DefaultFadeTime = 0.25f;

    private readonly Panel fadeSprite = new Panel(Color.Black).Faded(0);
    private Routine? fade;

    public enum FadeState
    {
        FadingDown,
        FadingUp,
        Down,
        Up,
    }

    public FadeState CurrentFadeState
    {
        get;
        private set
        {
            field = value;
            RefreshInputBlock();
        }
    } = FadeState.Up;

    public bool IsFullyFaded() => CurrentFadeState == FadeState.Down;

    public bool IsFading() => CurrentFadeState != FadeState.Up;

    /// <summary>Returns the fade to black, new or already under way, or null when there is nothing to wait for.</summary>
    public Routine? FadeDown(float fadeTime = DefaultFadeTime) =>
        Fade(FadeState.FadingDown, FadeState.Down, 1, fadeTime);

    public Routine? FadeUp(float fadeTime = DefaultFadeTime) =>
        Fade(FadeState.FadingUp, FadeState.Up, 0, fadeTime);

    /// <summary>Ends only when the screen is black, even if another fade cuts in on the way.</summary>
    public IEnumerator<Wait> FadeToBlack(float fadeTime = DefaultFadeTime)
    {
        while (!IsFullyFaded())
            yield return Wait.For(FadeDown(fadeTime));
    }

    public Routine FadeDownThenUp(
        float fadeTimeDown = DefaultFadeTime,
        float fadeTimeUp = DefaultFadeTime,
        Action? doAfterFaderDown = null,
        Action? doAfterFaderUp = null,
        IEnumerator<Wait>? loadRoutine = null
    )
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(FadeToBlack(fadeTimeDown));
            if (loadRoutine != null)
                yield return Wait.For(loadRoutine);
            doAfterFaderDown?.Invoke();
            yield return Wait.For(FadeUp(fadeTimeUp));
            doAfterFaderUp?.Invoke();
        }
    }

    private Routine? Fade(FadeState moving, FadeState end, float alpha, float fadeTime)
    {
        if (CurrentFadeState == moving || CurrentFadeState == end)
            return fade;

        fade?.Stop();
        fade = null;
        if (fadeTime <= 0)
        {
            fadeSprite.Alpha = alpha;
            CurrentFadeState = end;
            return null;
        }

        CurrentFadeState = moving;
        return fade = TransitionManager.StartTransitionUnscaled(
            value => fadeSprite.Alpha = value,
            [fadeSprite.Alpha, alpha],
            fadeTime,
            TransitionManager.TransitionSmooth,
            finished: () => (CurrentFadeState, fade) = (end, null)
        );
    }
}
