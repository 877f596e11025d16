namespace Vantoro.Tools;

/// <summary>Fills in the account's forms as a player would.</summary>
public static class HeadlessAccount
{
    public const string Email = "robin@example.org";
    public const string Password = "cover-drive4";

    /// <summary>Clicks the field of that name and types over what is in it.</summary>
    public static void Fill(this HeadlessGame game, string field, string text)
    {
        game.RunUntil(() => game.IsSettled);
        game.Click(game.World.Ui.Pressables().OfType<TextField>().Single(input => input.Name == field));
        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        game.Type(text);
    }

    /// <summary>From the title to a sign-up form that only needs confirming.</summary>
    public static void FillSignUp(this HeadlessGame game)
    {
        game.Click("REGISTER");
        game.Click("CREATE AN ID");
        game.WaitFor<ScreenRegisterIdentity>();
        game.Fill("First name", "Robin");
        game.Fill("Last name", "Ashgrove");
        game.Fill("Email address", Email);
        game.Fill("Password", Password);
        game.Click("I agree");
    }

    /// <summary>From the title to the page of a new account.</summary>
    public static void Register(this HeadlessGame game)
    {
        game.FillSignUp();
        game.Click("CREATE ID");
        game.WaitFor<ScreenAccount>();
    }
}
