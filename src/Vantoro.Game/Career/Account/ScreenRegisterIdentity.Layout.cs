using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenRegisterIdentity
{
    private readonly SignUpFields signup = new();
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
                signup.Names(),
                Row(Labelled(signup.EmailAddress).Grow(), Labelled(SignupPassword).Grow()).Spaced(24),
                Body(
                        "A password needs six characters or more, of two kinds: capitals, small letters, digits or symbols.",
                        24
                    )
                    .Colored(Quiet),
                signup.Consents(),
                LegalLinks(),
                ProviderButtons(),
            ],
            Primary("CREATE ID", ButtonSignupConfirm_OnClick)
        );

    private Flow FinishPage() =>
        Form(
            "ONE MORE STEP",
            [
                Body("Check your details to finish your Velmora ID."),
                finish.Names(),
                Labelled(finish.EmailAddress),
                finish.Consents(),
                LegalLinks(),
            ],
            Primary("FINISH", ButtonRegisterConfirm_OnClick)
        );
}
