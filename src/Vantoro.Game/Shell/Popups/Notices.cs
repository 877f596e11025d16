namespace Vantoro.Game;

/// <summary>Tells the player something in a notification bar, as soon as there is a screen to see it on.</summary>
public static class Notices
{
    public static void Show(string title, string text, Picture? icon = null)
    {
        GameManager.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() =>
                GameManager.Instance.IsStarted && !SceneManager.Instance.IsSwitching
            );
            if (ScreenPopups.Exists)
                ScreenPopups.Instance.QueueNotification(title, text, icon);
        }
    }
}
