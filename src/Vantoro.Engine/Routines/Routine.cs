namespace Vantoro.Engine;

/// <summary>Work that spans frames. An exception in it is logged and ends only this routine.</summary>
public sealed class Routine
{
    // Sums of frame steps fall a hair short of the round figure that they stand for.
    private const float Slack = 1e-5f;

    private readonly Stack<IEnumerator<Wait>> stack = new();
    private bool isStopped;
    private Wait wait;
    private float waited;
    private int lastFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning => !isStopped && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>Safe to call from inside the routine, and on one that has ended.</summary>
    public void Stop() => isStopped = true;

    internal bool IsWaitingFor(Routine other) => IsRunning && wait.Routine == other;

    /// <summary>Counts this frame towards the wait, and says whether the wait is over.</summary>
    internal bool CountFrame(FrameClock time)
    {
        if (!IsRunning || lastFrame == time.Frame)
            return false;
        waited += wait.IsRealTime ? time.RealDelta : time.Delta;
        return waited + Slack >= wait.Duration && wait.Routine is not { IsRunning: true };
    }

    internal void Advance()
    {
        wait = Wait.Frame;
        waited = 0;
        lastFrame = World.Instance.Time.Frame;
        try
        {
            while (IsRunning && stack.TryPeek(out IEnumerator<Wait>? steps))
            {
                if (!steps.MoveNext())
                    stack.Pop();
                else if (steps.Current.Steps is { } nested)
                    stack.Push(nested);
                else
                {
                    wait = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        Stop();
    }
}
