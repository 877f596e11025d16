namespace Vantoro.Art;

/// <summary>A smooth curve through measurements, which never bulges past them and is level beyond its ends.</summary>
internal sealed class Contour(params (float At, float Value)[] keys)
{
    private readonly (float At, float Value)[] keys = [.. keys.OrderBy(key => key.At)];

    public float this[float at]
    {
        get
        {
            int next = 1;
            while (next < keys.Length - 1 && keys[next].At < at)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            float span = to.At - from.At;
            float t = Maths.InverseLerp(from.At, to.At, at);
            float bow = (1 - t) * Tangent(next - 1) - t * Tangent(next);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + t * (1 - t) * span * bow;
        }
    }

    /// <summary>One at the centre, falling away over about a width to either side.</summary>
    public static float Bell(float value, float centre, float width) =>
        MathF.Exp(-(value - centre) * (value - centre) / (width * width));

    /// <summary>Eases from nothing at <paramref name="from"/> to one at <paramref name="to"/>.</summary>
    public static float Ramp(float value, float from, float to) =>
        Maths.Smooth(Maths.InverseLerp(from, to, value));

    private float Tangent(int key)
    {
        float before = Slope(Math.Max(key - 1, 0));
        float after = Slope(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
}
