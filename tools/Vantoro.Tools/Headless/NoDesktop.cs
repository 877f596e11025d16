namespace Vantoro.Tools;

/// <summary>A machine with no window system: there is no picture to capture, no browser and nobody to ask.</summary>
public sealed class NoDesktop : IDesktop
{
    public void CaptureScreen(Action<byte[]?> captured) => captured(null);

    public bool OpenLink(Uri address) => false;

    public int Ask(string title, string message, string[] buttons) => -1;
}
