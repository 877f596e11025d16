/*
 * Passes account operations to the host's identity client and holds the latest reply until a
 * screen collects it. Replies come in through the Bridge methods, code and message separately; a
 * screen polls IsIdentityResponsePending and, once that is true, takes the pair with
 * GetAndClearIdentityResponse. An abort is not reported at the first poll but parked in a second
 * pair of fields, and OnUpdate moves it back when its timer runs out, unless a newer reply has
 * come first. The ad callbacks touch none of this state and only send analytics events.
 */
using System.Globalization;

namespace Vantoro.Game;

/// <summary>The game's door to the account service. Screens ask for an operation, then poll for its reply.</summary>
public sealed class SocialManager : Manager<SocialManager>
{
    public const string kProviderFacebook = "facebook";
    public const string kProviderGoogle = "googleplus";
    public const string kProviderTwitter = "twitter";

    /// <summary>Seconds for which an abort is held back, since the real reply may be right behind it.</summary>
    public const float kAbortTimer = 1.5f;

    /// <summary>
    /// Marks an empty slot in both code fields, so no stored reply may carry this number.
    /// </summary>
    private const int NoReply = -1;

    private int lastIdentityCode = NoReply;
    private string? lastIdentityMessage;
    /// <summary>
    /// Zero or less means that no abort is being timed.
    /// </summary>
    private float abortTimer = -1;
    private int abortIdentityCode = NoReply;
    private string? abortIdentityMessage;

    private static IIdentityClient Client => GameManager.Host.IdentityClient;

    public bool SupportsProvider(string provider) => Client.SupportsProvider(provider);

    public void ShowIdentityLogin(string provider) => Client.ShowLoginUI(provider);

    public void DoIdentityEmailLogin(string loginID, string password) => Client.LoginEmail(loginID, password);

    public void ResetPassword(string email) => Client.ResetPassword(email);

    public void DisconnectProvider(string provider) => Client.DisconnectProvider(provider);

    public bool IsIdentitySessionValid() => Client.IsSessionValid();

    public bool NeedIdentityAccountDetails() => Client.NeedUserAccountDetails();

    public bool IsProviderConnected(string provider) => Client.IsProviderConnected(provider);

    public void RegisterIdentityEmail(
        string firstName,
        string lastName,
        string email,
        string password,
        string vnxTeam,
        bool subscribe
    ) => Client.RegisterEmail(firstName, lastName, email, password, vnxTeam, subscribe);

    public void FinishRegistrationSocial(
        string firstName,
        string lastName,
        string email,
        string vnxTeam,
        bool subscribe
    ) => Client.FinishRegistrationSocial(firstName, lastName, email, vnxTeam, subscribe);

    public void LogoutIdentity() => Client.Logout();

    public void ClearErrorResponse() => Client.ClearErrorResponse();

    public void StoreErrorResponse() => Client.StoreErrorResponse();

    public bool IsRegTokenPending() => Client.IsRegTokenPending();

    public string GetErrorResponseFirstName() => Client.GetErrorResponseFirstName();

    public string GetErrorResponseLastName() => Client.GetErrorResponseLastName();

    public string GetErrorResponseEmail() => Client.GetErrorResponseEmail();

    public bool IsIdentityResponsePending()
    {
        // The second test lets an abort through after its wait: OnUpdate leaves abortIdentityCode
        // set, so the abort is not parked again. Without it the abort would go back on the timer
        // at each poll and the screen would never get its reply.
        if (lastIdentityCode == IdentityUtil.CodeAbort && abortIdentityCode == NoReply)
        {
            // Emptying the main slot makes this call return false, so the screen goes on waiting.
            GetAndClearIdentityResponse(out abortIdentityCode, out abortIdentityMessage);
            abortTimer = kAbortTimer;
        }
        return lastIdentityCode != NoReply;
    }

    /// <summary>
    /// A reply can be taken once; with none stored this gives -1 and an empty message.
    /// </summary>
    public void GetAndClearIdentityResponse(out int code, out string message)
    {
        (code, message) = (lastIdentityCode, lastIdentityMessage ?? "");
        (lastIdentityCode, lastIdentityMessage) = (NoReply, null);
    }

    public void BridgeIdentityResponseCode(string code)
    {
        // Whatever arrives is a reply: a screen is blocked until it has one.
        bool isCode = int.TryParse(code, CultureInfo.InvariantCulture, out int number) && number != NoReply;
        // Text that is not a whole number becomes CodeError, and so does "-1", which would
        // otherwise read as no reply.
        lastIdentityCode = isCode ? number : IdentityUtil.CodeError;
        // A newer code drops a parked abort and frees its slot, so that a later abort gets a full
        // wait of its own.
        abortTimer = -1;
        abortIdentityCode = NoReply;
    }

    public void BridgeIdentityResponseMessage(string message)
    {
        lastIdentityMessage = message;
        abortIdentityMessage = null;
        abortTimer = -1;
    }

    public void BridgeAdError(string error) => Analytics.DesignEvent("Ads:Internal:Error:" + error);

    public void BridgeAdLoaded() => Analytics.DesignEvent("Ads:Internal:Loaded");

    public void BridgeAdDisplay() => Analytics.DesignEvent("Ads:Internal:Display");

    public void BridgeAdStartLoad() => Analytics.DesignEvent("Ads:Internal:StartLoad");

    protected override void OnUpdate()
    {
        if (abortTimer <= 0)
            return;
        // With updates of 0.5 s the timer goes from 1.5 to 1.0, 0.5 and 0, and the third update
        // delivers the abort.
        abortTimer -= Time.RealDelta;
        if (abortTimer <= 0)
            (lastIdentityCode, lastIdentityMessage) = (abortIdentityCode, abortIdentityMessage);
    }
}
