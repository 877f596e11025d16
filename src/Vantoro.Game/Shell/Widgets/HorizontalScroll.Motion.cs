/*
 * Turns presses, drags and releases into changes of ScrollPosition. Press stops a running glide,
 * FollowPointer drags the strip on each frame while the press lasts, and Release picks a page to
 * rest on and glides there. The velocity left by the drag decides how far the fling reaches and
 * how fast the glide starts. A null moveRoutine means that no glide is running, and
 * ActivateInertia relies on that.
 */
namespace Vantoro.Game;

public sealed partial class HorizontalScroll
{
    /// <summary>Inches that a press may travel and still be a tap.</summary>
    private const float ClickThreshold = 0.1f;
    private const float SwitchPageDuration = 0.15f;
    private const float SmoothingSeconds = 0.025f;
    private const float FastestFling = 6000;
    private const float Braking = 10000;

    private bool isPressed;
    private Vector2 pressedAt;
    private float velocity;
    /// <summary>
    /// Kept in a field so that UpdateHighlightedPage can shift it while a glide runs on an endless
    /// strip.
    /// </summary>
    private float glideStart;
    private Routine? moveRoutine;

    /// <summary>The place on the strip that the pointer holds.</summary>
    private float grip;

    /// <summary>Whether the current press is still a tap.</summary>
    public bool AllowClick { get; private set; }
    public ScrollPage? PressedPage { get; private set; }

    private float PointerAlongAxis => Vector2.Dot(ToLocal(Pointer), Axis);

    public void MoveTo(ScrollPage page, bool instant = false) => MoveTo(PositionOf(page), instant);

    public void MoveTo(float scrollPosition, bool instant = false)
    {
        StopGlide();
        if (instant || scrollPosition == ScrollPosition)
            ScrollPosition = scrollPosition;
        else
            moveRoutine = StartRoutine(GlideBy(scrollPosition - ScrollPosition));
    }

    internal void Press(ScrollPage? page)
    {
        StopGlide();
        (PressedPage, pressedAt, velocity) = (page, Pointer, 0);
        isPressed = AllowClick = true;
    }

    internal void Release()
    {
        isPressed = false;
        PressedPage?.ShowPressed(false);
        PressedPage = null;
        ActivateInertia();
    }

    protected override void OnPointerDown() => Press(null);

    protected override void OnPointerUp(bool isClick) => Release();

    private void StopGlide()
    {
        moveRoutine?.Stop();
        moveRoutine = null;
    }

    private void FollowPointer()
    {
        if (AllowClick)
        {
            // Nothing moves until the pointer has travelled far enough: at 160 dpi that is 16
            // pixels.
            if (Vector2.Distance(Pointer, pressedAt) < ClickThreshold * World.Instance.Display.Dpi)
                return;
            AllowClick = false;
            // Taken here and not at the press, so that the first target equals the present
            // position and the strip does not jump by the threshold.
            grip = ScrollPosition + PointerAlongAxis;
        }
        // The smoothing also leaves the speed that a release turns into a fling.
        ScrollPosition = Damping.SmoothDamp(
            ScrollPosition,
            grip - PointerAlongAxis,
            ref velocity,
            SmoothingSeconds,
            Time.RealDelta
        );
    }

    private void ActivateInertia()
    {
        // A tap on a side page has already started its glide by now, and settling on the nearest
        // page would cancel it.
        if (moveRoutine is not null || activePages.Count == 0)
            return;
        velocity = Math.Clamp(velocity, -FastestFling, FastestFling);
        // Stopping distance is v²/2a, with the sign of the velocity kept: 2000 carries 200 units
        // on, and the fastest fling 1800. A velocity of zero settles a strip that was caught
        // between pages.
        MoveToNearestPage(ScrollPosition + velocity * MathF.Abs(velocity) / (2 * Braking));
    }

    private void MoveToNearestPage(float position)
    {
        float page = MathF.Round(position / pageWidth);
        // An endless strip may aim below zero or past the last page, since UpdateHighlightedPage
        // brings the position back by a whole strip length.
        MoveTo((Wrap ? page : Math.Clamp(page, 0, activePages.Count - 1)) * pageWidth);
    }

    private IEnumerator<Wait> GlideBy(float distance)
    {
        // The curve below starts at twice its average speed, so this duration makes the glide set
        // off at the chosen speed. From rest, 300 units give a speed of 2000 and 0.3 seconds,
        // which is also the longest a glide is planned to last. MoveTo passes no zero distance,
        // which would divide by zero.
        float speed = MathF.Max(MathF.Abs(velocity), MathF.Abs(distance) / SwitchPageDuration);
        float duration = 2 * MathF.Abs(distance) / speed;
        glideStart = ScrollPosition;
        for (float done = 0; done < 1; )
        {
            done = MathF.Min(1, done + Time.RealDelta / duration);
            ScrollPosition = glideStart + distance * done * (2 - done);
            yield return Wait.Frame;
        }
        moveRoutine = null;
    }
}
