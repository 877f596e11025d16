namespace Vantoro.Game;

/// <summary>The reminders of the favourite club's fixtures. Every change is saved and reschedules them.</summary>
public sealed partial class ScreenOptionsNotifications : FrontEndScreen
{
    public override void Enable()
    {
        base.Enable();
        RefreshAll();
    }

    private Choice<bool> Setting(Func<bool> read, Action<bool> write) =>
        SettingRow.OnOff(read, write, SaveAndReschedule);

    private void SetNotificationReminderTime(int minutes)
    {
        Profile.NotificationStartReminderTime = minutes;
        SaveAndReschedule();
    }

    private void SaveAndReschedule()
    {
        ProfileManager.Instance.Save();
        NotificationManager.Instance.ScheduleMatchReminders();
        RefreshAll();
    }

    private void RefreshAll()
    {
        bool on = details.Interactable = notifications.Value = Profile.NotificationsEnabled;
        matchStartVNX.Dimmed = matchStartZVNX.Dimmed = reminderTime.Dimmed = !on;
        matchStartVNX.Value = Profile.NotificationStartReminderVNX;
        matchStartZVNX.Value = Profile.NotificationStartReminderZVNX;
        reminderTime.Value = Profile.NotificationStartReminderTime;
    }
}
