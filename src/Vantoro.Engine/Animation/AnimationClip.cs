namespace Vantoro.Engine;

/// <summary>A movement: a pose for every moment, the path of the body over the ground, and events.</summary>
public abstract class AnimationClip(string name, float length, bool loops)
{
    public const float FrameRate = 120;

    private readonly List<AnimationEvent> events = [];

    public string Name => name;

    /// <summary>Seconds at playback speed 1.</summary>
    public float Length => length;

    public bool Loops => loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public void AddEvent(float time, string eventName, string argument = "") =>
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, eventName, argument));

    /// <summary>Writes every bone at a time from 0 to <see cref="Length"/>, relative to the root at that time.</summary>
    public abstract void Sample(float time, ClipBlend blend, Pose pose);

    /// <summary>Where root motion has taken the body by a time from 0 to <see cref="Length"/>.</summary>
    public virtual Placement RootAt(float time) => Placement.Identity;
}
