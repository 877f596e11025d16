using System.Diagnostics;

/// <summary>Puts something that is not a readable file where the game expects one.</summary>
internal static class NotAFile
{
    /// <summary>A folder, a pipe, a link to an endless device and a file far larger than any the game writes.</summary>
    public static readonly string[] Kinds = ["folder", "pipe", "endless", "huge"];

    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                // Sparse, so that it takes no room on the disk.
                using (FileStream file = File.Create(path))
                    file.SetLength(1L << 32);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
