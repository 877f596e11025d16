/*
 * Runs one step of a tip, with its own commands and the listeners that wait for events. An event
 * only records an answer in Action; Tutorial.Update reads it on its next step and changes state
 * there, outside the event's own call.
 */
namespace Vantoro.Game;

internal sealed class TutorialState(ScriptObject script)
{
    private readonly CommandLists commands = new(script);
    private readonly List<TutorialListener> listeners =
    [
        .. script.Objects("listeners").Select(ReadListener).OfType<TutorialListener>(),
    ];

    /// <summary>What a listener has chosen and the tutorial has not yet carried out.</summary>
    public string? Action { get; private set; }

    public void Enter()
    {
        // Without this, a state returned to by "prev" would at once repeat the action that left
        // it.
        Action = null;
        commands.Enter();
    }

    public void Update()
    {
        commands.Update();
        listeners.ForEach(static listener => listener.Update());
    }

    public void Exit() => commands.Exit();

    public void HandleTutEvent(string tutEvent)
    {
        // Once an action is set, the remaining listeners are not asked, so the first answer in
        // script order wins and a later DelayListener keeps its timer.
        foreach (TutorialListener listener in listeners)
            Action ??= listener.GetActionForTutEvent(tutEvent);
    }

    public string OutputState() =>
        string.Concat(listeners.Select(listener => $"\n{listener.GetType().Name} {listener.Action}"));

    private static TutorialListener? ReadListener(ScriptObject script)
    {
        switch (script.Text("t"))
        {
            // An entry without a text "t" is a plain listener.
            case null:
                return new TutorialListener(script);
            case "delay":
                return new DelayListener(script);
            // The null is dropped by OfType above, so the state keeps its other listeners.
            case var name:
                Log.Error($"Tutorial Listener {name} doesn't exist!");
                return null;
        }
    }
}
