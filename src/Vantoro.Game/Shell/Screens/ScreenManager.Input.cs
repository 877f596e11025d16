namespace Vantoro.Game;

public sealed partial class ScreenManager
{
    private readonly Panel blocker = new Panel(Color.Black.WithAlpha(0.5f), Theme.Spinner(120)).Inactive();
    private bool pressedOnField;

    /// <summary>Whether the pointer is held after going down on the field, clear of every widget.</summary>
    public bool PointerDown => pressedOnField && Input.PointerDownAnywhere;

    /// <summary>True in the one frame in which it went down there.</summary>
    public bool PointerPressed => pressedOnField && Input.PointerPressedAnywhere;

    /// <summary>Where the pointer is, in pixels from the bottom left. The actors read it here with the two above.</summary>
    public Vector2 PointerPosition => Input.PointerPosition;

    private static UserInterface Ui => World.Instance.Ui;

    /// <summary>Dims the screen and takes all input away while the game waits for a service.</summary>
    public void SetBlocked(bool enabled)
    {
        blocker.Active = enabled;
        RefreshInputBlock();
    }

    public bool IsBlocked() => blocker.Active;

    public void SetExclusiveInputObject(Widget? widget) => Ui.Exclusive = widget;

    private void RefreshInputBlock() => Ui.IsBlocked = IsBlocked() || IsFading();

    private void ListenToPointer()
    {
        Ui.PressedOutside += () => pressedOnField = true;
        Ui.Released += () => TutorialManager.HandleTutEvent(TutorialEvent.kOnRelease);
        Ui.Clicked += _ => TutorialManager.HandleTutEvent(TutorialEvent.kOnClick);
    }

    private void UpdatePointer() => pressedOnField &= Input.PointerDownAnywhere;
}
