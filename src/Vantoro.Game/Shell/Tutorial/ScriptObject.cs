namespace Vantoro.Game;

/// <summary>One object of a tutorial script. A key that is absent, or of the wrong type, gives the default.</summary>
internal sealed class ScriptObject(Dictionary<string, object?> members)
{
    public string? Text(string key) => members.GetValueOrDefault(key) as string;

    public bool Flag(string key) => members.GetValueOrDefault(key) is true;

    public float Number(string key, float fallback) =>
        members.GetValueOrDefault(key) switch
        {
            long whole => whole,
            double real => (float)real,
            _ => fallback,
        };

    public IEnumerable<ScriptObject> Objects(string key) =>
        (members.GetValueOrDefault(key) as List<object?> ?? [])
            .OfType<Dictionary<string, object?>>()
            .Select(item => new ScriptObject(item));
}
