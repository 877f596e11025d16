/*
 * Sets the game's time scale, which TutorialManager puts back when the tip ends.
 */
namespace Vantoro.Game;

internal sealed class SetTimeScaleCommand(ScriptObject script) : TutorialCommand
{
    private readonly float timeScale = script.Number("scale", 1);

    public override void Execute() => World.Instance.Time.Scale = timeScale;
}
