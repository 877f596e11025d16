namespace Vantoro.Desktop;

/// <summary>The desktop's services, through the game's window.</summary>
internal sealed class WindowDesktop(GameWindow window) : IDesktop
{
    private Action<byte[]?>? waitingForPicture;

    public void CaptureScreen(Action<byte[]?> captured) => waitingForPicture += captured;

    public bool OpenLink(Uri address) => GameWindow.OpenLink(address);

    public int Ask(string title, string message, string[] buttons) => window.Ask(title, message, buttons);

    /// <summary>Takes the picture that was asked for during the frame, now that the frame is complete.</summary>
    public void FinishFrame(World world)
    {
        Action<byte[]?>? captured = waitingForPicture;
        waitingForPicture = null;
        captured?.Invoke(window.Capture(world).ToPng());
    }
}
