/*
 * Drives the account screens as a player would, filling fields and clicking captions, and judges
 * them by the text on show. The tests cover the local account, the sign-up checks, password reset
 * and the game's own registration form. Two concerns run through them: a password must not linger
 * in a form, a file or the log, and a refused form must leave nothing created.
 */
namespace Vantoro.Game.Tests;

public sealed class AccountScreenTests : MenuTest
{
    private const string RedFields = "Please correct errors in the red fields of the form.";

    /// <summary>
    /// Looked up afresh on each use, so it follows the screen on show; it throws unless exactly one
    /// password field is visible.
    /// </summary>
    private TextField PasswordField =>
        Game.World.Ui.VisibleWidgets().OfType<TextField>().Single(input => input.IsPassword);

    [Fact]
    public void AnAccountIsCreatedLoggedOutOfAndLoggedInToAgain()
    {
        List<string> logged = [];
        // Log lines are collected so that they can be searched for the password along with the
        // saved files.
        Log.Written += Record;
        Game.Register();
        AssertShows("YOU ARE LOGGED IN");
        AssertShows("lives on this computer");

        Click("LOG OUT");
        Assert.False(ScreenManager.Instance.IsBlocked());
        Assert.False(CanClick("FACEBOOK"));

        Game.Fill("Email address", HeadlessAccount.Email);
        Game.Fill("Password", "Wrong-one");
        Assert.Equal("•••••••••", PasswordField.Caption);
        Click("LOG IN");
        AssertShows("The email address or the password is wrong.");
        // A refused login empties only the password, which is why the next attempt does not fill
        // in the email address again.
        Assert.Equal("", PasswordField.Text);

        Click("OK");
        Game.Fill("Password", HeadlessAccount.Password);
        Game.Press(Key.Enter);
        Settle();
        AssertShows("YOU ARE LOGGED IN");
        // The query below reads the list lazily, so a line logged meanwhile would change it during
        // enumeration.
        Log.Written -= Record;
        Assert.All(
            Directory.GetFiles(Game.DataFolder).Select(File.ReadAllText).Concat(logged),
            text => Assert.DoesNotContain(HeadlessAccount.Password, text)
        );

        void Record(LogLevel level, string text) => logged.Add(text);
    }

    [Fact]
    public void LeavingAFormForgetsItsPassword()
    {
        Game.FillSignUp();
        Click("Back");
        Game.Fill("Password", HeadlessAccount.Password);
        Click("CREATE AN ID");
        // This is the sign-up form filled in at the start; the last check looks at the login form,
        // whose password was typed after that.
        Assert.Equal("", PasswordField.Text);
        Click("Back");
        Assert.Equal("", PasswordField.Text);
    }

    [Fact]
    public void SignUpExplainsItsFirstFaultAndCreatesNothing()
    {
        // Each step mends one field and expects the next fault in the order of checking. The bad
        // email address is entered first but reported only once both names are filled in.
        Click("REGISTER", "CREATE AN ID");
        (string Field, string Text, string Error)[] steps =
        [
            ("Email address", "robin@example", $"{RedFields}\n\nPlease enter your first name."),
            ("First name", "Robin", $"{RedFields}\n\nPlease enter your last name."),
            ("Last name", "Ashgrove", $"{RedFields}\n\n{IdentityUtil.kEmailError}"),
            ("Email address", HeadlessAccount.Email, IdentityUtil.kPasswordError),
            ("Password", "abcde1", "You must agree to the Terms and Conditions to Register your Velmora ID"),
        ];
        foreach ((string field, string text, string error) in steps)
        {
            Game.Fill(field, text);
            Click("CREATE ID");
            // The whole label must match, so a message that listed a second fault would fail.
            Assert.Contains(
                Game.World.Ui.VisibleWidgets(),
                widget => widget is Label label && label.Text == error
            );
            Click("OK");
        }
        Assert.False(SocialManager.Instance.IsIdentitySessionValid());
    }

    [Fact]
    public void AResetThatThisComputerCannotDoIsNotReportedAsSent()
    {
        Click("REGISTER", "FORGOT PASSWORD");
        Game.Fill("Email address", HeadlessAccount.Email);
        Click("RESET PASSWORD");

        AssertShows("not available on this computer");
        Assert.False(Game.Shows("CHECK YOUR EMAIL"));
    }

    [Fact]
    public void TheGamesOwnFormQueuesItsAnswersAndSavesThem()
    {
        Menus.SelectRegister();
        Game.Fill("First name", "Robin");
        Game.Fill("Last name", "Ashgrove");
        Game.Fill("Email address", HeadlessAccount.Email);
        Click("Gender", "Female");
        // 121 and "4x" are refused as ages, while 120 gets through to the complaint about the
        // terms, which makes 120 the highest age accepted.
        foreach (
            (string age, string error) in new[]
            {
                ("121", RedFields),
                ("4x", RedFields),
                ("120", "You must agree"),
            }
        )
        {
            Game.Fill("Age", age);
            Click("REGISTER");
            AssertShows(error);
            Click("OK");
        }

        Click("I agree", "REGISTER");
        Game.WaitFor<ScreenTitle>();
        // The restart is made as if the game were killed, so the answers must already have been
        // saved by the time the title appears.
        Game.Restart(killed: true);

        Assert.True(
            Profile
                is {
                    Registered: true,
                    UnsentRegisterMessage: { Club: "Tarrin Blaze", Gender: "Female", Age: 120, Offers: false }
                }
        );
    }
}
