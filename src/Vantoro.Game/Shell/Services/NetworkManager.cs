/*
 * Runs each post as a routine that checks a background task once a frame, so that the callback
 * runs in the routine and not on the task's thread. The one HttpClient is made on first use,
 * shared by all requests and disposed with the manager.
 */
using System.Net.Http;
using System.Text;

namespace Vantoro.Game;

/// <summary>Posts JSON to a web service. A failure is silent: the caller never hears back, and tries again later.</summary>
public sealed class NetworkManager : Manager<NetworkManager>
{
    public const float MessageTimeout = 30;

    /// <summary>
    /// 1,048,576 bytes; a longer reply makes the post fail, and the callback is not called.
    /// </summary>
    private const int MaxReplyBytes = 1 << 20;

    private readonly List<Routine> requests = [];
    private HttpClient? client;

    public bool IsSending => requests.Exists(request => request.IsRunning);

    // A redirect could carry personal data on to an address that was never checked.
    private HttpClient Client =>
        client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

    public Routine SendMessage(string url, string data, Action<string>? callback)
    {
        // Ended routines are dropped here, so the list does not grow with every message sent.
        requests.RemoveAll(request => !request.IsRunning);
        requests.Add(StartRoutine(SendMessageRoutine(url, data, callback)));
        return requests[^1];
    }

    public IEnumerator<Wait> SendMessageRoutine(string url, string data, Action<string>? callback)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || !IsPrivate(uri))
        {
            Log.Warning("Nothing was sent: the web service's address must start with https://.");
            yield break;
        }

        using var cancel = new CancellationTokenSource();
        Task<string?> reply = Post(uri, data, cancel.Token);
        for (float elapsed = 0; elapsed < MessageTimeout; elapsed += Time.RealDelta)
        {
            if (reply.IsCompleted)
            {
                // A refused request gives null and is dropped, while an empty body is not null and
                // still reaches the callback.
                if (reply is { IsCompletedSuccessfully: true, Result: { } text })
                    callback?.Invoke(text);
                yield break;
            }
            yield return Wait.Frame;
        }
        // Reached only when the time has run out; it abandons the post, so a late reply is not
        // delivered.
        cancel.Cancel();
    }

    protected override void OnDestroyed()
    {
        client?.Dispose();
        base.OnDestroyed();
    }

    /// <summary>
    /// Plain http passes only to this same machine, as with localhost.
    /// </summary>
    private static bool IsPrivate(Uri uri) =>
        uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback);

    /// <summary>
    /// After an await this may go on outside the game's thread, so it only returns the text and
    /// leaves the callback to the routine.
    /// </summary>
    private async Task<string?> Post(Uri uri, string data, CancellationToken cancel)
    {
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data));
        body.Headers.ContentType = new("application/json");
        using HttpResponseMessage response = await Client.PostAsync(uri, body, cancel).ConfigureAwait(false);
        return response.IsSuccessStatusCode
            ? await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false)
            : null;
    }
}
