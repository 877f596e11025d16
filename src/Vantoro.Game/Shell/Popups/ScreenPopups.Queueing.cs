/*
 * Turns the various kinds of request into PopUpInfo and NotificationInfo records and puts them in
 * two queues. Nothing is shown here: ScreenUpdate takes the records out later, in the order they
 * came. The information helpers lead to a popup with an OK button, and the confirmation helpers go
 * through Question, which sets up Yes and No. The default button texts belong to the helpers, so a
 * record passed straight to QueuePopup has to bring its own.
 */
namespace Vantoro.Game;

public sealed partial class ScreenPopups
{
    private const string kdefaultText_Ok = "OK";
    private const string kdefaultText_Yes = "YES";
    private const string kdefaultText_No = "NO";

    /// <summary>
    /// Returns at once; the popup's actions and its Populate run later, when it is answered or
    /// shown.
    /// </summary>
    public void QueuePopup(PopUpInfo info) => pendingPopups.Enqueue(info);

    public void QueueNotification(NotificationInfo info) => pendingNotifications.Enqueue(info);

    public void QueueNotification(
        string title,
        string description,
        Picture? icon = null,
        Action? onPress = null
    ) => QueueNotification(new NotificationInfo(title, description, icon, onPress));

    /// <summary>
    /// The same as the wide version at the minimum width, 1080.
    /// </summary>
    public void QueuePopUpInfo(
        string? title,
        string? description = null,
        Action? ok = null,
        string okText = kdefaultText_Ok,
        Picture? icon = null,
        float animSpeedIn = 1,
        float animSpeedOut = 1
    ) => QueuePopUpInfoWide(title, description, ok, okText, icon, animSpeedIn, animSpeedOut);

    /// <summary>
    /// A null title or description hides that label. A null action still leaves an OK button, which
    /// just closes the popup. Widths under 1080 are raised to it when the window is fitted.
    /// </summary>
    public void QueuePopUpInfoWide(
        string? title,
        string? description = null,
        Action? ok = null,
        string okText = kdefaultText_Ok,
        Picture? icon = null,
        float animSpeedIn = 1,
        float animSpeedOut = 1,
        float forceWidth = PopupWindow.kminWidth
    ) =>
        QueuePopup(
            new PopUpInfo(animSpeedIn, animSpeedOut)
            {
                Title = title,
                Description = description,
                Icon = icon,
                ActionOK = ok,
                OkText = okText,
                ForceWidth = forceWidth,
            }
        );

    /// <summary>
    /// The callback builds the content when the popup is shown, not when it is queued, so whatever
    /// it captures is read at that later moment.
    /// </summary>
    public void QueuePopUpInfoCustom(
        Action<PopupWindow, Widget> populate,
        Action? ok = null,
        string okText = kdefaultText_Ok,
        float animSpeedIn = 1,
        float animSpeedOut = 1
    ) =>
        QueuePopup(
            new PopUpInfo(animSpeedIn, animSpeedOut)
            {
                Populate = populate,
                ActionOK = ok,
                OkText = okText,
            }
        );

    /// <summary>
    /// The question goes in as the title with no description. The call below passes an action in
    /// fourth place, where this overload takes a string, so it binds to the longer overload and not
    /// to itself.
    /// </summary>
    public void QueuePopUpConfirm(
        string question,
        Action? yes,
        Action? no = null,
        string yesText = kdefaultText_Yes,
        string noText = kdefaultText_No,
        Picture? icon = null,
        float animSpeedIn = 1,
        float animSpeedOut = 1
    ) => QueuePopUpConfirm(question, null, yes, no, yesText, noText, icon, animSpeedIn, animSpeedOut);

    /// <summary>
    /// Neither action has a default here, so a caller must pass both, if only as null; either
    /// button closes the popup in any case.
    /// </summary>
    public void QueuePopUpConfirm(
        string? title,
        string? description,
        Action? yes,
        Action? no,
        string yesText = kdefaultText_Yes,
        string noText = kdefaultText_No,
        Picture? icon = null,
        float animSpeedIn = 1,
        float animSpeedOut = 1
    ) =>
        QueuePopup(
            Question(yes, no, yesText, noText, animSpeedIn, animSpeedOut) with
            {
                Title = title,
                Description = description,
                Icon = icon,
            }
        );

    /// <summary>
    /// Combines the caller's own content with Yes and No; title, text and icon stay unset, as the
    /// window would not show them beside Populate.
    /// </summary>
    public void QueuePopUpConfirmCustom(
        Action<PopupWindow, Widget> populate,
        Action? yes,
        Action? no,
        string yesText = kdefaultText_Yes,
        string noText = kdefaultText_No,
        float animSpeedIn = 1,
        float animSpeedOut = 1
    ) =>
        QueuePopup(
            Question(yes, no, yesText, noText, animSpeedIn, animSpeedOut) with
            {
                Populate = populate,
            }
        );

    /// <summary>
    /// The shared base of the confirmations. Callers add their content using a with expression,
    /// which copies the record and keeps the actions and texts set here.
    /// </summary>
    private static PopUpInfo Question(
        Action? yes,
        Action? no,
        string yesText,
        string noText,
        float speedIn,
        float speedOut
    ) =>
        new(speedIn, speedOut)
        {
            Confirmation = true,
            ActionYes = yes,
            ActionNo = no,
            YesText = yesText,
            NoText = noText,
        };

    /// <summary>
    /// Without OnPress the bar does not catch the pointer.
    /// </summary>
    public sealed record NotificationInfo(
        string Title,
        string Description,
        Picture? Icon = null,
        Action? OnPress = null
    );

    /// <summary>
    /// The speeds are divisors of the animation time: 2 halves it.
    /// </summary>
    public sealed record PopUpInfo(float AnimSpeedIn = 1, float AnimSpeedOut = 1)
    {
        /// <summary>Builds content of its own into the area it is given, in place of title, text and icon.</summary>
        public Action<PopupWindow, Widget>? Populate { get; init; }
        public string? Title { get; init; }
        public string? Description { get; init; }
        public Picture? Icon { get; init; }
        public string YesText { get; init; } = "";
        public string NoText { get; init; } = "";
        public string OkText { get; init; } = "";
        public Action? ActionYes { get; init; }
        /// <summary>
        /// Runs on No; the window plays its back sound for this and for OK, and the confirm sound
        /// for Yes.
        /// </summary>
        public Action? ActionNo { get; init; }
        public Action? ActionOK { get; init; }

        /// <summary>Yes and No in place of OK.</summary>
        public bool Confirmation { get; init; }
        /// <summary>
        /// Used for standard content alone; custom content is measured instead.
        /// </summary>
        public float ForceWidth { get; init; } = PopupWindow.kminWidth;
    }
}
