namespace Vantoro.Game;

/// <summary>Tweens numbers, vectors, rotations and colours through a list of key values.</summary>
public sealed class TransitionManager : Manager<TransitionManager>
{
    public static float TransitionLinear(float t) => t;

    public static float TransitionSmooth(float t) => Maths.Smooth(t);

    public static float TransitionSquared(float t) => t * t;

    public static float TransitionSquareRoot(float t) => MathF.Sqrt(t);

    public static float TransitionSmoothWrap(float t) =>
        t <= 0.5f ? 0.5f * Maths.Smooth(2 * t) : 0.5f + 0.5f * Maths.Smooth(2 * t - 1);

    /// <summary>A tween on game time, whose first value arrives before this returns. A play count of 0 is for ever.</summary>
    public static Routine StartTransition<T>(
        Action<T> update,
        T[] points,
        float duration,
        Func<float, float> transitionCallback,
        int playCount = 1,
        float delay = 0,
        Action? finished = null
    )
        where T : struct =>
        Instance.StartRoutine(
            new Tween<T>(update, points, duration, transitionCallback, false).Play(playCount, delay, finished)
        );

    /// <summary>The same on real time. The delay still counts game time.</summary>
    public static Routine StartTransitionUnscaled<T>(
        Action<T> update,
        T[] points,
        float duration,
        Func<float, float> transitionCallback,
        int playCount = 1,
        float delay = 0,
        Action? finished = null
    )
        where T : struct =>
        Instance.StartRoutine(
            new Tween<T>(update, points, duration, transitionCallback, true).Play(playCount, delay, finished)
        );

    public static void StopTransition(Routine? transition) => transition?.Stop();

    public static void StopAllTransitions() => Instance.Node.StopAllRoutines();
}
