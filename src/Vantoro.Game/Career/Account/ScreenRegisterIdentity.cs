/*
 * Registers a new ID by email, or completes one for which a registration token is pending. Enable
 * chooses the form, a confirm handler checks it with Accepts and sends it through Request, and
 * OnReply deals with the answer. A reply that asks for registration to be finished leads back into
 * Enable, which can then switch from the first form to the second.
 */
namespace Vantoro.Game;

/// <summary>Creates a Velmora ID, or finishes one that a social log-in has begun.</summary>
public sealed partial class ScreenRegisterIdentity : IdentityScreen
{
    public event Action? GoToAccount;

    /// <summary>
    /// Looked up on every read, so a request carries the club that is the favourite at that moment.
    /// </summary>
    private static string Club => PlayerDatabase.TeamNamesAllCaps[Theme.FavouriteClub];

    public override void Enable()
    {
        base.Enable();
        FinishRegisterGroup.Active = Social.IsRegTokenPending();
        NewSignupGroup.Active = !FinishRegisterGroup.Active;
        // Only the finishing form has stored details to start from. What was typed in the new
        // sign-up form stays, except the password, which Disable clears.
        if (NewSignupGroup.Active)
            return;
        finish.FirstName.Text = Social.GetErrorResponseFirstName();
        finish.LastName.Text = Social.GetErrorResponseLastName();
        finish.EmailAddress.Text = Social.GetErrorResponseEmail();
    }

    protected override void OnReply(IdentityUtil.ResponseAction action, string message)
    {
        switch (action)
        {
            case IdentityUtil.ResponseAction.FinishRegistration:
                // Must come before Enable, which copies the stored names and email into the
                // finishing form.
                Social.StoreErrorResponse();
                Enable();
                break;
            case IdentityUtil.ResponseAction.Error:
                ShowError(message);
                break;
            // Success alone is not enough to move on: an Ok without a valid session falls to the
            // default case, which chooses the form afresh.
            case IdentityUtil.ResponseAction.Ok when Social.IsIdentitySessionValid():
                GoToAccount?.Invoke();
                break;
            default:
                Enable();
                break;
        }
    }

    private void ButtonSignupConfirm_OnClick()
    {
        if (!Accepts(signup, SignupPassword))
            return;
        Request(() =>
            Social.RegisterIdentityEmail(
                signup.FirstName.Text,
                signup.LastName.Text,
                signup.EmailAddress.Text,
                SignupPassword.Text,
                Club,
                signup.Offers.IsOn
            )
        );
        // The call inside Request has already read the password. It has to be typed again if the
        // service turns the registration down.
        ClearPasswords();
    }

    private void ButtonRegisterConfirm_OnClick()
    {
        if (Accepts(finish, password: null))
            Request(() =>
                Social.FinishRegistrationSocial(
                    finish.FirstName.Text,
                    finish.LastName.Text,
                    finish.EmailAddress.Text,
                    Club,
                    finish.Offers.IsOn
                )
            );
    }

    /// <summary>Marks every field that is wrong, and explains the first of them.</summary>
    private bool Accepts(SignUpFields form, TextField? password)
    {
        // Holds one message for each bad field, in the order of the checks below. With a bad first
        // name and a bad email there are two, so the box shows the general sentence, a blank line
        // and the first name's message. A single fault is shown by itself, and the terms are
        // looked at only when there are no faults.
        List<string> faults = [];
        Check(form.FirstName, IdentityUtil.ValidationType.String, "Please enter your first name.");
        Check(form.LastName, IdentityUtil.ValidationType.String, "Please enter your last name.");
        Check(form.EmailAddress, IdentityUtil.ValidationType.Email, IdentityUtil.kEmailError);
        Check(password, IdentityUtil.ValidationType.Password, IdentityUtil.kPasswordError);
        string? error = faults switch
        {
            [] => form.Terms.IsOn
                ? null
                : "You must agree to the Terms and Conditions to Register your Velmora ID",
            [string only] => only,
            _ => $"{RedFieldsError}\n\n{faults[0]}",
        };
        if (error is not null)
            ShowError(error);
        return error is null;

        // Each call runs Validate whatever the earlier ones found, so all bad fields turn red
        // together and corrected ones lose their colour. A null field counts as no fault.
        void Check(TextField? field, IdentityUtil.ValidationType type, string message)
        {
            if (field is not null && !Validate(field, type))
                faults.Add(message);
        }
    }
}
