namespace Vantoro.Game.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public OptionsTests()
    {
        game.Click("STORM");
        game.Click("OPTIONS");
        game.WaitFor<ScreenOptions>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSettingIsSavedAtOnce()
    {
        Choose("MUSIC", "OFF");
        Choose("AUTO BATTER", "ON");
        Choose("AUTO FIELD", "ON");
        game.Restart();

        Assert.True(
            game.Profile
                is {
                    MusicEnabled: false,
                    SFXEnabled: true,
                    AutoSelectBatterEnabled: true,
                    AutoSelectBowlerEnabled: false,
                    AutoSelectFieldEnabled: true
                }
        );
    }

    [Fact]
    public void TheReminderRowsIgnorePressesWhileNotificationsAreOff()
    {
        game.Click("NOTIFICATIONS");
        game.WaitFor<ScreenOptionsNotifications>();
        Choose("NOTIFICATIONS", "OFF");
        Choose("VNX MATCH START", "OFF");
        Choose("NOTIFICATIONS", "ON");
        Choose("ZVNX MATCH START", "OFF");
        Choose("REMINDER", "60 MIN");
        game.Restart();

        Assert.True(
            game.Profile
                is {
                    NotificationsEnabled: true,
                    NotificationStartReminderVNX: true,
                    NotificationStartReminderZVNX: false,
                    NotificationStartReminderTime: 60
                }
        );
    }

    private void Choose(string setting, string value) =>
        game.Click(
            game.World.Ui.VisibleWidgets()
                .OfType<SettingRow>()
                .Single(row => row.Name == setting)
                .Tree()
                .OfType<TextButton>()
                .Single(button => button.Text == value)
        );
}
