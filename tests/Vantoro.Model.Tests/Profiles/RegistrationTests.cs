/*
 * Checks that a registration message stays queued in the profile until the server confirms it.
 * TrySendMessages posts the message, and the reply given to the recorded post then decides whether
 * it is cleared.
 */
namespace Vantoro.Model.Tests;

public sealed class RegistrationTests : ModelTest
{
    [Theory]
    [InlineData("""{ "success": false, "id": 7 }""")]
    [InlineData("""{ "success": true }""")]
    [InlineData("[1]")]
    [InlineData("<html>")]
    [InlineData("")]
    public void OnlyASuccessReplyTakesTheMessageOffTheQueue(string reply)
    {
        Register("ann@example.com");
        Posts[0].Reply(reply);
        SaveAndRestart();
        Assert.Equal(-1, Profile.UserID);

        // The message came through the restart, so sending again must post the same JSON as
        // before.
        Profile.TrySendMessages();
        Posts[1].Reply("""{ "success": true, "id": 42 }""");

        Assert.Equal(("/vantoro/user/create", Posts[0].Json), (Posts[1].Path, Posts[1].Json));
        Assert.Equal((42, null), (Profile.UserID, Profile.UnsentRegisterMessage));
        AssertNothingLogged();
    }

    [Fact]
    public void ALateReplyDoesNotClearANewerMessage()
    {
        Register("ann@example.com");
        Register("bea@example.com");

        // Posts[0] carries the first address, while the profile already holds the second, which
        // must stay queued.
        Posts[0].Reply("""{ "success": true, "id": 1 }""");

        Assert.Equal("bea@example.com", Profile.UnsentRegisterMessage?.Email);
    }

    private void Register(string email)
    {
        Profile.UnsentRegisterMessage = new RegisterMessage { Email = email };
        Profile.TrySendMessages();
    }
}
