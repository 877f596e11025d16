/*
 * Clicks through the options screens of a headless game and compares the stored profile with what
 * the rows show. xUnit builds a new instance for each test, so the constructor gives each one its
 * own game, already on ScreenOptions. Choose and Find look among the visible widgets only, so a
 * test that needs the notification rows must open that screen and wait for it first. Tests of
 * saving restart the game before they read the profile.
 */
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
        // Nothing confirms the choices or leaves the screen before this restart, so each press has
        // to have stored its own value.
        game.Restart();

        Assert.True(
            game.Profile
                is {
                    // SFXEnabled and AutoSelectBowlerEnabled are not pressed above; they are
                    // listed so that a row writing to its neighbour's setting fails too.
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
        // This press comes while the rows are off, so VNX must still be true at the end. The ZVNX
        // press below comes after they are on again and must count.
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

    [Fact]
    public void WhileNotificationsAreOffTheirRowsAreDarkenedHalfwayToBlackAndStayOpaque()
    {
        game.Click("NOTIFICATIONS");
        game.WaitFor<ScreenOptionsNotifications>();
        Choose("NOTIFICATIONS", "OFF");
        (TextButton chosen, TextButton other) = (
            Find("VNX MATCH START", "ON"),
            Find("VNX MATCH START", "OFF")
        );

        // Each channel is half of the lit one: 216, 225 and 30 become 108, 112.5 and 15.
        AssertColor(new Color(108 / 255f, 112.5f / 255, 15 / 255f), chosen.Color);
        AssertColor(Color.Black, chosen.Label.Color);
        AssertColor(new Color(15.5f / 255, 15.5f / 255, 15.5f / 255), other.Color);
        AssertColor(new Color(122 / 255f, 122 / 255f, 122 / 255f), other.Label.Color);
        // The switch itself keeps its full colour, since it is the way to turn the rows back on.
        AssertColor(Theme.Lime, Find("NOTIFICATIONS", "OFF").Color);
        // The filter picks the widgets that the button lies inside, so fading a whole row or panel
        // through its alpha fails here as well.
        Assert.All(
            game.World.Ui.VisibleWidgets().Where(widget => chosen.IsInside(widget)),
            widget => Assert.Equal(1, widget.Alpha)
        );

        // The two buttons found earlier are reused, so the same widgets must get their colours
        // back.
        Choose("NOTIFICATIONS", "ON");
        AssertColor(Theme.Lime, chosen.Color);
        AssertColor(Theme.Snow, other.Label.Color);
    }

    [Fact]
    public void EveryRowShowsWhatIsStoredEachTimeItsScreenIsShown()
    {
        // Both screens are shown once before the profile is changed behind them. Rows that read
        // their values only on the first showing would then be out of date.
        game.Click("NOTIFICATIONS");
        game.WaitFor<ScreenOptionsNotifications>();
        game.Click("Back");
        game.WaitFor<ScreenOptions>();
        (game.Profile.MusicEnabled, game.Profile.AutoSelectBowlerEnabled) = (false, true);
        (game.Profile.NotificationStartReminderZVNX, game.Profile.NotificationStartReminderTime) = (
            false,
            15
        );

        game.Click("Back");
        game.Click("OPTIONS");
        game.WaitFor<ScreenOptions>();
        Assert.True(Find("MUSIC", "OFF").Selected && Find("AUTO BOWLER", "ON").Selected);
        Assert.True(Find("SOUND FX", "ON").Selected);
        game.Click("NOTIFICATIONS");
        game.WaitFor<ScreenOptionsNotifications>();
        Assert.True(Find("ZVNX MATCH START", "OFF").Selected && Find("REMINDER", "15 MIN").Selected);
        Assert.False(Find("REMINDER", "0 MIN").Selected);
    }

    /// <summary>
    /// The tolerance is far below one colour step of 1/255, about 0.004, so even the half steps
    /// such as 112.5 are told apart.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 1e-4f,
            $"{actual} is not {expected}"
        );

    private void Choose(string setting, string value) => game.Click(Find(setting, value));

    /// <summary>
    /// ON and OFF occur in many rows, so the row is picked by name first. Single throws when a row
    /// or button is missing or there are two of it.
    /// </summary>
    private TextButton Find(string setting, string value) =>
        game
            .World.Ui.VisibleWidgets()
            .OfType<SettingRow>()
            .Single(row => row.Name == setting)
            .Tree()
            .OfType<TextButton>()
            .Single(button => button.Text == value);
}
