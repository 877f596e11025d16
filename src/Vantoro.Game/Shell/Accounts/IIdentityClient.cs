namespace Vantoro.Game;

/// <summary>
/// The host's account service. Every operation that changes an account or a session replies once, later,
/// through <see cref="SocialManager.BridgeIdentityResponseCode"/> and its message twin.
/// </summary>
public interface IIdentityClient
{
    /// <summary>Whether this host can log in through a provider; the screens hide those that it cannot.</summary>
    bool SupportsProvider(string provider);

    void ShowLoginUI(string provider);

    void LoginEmail(string loginId, string password);

    void RegisterEmail(
        string firstName,
        string lastName,
        string email,
        string password,
        string vnxTeam,
        bool subscribe
    );

    void FinishRegistrationSocial(
        string firstName,
        string lastName,
        string email,
        string vnxTeam,
        bool subscribe
    );

    void ResetPassword(string email);

    void DisconnectProvider(string provider);

    void Logout();

    bool IsSessionValid();

    bool NeedUserAccountDetails();

    bool IsProviderConnected(string provider);

    /// <summary>Keeps the last error reply, from which a registration begun by a social log-in is finished.</summary>
    void StoreErrorResponse();

    void ClearErrorResponse();

    bool IsRegTokenPending();

    string GetErrorResponseFirstName();

    string GetErrorResponseLastName();

    string GetErrorResponseEmail();
}
