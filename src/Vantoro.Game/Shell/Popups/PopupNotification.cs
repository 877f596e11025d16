using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A notification bar, which fades and goes by itself on real time.</summary>
public sealed class PopupNotification : Widget
{
    private const float FadeDelay = 1.5f;
    private const float FadeTime = 5;

    /// <summary>Narrow enough to stay off the pitch in a match.</summary>
    public static readonly Vector2 BarSize = new(560, 124);

    private readonly double startTime = Time.RealNow;

    public PopupNotification(ScreenPopups.NotificationInfo info)
    {
        // A dark panel like every other in the game, so that it sits over a screen and not through it.
        Button bar = Pressable(
            Charcoal,
            info.OnPress,
            Slab(Lime).Width(18).Left(),
            Row(
                    info.Icon is null ? null : Illustration(info.Icon, 80),
                    Column(Heading(info.Title, 32), Body(info.Description, 24).Plain().Grow())
                        .Spaced(0)
                        .Grow()
                )
                .Spaced(16)
                .Pad(36, 6, 24, 6)
        );
        bar.CatchesPointer = info.OnPress is not null;
        this.With(bar.Margin(top: 10)).EveryFrame(static notification => notification.Fade());
    }

    /// <summary>Units above the place where the newest bar rests.</summary>
    public float Rise
    {
        get => -Offset.Y;
        set => Offset = new Vector2(0, -value);
    }

    /// <summary>The curve keeps a bar readable for most of its fade.</summary>
    public void SetAlpha(float curVal, bool takeMin = true)
    {
        float opacity = Maths.Smooth(curVal * 4);
        Alpha = takeMin ? MathF.Min(Alpha, opacity) : opacity;
    }

    private void Fade()
    {
        float faded = (float)(Time.RealNow - startTime - FadeDelay) / FadeTime;
        if (faded > 1)
            Destroy();
        else if (faded > 0)
            SetAlpha(1 - faded);
    }
}
