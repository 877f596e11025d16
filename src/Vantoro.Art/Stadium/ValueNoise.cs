using System.Runtime.CompilerServices;

namespace Vantoro.Art;

/// <summary>Smooth, repeatable noise from -1 to 1, for painting textures.</summary>
/// <remarks>Painters run a million times while a match loads, too soon for the runtime to optimise them unasked.</remarks>
internal static class ValueNoise
{
    /// <summary>Has one bump or hollow to a unit, and repeats after <paramref name="period"/> units, if given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(float x, float y, int period = 0)
    {
        int left = (int)MathF.Floor(x);
        int top = (int)MathF.Floor(y);
        float across = Maths.Smooth(x - left);
        float down = Maths.Smooth(y - top);
        (int right, int bottom) = (left + 1, top + 1);
        if (period > 0)
            (left, top, right, bottom) = (Wrap(left), Wrap(top), Wrap(right), Wrap(bottom));
        return float.Lerp(
            float.Lerp(Hash(left, top), Hash(right, top), across),
            float.Lerp(Hash(left, bottom), Hash(right, bottom), across),
            down
        );

        int Wrap(int cell) => cell >= 0 && cell < period ? cell : (cell % period + period) % period;
    }

    /// <summary>Three layers, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int period = 0) =>
        (4 * At(x, y, period) + 2 * At(2 * x, 2 * y, 2 * period) + At(4 * x, 4 * y, 4 * period)) / 7;

    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + 0x2545F491;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
