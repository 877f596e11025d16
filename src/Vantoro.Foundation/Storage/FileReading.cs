using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Foundation;

/// <summary>The bytes of a file, or why there are none and a sentence that says so.</summary>
public sealed record FileReading(byte[]? Bytes, FileRefusal Refusal, string Message)
{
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
