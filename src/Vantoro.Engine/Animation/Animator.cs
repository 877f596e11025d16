namespace Vantoro.Engine;

/// <summary>
/// Plays the states of a graph on a figure. Its node is the figure's body: root motion moves and turns it,
/// whatever its scale, and poses lie in its space.
/// </summary>
public sealed partial class Animator(AnimationGraph graph) : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private long playedInFrame = -1;

    /// <summary>Raised with an event's name and argument while the body is posed at that very moment.</summary>
    public event Action<string, string>? EventRaised;

    /// <summary>
    /// While an event is raised: how much of the step is still to play after it. The game's clock already stands at
    /// the step's end, so this is how long before the clock's time the event fell.
    /// </summary>
    public float SecondsPastEvent => secondsLeftInStep;

    public AnimationGraph Graph => graph;
    public Skeleton Skeleton => graph.Skeleton;

    public float Speed { get; set; } = 1;
    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>The state that is playing or being faded to; none before the first is played.</summary>
    public AnimationState? CurrentState => layerCount > 0 ? Top.State : null;

    public float NormalizedTime => layerCount > 0 ? Top.Time / Top.State.Clip.Length : 0;

    public static int StringToHash(string name) => name.ToHash(toLower: false);

    public bool IsInState(string name) => CurrentState?.Name == name;

    public void Play(string state, float normalizedTime = 0) => Play(Find(state), normalizedTime);

    public void Play(int stateHash, float normalizedTime = 0) => Play(Find(stateHash), normalizedTime);

    /// <summary>Fades to a state over seconds of game time, whatever the playback speed.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0) =>
        Enter(Find(state), seconds, normalizedTime);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        values[name] = value;
        InvalidatePose();
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    // This frame's time went by before the state was played, and must not put it ahead of whatever it was timed to.
    protected override void OnAnimate() => Update(playedInFrame == Time.Frame ? 0 : Time.Delta);

    private void Play(AnimationState? state, float normalizedTime)
    {
        playedInFrame = Time.Frame;

        // A clip that is joined part-way is in a hurry, and cannot wait for a soft exit.
        Enter(state, normalizedTime == 0 ? CurrentState?.SoftExit ?? 0 : 0, normalizedTime);
        if (state != null)
            Top.IsCut = true;
    }

    private AnimationState? Find(string name) => graph.Find(name) ?? Missing(name);

    private AnimationState? Find(int hash) => graph.Find(hash) ?? Missing($"{hash:X8}");

    private static AnimationState? Missing(string name)
    {
        Log.Error($"There is no animation state '{name}'.");
        return null;
    }
}
