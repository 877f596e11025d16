namespace Vantoro.Model;

/// <summary>A save that lasts only as long as the process, for runs that must leave nothing behind.</summary>
public sealed class MemorySaveStorage : ISaveStorage
{
    private readonly List<string?> setAside = [];
    private string? saved;

    public IReadOnlyList<string?> SetAsideSaves => setAside;

    public string? Read() => saved;

    public void Write(string text) => saved = text;

    public string SetAside()
    {
        setAside.Add(saved);
        saved = null;
        return $"unreadable-{setAside.Count}";
    }
}
