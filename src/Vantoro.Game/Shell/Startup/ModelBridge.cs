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

    /// <summary>Says once, at start-up, what was wrong with the save and what the game did about it.</summary>
    public static void ReportSaveTrouble()
    {
        ProfileManager profiles = ProfileManager.Instance;
        if (profiles.LoadTrouble is not { } trouble)
            return;
        string kept = profiles.SetAsideAs is { } path ? $" It is kept as {Path.GetFileName(path)}." : "";
        if (profiles.SaveIsLocked)
            Notices.Show(
                "YOUR SAVE COULD NOT BE OPENED",
                $"{trouble}, so it is left as it is and nothing will be saved until it can be read."
            );
        else if (profiles.FellBack)
            Notices.Show(
                "YOUR LAST SAVE COULD NOT BE READ",
                $"{trouble}. The save before it was loaded.{kept}"
            );
        else if (profiles.SaveWasUnreadable)
            Notices.Show("YOUR SAVE COULD NOT BE READ", $"{trouble}. A new one was started.{kept}");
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
