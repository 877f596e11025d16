using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The developers' menu in a match. It stays hidden, and complains when it is opened.</summary>
public sealed class ScreenDebugGameplay : Screen
{
    private readonly Flow buttonsAnchor = Column();
    private Action? onClose;
    private Action? onCloseBoth;

    /// <param name="onCloseDebug">Goes back to the pause menu.</param>
    /// <param name="onCloseBoth">Goes back to the match.</param>
    public void Enable(Action onCloseDebug, Action onCloseBoth)
    {
        (onClose, this.onCloseBoth) = (onCloseDebug, onCloseBoth);
        Log.Error("ScreenDebugGameplay: Screen should not be available in release build!?");
    }

    public void BUTTON_Close() => onClose?.Invoke();

    public void CloseBoth() => onCloseBoth?.Invoke();

    public void MakeDebugButton(string label, Action onClick) =>
        buttonsAnchor.With(Secondary(label, onClick));

    protected override Widget Build() => Page(buttonsAnchor);
}
