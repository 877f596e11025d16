/*
 * Shows the message box, which is empty rather than hidden when "text" is absent.
 */
namespace Vantoro.Game;

internal sealed class ShowPopupCommand(ScriptObject script) : TutorialCommand
{
    private readonly string text = script.Text("text") ?? "";

    public override void Execute() => Overlay.ShowMessage(text);
}
