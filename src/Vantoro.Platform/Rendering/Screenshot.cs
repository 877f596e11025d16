/*
 * Holds a captured frame's bytes and answers questions about them by pixel, or packs them into a
 * PNG through SkiaSharp.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantoro.Platform;

/// <summary>The pixels of one frame: opaque RGBA bytes, top row first.</summary>
public sealed record Screenshot(int Width, int Height, byte[] Pixels)
{
    public bool IsBlank
    {
        get
        {
            ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(Pixels);
            // Each pixel's four bytes compare as one number, so any single colour counts as blank,
            // not just black. Empty pixels throw at the first index.
            return !all.ContainsAnyExcept(all[0]);
        }
    }

    /// <summary>Counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // Rows follow one another without padding: with Width 4, pixel (1, 2) starts at byte
            // 36.
            int at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f);
        }
    }

    public byte[] ToPng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(info, Pixels);
        using SKPixmap pixmap = image.PeekPixels();
        using SKData data = pixmap.Encode(
            new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)
        )!;
        return data.ToArray();
    }
}
