namespace Vantoro.Art;

/// <summary>Curves over time, for loudness, pitch and filters.</summary>
internal static class Envelope
{
    public static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>Eases from point to point, and holds the first and last values outside them.</summary>
    public static Func<float, float> Through(params (float Time, float Value)[] points) =>
        time =>
        {
            if (time <= points[0].Time)
                return points[0].Value;
            for (int i = 1; i < points.Length; i++)
            {
                if (time >= points[i].Time)
                    continue;
                float t = (time - points[i - 1].Time) / (points[i].Time - points[i - 1].Time);
                return float.Lerp(points[i - 1].Value, points[i].Value, Ease(t));
            }
            return points[^1].Value;
        };

    /// <summary>Drifts about 1 by up to <paramref name="depth"/>, turning so many times a second.</summary>
    public static Func<float, float> Wander(
        float seconds,
        float turnsPerSecond,
        float depth,
        RandomSource random
    )
    {
        float[] values = new float[(int)(seconds * turnsPerSecond) + 3];
        for (int i = 0; i < values.Length; i++)
            values[i] = 1 + random.Range(-depth, depth);
        return time =>
        {
            float place = Math.Min(time * turnsPerSecond, values.Length - 2);
            return float.Lerp(values[(int)place], values[(int)place + 1], Ease(place % 1));
        };
    }
}
