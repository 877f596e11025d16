namespace Vantoro.Engine;

/// <summary>
/// A rectangle of the interface, in the units of a 1920 by 1080 screen with y running down. A plain widget
/// draws nothing and lays its children over one another, the last on top. Every widget is also a group:
/// its alpha and its two input flags hold for everything inside it.
/// </summary>
public partial class Widget : Node
{
    private readonly List<Widget> items = [];
    private bool areItemsStale;

    public Widget(params IEnumerable<Widget?> children)
        : base("")
    {
        Name = GetType().Name;
        this.With(children);
    }

    /// <summary>At zero nothing is drawn and nothing catches the pointer, but the place in the layout is kept.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Moves the widget from where the layout put it, as <see cref="Node.Scale"/> scales it.</summary>
    public Vector2 Offset
    {
        get => new(Position.X, Position.Y);
        set => Position = new Vector3(value, 0);
    }

    public float Zoom
    {
        get => Scale.X;
        set => Scale = new Vector3(value, value, 1);
    }

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The point that stays put under scale and angle, as fractions of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public bool ClipsChildren { get; set; }

    /// <summary>The texts on show in this widget, joined by blanks.</summary>
    public virtual string Caption =>
        string.Join(
            ' ',
            Items.Where(item => item.Alpha > 0).Select(item => item.Caption).Where(text => text != "")
        );

    public bool IsVisible => ActiveInTree && Alpha > 0 && (ParentWidget?.IsVisible ?? this is UiRoot);

    protected static UserInterface Ui => World.Instance.Ui;
    protected static FrameClock Time => World.Instance.Time;
    protected internal Widget? ParentWidget => Parent as Widget;

    /// <summary>The active widgets among the children.</summary>
    protected internal List<Widget> Items
    {
        get
        {
            if (!areItemsStale)
                return items;
            areItemsStale = false;
            items.Clear();
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Widget { Active: true, IsDestroyed: false } item and not UiRoot)
                    items.Add(item);
            }
            return items;
        }
    }

    /// <summary>The rectangle from (0, 0) to the size, as of the last layout.</summary>
    protected Rect Bounds => new(Vector2.Zero, frame.Size);

    private protected virtual Matrix3x2 ToParent
    {
        get
        {
            Vector2 pivot = Pivot * frame.Size;
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y, pivot);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(Angle * Maths.DegToRad, pivot);
            matrix.Translation += frame.Min + Offset;
            return matrix;
        }
    }

    private Matrix3x2 ToWindow => ParentWidget is { } parent ? ToParent * parent.ToWindow : ToParent;

    /// <summary>Shows the group and lets it take input, or hides it; either way it keeps its place.</summary>
    public virtual void SetShown(bool shown) =>
        (Alpha, Interactable, BlocksInput) = (shown ? 1 : 0, shown, shown);

    /// <summary>The widget's bounds in screen pixels from the bottom left, like the pointer.</summary>
    public Rect GetWorldRect()
    {
        Vector2 size = Size;
        Vector2 a = ToScreen(Vector2.Zero);
        Vector2 b = ToScreen(size);
        Vector2 c = ToScreen(size with { X = 0 });
        Vector2 d = ToScreen(size with { Y = 0 });
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    /// <summary>From units measured from this widget's top left to screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        LayOutTree();
        return UserInterface.Flip(Vector2.Transform(local, ToWindow));
    }

    /// <summary>From screen pixels to units measured from this widget's top left.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        LayOutTree();
        return Matrix3x2.Invert(ToWindow, out Matrix3x2 inverse)
            ? Vector2.Transform(UserInterface.Flip(screen), inverse)
            : Vector2.Zero;
    }

    public bool IsInside(Widget group) => this == group || (ParentWidget?.IsInside(group) ?? false);

    internal void Render(Canvas canvas)
    {
        if (Alpha <= 0)
            return;
        using (canvas.Save())
        {
            canvas.Opacity *= MathF.Min(Alpha, 1);
            canvas.Transform(ToParent);
            Draw(canvas);
            RenderChildren(canvas);
            DrawOver(canvas);
        }
    }

    /// <summary>Draws under the children, from (0, 0) to the widget's size.</summary>
    protected virtual void Draw(Canvas canvas) { }

    protected virtual void DrawOver(Canvas canvas) { }

    protected virtual void Clip(Canvas canvas) => canvas.Clip(Bounds);

    protected override void OnChildrenChanged()
    {
        areItemsStale = true;
        InvalidateLayout();
    }

    private void RenderChildren(Canvas canvas)
    {
        if (Items.Count == 0)
            return;
        using (canvas.Save())
        {
            if (ClipsChildren)
                Clip(canvas);
            foreach (Widget item in Items)
                item.Render(canvas);
        }
    }
}
