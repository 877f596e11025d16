using System.Runtime.InteropServices;

namespace Vantoro.Desktop;

/// <summary>Opens the data folder, the log, the window and the sound, and runs the game in them.</summary>
internal static class Launcher
{
    private const string WebServiceSetting = "VANTORO_WEB_SERVICE";

    public static int Play(LaunchOptions options)
    {
        try
        {
            return Start(options);
        }
        catch (RefusalTold)
        {
            return 2;
        }
    }

    private static int Start(LaunchOptions options)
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
        catch (Exception error) when (error is not (PlatformException or RefusalTold))
        {
            Log.Error(error);
            Console.Error.WriteLine($"Vantoro stopped on an error. The details are in {log.FilePath}");
            return 1;
        }
    }

    /// <summary>Runs a step that may refuse to start the game, and tells the player why it did.</summary>
    private static T Told<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (PlatformException refusal)
        {
            throw Refuse(refusal.Message);
        }
    }

    /// <summary>
    /// Says why the game will not start on standard error, in the log once there is one, and in a dialog, since a
    /// player who started the game from a menu sees no terminal. The line comes first: if the dialog fails, the
    /// display may take the process with it.
    /// </summary>
    private static RefusalTold Refuse(string message, GameWindow? over = null)
    {
        Log.Error(message);
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        Console.Error.Flush();
        GameWindow.Tell(message, over);
        return new RefusalTold(message);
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
                throw Refuse($"{failure} Install the game again; the details are in {log.FilePath}", window);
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

    /// <summary>A refusal that the player has already been told of.</summary>
    private sealed class RefusalTold(string message) : Exception(message);
}
