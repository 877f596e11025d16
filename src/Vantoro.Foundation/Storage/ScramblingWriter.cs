/*
 * Produces the same characters as Crypt.SimpleXOREncryptionDecryption for the same key. The array
 * and string overloads lead to the span overload, which reuses one buffer, so two threads must not
 * write through the same instance at once.
 */
namespace Vantoro.Foundation;

/// <summary>Passes text on with the save file's scramble applied, a piece at a time rather than as one copy.</summary>
public sealed class ScramblingWriter(TextWriter inner, int key) : TextWriter(inner.FormatProvider)
{
    private readonly char[] piece = new char[1024];

    public override System.Text.Encoding Encoding => inner.Encoding;

    public override void Write(char value) => inner.Write((char)(value ^ key));

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    /// <summary>
    /// The input is read-only, so the scrambled characters go into the buffer: 2500 of them leave
    /// as 1024, 1024 and 452.
    /// </summary>
    public override void Write(ReadOnlySpan<char> buffer)
    {
        while (!buffer.IsEmpty)
        {
            int length = Math.Min(buffer.Length, piece.Length);
            for (int i = 0; i < length; i++)
                piece[i] = (char)(buffer[i] ^ key);
            inner.Write(piece, 0, length);
            buffer = buffer[length..];
        }
    }

    public override void Flush() => inner.Flush();

    /// <summary>
    /// Disposing this writer also closes the inner one, so the caller must be finished with both.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
