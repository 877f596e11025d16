namespace Vantoro.Game;

/// <summary>The reminders of the favourite club's fixtures. Every change is saved and reschedules them.</summary>
public sealed partial class ScreenOptionsNotifications : FrontEndScreen
{
    public override void Enable()
    {
        base.Enable();
        ShowDetails();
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
        ShowDetails();
    }

    /// <summary>With reminders off, the rows that shape them are darkened and wait.</summary>
    private void ShowDetails()
    {
        bool on = details.Interactable = Profile.NotificationsEnabled;
        matchStartVNX.Dimmed = matchStartZVNX.Dimmed = reminderTime.Dimmed = !on;
    }
}
