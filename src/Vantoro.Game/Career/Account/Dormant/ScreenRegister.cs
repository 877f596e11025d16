/*
 * Collects a player's details, validates them and stores them in the profile as an unsent message.
 * The form's submit action and the REGISTER button both lead to ButtonConfirm_OnClick, which calls
 * SendRegisterMessage only when the fields and the terms pass. Both dropdowns start on an extra
 * last entry, and the checks recognise an unanswered list by that index.
 */
using System.Globalization;
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The game's own registration form, whose answers wait in the profile for the web service.</summary>
public sealed class ScreenRegister : FormScreen
{
    private const int OldestAge = 120;
    private static readonly string[] Genders = ["Male", "Female", "Other"];

    private readonly SignUpFields form = new();
    private readonly TextField Age = Field("Age");
    private readonly Dropdown FavouriteClub = Unchosen(PlayerDatabase.TeamNames);
    private readonly Dropdown GenderInfo = Unchosen(Genders);
    /// <summary>
    /// Assigned only in BuildForm, so the form must have been built by the time Enable uses it.
    /// </summary>
    private Widget backButton = null!;

    public event Action? SelectBack;
    public event Action? Register;

    public override void Enable()
    {
        base.Enable();
        DressNavBar("REGISTER A VANTORO ACCOUNT", back: true, home: false);
        // The button is active only if SelectBack already has a subscriber, so subscribe before
        // the screen is enabled.
        backButton.Active = SelectBack is not null;
        // A negative index means no club is stored, and the list keeps its current entry.
        if (Profile.FavouriteTeamIndex >= 0)
            SetFavouriteClubIndex(Profile.FavouriteTeamIndex);
    }

    public void SetFavouriteClubIndex(int index) => FavouriteClub.Value = index;

    /// <summary>
    /// 0 to 2 follow the order of Genders, and 3 is the "Choose one" entry.
    /// </summary>
    public void SetGenderInfoIndex(int index) => GenderInfo.Value = index;

    protected override Widget BuildForm() =>
        SubmittedBy(
            ButtonConfirm_OnClick,
            Form(
                "YOUR DETAILS",
                [
                    Pair(form.FirstName, form.LastName),
                    Pair(form.EmailAddress, Age),
                    Row(
                            Captioned("Favourite club", FavouriteClub.Named("Club")).Grow(),
                            Captioned("Gender", GenderInfo.Named("Gender")).Grow()
                        )
                        .Spaced(24),
                    form.Consents(),
                    LegalLinks(),
                ],
                backButton = Secondary("BACK", () => SelectBack?.Invoke()),
                Primary("REGISTER", ButtonConfirm_OnClick)
            )
        );

    /// <summary>A list that starts on an extra last entry, which is no answer.</summary>
    private static Dropdown Unchosen(string[] options) =>
        Picker([.. options, "Choose one"]).Set(list => list.Value = options.Length);

    private void ButtonConfirm_OnClick()
    {
        // The limits are inclusive: "0" and "120" pass, while "121", "abc" and an empty field
        // fail.
        bool isAge =
            int.TryParse(Age.Text, CultureInfo.InvariantCulture, out int age) && age is >= 0 and <= OldestAge;
        // Building an array runs every check, so all the wrong fields are marked at once; chaining
        // them with && would stop at the first. The club check needs PlayerDatabase.TeamNames to
        // hold MatchData.MaxTeams names, so that the extra entry falls just outside the range.
        bool[] checks =
        [
            Validate(form.FirstName, IdentityUtil.ValidationType.String),
            Validate(form.LastName, IdentityUtil.ValidationType.String),
            Validate(form.EmailAddress, IdentityUtil.ValidationType.Email),
            Mark(Age, isAge),
            Mark(FavouriteClub, FavouriteClub.Value < MatchData.MaxTeams),
            Mark(GenderInfo, GenderInfo.Value < Genders.Length),
        ];
        // The terms are looked at only once the fields pass, so the player sees one error at a
        // time.
        if (checks.Contains(false))
            ShowError(RedFieldsError);
        else if (!form.Terms.IsOn)
            ShowError("You must agree to the Terms and Conditions to Register Vantoro.");
        else
            SendRegisterMessage(age);
    }

    /// <summary>
    /// Relies on the checks having passed: an unanswered gender would index past the end of
    /// Genders.
    /// </summary>
    private void SendRegisterMessage(int age)
    {
        // Set before anything is sent, so it records a completed form and not an answer from the
        // service.
        Profile.Registered = true;
        Profile.UnsentRegisterMessage = new RegisterMessage
        {
            FirstName = form.FirstName.Text,
            LastName = form.LastName.Text,
            Email = form.EmailAddress.Text,
            Club = FavouriteClub.Options[FavouriteClub.Value],
            Gender = Genders[GenderInfo.Value],
            Age = age,
            Offers = form.Offers.IsOn,
        };
        // The message must be stored before this call for it to be among those sent. Register is
        // raised afterwards without looking at any result.
        Profile.TrySendMessages();
        Register?.Invoke();
    }
}
