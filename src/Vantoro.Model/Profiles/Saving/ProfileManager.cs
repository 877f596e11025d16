using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Model;

/// <summary>Owns the live profile: loads it when created and saves it on request.</summary>
public sealed class ProfileManager : IDisposable
{
    public const int EncryptionKey = SaveHelper.EncryptionKey;

    private readonly ISaveStorage storage = GameModel.Services.Storage;

    public ProfileManager()
    {
        Instance = this;
        Profile = Load() ?? new Profile();
        Profile.UpgradeProfile();
    }

    public static ProfileManager Instance { get; private set; } = null!;

    public Profile Profile { get; }
    public bool SaveDisabled { get; set; }
    public bool PlayerElectedToBatFirst { get; set; }

    /// <summary>True when a save was found that could not be used, so that play began with a new profile.</summary>
    public bool SaveWasUnreadable { get; private set; }

    /// <summary>Where the unreadable save has been kept, once it has been moved.</summary>
    public string? SetAsideAs { get; private set; }

    public bool Save() => Save(Profile);

    /// <summary>False when the write failed, which is also logged and reported to the host.</summary>
    public bool Save(Profile profile)
    {
        if (SaveDisabled)
            return true;
        Exception? failure = TryStorage(() =>
        {
            SetAsideUnreadableSave();
            storage.Write(Scramble(JsonExtensions.SerializeObject(profile)));
        });
        if (failure is not null)
            GameModel.Services.SaveFailed(failure);
        return failure is null;
    }

    public void Dispose()
    {
        if (Instance == this)
            Instance = null!;
    }

    private static string Scramble(string text) => Crypt.SimpleXOREncryptionDecryption(text, EncryptionKey);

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
        try
        {
            if (storage.Read() is not { } text)
                return null;
            Profile stored = Parse(Scramble(text));
            if (stored.IsValid())
            {
                stored.RestoreMissingRecords();
                if (stored.HasPossibleValues())
                    return stored;
            }
        }
        catch (Exception error)
        {
            // Garbled text can make the reader fail in nearly any way.
            Log.Error(error.Message);
        }

        Log.Message("Creating new profile cos it was null");
        SaveWasUnreadable = true;
        TryStorage(SetAsideUnreadableSave);
        return null;
    }

    // If the move fails at start-up, every save tries it again rather than write over the file.
    private void SetAsideUnreadableSave()
    {
        if (SaveWasUnreadable)
            SetAsideAs ??= storage.SetAside();
    }
}
