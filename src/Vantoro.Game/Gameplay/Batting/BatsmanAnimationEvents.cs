/*
 * Passes the named events of an animator's clips on to C# subscribers. Relay compares each name
 * with the names of the public methods, which raise the matching event, and it ignores a name that
 * it does not know.
 */
namespace Vantoro.Game;

/// <summary>Turns the events of the batting clips into calls.</summary>
public sealed class BatsmanAnimationEvents
{
    public BatsmanAnimationEvents(Animator animator) => animator.EventRaised += Relay;

    public event Action? StrokeCompleteEvent;
    public event Action? IdleEnterEvent;
    public event Action? WalkInFinishedEvent;
    public event Action<string>? FootStepEvent;

    public void StrokeComplete() => StrokeCompleteEvent?.Invoke();

    public void IdleEnter() => IdleEnterEvent?.Invoke();

    public void WalkInFinished() => WalkInFinishedEvent?.Invoke();

    public void FootStep(string type) => FootStepEvent?.Invoke(type);

    private void Relay(string name, string argument)
    {
        // The cases use nameof, so renaming one of these methods also changes the clip event that
        // it answers to.
        switch (name)
        {
            case nameof(StrokeComplete):
                StrokeComplete();
                break;
            case nameof(IdleEnter):
                IdleEnter();
                break;
            case nameof(WalkInFinished):
                WalkInFinished();
                break;
            case nameof(FootStep):
                FootStep(argument);
                break;
        }
    }
}
