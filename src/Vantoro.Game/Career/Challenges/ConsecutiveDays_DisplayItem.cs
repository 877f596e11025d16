/*
 * Draws one mark and remembers its state. The three setters all go through Change, which swaps the
 * picture and text colour and, if asked, pops the picture up from nothing. A picture laid over the
 * mark brings a small tick with it, shown while the mark is complete.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One mark of a streak: a day or a prize, which is done, still to come, or lost.</summary>
public sealed class ConsecutiveDays_DisplayItem : Widget
{
    private const float PopSeconds = 0.5f;
    private const float Overshoot = 1.70158f;

    private readonly StreakMarks sprites;
    private readonly Image backdrop = new();
    private readonly Label myText;
    private readonly Widget overlay = new();
    private readonly Widget tick = new Panel(Gold, Icon(Icons.Tick, 32).Tinted(Color.Black))
    {
        CornerRadius = 24,
    }
        .Size(48)
        .Right()
        .Top();
    private Routine? pop;

    public ConsecutiveDays_DisplayItem(StreakMarks sprites, float size)
    {
        this.sprites = sprites;
        myText = Heading(size: size / 2).AlignCenter();
        this.With(backdrop.With(myText), overlay.With(tick).Inactive()).Size(size);
    }

    public enum State
    {
        /// <summary>
        /// The state before any setter is called. No setter leads back to it, so the first call is
        /// sure to count as a change.
        /// </summary>
        None,
        Complete,
        Incomplete,
        Failed,
    }

    public State CurState { get; private set; }

    public void SetComplete(bool animateIn) => Change(State.Complete, sprites.Complete, animateIn);

    public void SetIncomplete(bool animateIn) => Change(State.Incomplete, sprites.Incomplete, animateIn);

    public void SetFailed(bool animateIn) => Change(State.Failed, sprites.Failed, animateIn);

    public void SetText(string text) => myText.Text = text;

    public void SetOverlayImage(Widget? picture)
    {
        overlay.With(picture).Active = picture is not null;
        // Placed first among its siblings so that the tick comes after it and is not covered.
        picture?.SiblingIndex = 0;
    }

    /// <summary>
    /// Goes from 0 at t = 0 to 1 at t = 1, but rises to about 1.1 near t = 0.58 before it settles.
    /// That is what makes the mark swell past its size and shrink back.
    /// </summary>
    private static float BackEaseOut(float t)
    {
        float u = t - 1;
        return u * u * ((Overshoot + 1) * u + Overshoot) + 1;
    }

    private void Change(State state, Picture picture, bool animate)
    {
        // Lets callers set the whole row again without replaying the pop on marks that stay as
        // they are.
        if (state == CurState)
            return;
        (CurState, backdrop.Picture, backdrop.Zoom) = (state, picture, 1);
        // The tick sits inside the overlay, so it is seen only when there is a picture too.
        tick.Active = state == State.Complete;
        myText.Color = state switch
        {
            State.Complete => Color.Black,
            State.Failed => Snow,
            _ => Quiet,
        };
        // A pop still running would go on writing the zoom, even after a change that is not
        // animated.
        pop?.Stop();
        if (animate)
            pop = TransitionManager.StartTransitionUnscaled(
                t => backdrop.Zoom = BackEaseOut(t),
                [0f, 1],
                PopSeconds,
                TransitionManager.TransitionLinear
            );
    }
}
