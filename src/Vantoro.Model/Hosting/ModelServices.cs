namespace Vantoro.Model;

/// <summary>All that the model needs from whoever runs it. The defaults touch nothing outside the process.</summary>
public sealed record ModelServices(ITextResources Resources)
{
    /// <summary>Posts JSON to a path of the web service, and calls back only if a reply arrives.</summary>
    public delegate void WebPoster(string path, string json, Action<string> onReply);

    public ISaveStorage Storage { get; init; } = new MemorySaveStorage();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Sends an analytics design event.</summary>
    public Action<string> TrackEvent { get; init; } = _ => { };
    public Func<bool> IsLoggedIn { get; init; } = () => false;
    public Action<Announcement> Announce { get; init; } = _ => { };
    public WebPoster PostJson { get; init; } = (_, _, _) => { };
    public Action<Exception> SaveFailed { get; init; } = _ => { };

    /// <summary>The reading of the local clock, with no time zone attached.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;
    public DateTime Today => Now.Date;
}
