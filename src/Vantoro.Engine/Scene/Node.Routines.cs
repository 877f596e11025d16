namespace Vantoro.Engine;

public partial class Node
{
    /// <summary>Runs the first step now. The routine goes on while the node is inactive and ends with it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Instance.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Instance.Routines.StopAll(this);

    /// <summary>Calls an action once, after some seconds of game time.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls an action after a delay and then at every period of game time, until it is stopped.</summary>
    public Routine CallEvery(float delay, float period, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                action();
                yield return Wait.Seconds(period);
            }
        }
    }
}
