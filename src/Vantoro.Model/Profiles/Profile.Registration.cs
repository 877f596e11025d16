using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Model;

// The registration message stays queued, and is saved, until the web service acknowledges it.
// It holds personal data, so neither it nor the reply is ever logged.
public sealed partial class Profile
{
    private const string RegisterPath = "/vantoro/user/create";

    public void TrySendMessages() => TrySendRegisterMessage();

    public void TrySendRegisterMessage()
    {
        if (UnsentRegisterMessage is { } message)
            Services.PostJson(
                RegisterPath,
                JsonExtensions.SerializeObject(message),
                reply => OnRegisterReply(message, reply)
            );
    }

    public void SetUserID(int userID)
    {
        UserID = userID;
        UnsentRegisterMessage = null;
    }

    private static int? AcknowledgedId(string reply)
    {
        try
        {
            JObject json = JObject.Parse(reply);
            return
                json["success"] is JValue { Value: true }
                && json["id"] is JValue { Value: long id and >= int.MinValue and <= int.MaxValue }
                ? (int)id
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void OnRegisterReply(RegisterMessage sent, string reply)
    {
        if (AcknowledgedId(reply) is not { } id)
            return;
        UserID = id;

        // The player may have registered again while this post was under way.
        if (UnsentRegisterMessage == sent)
            UnsentRegisterMessage = null;
    }
}
