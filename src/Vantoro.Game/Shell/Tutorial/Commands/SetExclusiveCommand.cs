/*
 * Makes the target the exclusive input object; an absent target clears it, but one that cannot be
 * found changes nothing.
 */
namespace Vantoro.Game;

internal sealed class SetExclusiveCommand(ScriptObject script) : TutorialCommand
{
    private readonly string? target = script.Text("target");

    public override void Execute()
    {
        if (target == null)
            Screens.SetExclusiveInputObject(null);
        else if (FindTarget(target) is { } widget)
            Screens.SetExclusiveInputObject(widget);
    }
}
