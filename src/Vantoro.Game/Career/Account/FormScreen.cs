using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A form on a card, with a box that says what is wrong with it.</summary>
public abstract class FormScreen : FrontEndScreen
{
    protected const string RedFieldsError = "Please correct errors in the red fields of the form.";

    // What the service says is shown as it stands, so colour tags mean nothing here.
    private readonly Label errorPanelText = Body(size: 34).Plain().AlignCenter();
    private Widget errorPanel = null!;

    public override void Enable()
    {
        base.Enable();
        errorPanel.Active = false;
    }

    public override void Disable()
    {
        base.Disable();
        ClearPasswords();
    }

    /// <summary>Checks a field, and turns it red if it fails.</summary>
    protected static bool Validate(TextField field, IdentityUtil.ValidationType type) =>
        IdentityUtil.ValidateField(field.Text, type, tint => Mark(field, tint == IdentityUtil.kClearColor));

    protected static bool Mark(Panel field, bool isValid)
    {
        field.Color = isValid ? Ink : Color.Lerp(Ink, Alert, 0.3f);
        field.BorderColor = isValid ? Snow.WithAlpha(0.22f) : IdentityUtil.kErrorColor;
        return isValid;
    }

    /// <summary>Makes Enter in any field of a form press its button.</summary>
    protected static T SubmittedBy<T>(Action submit, T form)
        where T : Widget
    {
        foreach (TextField field in form.Tree().OfType<TextField>())
            field.Submitted += submit;
        return form;
    }

    /// <summary>The small print, if the tables give it a web site to be on.</summary>
    protected static Widget? LegalLinks()
    {
        string site = GlobalDefsManager.Instance.commonDefs.accountSiteLink_URL.TrimEnd('/');
        if (!Links.CanOpen(site))
            return null;
        return Row(
            Link("TERMS AND CONDITIONS", "/competitions"),
            Link("PRIVACY POLICY", "/privacy"),
            Link("COLLECTION STATEMENT", "/collection-statement")
        );

        Widget Link(string text, string path) =>
            new TextButton(text, () => Links.Open(site + path), 24).Height(52).Grow();
    }

    /// <summary>A heading, what is to be filled in or read, and buttons at the foot.</summary>
    protected static Flow Form(string heading, Widget?[] body, params Widget?[] buttons) =>
        Column([Heading(heading, 64), .. body, Spacer(), Footer(buttons)]).Spaced(18);

    /// <summary>Says how things stand, in place of a form.</summary>
    protected static Flow Outcome(Picture icon, string heading, string text) =>
        Lines(
                new Panel(Lime, Icon(icon, 88).Tinted(Color.Black)) { CornerRadius = 70 }.Size(140),
                Heading(heading, 56).AlignCenter(),
                Body(text).AlignCenter()
            )
            .Spaced(16)
            .Grow(20);

    protected static Flow Labelled(TextField field) =>
        Captioned(field.Name, field.Set(input => input.Placeholder = ""));

    protected static Flow Pair(TextField left, TextField right) =>
        Row(Labelled(left).Grow(), Labelled(right).Grow()).Spaced(24);

    protected abstract Widget BuildForm();

    /// <summary>What stands to the left of the form.</summary>
    protected virtual Widget? BuildAside() => null;

    protected sealed override Widget Build() =>
        Stack(
            Page(Row(BuildAside(), Card(BuildForm()).Pad(56, 40).Grow()).Spaced(24).Grow()),
            errorPanel = Scrim()
                .With(
                    Dialog(
                        Lines(Icon(Icons.Warning, 88).Tinted(Gold), errorPanelText).Spaced(24).Width(1000),
                        Row(Primary("OK", () => errorPanel.Active = false).Width(380))
                    )
                )
        );

    protected void ShowError(string message)
    {
        (errorPanelText.Text, errorPanel.Active) = (message, true);
        World.Instance.Ui.Focus = null;
    }

    protected void ClearPasswords()
    {
        foreach (TextField field in Root.Tree().OfType<TextField>().Where(field => field.IsPassword))
            field.Text = "";
    }
}
