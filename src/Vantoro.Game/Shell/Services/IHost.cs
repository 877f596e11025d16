namespace Vantoro.Game;

/// <summary>
/// What the game asks of the machine it runs on. Answers that take time come back through the "Bridge"
/// methods of <see cref="SocialManager"/> and <see cref="NotificationManager"/>, from <see cref="Update"/>.
/// </summary>
public interface IHost
{
    TimeProvider Clock { get; }
    ISaveStorage SaveStorage { get; }
    IIdentityClient IdentityClient { get; }
    IAdvertClient Adverts { get; }

    /// <summary>The base address of the account web service; empty when there is none.</summary>
    string WebServiceAddress { get; }

    /// <summary>Called once a frame, on the game's thread.</summary>
    void Update();

    void TrackEvent(string name);

    void SetDimension(int number, string value);

    void ScheduleNotification(long timeMs, string message, string? url);

    void CancelAllPendingNotifications();

    /// <summary>Calls back with a PNG of the frame under way, or with null when it cannot be captured.</summary>
    void CaptureScreen(Action<byte[]?> captured);

    /// <summary>Hands on a picture and its text. Returns where they went, or null on failure.</summary>
    string? Share(string text, byte[] png);

    void OpenLink(Uri address);

    /// <summary>Asks a question in a native dialog; the answer is a button's index, or -1 for none.</summary>
    void ShowDialog(string title, string message, string[] buttons, Action<int> answered);
}
