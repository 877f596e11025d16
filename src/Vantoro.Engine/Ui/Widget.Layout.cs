namespace Vantoro.Engine;

// Along each axis a widget fills the space it is offered, unless it has a size or an anchor. Then it takes
// that size, or its content's, and sits at the anchor: 0 is the left or top, 1 the right or bottom.
public partial class Widget
{
    private Rect frame;
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? AnchorX
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? AnchorY
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the layout puts this widget in its parent. Reading it brings the layout up to date.</summary>
    public Rect Frame
    {
        get
        {
            LayOutTree();
            return frame;
        }
    }

    public Vector2 Size => Frame.Size;

    /// <summary>The size this widget would like, margins included, given at most that width.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        if (measuredFor == availableWidth)
            return measured;

        Vector2 content = Vector2.Zero;
        if (Width is null || Height is null)
            content =
                MeasureContent((Width ?? availableWidth - Margin.Total.X) - Padding.Total.X) + Padding.Total;
        measuredFor = availableWidth;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Puts the widget in the space that its parent offers.</summary>
    public void Place(Rect slot)
    {
        Rect room = Margin.Shrink(slot);
        float width =
            Width
            ?? (AnchorX is null ? room.Width : MathF.Min(room.Width, Measure(slot.Width).X - Margin.Total.X));
        float height =
            Height
            ?? (
                AnchorY is null ? room.Height : MathF.Min(room.Height, Measure(slot.Width).Y - Margin.Total.Y)
            );
        var size = new Vector2(width, height);

        needsArranging |= size != frame.Size;
        frame = new Rect(room.Min + (room.Size - size) * new Vector2(AnchorX ?? 0.5f, AnchorY ?? 0.5f), size);
        if (!needsArranging)
            return;
        needsArranging = false;
        Arrange(Padding.Shrink(Bounds));
    }

    internal void InvalidateLayoutBelow()
    {
        foreach (Widget widget in Tree().OfType<Widget>())
            widget.InvalidateLayout();
    }

    internal virtual void LayOutTree()
    {
        if (ParentWidget is { } parent)
            parent.LayOutTree();
        else
            Place(new Rect(Vector2.Zero, Measure()));
    }

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        Vector2 size = Vector2.Zero;
        foreach (Widget item in Items)
            size = Vector2.Max(size, item.Measure(availableWidth));
        return size;
    }

    protected virtual void Arrange(Rect area)
    {
        foreach (Widget item in Items)
            item.Place(area);
    }

    protected virtual void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.ParentWidget)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
