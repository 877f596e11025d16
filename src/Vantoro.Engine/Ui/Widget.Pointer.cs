namespace Vantoro.Engine;

public partial class Widget
{
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer has gone.</summary>
    public event Action? Released;

    /// <summary>Whether the pointer stops at this widget. Controls do; labels, images and panels do not.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>False leaves everything inside unresponsive, though it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through everything inside.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IsInteractable => Interactable && (ParentWidget?.IsInteractable ?? true);
    public bool IsHovered => Ui.Hovered == this;
    public bool IsHeld => Ui.Held == this;

    /// <summary>Whether a click on this widget does something.</summary>
    public virtual bool IsPressable => false;

    protected static Vector2 Pointer => World.Instance.Input.PointerPosition;

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (Alpha <= 0 || !BlocksInput || !Matrix3x2.Invert(ToParent, out Matrix3x2 inverse))
            return null;

        Vector2 point = Vector2.Transform(pointInParent, inverse);
        if (ClipsChildren && !Contains(point))
            return null;
        List<Widget> shown = Items;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].HitTest(point) is { } hit)
                return hit;
        }
        return CatchesPointer && Contains(point) ? this : null;
    }

    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    protected internal virtual void OnPointerDown() => Pressed?.Invoke();

    /// <summary>Called on every frame between the press and the release.</summary>
    protected internal virtual void OnPointerHeld() { }

    /// <param name="isClick">The pointer was let go over this widget, which could still take input.</param>
    protected internal virtual void OnPointerUp(bool isClick) => Released?.Invoke();

    /// <summary>Whether this widget takes over a press inside it that has moved so many pixels.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    /// <summary>Returns false to pass the turn on to the parent.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
