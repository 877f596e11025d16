namespace Vantoro.Game;

/// <summary>Turns the events of the batting clips into calls.</summary>
public sealed class BatsmanAnimationEvents
{
    public BatsmanAnimationEvents(Animator animator) => animator.EventRaised += Relay;

    public event Action? StrokeCompleteEvent;
    public event Action? IdleEnterEvent;
    public event Action? WalkInFinishedEvent;
    public event Action<string>? FootStepEvent;

    private void Relay(string name, string argument)
    {
        if (name == "FootStep")
            FootStepEvent?.Invoke(argument);

        Action? handlers = name switch
        {
            "StrokeComplete" => StrokeCompleteEvent,
            "IdleEnter" => IdleEnterEvent,
            "WalkInFinished" => WalkInFinishedEvent,
            _ => null,
        };
        handlers?.Invoke();
    }
}
