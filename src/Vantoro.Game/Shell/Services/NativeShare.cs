namespace Vantoro.Game;

/// <summary>Shares a picture of the screen with a line of text. The caller always hears whether it worked.</summary>
public sealed class NativeShare : Component
{
    // A minimised window draws no frames to capture.
    private const float CaptureTimeout = 3;

    public static void AttachAndShareScreenshotWithText(
        Node root,
        string text,
        Action<bool> completeCallback
    ) =>
        (root.Get<NativeShare>() ?? root.Add(new NativeShare())).ShareScreenshotWithText(
            text,
            completeCallback
        );

    public void ShareScreenshotWithText(string text, Action<bool> completeCallback) =>
        StartRoutine(CaptureScreenShotAndShare(text, completeCallback));

    private static IEnumerator<Wait> CaptureScreenShotAndShare(string text, Action<bool> completeCallback)
    {
        bool answered = false;
        byte[]? picture = null;
        float deadline = Time.RealNow + CaptureTimeout;
        GameManager.Host.CaptureScreen(png => (answered, picture) = (true, png));
        do yield return Wait.Frame;
        while (!answered && Time.RealNow < deadline);

        string? place = picture == null ? null : GameManager.Host.Share(text, picture);
        if (place == null)
            Notices.Show("SHARING FAILED", "The picture could not be saved.");
        else
        {
            Log.Message($"Shared {place}");
            Notices.Show("PICTURE SAVED", ShortPlace(place));
        }
        completeCallback(place != null);
    }

    /// <summary>The folder and the file's name: a whole path would shrink past reading in a bar.</summary>
    private static string ShortPlace(string path) =>
        Path.Join(Path.GetFileName(Path.GetDirectoryName(path)), Path.GetFileName(path));
}
