namespace Vantoro.Game;

/// <summary>Gives the model, which knows nothing of hosts or screens, what it needs of them.</summary>
internal static class ModelBridge
{
    private const float SecondsBetweenSaveNotices = 60;

    public static ModelServices Services(IHost host) =>
        new(World.Instance.Resources)
        {
            Storage = host.SaveStorage,
            Clock = host.Clock,
            TrackEvent = host.TrackEvent,
            IsLoggedIn = host.IdentityClient.IsSessionValid,
            Announce = news =>
                Notices.Show(news.Title, news.Text, World.Instance.Resources.Load<Picture>(news.IconPath)),
            SaveFailed = SaveFailureReporter(),
            PostJson = (path, json, onReply) =>
            {
                if (host.WebServiceAddress != "")
                    NetworkManager.Instance.SendMessage(
                        host.WebServiceAddress.TrimEnd('/') + path,
                        json,
                        onReply
                    );
            },
        };

    public static void ReportUnreadableSave()
    {
        if (!ProfileManager.Instance.SaveWasUnreadable)
            return;
        string kept = ProfileManager.Instance.SetAsideAs is { } path
            ? $"as {Path.GetFileName(path)}"
            : "where it was";
        Notices.Show("YOUR SAVE COULD NOT BE READ", $"A new one was started. The old one is kept {kept}.");
    }

    // The game saves after every ball, so a full disk would otherwise bury the match under notices.
    private static Action<Exception> SaveFailureReporter()
    {
        float quietUntil = 0;
        return error =>
        {
            float now = World.Instance.Time.RealNow;
            if (now < quietUntil)
                return;
            quietUntil = now + SecondsBetweenSaveNotices;
            Notices.Show(
                "YOUR GAME COULD NOT BE SAVED",
                error is UnauthorizedAccessException
                    ? "The data folder cannot be written to."
                    : "The disk may be full or read-only."
            );
        };
    }
}
