namespace Vantoro.Desktop.Tests;

/// <summary>What the game writes in its data folder, which is all that a test of the real program may read.</summary>
internal static class DataFiles
{
    private const string ScreenOpen = "ScreenOpen:";

    public static string LastScreen(IEnumerable<string> events) =>
        events.LastOrDefault(line => line.Contains(ScreenOpen))?.Split(ScreenOpen)[1] ?? "";

    public static string[] Events(string dataFolder) => LinesOf(dataFolder, "analytics.log");

    public static string[] LinesOf(string dataFolder, string name)
    {
        string file = Path.Combine(dataFolder, name);
        return File.Exists(file) ? File.ReadAllLines(file) : [];
    }

    public static DateTime SaveTime(string dataFolder) =>
        File.GetLastWriteTimeUtc(Path.Combine(dataFolder, "Profile0.save"));

    /// <summary>Reads the saved profile as the game would load it.</summary>
    public static T SavedProfile<T>(string dataFolder, Func<Profile, T> read)
    {
        var copy = new MemorySaveStorage();
        if (new SaveFiles(dataFolder).Read()[0].Text is { } text)
            copy.Write(text);
        using var model = new GameModel(new ModelServices(ContentFolder.Shipped()) { Storage = copy });
        return read(model.Profile);
    }
}
