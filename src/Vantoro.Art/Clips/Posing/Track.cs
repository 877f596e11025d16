namespace Vantoro.Art;

/// <summary>
/// One number through time, on a spline that never overshoots: between two equal keys it is perfectly still.
/// </summary>
public sealed class Track
{
    private readonly List<float> times = [];
    private readonly List<float> values = [];

    /// <summary>Keys may come in any order; one at the same time replaces the other.</summary>
    public Track Key(float time, float value)
    {
        int index = times.BinarySearch(time);
        if (index >= 0)
        {
            values[index] = value;
            return this;
        }
        times.Insert(~index, time);
        values.Insert(~index, value);
        return this;
    }

    public float At(float time)
    {
        int index = times.BinarySearch(time);
        if (index >= 0)
            return values[index];
        int next = ~index;
        if (next == 0)
            return values[0];
        if (next == times.Count)
            return values[^1];

        int last = next - 1;
        float span = times[next] - times[last];
        float t = (time - times[last]) / span;
        float bow = span * t * (1 - t) * (Slope(last) * (1 - t) - Slope(next) * t);
        return values[last] + (values[next] - values[last]) * Maths.Smooth(t) + bow;
    }

    // The weighted harmonic mean of the slopes on either side is what keeps the curve within its keys.
    private float Slope(int key)
    {
        if (key == 0 || key == times.Count - 1)
            return 0;
        float before = times[key] - times[key - 1];
        float after = times[key + 1] - times[key];
        float slopeIn = (values[key] - values[key - 1]) / before;
        float slopeOut = (values[key + 1] - values[key]) / after;
        if (slopeIn * slopeOut <= 0)
            return 0;
        return 3 * (before + after) / ((2 * after + before) / slopeIn + (after + 2 * before) / slopeOut);
    }
}
