/*
 * Plays a value through a list of points as a routine. Play waits out the delay, then adds each
 * frame's share of the duration to a progress and hands it to TryUpdate. That eases the progress,
 * finds the two points it lies between and passes the blended value to the callback.
 */
namespace Vantoro.Game;

internal sealed class Tween<T>(
    Action<T> update,
    T[] points,
    float duration,
    Func<float, float> ease,
    bool realTime
)
    where T : struct
{
    /// <summary>
    /// Chosen once for each T. An unsupported type throws here, so it surfaces as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly Func<T, T, float, T> Lerp = (Func<T, T, float, T>)ChooseLerp();

    public IEnumerator<Wait> Play(int playCount, float delay, Action? finished)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // One point makes no segment. The routine ends without calling finished.
        if (points.Length < 2)
            yield break;

        FrameClock time = World.Instance.Time;
        for (int play = 0; playCount == 0 || play < playCount; play++)
        {
            float progress = 0;
            do
            {
                // Time is added before the first update: with a duration of 0.5 and a frame of
                // 0.1, the first progress is 0.2. A zero duration goes straight to 1 instead of
                // dividing by zero.
                progress = duration == 0 ? 1 : progress + (realTime ? time.RealDelta : time.Delta) / duration;
                // A callback that throws ends every remaining play, and finished is not called.
                if (!TryUpdate(progress))
                    yield break;
                // Waits after the last value too, so an endless tween of zero duration still
                // yields each frame.
                yield return Wait.Frame;
            } while (progress < 1);
        }
        finished?.Invoke();
    }

    private static Delegate ChooseLerp() =>
        default(T) switch
        {
            float => new Func<float, float, float, float>(float.Lerp),
            Vector2 => new Func<Vector2, Vector2, float, Vector2>(Vector2.Lerp),
            Vector3 => new Func<Vector3, Vector3, float, Vector3>(Vector3.Lerp),
            Vector4 => new Func<Vector4, Vector4, float, Vector4>(Vector4.Lerp),
            Quaternion => new Func<Quaternion, Quaternion, float, Quaternion>(Quaternion.Lerp),
            Color => new Func<Color, Color, float, Color>(Color.Lerp),
            _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
        };

    private bool TryUpdate(float progress)
    {
        int segments = points.Length - 1;
        float along = ease(progress) * segments;
        // With three points and linear easing, progress 0.75 gives 1.5: segment 1, halfway.
        // Progress 1 gives 2, which is clamped to segment 1 at its full length, the last point.
        int segment = Math.Clamp((int)along, 0, segments - 1);
        T value = Lerp(points[segment], points[segment + 1], Maths.Clamp01(along - segment));
        try
        {
            update(value);
            return true;
        }
        catch (Exception exception)
        {
            // Tweens outlive scenes, so finding their target gone is no error.
            Log.Message(exception.Message);
            return false;
        }
    }
}
