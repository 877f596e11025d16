/*
 * Loads end in TryRead and saves in Save; most other methods only build a path from DataFolders
 * first. TryRead fetches the text through a delegate, unscrambles it if asked, parses it and turns
 * an exception into a logged false, whereas Save lets exceptions reach the caller. Nothing in the
 * file records whether it was scrambled, so a load must pass the same encrypt value as the save
 * did. GetFilesRecursive stands apart and lists files for TextFolder.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Foundation;

/// <summary>Reads and writes records as JSON, plain or scrambled. A load logs its failure and never throws.</summary>
public static class SaveHelper
{
    /// <summary>Part of the save format: another value makes every existing save unreadable.</summary>
    public const int EncryptionKey = 0x5B;

    /// <summary>
    /// The extension is appended exactly as given, so the caller supplies any dot: "a" and ".json"
    /// end in "a.json".
    /// </summary>
    public static string FileName(DataFolders folders, string file, string extension) =>
        $"{folders.Persistent}/{file}{extension}";

    public static string StreamingFileName(DataFolders folders, string file, string extension) =>
        $"{folders.StreamingAssets}/{file}{extension}";

    public static string ResourceFileName(DataFolders folders, string file, string extension) =>
        $"{folders.Application}/Resources/{file}{extension}";

    /// <summary>
    /// An absent file becomes null here, so TryRead logs it as nothing to load and not as an
    /// exception.
    /// </summary>
    public static bool TryLoad<T>([NotNullWhen(true)] out T? loaded, string path, bool encrypt = false) =>
        TryRead(
            out loaded,
            () => File.Exists(path) ? File.ReadAllText(path) : null,
            encrypt,
            "Failed to parse json"
        );

    /// <summary>
    /// Adds a warning that names the path, since the "No file to load" line does not.
    /// </summary>
    public static bool TryLoadAsResourceFile<T>(
        [NotNullWhen(true)] out T? loaded,
        ITextResources resources,
        string path,
        bool encrypt = false
    )
    {
        if (TryRead(out loaded, () => resources.ReadText(path), encrypt, "Failed to parse Json: "))
            return true;
        Log.Warning($"The content file {path} is missing or malformed.");
        return false;
    }

    public static bool TryLoadSaveFile<T>(
        [NotNullWhen(true)] out T? loaded,
        DataFolders folders,
        string file,
        string extension = "save",
        bool encrypt = false
    ) => TryLoad(out loaded, FileName(folders, file, extension), encrypt);

    public static bool TryLoadStreaming<T>(
        [NotNullWhen(true)] out T? loaded,
        DataFolders folders,
        string file,
        string extension = ".json",
        bool encrypt = false
    ) => TryLoad(out loaded, StreamingFileName(folders, file, extension), encrypt);

    public static bool TryLoadResources<T>(
        [NotNullWhen(true)] out T? loaded,
        DataFolders folders,
        string file,
        string extension = ".json",
        bool encrypt = false
    ) => TryLoad(out loaded, ResourceFileName(folders, file, extension), encrypt);

    /// <summary>
    /// The record is serialized before the file is opened, so a failure there leaves an existing
    /// file as it was. The target folder must already exist.
    /// </summary>
    public static void Save<T>(T record, string path, bool encrypt = false) =>
        File.WriteAllText(path, ScrambleIf(encrypt, JsonExtensions.SerializeObject(record)));

    public static void SaveFile<T>(
        T record,
        DataFolders folders,
        string file,
        string extension = "save",
        bool encrypt = false
    ) => Save(record, FileName(folders, file, extension), encrypt);

    public static void SaveStreaming<T>(
        T record,
        DataFolders folders,
        string file,
        string extension = ".json",
        bool encrypt = false
    ) => Save(record, StreamingFileName(folders, file, extension), encrypt);

    public static void SaveResources<T>(
        T record,
        DataFolders folders,
        string file,
        string extension = ".json",
        bool encrypt = false
    ) => Save(record, ResourceFileName(folders, file, extension), encrypt);

    /// <summary>A folder's own files, then those of each subfolder.</summary>
    public static List<string> GetFilesRecursive(string folder, IReadOnlyList<string> excludedEndings)
    {
        // Only a missing folder is handled here; other failures, such as denied access, reach the
        // caller.
        if (!Directory.Exists(folder))
        {
            Log.Warning("Invalid path");
            return [];
        }

        // Endings are matched with case at every level, so ".tmp" drops "a.tmp" but keeps "a.TMP".
        // The order within a folder is whatever the file system gives, so a caller that needs a
        // fixed order must sort, as TextFolder does.
        return
        [
            .. Directory
                .EnumerateFiles(folder)
                .Where(file =>
                    !excludedEndings.Any(ending => file.EndsWith(ending, StringComparison.Ordinal))
                ),
            .. Directory
                .EnumerateDirectories(folder)
                .SelectMany(child => GetFilesRecursive(child, excludedEndings)),
        ];
    }

    /// <summary>
    /// The delegate runs inside the try, so a failure to open or read the source also ends as
    /// false.
    /// </summary>
    private static bool TryRead<T>(
        [NotNullWhen(true)] out T? loaded,
        Func<string?> read,
        bool encrypt,
        string failure
    )
    {
        loaded = default;
        try
        {
            // Only null stops here; an empty text goes on to the parser.
            if (read() is not { } text)
            {
                Log.Error("No file to load");
                return false;
            }

            // A null result is thrown so that the catch below treats it like a parse failure. This
            // keeps the promise that loaded is not null when the method returns true.
            loaded =
                JsonExtensions.DeserializeObject<T>(ScrambleIf(encrypt, text))
                ?? throw new InvalidDataException("The text holds no record.");
            return true;
        }
        catch (Exception error)
        {
            // Logged at Message level, so a LogRecorder does not collect it, unlike the missing
            // text above.
            Log.Message(failure + error);
            return false;
        }
    }

    /// <summary>
    /// One call serves both directions because XOR with the same key undoes itself: 'A' is 0x41,
    /// 0x41 ^ 0x5B is 0x1A, and 0x1A ^ 0x5B is 0x41 again.
    /// </summary>
    private static string ScrambleIf(bool encrypt, string text) =>
        encrypt ? Crypt.SimpleXOREncryptionDecryption(text, EncryptionKey) : text;
}
