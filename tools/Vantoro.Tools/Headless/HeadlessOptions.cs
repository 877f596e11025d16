namespace Vantoro.Tools;

public sealed record HeadlessOptions
{
    /// <summary>A day in mid-season, at noon.</summary>
    public static readonly DateTimeOffset UsualStart = new(2027, 1, 5, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the stepped clock starts. Matches take their seed from it.</summary>
    public DateTimeOffset Start { get; init; } = UsualStart;
    public int FramesPerSecond { get; init; } = 30;

    /// <summary>Null brings up the managers alone, for opening one screen or scene by hand.</summary>
    public string? FirstScene { get; init; } = SceneManager.FrontEnd;
    public IDesktop Desktop { get; init; } = new NoDesktop();

    /// <summary>Null keeps the accounts in the data folder, as on a desktop.</summary>
    public IIdentityClient? Accounts { get; init; }

    /// <summary>Whether a frame waits for a password to be hashed, so that a log-in is answered in the same frame each time.</summary>
    public bool WaitsForAccounts { get; init; } = true;
    public string WebServiceAddress { get; init; } = "";

    /// <summary>Runs one frame of so many seconds; a tool may draw and time it as well.</summary>
    public Action<World, float> RunFrame { get; init; } = (world, seconds) => world.Step(seconds);
}
