using System.Runtime.InteropServices;

namespace Vantoro.Desktop;

/// <summary>Opens the data folder, the log, the window and the sound, and runs the game in them.</summary>
internal static class Launcher
{
    private const string WebServiceSetting = "VANTORO_WEB_SERVICE";

    public static int Play(LaunchOptions options)
    {
        string dataFolder = Told(() => DataFolder.Prepare(options.DataFolder));
        using IDisposable claim = Told(() => DataFolder.Claim(dataFolder));
        using var log = new LogFile(dataFolder, TimeProvider.System);
        Told(() => Typesetter.Shared);
        try
        {
            Run(options, dataFolder, log);
            return 0;
        }
        catch (Exception error) when (error is not PlatformException)
        {
            Log.Error(error);
            Console.Error.WriteLine($"Vantoro stopped on an error. The details are in {log.FilePath}");
            return 1;
        }
    }

    /// <summary>
    /// Also shows the refusal in a dialog, since a player who started the game from a menu sees no terminal, and
    /// writes it in the log once there is one.
    /// </summary>
    private static T Told<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (PlatformException refusal)
        {
            Log.Error(refusal.Message);
            GameWindow.Tell(refusal.Message);
            throw;
        }
    }

    private static void Run(LaunchOptions options, string dataFolder, LogFile log)
    {
        using var window = new GameWindow("Vantoro", options.Size) { FullScreen = options.FullScreen };
        using var terminated = CloseOn(PosixSignal.SIGTERM, window);
        using var interrupted = CloseOn(PosixSignal.SIGINT, window);
        window.SetIcon(Brand.WindowIcon);
        using var world = new World();
        using var audio = AudioDevice.Open(world.Audio);
        var desktop = new WindowDesktop(window);
        GameManager.Boot(
            new DesktopHost(dataFolder, TimeProvider.System, desktop)
            {
                WebServiceAddress = Environment.GetEnvironmentVariable(WebServiceSetting) ?? "",
            }
        );

        while (!window.CloseRequested && !world.QuitRequested)
        {
            window.RunFrame(world);
            desktop.FinishFrame(world);
            if (GameManager.Instance.Failure is { } failure)
            {
                string advice = $"{failure} Install the game again; the details are in {log.FilePath}";
                GameWindow.Tell(advice, window);
                throw new PlatformException(advice);
            }
        }
    }

    /// <summary>Being told to stop, as at a shutdown, closes the window, so that the game saves as it always does.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(
            signal,
            received =>
            {
                // Told twice, a game that is stuck still stops.
                received.Cancel = !window.CloseRequested;
                window.CloseRequested = true;
            }
        );
}
