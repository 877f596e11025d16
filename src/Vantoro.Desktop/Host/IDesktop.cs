namespace Vantoro.Desktop;

/// <summary>The services that need a window system.</summary>
public interface IDesktop
{
    /// <summary>Calls back with a PNG of the frame under way, or with null.</summary>
    void CaptureScreen(Action<byte[]?> captured);

    bool OpenLink(Uri address);

    /// <summary>Blocks until a button is chosen and returns its index, or -1 for none.</summary>
    int Ask(string title, string message, string[] buttons);
}
