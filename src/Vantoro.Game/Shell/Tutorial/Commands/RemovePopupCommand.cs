/*
 * Hides the message, since the overlay switches its container off for null.
 */
namespace Vantoro.Game;

internal sealed class RemovePopupCommand : TutorialCommand
{
    public override void Execute() => Overlay.ShowMessage(null);
}
