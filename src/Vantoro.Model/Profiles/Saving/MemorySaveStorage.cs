/*
 * Keeps the newest save at index 0 and the one before at index 1, with null for a missing copy.
 * Write shifts them along, and SetAside empties a slot into a separate list.
 */
using System.Text;

namespace Vantoro.Model;

/// <summary>A save that lasts only as long as the process, for runs that must leave nothing behind.</summary>
public sealed class MemorySaveStorage : ISaveStorage
{
    private readonly List<string?> setAside = [];
    private readonly string?[] copies = new string?[2];

    public IReadOnlyList<string?> SetAsideSaves => setAside;

    public IReadOnlyList<StoredSave> Read() =>
        [
            .. copies.Select(
                (text, copy) =>
                    text is null
                        ? new StoredSave(null, SaveTrouble.Missing, Name(copy), "does not exist")
                        : StoredSave.Found(Name(copy), text)
            ),
        ];

    /// <summary>
    /// If the newest was set aside, the older copy stays: null and A become B and A after writing
    /// B.
    /// </summary>
    public void Write(string text) => (copies[1], copies[0]) = (copies[0] ?? copies[1], text);

    public void Write(byte[] text) => Write(Encoding.UTF8.GetString(text));

    public string? SetAside(int copy)
    {
        if (copies[copy] is null)
            return null;
        setAside.Add(copies[copy]);
        copies[copy] = null;
        // The number counts moves of both copies together.
        return $"{Name(copy)}.unreadable-{setAside.Count}";
    }

    private static string Name(int copy) => copy == 0 ? "save" : "previous save";
}
