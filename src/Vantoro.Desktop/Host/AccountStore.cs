using System.Text.Json;

namespace Vantoro.Desktop;

/// <summary>The accounts of this computer and who is logged in. Each change gives its error, or null.</summary>
internal sealed class AccountStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // Thousands of accounts would fit; anything larger was not written by the game.
    private const long MaxBytes = 1 << 20;

    private readonly FileSaveStorage file;
    private Contents contents = new([], null);
    private bool isUnreadable;

    public AccountStore(string dataFolder)
    {
        file = new FileSaveStorage(dataFolder, "Accounts.json");
        FileReading reading = RegularFile.Read(file.FilePath, MaxBytes);
        if (reading.Refusal == FileRefusal.Missing)
            return;
        try
        {
            contents = Parse(reading.Text ?? throw new IOException(reading.Message));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"The accounts in {file.FilePath} could not be read: {error.Message}");
            isUnreadable = true;
        }
    }

    public bool IsLoggedIn => contents.LoggedIn is { } email && Find(email) != null;

    public string? Register(Account account) =>
        Find(account.Email) != null
            ? "An account with this email address already exists on this computer."
            : Store(new Contents([.. contents.Accounts, account], account.Email));

    /// <summary>
    /// The hash that a log-in as this address is checked against. An unknown address gets a decoy that costs as
    /// much to check, so that a refusal takes as long whether or not the account exists.
    /// </summary>
    public PasswordHash PasswordOf(string email) => Find(email)?.Password ?? PasswordHash.Decoy;

    /// <summary>Logs in once the password has been checked against <see cref="PasswordOf"/>.</summary>
    public string? LogIn(string email, bool passwordMatches) =>
        passwordMatches && Find(email) is { } account
            ? Store(contents with { LoggedIn = account.Email })
            : "The email address or the password is wrong.";

    public string? LogOut() => Store(contents with { LoggedIn = null });

    private static Contents Parse(string text) =>
        JsonSerializer.Deserialize<Contents>(text, Format) is { } read
        && read.Accounts.All(account => account is { Password.IsWellFormed: true })
            ? read
            : throw new JsonException(
                "An account is incomplete, or its password was not hashed by the game."
            );

    private Account? Find(string email) =>
        Array.Find(
            contents.Accounts,
            account => account.Email.Equals(email, StringComparison.OrdinalIgnoreCase)
        );

    private string? Store(Contents changed)
    {
        try
        {
            if (isUnreadable)
                Log.Warning($"The unreadable accounts were kept as {file.SetAside()}.");
            isUnreadable = false;
            file.Write(JsonSerializer.Serialize(changed, Format));
            contents = changed;
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "The account could not be saved: " + error.Message;
        }
    }

    private sealed record Contents(Account[] Accounts, string? LoggedIn);
}
