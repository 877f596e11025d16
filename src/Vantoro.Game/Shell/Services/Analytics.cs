/*
 * Passes event names and numbered dimensions to the host, so GameManager must be running.
 */
namespace Vantoro.Game;

public static class Analytics
{
    public static void DesignEvent(string name) => GameManager.Host.TrackEvent(name);

    public static void SetCustomDimension(int number, string value) =>
        GameManager.Host.SetDimension(number, value);
}
