namespace Vantoro.Desktop.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Email = "mira@example.org";
    private const string Password = "Yorker-140";

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    private static SocialManager Social => SocialManager.Instance;

    private string AccountsFile => Path.Combine(game.DataFolder, "Accounts.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAccountSurvivesARestartAndOpensOnlyToItsPassword()
    {
        Assert.True(Register(Email));
        game.Restart();
        Assert.True(Social.IsIdentitySessionValid());
        Assert.False(Register(Email.ToUpperInvariant()));

        Assert.True(Succeeds(Social.LogoutIdentity));
        Assert.False(Succeeds(() => Social.DoIdentityEmailLogin(Email, "Yorker-141")));
        Assert.False(Social.IsIdentitySessionValid());
        Assert.True(Succeeds(() => Social.DoIdentityEmailLogin(Email, Password)));
        Assert.True(Social.IsIdentitySessionValid());

        Assert.DoesNotContain(Password, File.ReadAllText(AccountsFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AccountsFile));
    }

    [Fact]
    public void WhatNeedsAServerIsRefusedWithAReply()
    {
        Assert.False(Succeeds(() => Social.ResetPassword(Email)));
        Assert.False(Succeeds(() => Social.ShowIdentityLogin(SocialManager.kProviderGoogle)));
        Assert.False(Succeeds(() => Social.DisconnectProvider(SocialManager.kProviderGoogle)));
        Assert.False(Succeeds(() => Social.BridgeIdentityResponseCode("not a number")));
    }

    [Theory]
    [InlineData("{ garbled")]
    [InlineData("""{ "Accounts": [null], "LoggedIn": "a@b.c" }""")]
    public void AnUnreadableAccountsFileIsKept(string text)
    {
        File.WriteAllText(AccountsFile, text);
        game.Restart();

        Assert.True(Register(Email));
        Assert.Equal(
            text,
            File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.unreadable-*")))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbortIsHeldBackForTheRealReply(bool replyFollows)
    {
        Social.BridgeIdentityResponseCode("99999999");
        Assert.False(Social.IsIdentityResponsePending());
        game.Run(1);
        Assert.False(Social.IsIdentityResponsePending());

        Assert.Equal(
            replyFollows,
            Succeeds(replyFollows ? () => Social.BridgeIdentityResponseCode("0") : () => { })
        );
        game.Run(2);
        Assert.False(Social.IsIdentityResponsePending());
    }

    [Theory]
    [InlineData("a.b@c.org", IdentityUtil.ValidationType.Email, true)]
    [InlineData("a@b", IdentityUtil.ValidationType.Email, false)]
    [InlineData("a@b.org c@d.org", IdentityUtil.ValidationType.Email, false)]
    [InlineData("", IdentityUtil.ValidationType.Email, false)]
    [InlineData("abcde1", IdentityUtil.ValidationType.Password, true)]
    [InlineData("abcdef", IdentityUtil.ValidationType.Password, false)]
    [InlineData("Ab 123", IdentityUtil.ValidationType.Password, false)]
    [InlineData("Ab12!", IdentityUtil.ValidationType.Password, false)]
    public void FieldsAreChecked(string text, IdentityUtil.ValidationType type, bool valid) =>
        Assert.Equal(valid, IdentityUtil.ValidateField(text, type, _ => { }));

    private bool Register(string email) =>
        Succeeds(() => Social.RegisterIdentityEmail("Mira", "Voss", email, Password, "BLAZE", false));

    private bool Succeeds(Action operation)
    {
        operation();
        game.RunUntil(Social.IsIdentityResponsePending, maxSeconds: 1);
        Social.GetAndClearIdentityResponse(out int code, out _);
        return IdentityUtil.GetActionForResponse(code) == IdentityUtil.ResponseAction.Ok;
    }
}
