namespace Vantoro.Engine;

/// <summary>Steps the routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Node owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        FrameClock time = World.Instance.Time;
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].CountFrame(time))
                Resume(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            return;
        // Waiters go on in the same frame, so that a chain of routines leaves no idle frames between its links.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsWaitingFor(routine))
                Resume(routines[i]);
        }
    }
}
