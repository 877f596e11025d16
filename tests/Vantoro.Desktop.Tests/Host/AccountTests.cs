/*
 * Tests the game's local accounts through SocialManager: registering, logging in, the accounts
 * file and the replies. Operations do not return their outcome; a reply becomes pending, perhaps
 * many frames later. Succeeds hides that by starting an operation, stepping the game until a reply
 * is pending, then taking and clearing it. Tests that care about the timing of a reply call
 * SocialManager directly instead. Game.Restart makes the game read the accounts file again, so
 * tests write or spoil the file first and restart after.
 */
namespace Vantoro.Desktop.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Email = "mira@example.org";
    private const string Password = "Yorker-140";

    // As in the window: a password is hashed while the game goes on.
    private readonly HeadlessGame game = new(
        new HeadlessOptions { FirstScene = null, WaitsForAccounts = false }
    );

    /// <summary>
    /// Looked up at each use, so that no instance is held across a Restart.
    /// </summary>
    private static SocialManager Social => SocialManager.Instance;

    private string AccountsFile => Path.Combine(game.DataFolder, "Accounts.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAccountSurvivesARestartAndOpensOnlyToItsPassword()
    {
        Assert.True(Register(Email));
        game.Restart();
        // No login comes between, so the session itself must have been kept on disk.
        Assert.True(Social.IsIdentitySessionValid());
        // The same address in capitals counts as taken, so case does not make a second account.
        Assert.False(Register(Email.ToUpperInvariant()));

        Assert.True(Succeeds(Social.LogoutIdentity));
        Assert.False(Succeeds(() => Social.DoIdentityEmailLogin(Email, "Yorker-141")));
        Assert.False(Social.IsIdentitySessionValid());
        Assert.True(Succeeds(() => Social.DoIdentityEmailLogin(Email, Password)));
        Assert.True(Social.IsIdentitySessionValid());

        Assert.DoesNotContain(Password, File.ReadAllText(AccountsFile));
        // Unix file modes do not exist on Windows, where the call throws. Elsewhere the match is
        // exact: any right for the group or others fails.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AccountsFile));
    }

    [Fact]
    public void WhatNeedsAServerIsRefusedWithAReply()
    {
        // Succeeds fails the test when no reply comes, so each line proves both the refusal and
        // that the caller hears of it.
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

        // Registering makes the game write a file of its own, which must not cost the player the
        // old one. Assert.Single wants exactly one set-aside copy, with its text unchanged.
        Assert.True(Register(Email));
        Assert.Equal(
            text,
            File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.unreadable-*")))
        );
    }

    [Fact]
    public void APasswordIsCheckedAsideWhetherOrNotItsAccountExists()
    {
        Assert.True(Register(Email));
        // The known and the unknown address must behave alike, or the speed of the reply would
        // tell which accounts exist.
        foreach (string email in (string[])[Email, "nobody@example.org"])
        {
            Social.DoIdentityEmailLogin(email, "Yorker-141");
            game.Step();
            // Hashing takes far longer than a frame: a reply by now skipped the hash or stalled the frame for it.
            Assert.False(Social.IsIdentityResponsePending());
            // Starts nothing: it waits for the login above to be refused and clears that reply, so
            // the next round begins with none pending.
            Assert.False(Succeeds(() => { }));
        }
    }

    [Theory]
    [InlineData(220_000, true)]
    [InlineData(2_200_000, false)]
    [InlineData(int.MaxValue, false)]
    [InlineData(1, false)]
    public void OnlyTheWorkFactorThatTheGameWritesIsAccepted(int iterations, bool accepted)
    {
        string salt = Convert.ToBase64String(new byte[16]);
        string hash = Convert.ToBase64String(new byte[64]);
        // With two dollar signs, single braces are plain JSON and double ones insert values.
        File.WriteAllText(
            AccountsFile,
            $$"""
            { "Accounts": [ { "Email": "{{Email}}", "FirstName": "Mira", "LastName": "Voss", "Club": "BLAZE",
              "Offers": false, "Password": { "Salt": "{{salt}}", "Iterations": {{iterations}}, "Hash": "{{hash}}" } } ],
              "LoggedIn": "{{Email}}" }
            """
        );
        game.Restart();

        // LoggedIn names the account, so the session is valid only if the file was accepted. No
        // password is checked here.
        Assert.Equal(accepted, Social.IsIdentitySessionValid());
        Assert.True(Register("other@example.org"));
        // A refused file is set aside: 220,000 leaves no such copy, the other counts leave one.
        Assert.Equal(accepted ? 0 : 1, Directory.GetFiles(game.DataFolder, "*.unreadable-*").Length);
    }

    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task AnAccountsFileThatIsNoFileIsNamedAtOnce(string kind)
    {
        // Put first deletes what is there, then makes the folder, pipe, link or huge file in its
        // place.
        NotAFile.Put(AccountsFile, kind);
        // Reading a pipe would wait for a writer that never comes.
        await Task.Run(() => game.Restart()).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Contains(game.Log.Warnings, line => line.Contains(AccountsFile));
        Assert.False(Social.IsIdentitySessionValid());
    }

    public static TheoryData<string> NotFiles => [.. NotAFile.Kinds];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbortIsHeldBackForTheRealReply(bool replyFollows)
    {
        Social.BridgeIdentityResponseCode("99999999");
        Assert.False(Social.IsIdentityResponsePending());
        game.Run(1);
        Assert.False(Social.IsIdentityResponsePending());

        // With a reply, the "0" must win over the waiting abort. Without one, the empty action
        // just waits until the abort itself is delivered, as a failure.
        Assert.Equal(
            replyFollows,
            Succeeds(replyFollows ? () => Social.BridgeIdentityResponseCode("0") : () => { })
        );
        // An abort that was overtaken must be dropped, not turn up late as a second reply.
        game.Run(2);
        Assert.False(Social.IsIdentityResponsePending());
    }

    /// <summary>
    /// The refused passwords each differ from "abcde1" in some way: "abcdef" has no digit, "Ab 123"
    /// has a space and "Ab12!" is only five characters long.
    /// </summary>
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

    /// <summary>
    /// No reply may be pending beforehand, or it would be taken for this operation's. The loop
    /// gives up after 1000 rounds of 10 ms, at least ten seconds, and the assertion then fails.
    /// Taking the reply also clears it for the next call.
    /// </summary>
    private bool Succeeds(Action operation)
    {
        operation();
        // A password takes real time to hash, beside the frames.
        for (int i = 0; i < 1000 && !Social.IsIdentityResponsePending(); i++)
        {
            Thread.Sleep(10);
            game.Step();
        }
        Assert.True(Social.IsIdentityResponsePending(), "No reply came.");
        Social.GetAndClearIdentityResponse(out int code, out _);
        return IdentityUtil.GetActionForResponse(code) == IdentityUtil.ResponseAction.Ok;
    }
}
