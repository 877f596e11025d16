namespace Vantoro.Game;

/// <summary>Turns the events of the bowling and fielding clips into calls.</summary>
public sealed class BowlerAnimationEvents
{
    public BowlerAnimationEvents(Animator animator) => animator.EventRaised += Relay;

    public event Action? RunInCompleteEvent;
    public event Action? BowlEvent;
    public event Action? ReleaseBallEvent;
    public event Action? BowlCompleteEvent;
    public event Action? BallCaughtEvent;
    public event Action? BallFieldedEvent;
    public event Action? ThrowBallEvent;
    public event Action<string>? FootStepEvent;

    private void Relay(string name, string argument)
    {
        if (name == "FootStep")
            FootStepEvent?.Invoke(argument);

        Action? handlers = name switch
        {
            "RunInComplete" => RunInCompleteEvent,
            "Bowl" => BowlEvent,
            "ReleaseBall" => ReleaseBallEvent,
            "BowlComplete" => BowlCompleteEvent,
            "BallCaught" => BallCaughtEvent,
            "BallFielded" => BallFieldedEvent,
            "ThrowBall" => ThrowBallEvent,
            _ => null,
        };
        handlers?.Invoke();
    }
}
