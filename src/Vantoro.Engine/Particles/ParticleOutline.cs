using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>
/// The octagon of a particle's picture, in texture space from (0, 0) to (1, 1), outside which every texel is
/// clear. Drawing the octagon instead of the whole square spares a software renderer the blending of clear pixels,
/// which make up a quarter of a flame jet's tongues and a third of a firework's stars.
/// </summary>
public static class ParticleOutline
{
    /// <summary>
    /// The clear margin as a share of the picture's size, so that filtering between texels sees only clear ones
    /// at the smaller levels too, down to those that a particle a few pixels across is drawn with.
    /// </summary>
    private const float Margin = 1 / 16f;

    /// <summary>An outline that spares less than this share of the square is not worth its extra corners.</summary>
    private const float LeastSaving = 0.1f;

    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly ConditionalWeakTable<PixelTexture, Vector2[]> Known = [];

    /// <summary>The corners, clockwise on the picture; the whole square for a texture that is not computed.</summary>
    public static Vector2[] Of(Texture texture) =>
        texture is PixelTexture computed ? Known.GetValue(computed, Find) : Square;

    private static Vector2[] Find(PixelTexture texture)
    {
        byte[] pixels = texture.Paint();
        (int width, int height) = (texture.Width, texture.Height);
        // Least and most of x, y, x + y and x - y over the corners of every texel that is not clear.
        Span<float> least = [float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue];
        Span<float> most = [float.MinValue, float.MinValue, float.MinValue, float.MinValue];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            if (pixels[(y * width + x) * 4 + 3] == 0)
                continue;
            for (int corner = 0; corner < 4; corner++)
            {
                (int cx, int cy) = (x + corner % 2, y + corner / 2);
                ReadOnlySpan<float> measures = [cx, cy, cx + cy, cx - cy];
                for (int i = 0; i < 4; i++)
                {
                    least[i] = MathF.Min(least[i], measures[i]);
                    most[i] = MathF.Max(most[i], measures[i]);
                }
            }
        }
        if (least[0] > most[0])
            return Square;

        List<Vector2> outline = [.. Square.Select(corner => corner * new Vector2(width, height))];
        float[] axes = [1, 1, MathF.Sqrt(2), MathF.Sqrt(2)];
        Vector2[] directions = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];
        float margin = Margin * Math.Max(width, height);
        for (int i = 0; i < 4; i++)
        {
            outline = Keep(outline, directions[i], least[i] - margin * axes[i], above: true);
            outline = Keep(outline, directions[i], most[i] + margin * axes[i], above: false);
        }
        Vector2[] corners =
        [
            .. outline
                .Where((corner, i) => Vector2.Distance(corner, outline[(i + 1) % outline.Count]) >= 0.5f)
                .Select(corner => corner / new Vector2(width, height)),
        ];
        return AreaOf(corners) <= 1 - LeastSaving ? corners : Square;
    }

    private static float AreaOf(Vector2[] corners)
    {
        float twice = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 next = corners[(i + 1) % corners.Length];
            twice += corners[i].X * next.Y - next.X * corners[i].Y;
        }
        return twice / 2;
    }

    /// <summary>Cuts a convex outline along a line, keeping the side where the measure is above or below a value.</summary>
    private static List<Vector2> Keep(List<Vector2> outline, Vector2 direction, float value, bool above)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < outline.Count; i++)
        {
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Count]);
            float a = Vector2.Dot(from, direction) - value;
            float b = Vector2.Dot(to, direction) - value;
            if (!above)
                (a, b) = (-a, -b);
            if (a >= 0)
                kept.Add(from);
            if (a > 0 && b < 0 || a < 0 && b > 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return kept;
    }
}
