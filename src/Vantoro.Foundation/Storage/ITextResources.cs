namespace Vantoro.Foundation;

/// <summary>The texts shipped with the game, by resource path (no extension, case ignored).</summary>
public interface ITextResources
{
    /// <summary>The text at a path such as "DataTables/PlayerDefs", or null when there is none.</summary>
    string? ReadText(string path);
}
