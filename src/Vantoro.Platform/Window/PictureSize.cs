/*
 * Holds the limits on a window's or picture's size and reads such a size from text.
 */
using System.Globalization;

namespace Vantoro.Platform;

/// <summary>The sizes that a window or a picture may have, written WxH on a command line.</summary>
public static class PictureSize
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;
    private const int Largest = 8192;

    /// <summary>
    /// Repeats the limits as text, so it must change with the constants above.
    /// </summary>
    public const string Advice =
        "Give the size as WIDTHxHEIGHT, from 320x180 to 8192x8192, for example 1280x720.";

    /// <summary>
    /// Null for anything but two plain numbers in range: NumberStyles.None refuses signs and
    /// spaces, and overflow fails too. "1280X720" passes; "320x179" and "1x2x3" do not.
    /// </summary>
    public static (int Width, int Height)? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
        && width is >= SmallestWidth and <= Largest
        && height is >= SmallestHeight and <= Largest
            ? (width, height)
            : null;
}
