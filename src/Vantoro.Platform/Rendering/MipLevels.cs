namespace Vantoro.Platform;

/// <summary>
/// The smaller copies of a painted texture, made here rather than by the device: a software renderer makes
/// each set by drawing, which first finishes every draw queued so far and, for each new shape of texture,
/// compiles a shader too.
/// </summary>
internal static class MipLevels
{
    /// <summary>
    /// Halves RGBA pixels in place, each the mean of the two by two beneath it, and answers the new size. An odd
    /// last row or column is left out, and a side of one pixel stays one.
    /// </summary>
    public static (int Width, int Height) Halve(Span<byte> pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        // Each pixel is written no later in the buffer than the first that it is made from, so none is lost.
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width;
            int bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                int to = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum =
                        pixels[(top + left) * 4 + channel]
                        + pixels[(top + right) * 4 + channel]
                        + pixels[(bottom + left) * 4 + channel]
                        + pixels[(bottom + right) * 4 + channel];
                    pixels[to + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return (halfWidth, halfHeight);
    }
}
