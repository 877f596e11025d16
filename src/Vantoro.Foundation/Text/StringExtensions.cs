using System.IO.Hashing;
using System.Text;

namespace Vantoro.Foundation;

public static class StringExtensions
{
    private const int kLongestNameOnStack = 256;

    /// <summary>The CRC-32 by which sprites, screens, sounds and animation states are looked up.</summary>
    public static int ToHash(this string name, bool toLower = true)
    {
        Span<byte> bytes =
            name.Length <= kLongestNameOnStack ? stackalloc byte[name.Length] : new byte[name.Length];
        Encoding.Latin1.GetBytes(name, bytes);
        if (toLower)
            Ascii.ToLowerInPlace(bytes, out _);
        return (int)Crc32.HashToUInt32(bytes);
    }
}
