/*
 * Passes its presses on to the HorizontalScroll that holds it and decides on release what a tap
 * means. A tap on the highlighted page raises ClickEvent, and a tap on another brings that page to
 * the middle. Pointer down shrinks Graphics, and the scroll's Release restores it through
 * PressedPage.
 */
namespace Vantoro.Game;

/// <summary>A page of a <see cref="HorizontalScroll"/>. Give it a size, and put its content in <see cref="Graphics"/>.</summary>
public class ScrollPage : Widget
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.2f;

    private Routine? pressTransition;

    public ScrollPage(params IEnumerable<Widget?> content)
    {
        Graphics = new Widget(content);
        this.With(Graphics).Solid();
    }

    /// <summary>The highlighted page was tapped.</summary>
    public event Action<ScrollPage>? ClickEvent;

    public Widget Graphics { get; }
    public int PageIndex { get; internal set; }
    public int ActivePageIndex { get; internal set; }
    public override bool IsPressable => true;

    /// <summary>
    /// The page must be a direct child of the scroll's Content, or the pointer handlers fail here.
    /// </summary>
    private HorizontalScroll Owner => (HorizontalScroll)Parent!.Parent!;

    internal void ShowPressed(bool pressed)
    {
        // The new transition starts from the present zoom, so a quick release does not jump.
        // Graphics is scaled because the scroll sets the page's own Zoom on each frame.
        TransitionManager.StopTransition(pressTransition);
        pressTransition = TransitionManager.StartTransition(
            zoom => Graphics.Zoom = zoom,
            [Graphics.Zoom, pressed ? PressedScale : 1],
            PressSeconds,
            TransitionManager.TransitionSmooth
        );
    }

    protected override void OnPointerDown()
    {
        ShowPressed(true);
        Owner.Press(this);
    }

    protected override void OnPointerUp(bool isClick)
    {
        if (Owner.IsInteractable && Owner.AllowClick && isClick)
        {
            AudioEvents.ButtonRelease();
            if (Owner.HighlightedPage == this)
                ClickEvent?.Invoke(this);
            else
                Owner.MoveTo(this);
        }
        // Comes after MoveTo, so that Release finds the glide running and leaves it alone.
        Owner.Release();
    }
}
