/*
 * Takes requests from two queues and puts them on screen. Each ScreenUpdate, once the fader is up,
 * may open the next popup in Window and add one notification bar, and then moves the bars already
 * there. Enable registers the screen as the shared Instance, and Disable or destruction withdraws
 * it. Bars are children of one anchor, oldest first, and their Rise is measured from the place
 * where the newest comes to rest.
 */
namespace Vantoro.Game;

/// <summary>Shows every message to the player: modal popups one at a time, and a stack of notification bars.</summary>
public sealed partial class ScreenPopups : Screen
{
    private const float kShowDelay_PerNotification = 0.5f;
    private const float SlideRate = 10;

    private static ScreenPopups? instance;

    private readonly Queue<PopUpInfo> pendingPopups = new();
    private readonly Queue<NotificationInfo> pendingNotifications = new();
    private readonly Widget notificationsAnchor = new();
    private double lastNotificationViewedTime;
    private float fadeRise = NoticePlace.Standard.FadeRise;

    /// <summary>
    /// Throws while no popup screen is enabled; check Exists first where that can happen.
    /// </summary>
    public static ScreenPopups Instance =>
        instance ?? throw new InvalidOperationException("The popup screen is not enabled yet.");

    public static bool Exists => instance is not null;

    public override int SortOrder => 100;
    protected override bool HasEntrance => false;
    public PopupWindow Window { get; } = new();

    public override void Enable()
    {
        base.Enable();
        if (instance is not null)
            Log.Error("Multiple notification screens");
        // The latest screen to be enabled takes over, even after the error above.
        instance = this;
        notificationsAnchor.ClearChildren();
    }

    public override void Disable()
    {
        base.Disable();
        Resign();
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        if (ScreenManager.Instance.CurrentFadeState == ScreenManager.FadeState.Up)
        {
            ShowQueuedPopups();
            ShowQueuedNotifications();
        }
        // Outside the fader check, so bars already on show keep sliding when no new ones may
        // start.
        UpdateNotificationBars();
    }

    protected override Widget Build() =>
        new(Window, notificationsAnchor.Size(PopupNotification.BarSize.X, PopupNotification.BarSize.Y));

    /// <summary>The place asked for by the frontmost shown screen that asks for one.</summary>
    private static NoticePlace NoticePlaceNow() =>
        ScreenManager
            .Instance.Screens.Where(screen => screen.Enabled && screen.NoticeSpot is not null)
            .MaxBy(screen => screen.SortOrder)
            ?.NoticeSpot
        ?? NoticePlace.Standard;

    /// <summary>
    /// Moves the anchor and with it the whole stack, older bars included.
    /// </summary>
    private static void Place(Widget holder, NoticePlace place) =>
        (holder.AnchorX, holder.AnchorY, holder.Offset) = (place.Anchor.X, place.Anchor.Y, place.Shift);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Resign();
    }

    /// <summary>
    /// Loading a screen ends in Disable, so a second popup screen passes through here before it was
    /// ever enabled; the comparison keeps it from clearing the registered one.
    /// </summary>
    private void Resign()
    {
        if (instance == this)
            instance = null;
    }

    private void ShowQueuedPopups()
    {
        // TryDequeue comes last, so that a popup leaves the queue only when it can be shown at
        // once.
        if (
            !Window.IsShown
            && ScreenManager.Instance.LoadingScreen.CanHide
            && pendingPopups.TryDequeue(out PopUpInfo? info)
        )
            Window.ShowPopup(info);
    }

    private void ShowQueuedNotifications()
    {
        // Lets one bar through per half second of real time. The time test comes first, so that a
        // bar that is too early stays queued.
        if (
            Time.RealNow - lastNotificationViewedTime < kShowDelay_PerNotification
            || !pendingNotifications.TryDequeue(out NotificationInfo? info)
        )
            return;
        lastNotificationViewedTime = Time.RealNow;
        NoticePlace place = NoticePlaceNow();
        Place(notificationsAnchor, place);
        fadeRise = place.FadeRise;
        var bar = new PopupNotification(info);
        // A new bar starts one bar height, 124 units, below the newest: at -124 if that one has
        // come to rest at 0. With no bar present it starts at rest.
        if (notificationsAnchor.Children is [.., PopupNotification newest])
            bar.Rise = newest.Rise - PopupNotification.BarSize.Y;
        notificationsAnchor.With(bar);
    }

    private void UpdateNotificationBars()
    {
        IReadOnlyList<Node> bars = notificationsAnchor.Children;
        // A newest bar at 0 or above means that the stack has settled.
        if (bars is not [.., PopupNotification { Rise: < 0 } newest])
            return;
        // Covers a share of the remaining way each frame: from -124 with a delta of 0.016 the
        // share is 0.16 and the step 19.84. The clamp stops a long frame from overshooting.
        float step = -newest.Rise * Maths.Clamp01(SlideRate * Time.Delta);
        float ceiling = float.PositiveInfinity;
        // Runs from newest to oldest, because each bar's position limits the one above it to at
        // most 124 units higher.
        for (int i = bars.Count - 1; i >= 0; i--)
        {
            var bar = (PopupNotification)bars[i];
            bar.Rise = MathF.Min(bar.Rise + step, ceiling);
            // SetAlpha keeps the lower of the old and new opacity, so this cannot brighten a bar
            // that is fading with time.
            bar.SetAlpha(Maths.Clamp01(1 - bar.Rise / fadeRise));
            ceiling = bar.Rise + PopupNotification.BarSize.Y;
        }
    }
}
