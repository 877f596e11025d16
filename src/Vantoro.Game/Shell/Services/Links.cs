using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Game;

/// <summary>The one way out to a web browser. Addresses come from tables, so only http and https pass.</summary>
public static class Links
{
    /// <summary>A button whose address fails this test is not shown.</summary>
    public static bool CanOpen([NotNullWhen(true)] string? address) => Parse(address) != null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } uri)
            GameManager.Host.OpenLink(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https"
            ? uri
            : null;
}
