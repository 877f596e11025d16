/*
 * Lists the account screens as shots, each reached by clicking through a game as a player would.
 * Plain shots go through FrontEndShots.Menus or After, while those that need sign-in with an
 * outside account go through Online. The lambdas run only when a shot is staged, so listing them
 * builds no game.
 */
namespace Vantoro.Tools;

/// <summary>The account's forms: empty, filled in and refused.</summary>
public sealed class AccountShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("ScreenAccount", studio => FrontEndShots.Menus(studio, "REGISTER")),
            new("ScreenAccount.loggedIn", studio => After(studio, HeadlessAccount.Register)),
            new("ScreenRegisterIdentity", studio => After(studio, HeadlessAccount.FillSignUp)),
            new(
                "ScreenRegisterIdentity.refused",
                studio => FrontEndShots.Menus(studio, "REGISTER", "CREATE AN ID", "CREATE ID")
            ),
            new(
                "ScreenRegisterIdentity.redFields",
                studio => FrontEndShots.Menus(studio, "REGISTER", "CREATE AN ID", "CREATE ID", "OK")
            ),
            new("ScreenResetPassword", studio => FrontEndShots.Menus(studio, "REGISTER", "FORGOT PASSWORD")),
            new(
                "ScreenRegister",
                studio => After(studio, game => ((SceneStructure)game.Scene!).SelectRegister())
            ),
            new("ScreenAccount.social", studio => Online(studio, "REGISTER")),
            new(
                "ScreenAccount.connected",
                studio => Online(studio, "REGISTER", "GOOGLE", "I agree", "FINISH")
            ),
            new("ScreenRegisterIdentity.social", studio => Online(studio, "REGISTER", "CREATE AN ID")),
            new("ScreenRegisterIdentity.finish", studio => Online(studio, "REGISTER", "GOOGLE")),
            new("ScreenAccount.detailsPending", DetailsPending),
            new("ScreenResetPassword.sent", ResetSent),
        ];

    /// <summary>What a host with an account service and a web site of its own would show.</summary>
    private static HeadlessGame Online(Studio studio, params string[] clicks)
    {
        // The game runs in the studio's world and is handed to the studio, so nothing here
        // disposes it.
        HeadlessGame game = studio.Own(
            new HeadlessGame(new HeadlessOptions { Accounts = new MadeUpAccounts() }, studio.World)
        );
        // Set before the first click, so that the screens opened by the clicks find the link in
        // place.
        GlobalDefsManager.Instance.commonDefs.accountSiteLink_URL = "https://example.org";
        game.ClickThrough(["BLAZE", .. clicks]);
        return game;
    }

    private static void DetailsPending(Studio studio)
    {
        // Stops one click short of the end, because NeedsDetails has to be set on the client
        // before FINISH is pressed.
        HeadlessGame game = Online(studio, "REGISTER", "GOOGLE", "I agree");
        ((MadeUpAccounts)GameManager.Host.IdentityClient).NeedsDetails = true;
        game.ClickThrough("FINISH");
    }

    private static void ResetSent(Studio studio)
    {
        HeadlessGame game = Online(studio, "REGISTER", "FORGOT PASSWORD");
        // The address has to be filled in before the button is pressed, or the form would be sent
        // empty.
        game.Fill("Email address", HeadlessAccount.Email);
        game.ClickThrough("RESET PASSWORD");
    }

    /// <summary>
    /// Starts a game at the front end without the made-up account service, for shots whose steps
    /// are more than a row of clicks.
    /// </summary>
    private static void After(Studio studio, Action<HeadlessGame> steps)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        steps(game);
        game.ClickThrough();
    }
}
