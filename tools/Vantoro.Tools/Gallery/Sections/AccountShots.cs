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
        ];

    private static void After(Studio studio, Action<HeadlessGame> steps)
    {
        HeadlessGame game = studio.Game(firstScene: SceneManager.FrontEnd);
        steps(game);
        game.ClickThrough();
    }
}
