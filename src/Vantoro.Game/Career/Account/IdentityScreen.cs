using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A form that asks the account service for something, and takes no input until it has the reply.</summary>
public abstract class IdentityScreen : FormScreen
{
    protected static readonly (string Id, string Name)[] Providers =
    [
        (SocialManager.kProviderFacebook, "FACEBOOK"),
        (SocialManager.kProviderGoogle, "GOOGLE"),
        (SocialManager.kProviderTwitter, "TWITTER"),
    ];

    private bool isWaiting;

    protected static SocialManager Social => SocialManager.Instance;

    public override void Disable()
    {
        base.Disable();
        // Nobody would be left to hear the reply and give the input back.
        if (isWaiting)
            SetWaiting(false);
    }

    public override void ScreenUpdate()
    {
        base.ScreenUpdate();
        if (!Social.IsIdentityResponsePending())
            return;
        SetWaiting(false);
        Social.GetAndClearIdentityResponse(out int code, out string message);
        if (code != IdentityUtil.CodeAbort)
            OnReply(IdentityUtil.GetActionForResponse(code), message);
    }

    protected abstract void OnReply(IdentityUtil.ResponseAction action, string message);

    protected override Widget BuildAside() => new AccountPitch().Width(580);

    protected void Request(Action operation)
    {
        // The reply to a request that was walked away from is not the reply to this one.
        Social.GetAndClearIdentityResponse(out _, out _);
        operation();
        SetWaiting(true);
    }

    /// <summary>A button for each provider that the host can log in with; null when there is none.</summary>
    protected Widget? ProviderButtons()
    {
        Widget[] buttons =
        [
            .. Providers
                .Where(provider => Social.SupportsProvider(provider.Id))
                .Select(provider => new TextButton(provider.Name, () => LogInWith(provider.Id), 30).Grow()),
        ];
        return buttons.Length == 0 ? null : Row([Overline("OR USE").Width(120), .. buttons]).Height(60);
    }

    protected void LogInWith(string provider)
    {
        if (!Social.IsProviderConnected(provider))
            Request(() => Social.ShowIdentityLogin(provider));
    }

    private void SetWaiting(bool waiting) => ScreenManager.Instance.SetBlocked(isWaiting = waiting);
}
