namespace Vantoro.Game;

public static partial class Theme
{
    private const float SlideSeconds = 0.35f;

    /// <summary>Flies a widget in from the side, on real time. A negative distance starts on the left.</summary>
    public static void SlideIn(Widget widget, float distance, float delay = 0)
    {
        Show(0);
        widget.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (float seconds = -delay; seconds < SlideSeconds; seconds += World.Instance.Time.RealDelta)
            {
                Show(MathF.Max(0, seconds) / SlideSeconds);
                yield return Wait.Frame;
            }
            Show(1);
        }

        void Show(float progress)
        {
            float left = MathF.Pow(1 - progress, 3);
            (widget.Offset, widget.Alpha) = (new Vector2(distance * left, 0), 1 - left);
        }
    }
}
