namespace Vantoro.Game;

/// <summary>Makes its widget fill its parent, whatever insets the layout gave it.</summary>
public sealed class IgnoreSafeArea : Component
{
    protected override void OnFirstFrame() => ScreenManager.Instance.UndoSafeOffset((Widget)Node);
}
