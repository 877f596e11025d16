namespace Vantoro.Engine;

/// <summary>Everything that is loaded by path: factories registered by code, and the content's text files.</summary>
public sealed class Resources : ITextResources
{
    private readonly Dictionary<string, Func<object>> factories = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object> loaded = new(StringComparer.OrdinalIgnoreCase);
    private readonly ContentFolder content;

    internal Resources(string contentRoot) => content = new ContentFolder(contentRoot);

    /// <summary>Registers an asset, or a template when the factory builds a node.</summary>
    public void Register(string path, Func<object> factory)
    {
        factories[path] = factory;
        loaded.Remove(path);
    }

    public bool Has(string path) => factories.ContainsKey(path);

    /// <summary>The asset at a path, made on first use and then shared; null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue(path, out object? asset) && factories.TryGetValue(path, out var factory))
            loaded[path] = asset = factory();
        return asset as T;
    }

    /// <summary>A new node from the template at a path, named after it; null when there is none.</summary>
    public Node? Instantiate(string path, Node? parent = null)
    {
        if (!factories.TryGetValue(path, out var factory) || factory() is not Node node)
            return null;
        node.Name = path[(path.LastIndexOf('/') + 1)..];
        if (parent != null)
            node.SetParent(parent);
        return node;
    }

    /// <summary>The text of a content file, named with or without its extension; null when there is none.</summary>
    public string? ReadText(string path) => content.ReadText(path);

    /// <summary>Forgets the shared assets, so that those which nothing else holds can be collected.</summary>
    public void ReleaseUnused() => loaded.Clear();
}
