namespace Vantoro.Foundation;

/// <summary>
/// Reads a path only when it is a regular file no larger than the caller allows. Nothing else is ever
/// opened: opening a pipe blocks until a writer comes, and a device such as /dev/zero never ends.
/// </summary>
public static class RegularFile
{
    public static FileReading Read(string path, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        try
        {
            return ReadChecked(path, maxBytes);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Refuse(FileRefusal.Missing, path, "does not exist");
        }
        catch (UnauthorizedAccessException)
        {
            return Refuse(FileRefusal.NoPermission, path, "cannot be opened: permission denied");
        }
        catch (IOException error)
        {
            return Refuse(FileRefusal.Unreadable, path, $"cannot be read: {error.Message}");
        }
    }

    private static FileReading ReadChecked(string path, long maxBytes)
    {
        // The runtime reports the kind of an entry only as far as directory or not; a pipe, a device
        // and a socket all look like an empty file. A link is judged by what it finally leads to.
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
        if (Directory.Exists(entry.FullName))
            return Refuse(FileRefusal.NotRegularFile, path, "is a folder, not a file");
        var file = new FileInfo(entry.FullName);
        if (!file.Exists)
        {
            // An entry in a folder that may not be searched looks missing too; asking for its
            // attributes throws the true reason.
            File.GetAttributes(file.FullName);
            return Refuse(FileRefusal.Missing, path, "does not exist");
        }
        if (file.Length == 0)
            return Refuse(
                FileRefusal.EmptyOrNotRegular,
                path,
                "is empty, or is a pipe, device or socket and not a file"
            );
        if (file.Length > maxBytes)
            return TooLarge(path, maxBytes);

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        // The file may have grown since it was measured, so the cap holds while reading too. Room for the size
        // measured spares the doublings and, when the file is as measured, the copy at the end.
        var bytes = new MemoryStream((int)file.Length);
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
                return TooLarge(path, maxBytes);
        }
        byte[] whole = bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
        return new FileReading(whole, FileRefusal.None, path, "was read");
    }

    private static FileReading TooLarge(string path, long maxBytes) =>
        Refuse(FileRefusal.TooLarge, path, $"is larger than the {maxBytes} bytes allowed");

    private static FileReading Refuse(FileRefusal refusal, string path, string why) =>
        new(null, refusal, path, why);
}
