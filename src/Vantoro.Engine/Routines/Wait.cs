namespace Vantoro.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Routine? Routine { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until the routine ends or is stopped; one frame when there is none or it is over.</summary>
    public static Wait For(Routine? routine) => new() { Routine = routine };

    /// <summary>Runs further steps as part of the waiting routine, which stops them when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };

    /// <summary>Checks at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    public static Wait Frames(int count) => Until(() => count-- <= 0);

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
