/*
 * Shows one popup at a time in a panel that is built once and refilled for each show. ShowPopup
 * stores the info, fills the content, sizes the panel, sets up the buttons and starts ShowRoutine.
 * A button press goes through Answer, which runs the caller's action and then Hide. IsShown stays
 * true until HideRoutine ends, and the owner of the popup queue waits for that before it shows the
 * next one.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The modal panel: a header, a text and an icon, or a caller's content, over one or two buttons.</summary>
public sealed class PopupWindow : Widget
{
    public const float kminWidth = 1080;
    private const float kminHeight = 200;
    private const float kmaxHeight = 700;
    private const float ShowSeconds = 0.18f;
    private const float SmallestZoom = 0.9f;
    private const float DoubleClickSeconds = 0.4f;
    private const string BackSound = "sfx_frontend_back_01";
    private const string ConfirmSound = "sfx_frontend_confirm_01";

    private readonly Label header = Heading(size: 64).Wrapped();
    private readonly Label message = Body(size: 34);
    private readonly Image image = Illustration(null, 180);
    /// <summary>
    /// Holds the standard and the custom content, of which InitContent makes one active;
    /// AutoFitContent sets its size.
    /// </summary>
    private readonly Widget contentAnchor = new();
    private readonly Widget contentCustom = new();
    private readonly ScrollView contentStandard;
    private readonly TextButton buttonOk;
    private readonly TextButton buttonYes;
    private readonly TextButton buttonNo;
    private readonly Widget panel;
    private ScreenPopups.PopUpInfo info = new();
    /// <summary>
    /// Reset by each show, unlike deafUntil, which carries over so that a late click cannot answer
    /// the next popup.
    /// </summary>
    private bool isAnswered;
    private float deafUntil;
    private Routine? animation;

    public PopupWindow()
    {
        contentStandard = new ScrollView(Row(image, Lines(header, message).Spaced(16).Grow()).Spaced(40));
        buttonOk = Primary("", BUTTON_Ok).Width(380);
        buttonYes = Primary("", BUTTON_Yes).Width(380);
        buttonNo = Secondary("", BUTTON_No);
        panel = Dialog(
            contentAnchor.With(contentStandard, contentCustom),
            Row(buttonNo, buttonYes, buttonOk)
        );
        this.With(Scrim(), panel).SetShown(false);
    }

    /// <summary>From the start of a show to the end of its hide.</summary>
    public bool IsShown { get; private set; }
    /// <summary>
    /// True from four frames into the show until the hide gets going, unless an answer came first.
    /// </summary>
    public bool IsShownFull { get; private set; }
    public Vector2 ContentSize => contentAnchor.Size;

    public void ShowPopup(ScreenPopups.PopUpInfo popup)
    {
        if (IsShown)
        {
            Log.Warning("Trying to show popup while already shown");
            return;
        }
        (info, isAnswered) = (popup, false);
        // Content comes before the fit, which measures what InitContent has put in place.
        InitContent();
        AutoFitContent();
        InitButtons();
        StartRoutine(ShowRoutine());
    }

    public void Hide()
    {
        if (IsShown)
            StartRoutine(HideRoutine());
        else
            Log.Warning("Trying to close popup while not shown");
    }

    public void BUTTON_Ok() => Answer(BackSound, info.ActionOK);

    public void BUTTON_Yes() => Answer(ConfirmSound, info.ActionYes);

    public void BUTTON_No() => Answer(BackSound, info.ActionNo);

    /// <summary>
    /// Accepts one answer per popup and then ignores presses for 0.4 seconds. After an answer at
    /// 10.0, a press at 10.3 is dropped even if the next popup is already up, while one at 10.5
    /// counts.
    /// </summary>
    private void Answer(string sound, Action? action)
    {
        // The second half of a double click must answer neither this popup as it goes nor the next as it comes.
        if (isAnswered || Time.RealNow < deafUntil)
            return;
        (isAnswered, deafUntil) = (true, Time.RealNow + DoubleClickSeconds);
        AudioManager.Instance.PlaySound(sound, AudioManager.kEffectsGroup);
        try
        {
            action?.Invoke();
        }
        finally
        {
            // In a finally block, so that an action that throws still closes the popup. The window
            // counts as shown while the action runs, so a popup queued by it waits its turn.
            Hide();
        }
    }

    private void InitContent()
    {
        // The area is reused, so what an earlier popup built there has to go first.
        contentCustom.ClearChildren();
        contentCustom.Active = info.Populate is not null;
        contentStandard.Active = info.Populate is null;
        info.Populate?.Invoke(this, contentCustom);

        (header.Text, message.Text, image.Picture) = (info.Title ?? "", info.Description ?? "", info.Icon);
        (header.Active, message.Active, image.Active) = (
            header.Text != "",
            message.Text != "",
            info.Icon is not null
        );
        header.Align = message.Align = image.Active ? Align.Start : Align.Center;
    }

    /// <summary>
    /// Standard content gets the forced width, at least 1080, and a height between 200 and 700: a
    /// text measuring 900 high is given 700 and scrolls. Custom content keeps its own measured
    /// size, with the same minimums but no upper limit, and ignores ForceWidth.
    /// </summary>
    private void AutoFitContent()
    {
        float width = MathF.Max(info.ForceWidth, kminWidth);
        Vector2 size = contentCustom.Active
            ? contentCustom.Measure()
            : new Vector2(width, MathF.Min(kmaxHeight, contentStandard.Measure(width).Y));
        contentAnchor.Size(MathF.Max(size.X, kminWidth), MathF.Max(size.Y, kminHeight));
    }

    private void InitButtons()
    {
        (buttonOk.Text, buttonYes.Text, buttonNo.Text) = (info.OkText, info.YesText, info.NoText);
        buttonYes.Active = buttonNo.Active = info.Confirmation;
        buttonOk.Active = !info.Confirmation;
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        SetShown(true);
        IsShown = true;
        // The scroll view keeps its position between popups, so every show sets it again.
        contentStandard.VerticalPosition = 1;
        Animate(0, 1, info.AnimSpeedIn);
        for (int frame = 0; frame < 4; frame++)
            yield return Wait.Frame;
        // An answer within the first four frames lets HideRoutine clear this flag before this line
        // is reached; a plain true would then leave it set on a hidden window.
        IsShownFull = !isAnswered;
    }

    private IEnumerator<Wait> HideRoutine()
    {
        yield return Wait.Frame;
        IsShownFull = false;
        Animate(1, 0, info.AnimSpeedOut * 2);
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The transition gets two frames and is then stopped, so that it no longer writes the
        // opacity and zoom of a hidden window.
        TransitionManager.StopTransition(animation);
        SetShown(false);
        IsShown = false;
    }

    /// <summary>
    /// Speed divides the 0.18 seconds: at 1 the show takes 0.18, and a hide, which passes twice its
    /// speed, is set to 0.09. The running transition is stopped first because both would write the
    /// same opacity and zoom.
    /// </summary>
    private void Animate(float from, float to, float speed)
    {
        TransitionManager.StopTransition(animation);
        animation = TransitionManager.StartTransitionUnscaled(
            // Never quite clear, so that the scrim goes on stopping the pointer.
            shown => (Alpha, panel.Zoom) = (MathF.Max(shown, 0.01f), Maths.Lerp(SmallestZoom, 1, shown)),
            [from, to],
            ShowSeconds / speed,
            TransitionManager.TransitionSquareRoot
        );
    }
}
