using System.Globalization;

namespace Vantoro.Desktop;

/// <summary>
/// Accounts that live on this computer. What would need a server is refused, and says so. A password is hashed on a
/// worker thread, since hashing takes longer than a frame, and the reply comes on the game's thread, in the order
/// asked, as the host's other services reply.
/// </summary>
internal sealed class LocalIdentityClient(AccountStore store) : IIdentityClient
{
    private const string NoSocialLogin = "Social log-in is not available on this computer.";
    private const string NoReset = "Password reset by email is not available on this computer.";

    // Each operation's work aside, and what it then does on the game's thread: its error, or null for success.
    private readonly Queue<(Task Work, Func<string?> Finish)> operations = new();

    /// <summary>
    /// Finishes the oldest operation, a frame after it was asked for or once its work aside is done, and replies.
    /// </summary>
    /// <param name="waitForWork">Holds the frame until then, for a game on a clock stepped by hand.</param>
    public void DeliverReply(bool waitForWork = false)
    {
        if (!operations.TryPeek(out var operation))
            return;
        if (waitForWork)
            operation.Work.Wait();
        else if (!operation.Work.IsCompleted)
            return;
        operations.Dequeue();
        string? error = operation.Finish();
        int code = error == null ? IdentityUtil.CodeOk : IdentityUtil.CodeError;
        SocialManager.Instance.BridgeIdentityResponseCode(code.ToString(CultureInfo.InvariantCulture));
        SocialManager.Instance.BridgeIdentityResponseMessage(error ?? "");
    }

    public void LoginEmail(string loginId, string password)
    {
        PasswordHash hash = store.PasswordOf(loginId);
        Task<bool> check = Task.Run(() => hash.Matches(password));
        operations.Enqueue((check, () => store.LogIn(loginId, check.Result)));
    }

    public void RegisterEmail(
        string firstName,
        string lastName,
        string email,
        string password,
        string vnxTeam,
        bool subscribe
    )
    {
        Task<PasswordHash> hashing = Task.Run(() => PasswordHash.Of(password));
        operations.Enqueue(
            (
                hashing,
                () =>
                    store.Register(
                        new Account(email, firstName, lastName, vnxTeam, subscribe, hashing.Result)
                    )
            )
        );
    }

    public void Logout() => Reply(store.LogOut);

    public bool IsSessionValid() => store.IsLoggedIn;

    public void ResetPassword(string email) => Reply(() => NoReset);

    public bool SupportsProvider(string provider) => false;

    public void ShowLoginUI(string provider) => Reply(() => NoSocialLogin);

    public void DisconnectProvider(string provider) => Reply(() => NoSocialLogin);

    public void FinishRegistrationSocial(
        string firstName,
        string lastName,
        string email,
        string vnxTeam,
        bool subscribe
    ) => Reply(() => NoSocialLogin);

    public bool IsProviderConnected(string provider) => false;

    // Only a social log-in can leave a registration half done, so there is never one to keep.
    public bool NeedUserAccountDetails() => false;

    public bool IsRegTokenPending() => false;

    public void StoreErrorResponse() { }

    public void ClearErrorResponse() { }

    public string GetErrorResponseFirstName() => "";

    public string GetErrorResponseLastName() => "";

    public string GetErrorResponseEmail() => "";

    private void Reply(Func<string?> finish) => operations.Enqueue((Task.CompletedTask, finish));
}
