/*
 * Sends a request for a password reset, then swaps the form for a notice to look in the mailbox.
 * The address is checked here first, and only a valid one goes out through Request. OnReply brings
 * up the notice on success and the error box otherwise. Enable goes back to the form, so the
 * notice does not outlast a visit.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Asks the account service for an email with which to choose a new password.</summary>
public sealed class ScreenResetPassword : IdentityScreen
{
    private readonly TextField EmailAddress = Field("Email address");
    private Widget ResetGroup = null!;
    private Widget SentResetGroup = null!;

    public override void Enable()
    {
        base.Enable();
        // Only the page is reset: the address typed earlier is still in its field, as Disable
        // clears password fields alone.
        ShowSent(false);
    }

    protected override Widget BuildForm() =>
        Stack(
            ResetGroup = SubmittedBy(
                ButtonResetPassword_OnClick,
                Form(
                    "FORGOT YOUR PASSWORD?",
                    [
                        Body("Enter the email address of your Velmora ID."),
                        Labelled(EmailAddress),
                        Body(
                                "If the password cannot be reset, create a new ID with another address. Your matches, statistics and kit stay as they are.",
                                28
                            )
                            .Colored(Quiet)
                            .Margin(top: 16),
                    ],
                    Primary("RESET PASSWORD", ButtonResetPassword_OnClick).Width(520)
                )
            ),
            SentResetGroup = Outcome(
                Icons.Mail,
                "CHECK YOUR EMAIL",
                "Follow the link in it to choose a new password."
            )
        );

    protected override void OnReply(IdentityUtil.ResponseAction action, string message)
    {
        // Anything but Ok counts as a failure here, including a call to finish registration, since
        // this screen has no form for that. An aborted request does not get this far: ScreenUpdate
        // drops it.
        if (action == IdentityUtil.ResponseAction.Ok)
            ShowSent(true);
        else
            ShowError(message);
    }

    private void ButtonResetPassword_OnClick()
    {
        if (Validate(EmailAddress, IdentityUtil.ValidationType.Email))
            Request(() => Social.ResetPassword(EmailAddress.Text));
        else
            ShowError(IdentityUtil.kEmailError);
    }

    /// <summary>
    /// Both pages are set in one place so that exactly one is active.
    /// </summary>
    private void ShowSent(bool sent) => (ResetGroup.Active, SentResetGroup.Active) = (!sent, sent);
}
