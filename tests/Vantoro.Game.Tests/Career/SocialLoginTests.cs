/*
 * Tests logins through a made-up account service whose refusals can be scripted. They cover
 * finishing a social login, showing the service's message, and giving input back after an abort.
 */
namespace Vantoro.Game.Tests;

public sealed class SocialLoginTests() : MenuTest(new HeadlessOptions { Accounts = new MadeUpAccounts() })
{
    [Fact]
    public void AnUnfinishedSocialLoginIsFinishedOnAPrefilledForm()
    {
        Click("REGISTER", "GOOGLE");
        Assert.Contains(HeadlessAccount.Email, Game.WaitFor<ScreenRegisterIdentity>().Root.Caption);

        Click("I agree", "FINISH", "TWITTER");

        AssertShows("GOOGLE CONNECTED");
        AssertShows("TWITTER CONNECTED");
        Assert.True(CanClick("FACEBOOK"));
    }

    [Fact]
    public void TheServicesWordsAreShownAsTheyStand()
    {
        // The tags must appear as plain characters and not colour the text.
        const string message = "<color=red>No such ID</color>";
        LogInAndHear(IdentityUtil.CodeError, message);
        AssertShows(message);
    }

    [Fact]
    public void AnAbortedLoginGivesTheInputBack()
    {
        LogInAndHear(IdentityUtil.CodeAbort, "");
        Assert.False(CanClick("LOG IN"));
        // Input stays blocked until the abort timer has run out; the extra 0.2 seconds carry the
        // test past it.
        Game.Run(SocialManager.kAbortTimer + 0.2f);
        Assert.True(CanClick("LOG IN"));
    }

    [Fact]
    public void AScreenClosedWhileItWaitsGivesTheInputBack()
    {
        LogInAndHear(IdentityUtil.CodeAbort, "");
        // Opened directly, because blocked input would ignore a click.
        Menus.ScreenTitle_Open();
        Game.WaitFor<ScreenTitle>();
        Assert.True(CanClick("STATS"));
    }

    // The refusal is set before the click, so it answers this login.
    private void LogInAndHear(int code, string message)
    {
        ((MadeUpAccounts)GameManager.Host.IdentityClient).Refusal = (code, message);
        Click("REGISTER");
        Game.Fill("Email address", HeadlessAccount.Email);
        Game.Fill("Password", HeadlessAccount.Password);
        Click("LOG IN");
    }
}
