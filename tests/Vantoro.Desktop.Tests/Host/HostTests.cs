/*
 * Tests what the game asks of the desktop and the disk around it: sharing, links, ratings,
 * reminders, saves and the claim on the data folder. A FakeDesktop is handed to the headless game
 * in place of the real one; it supplies a picture or none, presses "Rate Now" and remembers the
 * link it was given. Tests act through the game's own managers, let frames run, then look at what
 * is on screen, in the data folder or in the fake.
 */
namespace Vantoro.Desktop.Tests;

public sealed class HostTests : IDisposable
{
    private readonly FakeDesktop desktop = new();
    private readonly HeadlessGame game;

    public HostTests() =>
        game = new HeadlessGame(new HeadlessOptions { FirstScene = null, Desktop = desktop });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASharerAlwaysHearsHowItWent(bool canCapture)
    {
        desktop.Picture = canCapture ? [1, 2, 3] : null;
        List<bool> results = [];
        // Both shares start before a frame runs, so the second must neither replace the first's
        // callback nor overwrite its files.
        for (int i = 0; i < 2; i++)
            NativeShare.AttachAndShareScreenshotWithText(new Node("Screen"), "What a six!", results.Add);
        game.Run(1);

        Assert.Equal([canCapture, canCapture], results);
        // Two files for each of the two shares, or none when the capture fails.
        Assert.Equal(
            canCapture ? 4 : 0,
            Directory.GetFiles(game.DataFolder, "Vantoro-2027-01-05-*", SearchOption.AllDirectories).Length
        );
        Assert.True(game.Shows(canCapture ? "PICTURE SAVED" : "SHARING FAILED"));
        // The bar names the folder and the file; a whole path would shrink past reading.
        Assert.Equal(canCapture, game.Shows(Path.Join("Shared", "Vantoro-2027-01-05-")));
        Assert.False(game.Shows(game.DataFolder));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        // Opened stays null unless the link reaches the desktop. On Unix "/bin/sh" parses as an
        // absolute file address, so being absolute is not enough to pass.
        Links.Open(address);
        Assert.Equal(opens, desktop.Opened != null);
    }

    [Theory]
    [InlineData("https://example.org/store", RateAnswer.Rate)]
    [InlineData("", RateAnswer.Dismissed)]
    public void ARatingIsAskedForOnlyWhenThereIsAStore(string store, RateAnswer expected)
    {
        RateAnswer? answer = null;
        RateDialog.Show(store, given => answer = given);
        // The fake presses "Rate Now" wherever it is offered, so Dismissed for an empty store
        // comes from having nothing to open.
        Assert.Equal(expected, answer);
        Assert.Equal(store, desktop.Opened?.AbsoluteUri ?? "");
    }

    [Fact]
    public void AReminderAppearsItsLeadTimeBeforeTheTrueKickOff()
    {
        game.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Far west", TimeSpan.FromHours(-9), null, null)
        );
        game.Restart();
        game.Profile.FavouriteTeamIndex = 2;
        game.Profile.NotificationsEnabled = game.Profile.NotificationStartReminderVNX = true;
        game.Profile.NotificationStartReminderZVNX = false;
        List<TournamentDatabase.Match> fixtures = [];
        TournamentDatabase.Instance.GetAllUpcomingMatches(GameModel.Services.Now, 2, Gender.Male, fixtures);
        // Despite its name, UtcDateTime is read here as the clock time in the zone set above. A
        // kick-off at 18:00 is thus 03:00 UTC on the next day, and a reminder that took 18:00 for
        // UTC would come nine hours early.
        var kickOff = new DateTimeOffset(fixtures[0].UtcDateTime, TimeSpan.FromHours(-9));

        // With Run counting seconds, 58 of them end 15:02 before kick-off and 3 more end 14:59
        // before it, so the two checks bracket a lead of fifteen minutes.
        game.Clock.SetUtcNow(kickOff.AddMinutes(-16));
        NotificationManager.Instance.ScheduleMatchReminders();
        game.Run(58);
        Assert.False(game.Shows("is about to start"));
        game.Run(3);
        Assert.True(game.Shows("is about to start"));
    }

    [Fact]
    public void ASaveThatCannotBeReadOrWrittenIsReported()
    {
        string save = Path.Combine(game.DataFolder, "Profile0.save");
        File.WriteAllText(save, "garbled");
        game.Restart();
        game.Run(1);
        Assert.True(game.Shows("COULD NOT BE READ"));

        // A folder under the name of the save's draft blocks the write, even for root, whom file
        // permissions would not stop.
        Directory.CreateDirectory(save + ".new");
        Assert.False(ProfileManager.Instance.Save());
        game.RunUntil(() => game.Shows("COULD NOT BE SAVED"));
    }

    [Fact]
    public void ADamagedSaveWithOneBeforeItIsToldInOneNotice()
    {
        // Saved twice, so that an intact save stands behind the newest one when that is garbled.
        Assert.True(ProfileManager.Instance.Save());
        Assert.True(ProfileManager.Instance.Save());
        File.WriteAllText(Path.Combine(game.DataFolder, "Profile0.save"), "garbled");
        game.Restart();
        game.Run(1);

        Assert.True(game.Shows("YOUR LAST SAVE COULD NOT BE READ"));
        Assert.True(game.Shows("Profile0.save is damaged. The save before it was loaded."));
        Assert.False(game.Shows("A new one was started"));
    }

    [Fact]
    public void ASecondCopyCannotClaimTheDataFolder()
    {
        using (DataFolder.Claim(game.DataFolder))
            Assert.Contains(
                "already running",
                Assert.Throws<PlatformException>(() => DataFolder.Claim(game.DataFolder)).Message
            );
        // Works only if the first claim was released and the failed one left nothing held.
        DataFolder.Claim(game.DataFolder).Dispose();
    }

    private sealed class FakeDesktop : IDesktop
    {
        public byte[]? Picture { get; set; }
        public Uri? Opened { get; private set; }

        /// <summary>
        /// Calls back at once, within the call itself; a null Picture plays a capture that failed.
        /// </summary>
        public void CaptureScreen(Action<byte[]?> captured) => captured(Picture);

        public bool OpenLink(Uri address) => (Opened = address) != null;

        /// <summary>
        /// Gives -1 when no button has that label, as if none had been pressed.
        /// </summary>
        public int Ask(string title, string message, string[] buttons) => Array.IndexOf(buttons, "Rate Now");
    }
}
