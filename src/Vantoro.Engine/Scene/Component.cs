namespace Vantoro.Engine;

/// <summary>Behaviour on a node. An exception in a hook is logged and does not stop the frame.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool hasHadFirstFrame;

    /// <summary>Set by <see cref="Node.Add{T}"/>: use it from <see cref="OnCreated"/> on, not in a constructor.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, and on a node that is active in its tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    protected static FrameClock Time => World.Instance.Time;
    protected static Input Input => World.Instance.Input;

    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.StartRoutine(steps);

    public Routine CallAfter(float seconds, Action action) => Node.CallAfter(seconds, action);

    public Routine CallEvery(float delay, float period, Action action) =>
        Node.CallEvery(delay, period, action);

    /// <summary>Runs inside <see cref="Node.Add{T}"/>, whether or not the node is active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update and routine, and before any late update.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs at the end of the frame in which the node was destroyed.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Run(Hook.Created);
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = enabled && Node is { ActiveInTree: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFrameHook(Hook hook)
    {
        if (IsRunning && !hasHadFirstFrame)
        {
            hasHadFirstFrame = true;
            Run(Hook.FirstFrame);
        }
        if (IsRunning)
            Run(hook);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
