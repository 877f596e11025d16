/*
 * Asks a two-button question over a scrim and hands the index of the pressed button to the
 * caller's callback; Build has to run before either Initialise method, because it creates the
 * buttons they label.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A question over the whole screen, which reports which of its two buttons was pressed.</summary>
public sealed class ScreenConfirmation : Screen
{
    private readonly Label header = Heading(size: 68).Wrapped().AlignCenter();
    private readonly Label body = Body(size: 34).AlignCenter();
    private TextButton[] buttons = [];
    private Action<int>? selectedCallback;

    public override int SortOrder => 80;

    public void Initialise(string messageText, string[] buttonText, Action<int>? selectedCallback) =>
        InitialiseHeaderBody(messageText, "", buttonText, selectedCallback);

    /// <summary>
    /// Needs at least two button texts: the first labels the primary button, which reports 0, the
    /// second the secondary one, which reports 1. An empty body text hides the body label.
    /// </summary>
    public void InitialiseHeaderBody(
        string headerText,
        string bodyText,
        string[] buttonText,
        Action<int>? selectedCallback
    )
    {
        (header.Text, body.Text, body.Active) = (headerText, bodyText, bodyText != "");
        (buttons[0].Text, buttons[1].Text) = (buttonText[0], buttonText[1]);
        this.selectedCallback = selectedCallback;
    }

    public void Button_Click(int buttonId) => selectedCallback?.Invoke(buttonId);

    protected override Widget Build()
    {
        // The handlers look the callback up at the press, so a later Initialise can replace it
        // without a rebuild.
        buttons = [Primary("", () => Button_Click(0)).Width(380), Secondary("", () => Button_Click(1))];
        return Scrim()
            .With(Dialog(Lines(header, body).Spaced(20).Width(1080).Pad(0, 50), Row(buttons[1], buttons[0])));
    }
}
