namespace Vantoro.Engine;

/// <summary>A way out of a state, faded over a number of seconds, taken when all that it asks for holds.</summary>
public sealed record AnimationTransition(string Target, float Fade)
{
    /// <summary>The earliest normalised time.</summary>
    public float After { get; init; }

    public string? Trigger { get; init; }

    public Func<Animator, bool>? Condition { get; init; }
}
