/*
 * Picks the page that suits the state of the session, and sends log-in, log-out and disconnection
 * requests to the account service. Each goes out through Request, and its reply comes later to
 * OnReply, which shows an error, leaves for the sign-up form, or calls Enable to read the session
 * again.
 */
namespace Vantoro.Game;

/// <summary>Logging in, and the account's page once that is done.</summary>
public sealed partial class ScreenAccount : IdentityScreen
{
    public event Action? GoToSignUp;
    public event Action? GoToResetPassword;

    public override void Enable()
    {
        base.Enable();
        // A reply left over from before would otherwise reach OnReply at the next ScreenUpdate.
        Social.GetAndClearIdentityResponse(out _, out _);
        Social.ClearErrorResponse();
        LoginGroup.Active = !Social.IsIdentitySessionValid();
        // Each page depends on those set before it, so the order matters. A valid session that
        // needs details gives false, true, false: only the pending page shows.
        AccountDetailsPendingGroup.Active = !LoginGroup.Active && Social.NeedIdentityAccountDetails();
        ActiveGroup.Active = !LoginGroup.Active && !AccountDetailsPendingGroup.Active;
        ShowAccount();
    }

    /// <summary>No button leads here: providers are disconnected only while debugging.</summary>
    public void Disconnect(string provider)
    {
        if (Social.IsProviderConnected(provider))
            Request(() => Social.DisconnectProvider(provider));
    }

    protected override void OnReply(IdentityUtil.ResponseAction action, string message)
    {
        switch (action)
        {
            case IdentityUtil.ResponseAction.FinishRegistration:
                // Stored before leaving, because the finishing form fills its fields from the
                // stored response.
                Social.StoreErrorResponse();
                GoToSignUp?.Invoke();
                break;
            case IdentityUtil.ResponseAction.Error:
                ShowError(message);
                break;
            default:
                Enable();
                break;
        }
    }

    private void LogIn_OnClick()
    {
        // Checked ahead of the email so that both fields are marked when both are wrong, though
        // only the email's message is shown.
        bool passwordIsValid = Validate(LoginPasswordInput, IdentityUtil.ValidationType.PasswordLength);
        if (!Validate(LoginEmailInput, IdentityUtil.ValidationType.Email))
            ShowError(IdentityUtil.kEmailError);
        else if (!passwordIsValid)
            ShowError(IdentityUtil.kPasswordLengthError);
        else
        {
            Request(() => Social.DoIdentityEmailLogin(LoginEmailInput.Text, LoginPasswordInput.Text));
            // Request has already run the log-in call by now, so the password has been read before
            // it is wiped.
            ClearPasswords();
        }
    }

    private void LogOut_OnClick() => Request(Social.LogoutIdentity);
}
