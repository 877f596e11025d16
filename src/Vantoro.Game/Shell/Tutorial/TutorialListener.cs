namespace Vantoro.Game;

/// <summary>Waits for one event and answers it with an action.</summary>
internal class TutorialListener(ScriptObject script)
{
    private readonly string action = script.Text("action") ?? Tutorial.kActionNext;
    private readonly string? listenEvent = script.Text("e");

    public virtual string? GetActionForTutEvent(string tutEvent) => tutEvent == listenEvent ? action : null;

    public virtual void Update() { }
}
