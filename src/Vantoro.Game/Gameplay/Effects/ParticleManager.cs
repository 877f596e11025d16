/*
 * Lends out copies of effects by path and takes them back when they end. LoadEffect must make a
 * path's pool before PlayEffect can use it. PlayEffect borrows a copy and, unless it is manual,
 * lists it as alive, and OnLateUpdate ages that list until each copy goes back to its pool.
 */
namespace Vantoro.Game;

/// <summary>Plays a match's effects from pools of ready-made copies, which live and die under its node.</summary>
public sealed class ParticleManager : Component
{
    private readonly Dictionary<string, ParticlePool> particlePools = [];
    private readonly List<ParticleInstance> aliveParticles = new(8);

    public static ParticleManager? Instance { get; private set; }

    public void LoadEffect(string? effectPath, int numInstances)
    {
        // Each refusal only logs, and leaves the pools as they were.
        if (effectPath is null)
            Log.Error("Attempted to load null effect");
        else if (particlePools.ContainsKey(effectPath))
            Log.Error("Attempted to double load " + effectPath);
        else if (!World.Instance.Resources.Has(effectPath))
            Log.Error("Couldn't load effect " + effectPath);
        else
            (particlePools[effectPath] = new ParticlePool(effectPath, Node)).CreateInstances(numInstances);
    }

    public ParticleInstance? PlayEffect(
        string? effectPath,
        Vector3 position,
        Quaternion rotation,
        ParticleFlags flags = ParticleFlags.None
    )
    {
        if (effectPath is null || !particlePools.TryGetValue(effectPath, out ParticlePool? pool))
        {
            Log.Error(
                effectPath is null
                    ? "Attempted to play null effect"
                    : "Attempted to play unloaded effect " + effectPath
            );
            return null;
        }

        ParticleInstance instance = pool.GetInstance();
        instance.Play(position, rotation);
        // A manual copy is not aged here, so its borrower must call ReturnToPool. Any other copy
        // may be lent again once its time is up.
        if ((flags & ParticleFlags.Manual) == 0)
            aliveParticles.Add(instance);
        return instance;
    }

    protected override void OnCreated()
    {
        // The first living manager keeps its place and a later one destroys its own node.
        if (Instance is { IsDestroyed: false })
        {
            Log.Error("Multiple Particle Managers are alive");
            Node.Destroy();
        }
        else
            Instance = this;
    }

    /// <summary>
    /// Expire also returns the copy to its pool. An effect of no duration goes at the first update.
    /// </summary>
    protected override void OnLateUpdate() =>
        aliveParticles.RemoveAll(static instance => instance.Expire(Time.Delta));

    protected override void OnDestroyed()
    {
        // A rejected second manager must not clear the first one's place.
        if (Instance == this)
            Instance = null;
    }
}
