/*
 * Puts the spotlight on the target and, if flagged, makes it the exclusive input object; when no
 * target is found, both stay as they were.
 */
namespace Vantoro.Game;

internal sealed class FocusUICommand(ScriptObject script) : TutorialCommand
{
    private readonly string? target = script.Text("target");
    private readonly bool exclusive = script.Flag("exclusive");
    private readonly float extentsMult = script.Number("extents", 1);

    public override void Execute()
    {
        if (FindTarget(target) is not { } widget)
            return;
        Overlay.Focus(widget, extentsMult);
        if (exclusive)
            Screens.SetExclusiveInputObject(widget);
    }
}
