/*
 * Gets the player past whatever holds up play. NextGesture picks Answer when a screen or tip is
 * waiting and DismissCard when no ball is live. Both wait first, then Tap through the queued
 * pointer.
 */
namespace Vantoro.Tools;

// Lists, summaries, help pages and tips.
public sealed partial class AutoPlayer
{
    private const float ReadingTime = 0.4f;

    private bool IsWaitingForAnswer() =>
        Scene.Paused || !Scene.ScreenHUD.Enabled || TutorialManager.Instance.IsShowing;

    private IEnumerable<bool> Answer()
    {
        foreach (bool frame in Pause(ReadingTime))
            yield return frame;
        // Checked again because the screen may have changed during the pause.
        if (game.IsSettled && IsWaitingForAnswer())
            Tap(WayOn()?.GetWorldRect().Center ?? Display.Size / 2);
    }

    /// <summary>
    /// The first match wins, so "Back" is pressed only when nothing else leads on.
    /// </summary>
    private Widget? WayOn() =>
        game.World.Ui.FindPressable("CONTINUE")
        ?? game.World.Ui.FindPressable("RESUME")
        ?? game.World.Ui.FindPressable("NEXT")
        ?? game.World.Ui.FindPressable("EXIT")
        ?? game.World.Ui.Pressables().Find(button => button.Caption is "BAT" or "BOWL")
        ?? game.World.Ui.FindPressable("Back");

    /// <summary>A tap on the field cuts a player's card or a close-up short.</summary>
    private IEnumerable<bool> DismissCard()
    {
        foreach (bool frame in Pause(1.5f))
        {
            // Gives up at once, so the tap cannot land on live play.
            if (Scene.IsBallLive || IsWaitingForAnswer())
                yield break;
            yield return frame;
        }
        Tap(Display.Size / 2);
    }

    private void Tap(Vector2 point)
    {
        Pointer.QueuePress(point);
        Pointer.QueueRelease();
    }
}
