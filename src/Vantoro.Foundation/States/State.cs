/*
 * Holds the callbacks that StateMachine invokes, each receiving the machine so that it can change
 * state itself. The machine skips a null callback.
 */
namespace Vantoro.Foundation;

/// <summary>One phase of a <see cref="StateMachine"/>: three callbacks, each optional.</summary>
public sealed class State(
    State.EnterState? enter = null,
    State.UpdateState? update = null,
    State.ExitState? exit = null
)
{
    public delegate void EnterState(StateMachine machine);
    public delegate void UpdateState(StateMachine machine);
    public delegate void ExitState(StateMachine machine);

    /// <summary>
    /// The machine reads these at each call, so a replaced callback counts from the next one.
    /// </summary>
    public EnterState? Enter { get; set; } = enter;
    public UpdateState? Update { get; set; } = update;
    public ExitState? Exit { get; set; } = exit;
}
