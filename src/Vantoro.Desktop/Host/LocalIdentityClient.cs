using System.Globalization;

namespace Vantoro.Desktop;

/// <summary>Accounts that live on this computer. What would need a server is refused, and says so.</summary>
internal sealed class LocalIdentityClient(AccountStore store) : IIdentityClient
{
    private const string NoSocialLogin = "Social log-in is not available on this computer.";
    private const string NoReset = "Password reset by email is not available on this computer.";

    // Each operation gives its error, or null for success.
    private readonly Queue<Func<string?>> operations = new();

    /// <summary>Carries out the oldest operation, a frame after it was asked for, and replies.</summary>
    public void DeliverReply()
    {
        if (!operations.TryDequeue(out var operation))
            return;
        string? error = operation();
        int code = error == null ? IdentityUtil.CodeOk : IdentityUtil.CodeError;
        SocialManager.Instance.BridgeIdentityResponseCode(code.ToString(CultureInfo.InvariantCulture));
        SocialManager.Instance.BridgeIdentityResponseMessage(error ?? "");
    }

    public void LoginEmail(string loginId, string password) =>
        operations.Enqueue(() => store.LogIn(loginId, password));

    public void RegisterEmail(
        string firstName,
        string lastName,
        string email,
        string password,
        string vnxTeam,
        bool subscribe
    ) =>
        operations.Enqueue(() =>
            store.Register(
                new Account(email, firstName, lastName, vnxTeam, subscribe, PasswordHash.Of(password))
            )
        );

    public void Logout() => operations.Enqueue(store.LogOut);

    public bool IsSessionValid() => store.IsLoggedIn;

    public void ResetPassword(string email) => operations.Enqueue(() => NoReset);

    public bool SupportsProvider(string provider) => false;

    public void ShowLoginUI(string provider) => operations.Enqueue(() => NoSocialLogin);

    public void DisconnectProvider(string provider) => operations.Enqueue(() => NoSocialLogin);

    public void FinishRegistrationSocial(
        string firstName,
        string lastName,
        string email,
        string vnxTeam,
        bool subscribe
    ) => operations.Enqueue(() => NoSocialLogin);

    public bool IsProviderConnected(string provider) => false;

    // Only a social log-in can leave a registration half done, so there is never one to keep.
    public bool NeedUserAccountDetails() => false;

    public bool IsRegTokenPending() => false;

    public void StoreErrorResponse() { }

    public void ClearErrorResponse() { }

    public string GetErrorResponseFirstName() => "";

    public string GetErrorResponseLastName() => "";

    public string GetErrorResponseEmail() => "";
}
