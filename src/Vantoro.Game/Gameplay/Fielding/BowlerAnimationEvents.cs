/*
 * Passes an animator's named events on to whoever has subscribed here. Relay matches the name to a
 * public method, and that method raises the event of the same name. The methods can also be called
 * directly, without a clip, and do nothing when nobody listens.
 */
namespace Vantoro.Game;

/// <summary>Turns the events of the bowling and fielding clips into calls.</summary>
public sealed class BowlerAnimationEvents
{
    /// <summary>
    /// The subscription makes the animator hold this object, so it lives at least as long as the
    /// animator does.
    /// </summary>
    public BowlerAnimationEvents(Animator animator) => animator.EventRaised += Relay;

    public event Action? RunInCompleteEvent;
    public event Action? BowlEvent;
    public event Action? ReleaseBallEvent;
    public event Action? BowlCompleteEvent;
    public event Action? BallCaughtEvent;
    public event Action? BallFieldedEvent;
    public event Action? ThrowBallEvent;
    public event Action<string>? FootStepEvent;

    public void RunInComplete() => RunInCompleteEvent?.Invoke();

    public void Bowl() => BowlEvent?.Invoke();

    public void ReleaseBall() => ReleaseBallEvent?.Invoke();

    public void BowlComplete() => BowlCompleteEvent?.Invoke();

    public void BallCaught() => BallCaughtEvent?.Invoke();

    public void BallFielded() => BallFieldedEvent?.Invoke();

    public void ThrowBall() => ThrowBallEvent?.Invoke();

    public void FootStep(string type) => FootStepEvent?.Invoke(type);

    /// <summary>
    /// Names with no case are ignored. Only a footstep uses the argument.
    /// </summary>
    private void Relay(string name, string argument)
    {
        switch (name)
        {
            // The clips must raise exactly these method names, case included, so renaming a method
            // breaks its link to them.
            case nameof(RunInComplete):
                RunInComplete();
                break;
            case nameof(Bowl):
                Bowl();
                break;
            case nameof(ReleaseBall):
                ReleaseBall();
                break;
            case nameof(BowlComplete):
                BowlComplete();
                break;
            case nameof(BallCaught):
                BallCaught();
                break;
            case nameof(BallFielded):
                BallFielded();
                break;
            case nameof(ThrowBall):
                ThrowBall();
                break;
            case nameof(FootStep):
                FootStep(argument);
                break;
        }
    }
}
