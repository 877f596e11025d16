namespace Vantoro.Desktop;

/// <summary>The host on a desktop. It keeps everything in one folder and never claims what it did not do.</summary>
public sealed class DesktopHost : IHost
{
    private readonly IDesktop desktop;
    private readonly LocalIdentityClient identity;
    private readonly RollingFile analytics;
    private readonly ShareFolder shares;
    private readonly List<(long TimeMs, string Message)> reminders = [];

    /// <param name="accounts">An account service to use in place of the accounts kept in the folder.</param>
    public DesktopHost(
        string dataFolder,
        TimeProvider clock,
        IDesktop desktop,
        IIdentityClient? accounts = null
    )
    {
        this.desktop = desktop;
        Clock = clock;
        SaveStorage = new SaveFiles(dataFolder);
        identity = new LocalIdentityClient(new AccountStore(dataFolder));
        IdentityClient = accounts ?? identity;
        analytics = new RollingFile(Path.Combine(dataFolder, "analytics.log"), clock);
        shares = new ShareFolder(dataFolder, clock);
    }

    public TimeProvider Clock { get; }
    public ISaveStorage SaveStorage { get; }
    public IIdentityClient IdentityClient { get; }
    public IAdvertClient Adverts { get; } = new NoAdverts();
    public string WebServiceAddress { get; init; } = "";

    /// <summary>
    /// Holds a frame until the accounts' work aside is done, for a game on a clock stepped by hand, whose frames
    /// would otherwise outrun a log-in by a different number each time.
    /// </summary>
    public bool WaitsForAccounts { get; init; }

    public void Update()
    {
        identity.DeliverReply(WaitsForAccounts);
        ShowDueReminder();
    }

    public void TrackEvent(string name) => analytics.Write(name);

    public void SetDimension(int number, string value) => analytics.Write($"Dimension{number}:{value}");

    public void ScheduleNotification(long timeMs, string message, string? url) =>
        reminders.Add((timeMs, message));

    public void CancelAllPendingNotifications() => reminders.Clear();

    public void CaptureScreen(Action<byte[]?> captured) => desktop.CaptureScreen(captured);

    public string? Share(string text, byte[] png) => shares.Save(text, png);

    public void OpenLink(Uri address)
    {
        if (!desktop.OpenLink(address))
            Notices.Show("NO BROWSER COULD BE OPENED", address.AbsoluteUri);
    }

    public void ShowDialog(string title, string message, string[] buttons, Action<int> answered) =>
        answered(desktop.Ask(title, message, buttons));

    private void ShowDueReminder()
    {
        long now = Clock.GetUtcNow().ToUnixTimeMilliseconds();
        for (int i = 0; i < reminders.Count; i++)
        {
            (long time, string message) = reminders[i];
            if (time > now)
                continue;
            reminders.RemoveAt(i);
            NotificationManager.Instance.BridgeNotificationReceived(message);
            Notices.Show("MATCH REMINDER", message);
            return;
        }
    }
}
