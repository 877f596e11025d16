namespace Vantoro.Foundation;

/// <summary>Where the player's files, the shipped files and the program itself lie.</summary>
public sealed record DataFolders(string Persistent, string StreamingAssets, string Application);
