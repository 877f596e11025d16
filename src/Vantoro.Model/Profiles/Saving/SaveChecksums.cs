using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Vantoro.Model;

/// <summary>
/// The checksums of the save and of the one before it, in a file of their own beside them, so that the
/// save's own format stays as it was. The line ends with a checksum of itself, so that damage to this
/// file is told apart from damage to the saves.
/// </summary>
internal static class SaveChecksums
{
    public static uint Of(byte[] bytes) => Crc32.HashToUInt32(bytes);

    public static string Format(IEnumerable<uint> sums)
    {
        string line = string.Join(' ', sums.Select(Hex));
        return $"{line} {Hex(Of(Encoding.ASCII.GetBytes(line)))}\n";
    }

    /// <summary>The checksums in the text, or null when the text is not one that this class wrote whole.</summary>
    public static HashSet<uint>? Parse(string? text)
    {
        if (text?.TrimEnd('\n') is not { } line || line.LastIndexOf(' ') is not (> 0 and int end))
            return null;
        if (!TryHex(line[(end + 1)..], out uint check) || check != Of(Encoding.ASCII.GetBytes(line[..end])))
            return null;
        HashSet<uint> sums = [];
        foreach (string part in line[..end].Split(' '))
        {
            if (!TryHex(part, out uint sum))
                return null;
            sums.Add(sum);
        }
        return sums;
    }

    private static string Hex(uint sum) => sum.ToString("X8", CultureInfo.InvariantCulture);

    private static bool TryHex(string text, out uint value) =>
        uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value)
        && text.Length == 8;
}
