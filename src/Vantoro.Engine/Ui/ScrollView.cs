/*
 * Keeps one number, the offset from the top, between zero and the range that the last layout
 * found, and shifts the content up by it. Arrange sets the range; the wheel, a drag, the bar,
 * Reveal and the properties lead to MoveTo, which clamps. The wheel and a content drag also leave
 * a velocity, which Coast spends frame by frame while the pointer is not holding the view.
 */
namespace Vantoro.Engine;

/// <summary>A window on taller content, moved by the wheel, by dragging the content, or by its bar.</summary>
public class ScrollView : Widget
{
    private const float DragThresholdPixels = 8;
    private const float UnitsPerNotch = 130;
    private const float Friction = 10;
    private const float BarWidth = 6;
    private const float BarGutter = 20;

    private float offset;
    private float range;
    private float velocity;
    private float lastPointerY;
    private bool isDraggingBar;

    public ScrollView(Widget content)
        : base(content)
    {
        Content = content;
        CatchesPointer = ClipsChildren = true;
        this.EveryFrame(static view => view.Coast());
    }

    public Widget Content { get; }
    public Color BarColor { get; set; } = Color.White.WithAlpha(0.5f);

    /// <summary>How far the content can move; zero when it all fits.</summary>
    public float Range
    {
        get
        {
            LayOutTree();
            return range;
        }
    }

    /// <summary>Units scrolled from the top.</summary>
    public float ScrollOffset
    {
        get => offset;
        set
        {
            velocity = 0;
            // Layout comes first because MoveTo clamps to range, which may be stale until then.
            LayOutTree();
            MoveTo(value);
        }
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - offset / range : 1;
        set => ScrollOffset = (1 - value) * Range;
    }

    /// <summary>The width that the bar took from the content in the last layout.</summary>
    public float Gutter => range > 0 ? BarGutter : 0;

    /// <summary>
    /// With a height of 300 and a range of 300 the thumb is 300 * 300 / 600 = 150; on very long
    /// content the floor of 48 takes over.
    /// </summary>
    private float ThumbHeight => MathF.Max(48, Bounds.Height * Bounds.Height / (Bounds.Height + range));

    /// <summary>Scrolls the view that holds a widget, if any, just enough to show it.</summary>
    public static void Reveal(Widget widget)
    {
        Widget? holder = widget.ParentWidget;
        while (holder is not (null or ScrollView))
            holder = holder.ParentWidget;
        if (holder is not ScrollView view)
            return;
        float top = view.ToLocal(widget.ToScreen(Vector2.Zero)).Y;
        // A top of -30 scrolls up by 30. A widget 50 high at 180 in a view of 200 scrolls down by
        // 30. One taller than the view ends with its top at the view's top.
        view.ScrollOffset += MathF.Min(top, MathF.Max(0, top + widget.Size.Y - view.Size.Y));
    }

    protected internal override bool TakesDrag(Vector2 travel) =>
        range > 0 && MathF.Abs(travel.Y) > DragThresholdPixels;

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        Vector2 local = ToLocal(Pointer);
        (velocity, lastPointerY, isDraggingBar) = (0, local.Y, local.X > Bounds.Width - BarGutter);
    }

    protected internal override void OnPointerHeld()
    {
        float y = ToLocal(Pointer).Y;
        // Puts the thumb's middle under the pointer, the reverse of the sum in DrawOver.
        if (isDraggingBar)
            MoveTo((y - ThumbHeight / 2) / MathF.Max(1, Bounds.Height - ThumbHeight) * range);
        else if (Time.RealDelta > 0)
        {
            velocity = Maths.Lerp(velocity, (lastPointerY - y) / Time.RealDelta, 0.5f);
            MoveTo(offset + lastPointerY - y);
        }
        lastPointerY = y;
    }

    protected internal override bool OnWheel(float notches)
    {
        // A coast covers velocity / Friction units in all, so one notch moves the content by about
        // 130.
        velocity -= notches * UnitsPerNotch * Friction;
        return range > 0;
    }

    protected override void Arrange(Rect area)
    {
        // The gutter narrows the content, which may then wrap to more lines, so its height is
        // measured again below.
        if (Content.Measure(area.Width).Y > area.Height + 1)
            area = area with { Width = area.Width - BarGutter };
        float height = Content.Measure(area.Width).Y;
        range = height > area.Height + 1 ? height - area.Height : 0;
        Content.Place(area with { Height = area.Height + range });
        MoveTo(offset);
    }

    protected override void DrawOver(Canvas canvas)
    {
        if (range <= 0)
            return;
        var track = new Rect(Bounds.Width - BarWidth, 0, BarWidth, Bounds.Height);
        float top = (Bounds.Height - ThumbHeight) * offset / range;
        canvas.DrawRect(track, BarColor.WithAlpha(0.12f));
        canvas.DrawRect(track with { Y = top, Height = ThumbHeight }, BarColor);
    }

    private void MoveTo(float position)
    {
        offset = Math.Clamp(position, 0, range);
        Content.Offset = new Vector2(0, -offset);
    }

    private void Coast()
    {
        if (IsHeld || velocity == 0)
            return;
        float slowed = velocity * MathF.Exp(-Friction * Time.RealDelta);
        // This is the exact distance under exponential slowing, so the frame rate does not change
        // how far a coast goes.
        MoveTo(offset + (velocity - slowed) / Friction);
        velocity = MathF.Abs(slowed) < 5 || offset <= 0 || offset >= range ? 0 : slowed;
    }
}
