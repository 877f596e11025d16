/*
 * Clears the spotlight and the exclusive input object together, whichever command set them.
 */
namespace Vantoro.Game;

internal sealed class RemoveFocusUICommand : TutorialCommand
{
    public override void Execute()
    {
        Overlay.Focus(null);
        Screens.SetExclusiveInputObject(null);
    }
}
