namespace Vantoro.Game;

/// <summary>Loads sprite atlases by name and keeps them where any screen can find them.</summary>
public sealed class AtlasManager : Manager<AtlasManager>
{
    public const string kFolder = "Atlases/";

    /// <summary>The loaded atlases, by the hash of the name under which each was loaded.</summary>
    public Dictionary<int, Atlas> Atlases { get; } = [];

    public Atlas? LoadAtlasNow(string name)
    {
        Atlas? atlas = TryLoad(name);
        if (atlas == null)
            Log.Error($"Failed to load Atlas {name}");
        return atlas;
    }

    public Routine LoadAtlas(string name, Action<Atlas?>? atlasLoaded = null) =>
        StartRoutine(LoadByNextFrame(name, atlasLoaded));

    public void UnloadAtlas(Atlas? atlas)
    {
        if (atlas != null)
            UnloadAtlas(atlas.Name);
    }

    public void UnloadAtlas(string name) => Atlases.Remove(name.ToHash());

    private IEnumerator<Wait> LoadByNextFrame(string name, Action<Atlas?>? atlasLoaded)
    {
        yield return Wait.Frame;
        Atlas? atlas = TryLoad(name);
        if (atlas == null)
            Log.Message($"Failed to load atlas {name}");
        atlasLoaded?.Invoke(atlas);
    }

    private Atlas? TryLoad(string name)
    {
        if (World.Instance.Resources.Load<Atlas>(kFolder + name) is not { } atlas)
            return null;
        atlas.Initialise();
        return Atlases[name.ToHash()] = atlas;
    }
}
