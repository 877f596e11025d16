/*
 * Sends the script's "event" text to analytics, or an empty name without one.
 */
namespace Vantoro.Game;

internal sealed class LogEventCommand(ScriptObject script) : TutorialCommand
{
    private readonly string eventName = script.Text("event") ?? "";

    public override void Execute() => Analytics.DesignEvent(eventName);
}
