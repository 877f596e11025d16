/*
 * Holds one set of registration inputs; Accepts insists on Terms, while Offers is only passed on
 * to the service, and each form needs its own instance.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What every registration asks for.</summary>
internal sealed class SignUpFields
{
    public TextField FirstName { get; } = Field("First name");
    public TextField LastName { get; } = Field("Last name");
    public TextField EmailAddress { get; } = Field("Email address");
    public Toggle Terms { get; } = CheckBox("I agree to the Terms and Conditions");
    public Toggle Offers { get; } = CheckBox("I would like news and offers");

    public Flow Consents() => Lines(Terms, Offers);
}
