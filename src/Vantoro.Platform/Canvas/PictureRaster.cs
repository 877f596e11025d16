/*
 * Draws a Picture at a chosen pixel size on a Skia surface in memory. ToImage does the drawing,
 * from the picture's ready pixels if it has them and otherwise through its Painter, and ToPixels
 * reads the result back as bytes. PictureCache may call ToImage on other threads, so each call
 * makes its own surface.
 */
using SkiaSharp;

namespace Vantoro.Platform;

/// <summary>Turns pictures into pixels, with no need of a window or of OpenGL.</summary>
public static class PictureRaster
{
    /// <summary>RGBA bytes, top row first.</summary>
    public static unsafe byte[] ToPixels(Picture picture, int width, int height, bool premultiplied = false)
    {
        using SKImage image = ToImage(picture, width, height);
        // Half-transparent white reads as 255, 255, 255, 128 when unpremultiplied, and as 128 four
        // times when premultiplied.
        SKAlphaType alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var pixels = new byte[width * height * 4];
        fixed (byte* start = pixels)
            image.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha), (nint)start);
        return pixels;
    }

    internal static SKImage ToImage(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        SKCanvas target = surface.Canvas;
        // Each axis has its own scale, so a size of other proportions stretches the picture. A 200
        // by 100 picture asked for at 300 by 150 is drawn at 1.5.
        target.Scale(width / picture.Width, height / picture.Height);
        if (picture.Pixels is not null)
            DrawPixels(target, picture, picture.Pixels());
        else
        {
            using var canvas = new SkiaCanvas { Target = target };
            picture.Painter?.Invoke(canvas);
        }
        return surface.Snapshot();
    }

    private static void DrawPixels(SKCanvas target, Picture picture, byte[] pixels)
    {
        var info = new SKImageInfo(
            (int)picture.Width,
            (int)picture.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
        using SKImage image = SKImage.FromPixelCopy(info, pixels);
        target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
