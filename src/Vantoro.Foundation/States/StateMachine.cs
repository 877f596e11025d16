namespace Vantoro.Foundation;

/// <summary>Runs one <see cref="State"/> at a time. A change made inside a callback happens at once.</summary>
public sealed class StateMachine
{
    public StateMachine(State? initialState = null) => ChangeState(initialState);

    public State? CurrentState { get; set; }

    public void ChangeState(State? state, bool transitionToSelf = true)
    {
        if (state == CurrentState && !transitionToSelf)
            return;

        CurrentState?.Exit?.Invoke(this);
        CurrentState = state;
        state?.Enter?.Invoke(this);
    }

    public void Update() => CurrentState?.Update?.Invoke(this);
}
