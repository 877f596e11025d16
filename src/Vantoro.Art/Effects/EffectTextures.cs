/*
 * Computes each texture from a formula instead of loading an image. A formula takes a point in a
 * square that runs from -1 to 1 on both axes and returns a coverage, which Shape writes as the
 * alpha of plain white, so the colour is left to the particle style that uses the texture.
 * Falloff, Billows and Rays are the pieces that the formulas share.
 */
namespace Vantoro.Art;

/// <summary>The white shapes that every effect is made of.</summary>
public static class EffectTextures
{
    public static Texture Glow { get; } = Shape(64, point => Falloff(point.Length()));

    /// <summary>Solid, with a soft edge.</summary>
    public static Texture Dot { get; } = Shape(64, point => Maths.Smooth((1 - point.Length()) * 2));

    /// <summary>Thick and bright at its right end, which leads.</summary>
    public static Texture Spark { get; } =
        Shape(
            64,
            point =>
            {
                // Runs from 0 at the left to 1 at the right, and the half-width grows with it from
                // 0.25 to 1.
                float along = (point.X + 1) / 2;
                return Maths.Smooth(1.6f * (1 - MathF.Abs(point.Y) / (0.25f + 0.75f * along)))
                    * Maths.Smooth(along * 1.3f)
                    * Maths.Smooth((1 - point.X) * 6);
            }
        );

    public static Texture Smoke { get; } =
        Shape(128, point => Falloff(point.Length()) * (1.3f + 1.3f * Billows(point, 2.2f)));

    /// <summary>A ragged tongue, firmer than smoke.</summary>
    public static Texture Flame { get; } =
        Shape(
            128,
            point =>
                Maths.Smooth((0.72f - point.Length() + 0.62f * Billows(point, 2.6f)) * 2.4f)
                * Maths.Smooth((1 - point.Length()) * 6)
                * (0.8f + 0.55f * Billows(point, 4))
        );

    /// <summary>A wave front: sharp outside, fading inwards.</summary>
    public static Texture Shock { get; } =
        Shape(
            256,
            point =>
                MathF.Pow(Maths.Clamp01(point.Length() / 0.94f), 14)
                * Maths.Smooth((0.99f - point.Length()) * 22)
        );

    /// <summary>Four long rays and four short ones.</summary>
    public static Texture Star { get; } =
        Shape(
            256,
            point =>
                Rays(point)
                + 0.7f * Rays(new Vector2(point.X + point.Y, point.X - point.Y) * 1.25f)
                + 1.5f * Falloff(point.Length() * 2.6f)
        );

    /// <summary>A jagged discharge from left to right.</summary>
    public static Texture Bolt { get; } =
        Shape(
            128,
            point =>
            {
                // Nine straight segments: kink runs from 0 to 9, its whole part picks two
                // neighbouring heights and its fraction blends them. At X = 0 it is 4.5, midway
                // between heights 4 and 5. Neighbours share an end height, so the line has no
                // breaks.
                float kink = (point.X + 1) * 4.5f;
                float line =
                    0.3f
                    * float.Lerp(ValueNoise.Hash((int)kink, 7), ValueNoise.Hash((int)kink + 1, 7), kink % 1);
                float away = MathF.Abs(point.Y - line);
                return (Maths.Smooth(1.4f - away * 30) + 0.4f * Falloff(away * 4))
                    * Maths.Smooth((1 - MathF.Abs(point.X)) * 3);
            }
        );

    private static PixelTexture Shape(int size, Func<Vector2, float> coverAt) =>
        new(size, size, uv => Color.White.WithAlpha(coverAt(uv * 2 - Vector2.One)));

    private static float Falloff(float distance) => MathF.Pow(Maths.Smooth(1 - distance), 1.6f);

    private static float Billows(Vector2 point, float fineness) =>
        ValueNoise.Layered(point.X * fineness + 11, point.Y * fineness + 5);

    /// <summary>
    /// Star calls this a second time with the point turned onto the diagonals and stretched about
    /// 1.77 times, so those rays end about 0.57 of the way out.
    /// </summary>
    private static float Rays(Vector2 point)
    {
        (float x, float y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        // The nearest axis lies Min(x, y) away, and left shrinks to 0 at the border, so rays taper
        // outwards. The 0.004 keeps the divisor above zero there.
        float left = Maths.Clamp01(1 - MathF.Max(x, y));
        return Maths.Smooth(1.5f * (1 - MathF.Min(x, y) / (0.11f * left * left + 0.004f))) * MathF.Sqrt(left);
    }
}
