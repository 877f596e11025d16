/*
 * Builds the three pages of the account screen, one on top of another: logging in, the account
 * itself, and an account that still lacks details. BuildForm keeps a reference to each page so
 * that Enable can make just one of them active. Enable ends with ShowAccount, which refreshes what
 * depends on the favourite club and on the connected providers.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenAccount
{
    private readonly TextField LoginEmailInput = Field("Email address");
    private readonly TextField LoginPasswordInput = Field("Password", isPassword: true);
    private readonly ClubBanner club = new();
    private readonly Flow connections = Row();
    private Widget LoginGroup = null!;
    private Widget ActiveGroup = null!;
    private Widget AccountDetailsPendingGroup = null!;

    protected override Widget BuildForm() =>
        Stack(
            LoginGroup = LoginPage(),
            ActiveGroup = AccountPage(),
            AccountDetailsPendingGroup = PendingPage()
        );

    /// <summary>
    /// Enter in either field does the same as the LOG IN button, because SubmittedBy walks the
    /// finished column and hooks the text fields it finds. The other buttons raise their events
    /// from lambdas, so a handler that is added after the page is built is still called.
    /// </summary>
    private Flow LoginPage() =>
        SubmittedBy(
            LogIn_OnClick,
            Column(
                Form(
                        "LOG IN",
                        [Labelled(LoginEmailInput), Labelled(LoginPasswordInput), ProviderButtons()],
                        Secondary("FORGOT PASSWORD", () => GoToResetPassword?.Invoke()).Width(440),
                        Primary("LOG IN", LogIn_OnClick)
                    )
                    .Grow(),
                Divider().Margin(0, 24),
                Row(
                    Lines(Heading("NEW TO VANTORO?", 44), Body("It takes a minute.", 28)).Grow(),
                    Secondary("CREATE AN ID", () => GoToSignUp?.Invoke(), Icons.Account).Width(460)
                )
            )
        );

    private Flow AccountPage() =>
        Form(
            "YOUR ACCOUNT",
            [
                club.Margin(12, 0),
                Outcome(
                    Icons.Tick,
                    "YOU ARE LOGGED IN",
                    "Daily challenges are open: choose CHALLENGE on the home screen."
                ),
                connections,
            ],
            LogOutButton()
        );

    private Flow PendingPage() =>
        Form(
            "YOUR ACCOUNT",
            [Outcome(Icons.Clock, "ALMOST THERE", "Your Velmora ID is still missing some of your details.")],
            LogOutButton()
        );

    private TextButton LogOutButton() => Secondary("LOG OUT", LogOut_OnClick, Icons.Exit);

    private void ShowAccount()
    {
        club.Show(FavouriteClub, "MY CLUB");
        // Enable runs again after many replies, so the old entries must go first, or each provider
        // would be listed once more on every pass.
        connections.ClearChildren();
        foreach (
            (string id, string name) in Providers.Where(provider => Social.SupportsProvider(provider.Id))
        )
        {
            // A connected provider gets a plain label, since LogInWith does nothing for one that
            // is connected.
            Widget entry = Social.IsProviderConnected(id)
                ? Row(Icon(Icons.Tick, 36).Tinted(Lime), Heading($"{name} CONNECTED", 28))
                    .Spaced(8)
                    .Packed(Align.Center)
                : new TextButton(name, () => LogInWith(id), 30);
            connections.With(entry.Height(60).Grow());
        }
    }
}
