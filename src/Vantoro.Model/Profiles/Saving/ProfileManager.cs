using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Model;

/// <summary>Owns the live profile: loads it when created and saves it on request.</summary>
public sealed class ProfileManager : IDisposable
{
    public const int EncryptionKey = SaveHelper.EncryptionKey;

    /// <summary>As a string's bytes are: no byte-order mark.</summary>
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly ISaveStorage storage = GameModel.Services.Storage;

    /// <summary>The copies, newest first, still to be moved away before anything is written.</summary>
    private List<int> setAside = [];

    public ProfileManager()
    {
        Running<ProfileManager>.Start(this);
        Profile = Load() ?? new Profile();
        Profile.UpgradeProfile();
    }

    public static ProfileManager Instance => Running<ProfileManager>.Instance;

    /// <summary>False before start-up, and once the game has been taken down.</summary>
    public static bool Exists => Running<ProfileManager>.Exists;

    public Profile Profile { get; }
    public bool SaveDisabled { get; set; }
    public bool PlayerElectedToBatFirst { get; set; }

    /// <summary>True when a save was found that could not be used, so that play began with a new profile.</summary>
    public bool SaveWasUnreadable { get; private set; }

    /// <summary>True when the newest save could not be used and the one before it was loaded.</summary>
    public bool FellBack { get; private set; }

    /// <summary>True when the save may not be read: it is left alone, and nothing is saved over it.</summary>
    public bool SaveIsLocked { get; private set; }

    /// <summary>What was wrong with the newest save, such as "Profile0.save is damaged", or null.</summary>
    public string? LoadTrouble { get; private set; }

    /// <summary>Where the unusable newest save has been kept, once it has been moved.</summary>
    public string? SetAsideAs { get; private set; }

    public bool Save() => Save(Profile);

    /// <summary>False when the write failed, which is also logged and reported to the host.</summary>
    public bool Save(Profile profile)
    {
        if (SaveDisabled)
            return true;
        if (SaveIsLocked)
            return false;
        Exception? failure = TryStorage(() =>
        {
            SetAsideUnusableCopies();
            storage.Write(ScrambledBytes(profile));
        });
        if (failure is not null)
            GameModel.Services.SaveFailed(failure);
        return failure is null;
    }

    public void Dispose()
    {
        Running<ProfileManager>.Stop(this);
    }

    private static string Scramble(string text) => Crypt.SimpleXOREncryptionDecryption(text, EncryptionKey);

    /// <summary>
    /// The save as it goes on the disk, made without whole copies of its text: late in a long match that text is
    /// long, and its plain, scrambled and encoded copies were all alive at once.
    /// </summary>
    private static byte[] ScrambledBytes(Profile profile)
    {
        var bytes = new MemoryStream();
        using (var text = new ScramblingWriter(new StreamWriter(bytes, Utf8, leaveOpen: true), EncryptionKey))
            JsonExtensions.Serialize(profile, text);
        return bytes.ToArray();
    }

    private static Profile Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
        };
        JObject stored = JObject.Load(reader);
        if (reader.Read())
            throw new InvalidDataException("The save goes on after the profile's end.");

        // A member stored as null keeps its default, like one that is missing.
        foreach (JProperty member in stored.Descendants().OfType<JProperty>().ToList())
        {
            if (member.Value.Type == JTokenType.Null)
                member.Remove();
        }
        return JsonExtensions.DeserializeObject<Profile>(stored.ToString(Formatting.None))!;
    }

    private static Exception? TryStorage(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return error;
        }
    }

    private Profile? Load()
    {
        IReadOnlyList<StoredSave> copies;
        try
        {
            copies = storage.Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return Unreadable([0], "The save could not be read from the disk");
        }

        StoredSave newest = copies[0];
        List<int> unusable = [];
        for (int copy = 0; copy < copies.Count; copy++)
        {
            StoredSave stored = copies[copy];
            // Saving would put a new file in its place, so a copy that may not be read stops everything.
            if (stored.Trouble == SaveTrouble.NoPermission)
            {
                Log.Error($"{stored.Problem}; it is left as it is, and nothing will be saved.");
                (SaveIsLocked, LoadTrouble) = (true, stored.Problem);
                return null;
            }
            if (stored.Text is { } text && TryParse(text) is { } profile)
            {
                if (copy > 0)
                {
                    FellBack = true;
                    LoadTrouble = TroubleOf(newest);
                    Log.Error($"{LoadTrouble}; the save before it was loaded.");
                    setAside = [.. unusable];
                    TryStorage(SetAsideUnusableCopies);
                }
                return profile;
            }
            if (stored.Trouble != SaveTrouble.Missing)
                unusable.Add(copy);
        }
        return unusable.Count == 0 ? null : Unreadable(unusable, TroubleOf(newest));
    }

    private Profile? Unreadable(List<int> copies, string trouble)
    {
        Log.Message("Creating new profile cos it was null");
        (SaveWasUnreadable, LoadTrouble, setAside) = (true, trouble, [.. copies]);
        TryStorage(SetAsideUnusableCopies);
        return null;
    }

    // A copy that reads as text and is no profile is damaged all the same; a missing newest one was cut off.
    private static string TroubleOf(StoredSave newest) =>
        newest.Trouble switch
        {
            SaveTrouble.None => $"{newest.Name} is damaged",
            SaveTrouble.Missing => $"{newest.Name} was not finished",
            _ => newest.Problem,
        };

    private static Profile? TryParse(string text)
    {
        try
        {
            Profile stored = Parse(Scramble(text));
            if (stored.IsValid())
            {
                stored.RestoreMissingRecords();
                stored.DropImpossibleValues();
                return stored;
            }
        }
        catch (Exception error)
        {
            // Garbled text can make the reader fail in nearly any way.
            Log.Error(error.Message);
        }
        return null;
    }

    // If a move fails at start-up, every save tries it again rather than write over the copy.
    private void SetAsideUnusableCopies()
    {
        while (setAside.Count > 0)
        {
            string? movedTo = storage.SetAside(setAside[0]);
            if (setAside[0] == 0)
                SetAsideAs = movedTo;
            setAside.RemoveAt(0);
        }
    }
}
