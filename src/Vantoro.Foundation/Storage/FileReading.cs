using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Foundation;

/// <summary>The bytes of a file, or why there are none.</summary>
/// <param name="Reason">What became of the file, without its name, such as "is a folder, not a file".</param>
public sealed record FileReading(byte[]? Bytes, FileRefusal Refusal, string Path, string Reason)
{
    /// <summary>A sentence that names the file and says what became of it.</summary>
    public string Message => $"{Path} {Reason}.";

    [MemberNotNullWhen(true, nameof(Bytes))]
    public bool IsRead => Refusal == FileRefusal.None;

    /// <summary>The bytes as text, honouring a byte-order mark as reading a whole file as text does.</summary>
    public string? Text
    {
        get
        {
            if (!IsRead)
                return null;
            using var reader = new StreamReader(
                new MemoryStream(Bytes),
                detectEncodingFromByteOrderMarks: true
            );
            return reader.ReadToEnd();
        }
    }
}
