namespace Vantoro.Platform;

/// <summary>Where the player's save, screenshots and log are kept.</summary>
public static class DataFolder
{
    /// <summary>Makes the chosen folder, or else the system's usual one, and checks that it can be written.</summary>
    public static string Prepare(string? chosen)
    {
        string path = chosen ?? Path.Combine(SystemFolder(), "Vantoro");
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlatformException(
                $"Cannot write to the data folder \"{path}\": choose another with --data-dir."
            );
        }
    }

    /// <summary>Keeps a second copy of the game out of the folder. The system lets go even if the process is killed.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException(
                $"Vantoro is already running on \"{folder}\": close it, or choose another folder with --data-dir."
            );
        }
    }

    private static string SystemFolder() =>
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
}
