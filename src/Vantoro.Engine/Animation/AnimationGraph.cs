namespace Vantoro.Engine;

/// <summary>The states that a kind of figure can play. It is built once and shared by their animators.</summary>
public sealed class AnimationGraph(Skeleton skeleton)
{
    public const string MirrorSuffix = "_m";

    private readonly Dictionary<string, AnimationState> byName = [];
    private readonly Dictionary<int, AnimationState> byHash = [];

    public Skeleton Skeleton => skeleton;

    public IEnumerable<AnimationState> States => byName.Values;

    public AnimationState this[string name] => byName[name];

    public AnimationState? Find(string name) => byName.GetValueOrDefault(name);

    public AnimationState? Find(int nameHash) => byHash.GetValueOrDefault(nameHash);

    /// <summary>Adds a state that is played by its clip's name.</summary>
    public AnimationState Add(AnimationClip clip) => Add(clip.Name, clip);

    public AnimationState Add(string name, AnimationClip clip, bool mirrored = false)
    {
        var state = new AnimationState(name, clip, mirrored);
        byName.Add(name, state);
        byHash.Add(Animator.StringToHash(name), state);
        return state;
    }

    /// <summary>
    /// Gives every state added so far a left-handed twin named with "_m". A twin leads to the twins of its
    /// targets, or to the target itself where that is added later.
    /// </summary>
    public void AddMirrors()
    {
        var originals = new Dictionary<string, AnimationState>(byName);
        foreach (AnimationState state in originals.Values)
        {
            AnimationState twin = Add(state.Name + MirrorSuffix, state.Clip, !state.Mirrored);
            twin.SoftExit = state.SoftExit;
            foreach (AnimationTransition way in state.Transitions)
                twin.Add(
                    originals.ContainsKey(way.Target) ? way with { Target = way.Target + MirrorSuffix } : way
                );
        }
    }
}
