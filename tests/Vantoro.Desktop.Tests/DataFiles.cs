namespace Vantoro.Desktop.Tests;

/// <summary>What the game writes in its data folder, which is all that a test of the real program may read.</summary>
internal static class DataFiles
{
    private const string ScreenOpen = "ScreenOpen:";

    public static string LastScreen(IEnumerable<string> events) =>
        events.LastOrDefault(line => line.Contains(ScreenOpen))?.Split(ScreenOpen)[1] ?? "";

    public static int ScreensOpened(IEnumerable<string> events) =>
        events.Count(line => line.Contains(ScreenOpen));

    public static string[] Events(string dataFolder) => LinesOf(dataFolder, "analytics.log");

    public static string[] LinesOf(string dataFolder, string name)
    {
        string file = Path.Combine(dataFolder, name);
        return File.Exists(file) ? File.ReadAllLines(file) : [];
    }

    /// <summary>Changes whenever an event is logged or the profile is saved: when a screen opens, after every ball.</summary>
    public readonly record struct Progress(long EventsLength, DateTime SaveTime);

    public static Progress ProgressOf(string dataFolder)
    {
        var events = new FileInfo(Path.Combine(dataFolder, "analytics.log"));
        return new(
            events.Exists ? events.Length : 0,
            File.GetLastWriteTimeUtc(Path.Combine(dataFolder, "Profile0.save"))
        );
    }

    /// <summary>Reads the saved profile as the game would load it, which may finish a write that was cut short.</summary>
    public static T SavedProfile<T>(string dataFolder, Func<Profile, T> read) =>
        Load(new SaveFiles(dataFolder).Read()[0].Text, read);

    /// <summary>
    /// Reads the newest save of a game that is still running, and touches nothing: loading would take a whole
    /// draft for the save between the game's own renames, and the game's last rename would then fail. Null for a
    /// profile that has no save, or in the moment between those renames.
    /// </summary>
    public static T? PeekProfile<T>(string dataFolder, Func<Profile, T> read)
    {
        try
        {
            return Load(File.ReadAllText(Path.Combine(dataFolder, "Profile0.save")), read);
        }
        catch (FileNotFoundException)
        {
            return default;
        }
    }

    private static T Load<T>(string? text, Func<Profile, T> read)
    {
        var copy = new MemorySaveStorage();
        if (text != null)
            copy.Write(text);
        using var model = new GameModel(new ModelServices(ContentFolder.Shipped()) { Storage = copy });
        return read(model.Profile);
    }
}
