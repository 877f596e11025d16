namespace Vantoro.Game;

/// <summary>Waits for one event and answers it with an action.</summary>
internal class TutorialListener(ScriptObject script)
{
    private readonly string? listenEvent = script.Text("e");

    public string Action { get; } = script.Text("action") ?? Tutorial.kActionNext;

    public virtual string? GetActionForTutEvent(string tutEvent) => tutEvent == listenEvent ? Action : null;

    public virtual void Update() { }
}
