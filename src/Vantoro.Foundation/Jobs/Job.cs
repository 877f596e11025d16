namespace Vantoro.Foundation;

/// <summary>A piece of loading: a condition that comes true when it is done, and what to do then.</summary>
/// <remarks>Each wait is a step to be called once a frame, which answers true when the wait is over.</remarks>
public sealed class Job(
    Func<bool> completeCondition,
    Action? completeCallback = null,
    string? debugLabel = null
)
{
    public string? DebugLabel { get; } = debugLabel;

    public bool IsFinished()
    {
        if (!completeCondition())
            return false;
        completeCallback?.Invoke();
        return true;
    }

    public static Func<bool> WaitForJob(Job? job) => WaitForJobs([job]);

    /// <summary>Waits for the jobs listed at the first step, all together, and then empties the list.</summary>
    public static Func<bool> WaitForJobs(List<Job?> jobs)
    {
        int? count = null;
        return () =>
        {
            count ??= jobs.Count;
            bool waiting = false;
            for (int i = 0; i < Math.Min(count.Value, jobs.Count); i++)
            {
                if (jobs[i]?.IsFinished() ?? true)
                    jobs[i] = null;
                else
                    waiting = true;
            }

            if (!waiting)
                jobs.Clear();
            return !waiting;
        };
    }

    /// <summary>The same, but a job is only asked once those before it have finished.</summary>
    /// <param name="label">Names the sequence for whoever reads the call.</param>
    public static Func<bool> WaitForJobs(List<Job?> jobs, string label)
    {
        int? count = null;
        int next = 0;
        return () =>
        {
            count ??= jobs.Count;
            for (; next < count; next++)
            {
                if (jobs[next]?.IsFinished() == false)
                    return false;
            }

            jobs.Clear();
            return true;
        };
    }
}
