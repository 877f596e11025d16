/*
 * Steps through the states of one tip, with the tip's own commands run around theirs. Start enters
 * the first state, Update carries out the action a listener has chosen, and Exit leaves the state
 * that is still current. The position is held in stateIndex alone: an index outside the list, such
 * as -1 or the count, means that the tip is finished.
 */
namespace Vantoro.Game;

/// <summary>A coaching tip: a list of states that taps step through.</summary>
internal sealed class Tutorial(string id, ScriptObject script)
{
    public const string kActionNext = "next";
    public const string kActionPrev = "prev";
    public const string kActionExit = "exit";

    private readonly CommandLists commands = new(script);
    private readonly List<TutorialState> states =
    [
        .. script.Objects("states").Select(state => new TutorialState(state)),
    ];
    private int stateIndex = -1;

    public bool IsFinished => State == null;

    private TutorialState? State => states.ElementAtOrDefault(stateIndex);

    public void Start()
    {
        commands.Enter();
        ChangeState(0);
        Log.Message("Tutorial - Enter " + id);
    }

    public void Update()
    {
        if (State?.Action is { } action)
            CarryOut(action);
        // Read again, because the action may have moved to another state or off the list.
        if (State is not { } state)
            return;
        commands.Update();
        state.Update();
    }

    public void Exit()
    {
        // A tip that ran to its end has no state left here, so that state's exit commands do not
        // run twice. The index returns to -1, ready for another Start.
        ChangeState(-1);
        commands.Exit();
        Log.Message("Tutorial - Exit " + id);
    }

    public void HandleTutEvent(string tutEvent) => State?.HandleTutEvent(tutEvent);

    /// <summary>Where the tip stands, for a developer to read.</summary>
    public string OutputState() =>
        State is { } state ? $"{id} {stateIndex + 1}/{states.Count}{state.OutputState()}" : $"{id} EXITING";

    private void CarryOut(string action)
    {
        if (action == kActionNext)
            ChangeState(stateIndex + 1);
        else if (action == kActionPrev)
            ChangeState(stateIndex - 1);
        else if (action == kActionExit)
            ChangeState(-1);
        else
            Log.Error("Unhandled Tutorial Action " + action);
    }

    /// <summary>
    /// Either side may be missing. With three states, "next" from index 2 gives 3, so the last
    /// state exits and none is entered; "prev" from index 0 gives -1 and ends the tip too.
    /// </summary>
    private void ChangeState(int index)
    {
        State?.Exit();
        stateIndex = index;
        State?.Enter();
    }
}
