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

    private readonly FileSaveStorage file;
    private Contents contents = new([], null);
    private bool isUnreadable;

    public AccountStore(string dataFolder)
    {
        file = new FileSaveStorage(dataFolder, "Accounts.json");
        try
        {
            if (file.Read() is { } text)
                contents = Parse(text);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The accounts in {file.FilePath} could not be read.");
            isUnreadable = true;
        }
    }

    public bool IsLoggedIn => contents.LoggedIn is { } email && Find(email) != null;

    public string? Register(Account account) =>
        Find(account.Email) != null
            ? "An account with this email address already exists on this computer."
            : Store(new Contents([.. contents.Accounts, account], account.Email));

    public string? LogIn(string email, string password) =>
        Find(email) is { } account && account.Password.Matches(password)
            ? Store(contents with { LoggedIn = account.Email })
            : "The email address or the password is wrong.";

    public string? LogOut() => Store(contents with { LoggedIn = null });

    private static Contents Parse(string text) =>
        JsonSerializer.Deserialize<Contents>(text, Format) is { } read
        && read.Accounts.All(account => account != null)
            ? read
            : throw new JsonException();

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
