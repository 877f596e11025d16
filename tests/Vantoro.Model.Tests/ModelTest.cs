using Microsoft.Extensions.Time.Testing;

namespace Vantoro.Model.Tests;

/// <summary>A running model on the shipped tables, with a test clock, a save in memory and a host that takes notes.</summary>
public abstract class ModelTest : ITextResources, IDisposable
{
    private static readonly ContentFolder Shipped = ContentFolder.Shipped();
    private readonly Dictionary<string, string?> replacedTables = new(StringComparer.OrdinalIgnoreCase);

    protected ModelTest()
    {
        Chance.Match.Seed(1);
        Model = Start();
    }

    protected GameModel Model { get; private set; }
    protected Profile Profile => Model.Profile;
    protected LogRecorder Logged { get; } = new();

    /// <summary>Starts at noon on Monday 9 November 2026, in UTC.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 11, 9, 12, 0, 0, TimeSpan.Zero));
    protected ISaveStorage Storage { get; set; } = new MemorySaveStorage();
    protected bool LoggedIn { get; set; }
    protected List<string> Events { get; } = [];
    protected List<Announcement> Announcements { get; } = [];
    protected List<Exception> SaveFailures { get; } = [];
    protected List<(string Path, string Json, Action<string> Reply)> Posts { get; } = [];

    public string? ReadText(string path) =>
        replacedTables.TryGetValue(path, out string? text) ? text : Shipped.ReadText(path);

    public virtual void Dispose()
    {
        Model.Dispose();
        Logged.Dispose();
    }

    /// <summary>Quits without saving and starts again.</summary>
    protected void Restart()
    {
        Model.Dispose();
        Model = Start();
    }

    protected void SaveAndRestart()
    {
        Assert.True(Model.Profiles.Save());
        Restart();
    }

    /// <summary>Starts again with one table replaced, or missing if the text is null.</summary>
    protected void ReplaceTable(string name, string? text)
    {
        replacedTables["DataTables/" + name] = text;
        Restart();
    }

    protected void AssertNothingLogged() => Assert.Empty(Logged.Errors.Concat(Logged.Warnings));

    private GameModel Start() =>
        new(
            new ModelServices(this)
            {
                Storage = Storage,
                Clock = Clock,
                TrackEvent = Events.Add,
                IsLoggedIn = () => LoggedIn,
                Announce = Announcements.Add,
                PostJson = (path, json, reply) => Posts.Add((path, json, reply)),
                SaveFailed = SaveFailures.Add,
            }
        );
}
