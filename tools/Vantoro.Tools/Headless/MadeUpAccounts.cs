/*
 * Stands in for an account service with nothing but a few fields in memory. Requests that have an
 * outcome change those fields and then answer through SocialManager, before the call returns, with
 * a code and a message. The queries read the same fields, so the order of earlier calls decides
 * what they say.
 */
namespace Vantoro.Tools;

/// <summary>An account service with all that the desktop's lacks: social log-ins and password resets.</summary>
public sealed class MadeUpAccounts : IIdentityClient
{
    /// <summary>
    /// Outlives Logout, which only ends the session; IsProviderConnected therefore checks both.
    /// </summary>
    private readonly HashSet<string> connected = [];
    private bool isLoggedIn;
    private bool isRegistrationPending;

    /// <summary>The reply to a log-in by email, which never succeeds.</summary>
    public (int Code, string Message) Refusal { get; set; } = (IdentityUtil.CodeError, "");
    public bool NeedsDetails { get; set; }

    public bool SupportsProvider(string provider) => true;

    public void ShowLoginUI(string provider)
    {
        connected.Add(provider);
        // Without a session, a social log-in asks for registration to be finished; with one, it
        // just links the provider.
        Reply(isLoggedIn ? IdentityUtil.CodeOk : IdentityUtil.CodePendingRegistration);
    }

    /// <summary>
    /// Ignores what was typed and leaves the session as it was.
    /// </summary>
    public void LoginEmail(string loginId, string password) => Reply(Refusal.Code, Refusal.Message);

    public void RegisterEmail(
        string firstName,
        string lastName,
        string email,
        string password,
        string vnxTeam,
        bool subscribe
    ) => SetSession(true);

    public void FinishRegistrationSocial(
        string firstName,
        string lastName,
        string email,
        string vnxTeam,
        bool subscribe
    ) => SetSession(true);

    public void ResetPassword(string email) => Reply(IdentityUtil.CodeOk);

    /// <summary>
    /// Remove is false for a provider that was not connected, which turns the reply into an error.
    /// </summary>
    public void DisconnectProvider(string provider) =>
        Reply(connected.Remove(provider) ? IdentityUtil.CodeOk : IdentityUtil.CodeError);

    public void Logout() => SetSession(false);

    public bool IsSessionValid() => isLoggedIn;

    public bool NeedUserAccountDetails() => NeedsDetails;

    public bool IsProviderConnected(string provider) => isLoggedIn && connected.Contains(provider);

    public void StoreErrorResponse() => isRegistrationPending = true;

    public void ClearErrorResponse() => isRegistrationPending = false;

    public bool IsRegTokenPending() => isRegistrationPending;

    public string GetErrorResponseFirstName() => "Robin";

    public string GetErrorResponseLastName() => "Ashgrove";

    public string GetErrorResponseEmail() => HeadlessAccount.Email;

    private static void Reply(int code, string message = "")
    {
        SocialManager.Instance.BridgeIdentityResponseCode($"{code}");
        SocialManager.Instance.BridgeIdentityResponseMessage(message);
    }

    private void SetSession(bool isValid)
    {
        // Set before the reply, so that code reacting to it already finds the new state in
        // IsSessionValid.
        isLoggedIn = isValid;
        Reply(IdentityUtil.CodeOk);
    }
}
