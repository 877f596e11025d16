namespace Vantoro.Engine;

/// <summary>A clip under the name that it is played by, and the ways out of it.</summary>
public sealed class AnimationState(string name, AnimationClip clip, bool mirrored)
{
    internal List<AnimationTransition> Transitions { get; } = [];

    public string Name => name;

    public AnimationClip Clip => clip;

    public bool Mirrored => mirrored;

    /// <summary>Seconds over which this state fades out even when another is played at once.</summary>
    public float SoftExit { get; set; }

    /// <summary>Goes on to another state when the clip has played through.</summary>
    public AnimationState Then(string target, float fade = 0) => Add(new(target, fade) { After = 1 });

    /// <summary>Leaves while a bool has a value, but not before a normalised time.</summary>
    public AnimationState When(string parameter, bool value, string target, float fade, float after = 0) =>
        Add(
            new(target, fade) { Condition = animator => animator.GetBool(parameter) == value, After = after }
        );

    /// <summary>Leaves when a trigger is set, and uses the trigger up.</summary>
    public AnimationState On(string trigger, string target, float fade) =>
        Add(new(target, fade) { Trigger = trigger });

    /// <summary>Transitions are tried in the order in which they were added.</summary>
    public AnimationState Add(AnimationTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
