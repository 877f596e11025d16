/*
 * Rebuilds the host's whole list of reminders from the profile's settings and the fixture table.
 * ScheduleMatchReminders clears the list, then ScheduleLeague looks up the favourite team's
 * matches in each league that is switched on, and each match becomes one message at a time in Unix
 * milliseconds.
 */
namespace Vantoro.Game;

/// <summary>Has the host remind the player shortly before each fixture of the favourite team.</summary>
public sealed class NotificationManager : Manager<NotificationManager>
{
    private static IHost Host => GameManager.Host;

    /// <summary>
    /// Turns true at the first call of ScheduleMatchReminders, even if the profile has
    /// notifications switched off.
    /// </summary>
    public bool HasScheduledReminders { get; private set; }

    public static long GetNowMs() => Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A time that is not marked as UTC counts as one on the device's clock.</summary>
    public static long GetMsForTime(DateTime time)
    {
        TimeSpan offset =
            time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Host.Clock.LocalTimeZone.GetUtcOffset(time);
        // Passing ticks drops the Kind, so the constructor does not check the offset against the
        // machine's own zone. With an offset of +2 hours, 14:00 becomes 12:00 UTC.
        return new DateTimeOffset(time.Ticks, offset).ToUnixTimeMilliseconds();
    }

    public void ScheduleMatchReminders()
    {
        HasScheduledReminders = true;
        // Comes before the settings are read, so switching reminders off also clears the old ones,
        // and a second call does not double them.
        CancelAllPendingNotifications();
        Profile profile = ProfileManager.Instance.Profile;
        if (!profile.NotificationsEnabled)
            return;
        if (profile.NotificationStartReminderVNX)
            ScheduleLeague(profile, Gender.Male);
        if (profile.NotificationStartReminderZVNX)
            ScheduleLeague(profile, Gender.Female);
    }

    public void ScheduleMatchNotification(TournamentDatabase.Match match, int reminderOffsetMinutes)
    {
        string league = PlayerDatabase.LeagueCode(match.Gender);
        // A lead of 30 minutes takes 30 × 60,000 = 1,800,000 ms off the start time.
        ScheduleNotification(
            GetMsForTime(match.UtcDateTime) - reminderOffsetMinutes * TimeSpan.MillisecondsPerMinute,
            $"The {league} clash between {match.HomeTeamName} and {match.AwayTeamName} is about to start!"
        );
    }

    public void CancelAllPendingNotifications() => Host.CancelAllPendingNotifications();

    public void ScheduleNotification(long timeMs, string message) =>
        ScheduleNotificationUrl(timeMs, message, null);

    public void ScheduleNotificationUrl(long timeMs, string message, string? url) =>
        Host.ScheduleNotification(timeMs, message, url);

    public void BridgeNotificationReceived(string message) =>
        Log.Message($"Received notification {message}, ignoring it");

    private void ScheduleLeague(Profile profile, Gender league)
    {
        int lead = profile.NotificationStartReminderTime;
        // The search starts one lead ahead of now: at 13:00 with a lead of 30 it begins at 13:30,
        // as the reminder for a match at 13:20 would already be due.
        DateTime from = Host.Clock.GetLocalNow().DateTime.AddMinutes(lead);
        List<TournamentDatabase.Match> upcoming = [];
        TournamentDatabase.Instance.GetAllUpcomingMatches(from, profile.FavouriteTeamIndex, league, upcoming);
        foreach (TournamentDatabase.Match match in upcoming)
            ScheduleMatchNotification(match, lead);
    }
}
