/*
 * Lays out the reminder settings: a main switch, then a group with the two leagues and the lead
 * time. Each control writes to the profile and ends in SaveAndReschedule, which saves, schedules
 * the reminders again and calls ShowDetails. That last call reads the fields assigned here, so
 * Build must have run before the screen is enabled.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenOptionsNotifications
{
    /// <summary>
    /// These controls use instance methods as callbacks, which a field initialiser cannot refer to,
    /// so they are made in Build.
    /// </summary>
    private Choice<bool> notifications = null!;
    private Choice<bool> matchStartVNX = null!;
    private Choice<bool> matchStartZVNX = null!;
    private Choice<int> reminderTime = null!;
    private Widget details = null!;

    protected override Widget Build()
    {
        notifications = Setting(() => Profile.NotificationsEnabled, on => Profile.NotificationsEnabled = on);
        matchStartVNX = Setting(
            () => Profile.NotificationStartReminderVNX,
            on => Profile.NotificationStartReminderVNX = on
        );
        matchStartZVNX = Setting(
            () => Profile.NotificationStartReminderZVNX,
            on => Profile.NotificationStartReminderZVNX = on
        );
        // With three values this cannot use the on/off helper. Stored reads the saved minutes, so
        // a profile holding 15 corresponds to the choice labelled "15 MIN".
        reminderTime = new Choice<int>([0, 15, 60], SetNotificationReminderTime, minutes => $"{minutes} MIN")
        {
            Stored = () => Profile.NotificationStartReminderTime,
        };
        // The main switch stays outside the details group. ShowDetails turns off that group's
        // interaction, and a switch inside it could not be used to turn reminders on again.
        return Page(
                new SettingRow(
                    Icons.Bell,
                    "NOTIFICATIONS",
                    "A reminder before each of your club's fixtures.",
                    notifications
                ),
                details = Column(
                        new SettingRow(
                            Icons.Calendar,
                            "VNX MATCH START",
                            "The men's fixtures.",
                            matchStartVNX
                        ),
                        new SettingRow(
                            Icons.Calendar,
                            "ZVNX MATCH START",
                            "The women's fixtures.",
                            matchStartZVNX
                        ),
                        new SettingRow(
                            Icons.Clock,
                            "REMINDER",
                            "How long before the first ball it comes.",
                            reminderTime
                        )
                    )
                    .Spaced(10),
                Row(Icon(Icons.Info, 44), Body("Reminders appear only while the game is running."))
                    .Pad(48, 12)
            )
            .Packed(Align.Center);
    }
}
