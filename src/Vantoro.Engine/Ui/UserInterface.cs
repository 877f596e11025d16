namespace Vantoro.Engine;

/// <summary>Draws the roots in order and gives the pointer and the keys to the right widget.</summary>
public sealed class UserInterface
{
    private readonly List<UiRoot> roots = [];
    private Vector2 pressedAt;

    /// <summary>A button of the mouse was let go, wherever and whatever took its press; raised before any click.</summary>
    public event Action? Released;

    /// <summary>A pressable widget was clicked; raised before the widget acts on it.</summary>
    public event Action<Widget>? Clicked;

    /// <summary>The pointer went down where no widget catches it, while input was open to all.</summary>
    public event Action? PressedOutside;

    public ITextMeasurer Measurer
    {
        get;
        set
        {
            field = value;
            foreach (UiRoot root in roots)
                root.InvalidateLayoutBelow();
        }
    } = new TextEstimator();

    /// <summary>While set, no widget answers.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>While set, the pointer reaches this widget alone, and the keys reach only those inside it.</summary>
    public Widget? Exclusive { get; set; }

    public Widget? Hovered { get; private set; }
    public Widget? Held { get; private set; }

    /// <summary>The field that the keyboard types into.</summary>
    public TextField? Focus { get; set; }

    internal static Vector2 WindowSize =>
        Vector2.Max(Vector2.One, new Vector2(World.Instance.Display.Width, World.Instance.Display.Height));

    /// <summary>The topmost widget that catches the pointer at a screen position.</summary>
    public Widget? WidgetAt(Vector2 screen)
    {
        SortRoots();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].ActiveInTree)
                continue;
            roots[i].LayOutTree();
            if (roots[i].HitTest(Flip(screen)) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Every widget on show, from the back to the front.</summary>
    public List<Widget> VisibleWidgets()
    {
        SortRoots();
        List<Widget> found = [];
        foreach (UiRoot root in roots.Where(root => root.ActiveInTree))
            Collect(root);
        return found;

        void Collect(Widget widget)
        {
            if (widget.Alpha <= 0)
                return;
            found.Add(widget);
            widget.Items.ForEach(Collect);
        }
    }

    /// <summary>The widgets that a click in their middle would work now.</summary>
    public List<Widget> Pressables() =>
        VisibleWidgets()
            .FindAll(widget =>
                widget.IsPressable && TakesPointer(widget) && WidgetAt(widget.GetWorldRect().Center) == widget
            );

    /// <summary>The frontmost pressable widget with that name or caption, or else with that in its caption.</summary>
    public Widget? FindPressable(string text)
    {
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        List<Widget> all = Pressables();
        return all.FindLast(widget =>
                widget.Name.Equals(text, anyCase) || widget.Caption.Equals(text, anyCase)
            ) ?? all.FindLast(widget => widget.Caption.Contains(text, anyCase));
    }

    /// <summary>Draws the roots whose sort order is in a range, on a canvas measured in window pixels.</summary>
    public void Draw(Canvas canvas, int fromOrder = int.MinValue, int toOrder = int.MaxValue)
    {
        SortRoots();
        foreach (UiRoot root in roots)
        {
            if (!root.ActiveInTree || root.SortOrder < fromOrder || root.SortOrder > toOrder)
                continue;
            root.LayOutTree();
            root.Render(canvas);
        }
    }

    internal static Vector2 Flip(Vector2 point) => point with { Y = WindowSize.Y - point.Y };

    internal void Add(UiRoot root) => roots.Add(root);

    internal void Update(Input input)
    {
        try
        {
            RoutePointer(input);
            RouteKeys(input);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private bool IsOpenToAll => Exclusive is null or { IsDestroyed: true };

    private bool Answers(Widget widget) =>
        !IsBlocked && widget.IsInteractable && (IsOpenToAll || widget.IsInside(Exclusive!));

    /// <summary>A press on a control inside the exclusive widget is dropped as well.</summary>
    private bool TakesPointer(Widget widget) => Answers(widget) && (IsOpenToAll || widget == Exclusive);

    private void RoutePointer(Input input)
    {
        Widget? under = WidgetAt(input.PointerPosition);
        if (under is null && input.PointerPressedAnywhere && !IsBlocked && Exclusive is null)
            PressedOutside?.Invoke();
        if (under is not null && !TakesPointer(under))
            under = null;
        Hovered = Held is null || Held == under ? under : null;
        if (input.PointerReleased || input.OtherButtonReleased)
            Released?.Invoke();

        if (input.PointerPressedAnywhere)
        {
            (Held, Focus, pressedAt) = (under, null, input.PointerPosition);
            under?.OnPointerDown();
        }
        else if (Held is not null && (input.PointerReleased || !Held.ActiveInTree))
            Release(isClick: Held == under);
        else if (Held is not null)
            Drag(Held, input.PointerPosition - pressedAt);

        Widget? scroller = input.Wheel == 0 ? null : under;
        while (scroller is not null && !scroller.OnWheel(input.Wheel))
            scroller = scroller.ParentWidget;
    }

    private void Release(bool isClick)
    {
        Widget widget = Held!;
        Held = null;
        if (isClick && widget.IsPressable)
            Clicked?.Invoke(widget);
        widget.OnPointerUp(isClick);
    }

    private void Drag(Widget held, Vector2 travel)
    {
        Widget? taker = held;
        while (taker is not null && !taker.TakesDrag(travel))
            taker = taker.ParentWidget;
        if (taker is null || taker == held || !TakesPointer(taker))
        {
            held.OnPointerHeld();
            return;
        }
        Release(isClick: false);
        Held = taker;
        taker.OnPointerDown();
    }

    private void RouteKeys(Input input)
    {
        if (Focus is { IsVisible: false })
            Focus = null;
        for (int i = 0; i < input.Keys.Count; i++)
        {
            KeyStroke stroke = input.Keys[i];
            if (stroke.Key == Key.Tab)
                FocusNext(stroke.Shift ? -1 : 1);
            else if (Focus is not null && Answers(Focus))
                Focus.Type(stroke);
        }
    }

    private void FocusNext(int step)
    {
        List<TextField> fields = [.. VisibleWidgets().OfType<TextField>().Where(Answers)];
        if (fields.Count == 0)
            return;
        int next = Focus is null ? 0 : fields.IndexOf(Focus) + step + fields.Count;
        Focus = fields[next % fields.Count];
        Focus.SelectAll();
        ScrollView.Reveal(Focus);
    }

    // An insertion sort: it is stable, allocates nothing, and the list is nearly always in order already.
    private void SortRoots()
    {
        roots.RemoveAll(static root => root.IsDestroyed);
        for (int i = 1; i < roots.Count; i++)
        {
            for (int j = i; j > 0 && roots[j].SortOrder < roots[j - 1].SortOrder; j--)
                (roots[j], roots[j - 1]) = (roots[j - 1], roots[j]);
        }
    }
}
