/*
 * Points the overlay's arrow at the target, which is looked up on each run because its screen may
 * not exist when the script is read.
 */
namespace Vantoro.Game;

internal sealed class FocusArrowCommand(ScriptObject script) : TutorialCommand
{
    private readonly string? target = script.Text("target");
    private readonly float rotation = script.Number("rot", 0);
    private readonly float posX = script.Number("x", 0);
    /// <summary>
    /// The defaults 0 and 0.5 rest the tip halfway up the target's left edge.
    /// </summary>
    private readonly float posY = script.Number("y", 0.5f);

    public override void Execute()
    {
        if (FindTarget(target) is { } widget)
            Overlay.PointAt(widget, new Vector2(posX, posY), rotation);
    }
}
