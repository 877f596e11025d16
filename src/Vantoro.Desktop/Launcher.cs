namespace Vantoro.Desktop;

/// <summary>Opens the data folder, the log, the window and the sound, and runs the game in them.</summary>
internal static class Launcher
{
    public static int Play(LaunchOptions options)
    {
        string dataFolder = DataFolder.Prepare(options.DataFolder);
        using var log = new LogFile(dataFolder, TimeProvider.System);
        try
        {
            Run(options);
            return 0;
        }
        catch (Exception error) when (error is not PlatformException)
        {
            Log.Error(error);
            Console.Error.WriteLine($"Vantoro stopped on an error. The details are in {log.FilePath}");
            return 1;
        }
    }

    private static void Run(LaunchOptions options)
    {
        using var window = new GameWindow("Vantoro", options.Size) { FullScreen = options.FullScreen };
        using var world = new World();
        while (!window.CloseRequested)
            window.RunFrame(world);
    }
}
