using System.Text;

namespace Vantoro.Model;

/// <summary>
/// Where the save is kept, with the one written before it. Any operation may throw an I/O or access error.
/// </summary>
public interface ISaveStorage
{
    /// <summary>The newest save first, then the one before it, each with its text or what is wrong with it.</summary>
    IReadOnlyList<StoredSave> Read();

    /// <summary>Makes the text the newest save and the newest the one before. A failure leaves both as they were.</summary>
    void Write(string text) => Write(Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string)"/>, for text already in UTF-8.</summary>
    void Write(byte[] text);

    /// <summary>
    /// Moves one copy (0 for the newest, 1 for the one before) to where no write will touch it, and returns
    /// the name that it now has, or null when there was no such copy.
    /// </summary>
    string? SetAside(int copy);
}
