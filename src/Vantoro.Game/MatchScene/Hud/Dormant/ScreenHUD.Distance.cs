/*
 * Keeps the current and best distances as plain numbers, and folds the first into the second when
 * it is dismissed.
 */
namespace Vantoro.Game;

// A record of the longest hit, in metres, which no card shows.
public sealed partial class ScreenHUD
{
    public int CurrentDistance { get; private set; }
    public int BestDistance { get; private set; }

    public void UpdateCurrentDistance(int distance) => CurrentDistance = distance;

    public void SetBestDistance(int distance) => BestDistance = distance;

    public Routine HideCurrentDistance()
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            (BestDistance, CurrentDistance) = (Math.Max(BestDistance, CurrentDistance), 0);
            // Holds the returned routine open for a second, for a caller that waits on it.
            yield return Wait.Seconds(1);
        }
    }

    public void HideBoundary() => runs.Hide();
}
