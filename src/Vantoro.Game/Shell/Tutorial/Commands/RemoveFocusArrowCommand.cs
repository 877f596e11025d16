/*
 * Takes the arrow away by giving the overlay no widget to point at.
 */
namespace Vantoro.Game;

internal sealed class RemoveFocusArrowCommand : TutorialCommand
{
    public override void Execute() => Overlay.PointAt(null);
}
