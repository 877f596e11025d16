/*
 * Lays out two forms in the same place: one for a new ID with a password, and one that finishes an
 * ID begun through a provider. Enable shows one of them at a time. Each form has its own confirm
 * handler, which runs from its button or from Enter in any of its text fields.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenRegisterIdentity
{
    private readonly SignUpFields signup = new();
    /// <summary>
    /// A separate set from signup, so filling it from the stored response leaves alone whatever was
    /// typed in the other form.
    /// </summary>
    private readonly SignUpFields finish = new();
    private readonly TextField SignupPassword = Field("Password", isPassword: true);
    private Widget NewSignupGroup = null!;
    private Widget FinishRegisterGroup = null!;

    protected override Widget BuildForm() =>
        Stack(
            NewSignupGroup = SubmittedBy(ButtonSignupConfirm_OnClick, SignUpPage()),
            FinishRegisterGroup = SubmittedBy(ButtonRegisterConfirm_OnClick, FinishPage())
        );

    private Flow SignUpPage() =>
        Form(
            "YOUR DETAILS",
            [
                Pair(signup.FirstName, signup.LastName),
                Pair(signup.EmailAddress, SignupPassword),
                Body("Six or more characters, mixing two of: capitals, small letters, digits, symbols.", 24)
                    .Colored(Quiet),
                signup.Consents(),
                LegalLinks(),
                ProviderButtons(),
            ],
            Primary("CREATE ID", ButtonSignupConfirm_OnClick)
        );

    /// <summary>
    /// There is no password field here, which is why the confirm handler passes null for it to
    /// Accepts.
    /// </summary>
    private Flow FinishPage() =>
        Form(
            "ONE MORE STEP",
            [
                Body("Check your details to finish your Velmora ID."),
                Pair(finish.FirstName, finish.LastName),
                Labelled(finish.EmailAddress),
                finish.Consents(),
                LegalLinks(),
            ],
            Primary("FINISH", ButtonRegisterConfirm_OnClick)
        );
}
