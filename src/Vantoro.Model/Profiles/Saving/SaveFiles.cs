namespace Vantoro.Model;

/// <summary>
/// The save in the data folder, the one written before it, and their checksums. A copy is used only
/// when it is a regular file that matches its checksum; a save from before checksums were kept is
/// taken as it reads.
/// </summary>
public sealed class SaveFiles(string folder, string name = "Profile0.save") : ISaveStorage
{
    /// <summary>Far beyond any career; a larger file was not written by the game.</summary>
    public const long MaxBytes = 64L << 20;

    public string FilePath { get; } = Path.Combine(folder, name);
    public string PreviousPath => FilePath + ".previous";
    public string ChecksumPath => FilePath + ".crc";

    /// <summary>Puts the whole text into a draft; a full disk makes it throw.</summary>
    public Action<Stream, byte[]> WriteDraft { get; init; } = (file, bytes) => file.Write(bytes);

    private string[] Names => [name, name + ".previous"];

    public IReadOnlyList<StoredSave> Read()
    {
        HashSet<uint>? sums = SaveChecksums.Parse(RegularFile.Read(ChecksumPath, 4096).Text);
        FinishInterruptedWrite(sums);
        FileReading[] copies =
        [
            .. Names.Select(copy => RegularFile.Read(Path.Combine(folder, copy), MaxBytes)),
        ];
        return [.. copies.Select(copy => Check(copy, sums))];
    }

    public void Write(byte[] bytes)
    {
        // The one before is the newest as it stands, or, when that has been set aside, the one before still.
        string? kept = Names.FirstOrDefault(copy => Writer(copy).Exists);
        uint[] sums = kept is null
            ? [SaveChecksums.Of(bytes)]
            : [SaveChecksums.Of(bytes), SumOf(Path.Combine(folder, kept))];
        Writer(name)
            .Write(
                bytes,
                beforeReplacing: () =>
                {
                    // Each step leaves a pair that loads: the checksums know both the old and the new.
                    Writer(name + ".crc").Write(SaveChecksums.Format(sums));
                    if (kept == name)
                        File.Move(FilePath, PreviousPath, overwrite: true);
                }
            );
    }

    public string? SetAside(int copy) =>
        Writer(Names[copy]) is { Exists: true } file ? file.SetAside() : null;

    /// <summary>
    /// A stop between the last two renames of a write leaves no newest save, but a whole draft that the
    /// checksums already know; that draft is the newest save.
    /// </summary>
    private void FinishInterruptedWrite(HashSet<uint>? sums)
    {
        FileSaveStorage newest = Writer(name);
        if (sums is null || newest.Exists)
            return;
        if (RegularFile.Read(newest.DraftPath, MaxBytes) is not { IsRead: true } draft)
            return;
        if (!sums.Contains(SaveChecksums.Of(draft.Bytes)))
            return;
        try
        {
            File.Move(newest.DraftPath, FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The one before it is still there to load.
            Log.Warning($"The finished draft of the save could not take its place: {error.Message}");
        }
    }

    private static StoredSave Check(FileReading copy, HashSet<uint>? sums)
    {
        string name = Path.GetFileName(copy.Path);
        return copy.Refusal switch
        {
            FileRefusal.None when sums is null || sums.Contains(SaveChecksums.Of(copy.Bytes!)) =>
                StoredSave.Found(name, copy.Text!),
            FileRefusal.None => new(null, SaveTrouble.Damaged, name, "is damaged"),
            FileRefusal.Missing => new(null, SaveTrouble.Missing, name, copy.Reason),
            FileRefusal.NoPermission => new(null, SaveTrouble.NoPermission, name, "may not be read"),
            FileRefusal.NotRegularFile or FileRefusal.EmptyOrNotRegular => new(
                null,
                SaveTrouble.NotAFile,
                name,
                copy.Reason
            ),
            _ => new(null, SaveTrouble.Damaged, name, copy.Reason),
        };
    }

    private static uint SumOf(string path) =>
        RegularFile.Read(path, MaxBytes) is { IsRead: true } reading
            ? SaveChecksums.Of(reading.Bytes)
            : throw new IOException($"The save to keep cannot be read: {path}");

    private FileSaveStorage Writer(string file) => new(folder, file) { WriteDraft = WriteDraft };
}
