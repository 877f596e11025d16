namespace Vantoro.Game;

// Screen points are pixels from the bottom left; the interface has its own units, from the top left.
public sealed partial class ScreenManager
{
    /// <summary>Where the widget's pivot is in the window.</summary>
    public Vector2 GetScreenPoint(Widget widget) => widget.ToScreen(widget.Pivot * widget.Size);

    /// <summary>The same point on the surface that every screen fills.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => fadeSprite.ToLocal(screenPoint);

    /// <summary>Takes away the widget's insets, so that it reaches its parent's edges.</summary>
    public void UndoSafeOffset(Widget widget) => widget.Margin = default;
}
