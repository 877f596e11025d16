namespace Vantoro.Model;

/// <summary>What the player entered on the registration form, as it is posted to the web service.</summary>
public sealed class RegisterMessage
{
    public string FirstName = "";
    public string LastName = "";
    public string Email = "";
    public string Club = "";
    public string Gender = "";
    public int Age;
    public bool Offers;
}
