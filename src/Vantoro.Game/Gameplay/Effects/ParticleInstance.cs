namespace Vantoro.Game;

/// <summary>One copy of an effect, lent out by its pool.</summary>
public sealed class ParticleInstance
{
    private readonly ParticlePool parentPool;
    private readonly ParticleSystem[] particleSystems;

    internal ParticleInstance(ParticlePool pool, Node copy)
    {
        (parentPool, RootObject) = (pool, copy);
        particleSystems = [.. copy.GetInTree<ParticleSystem>()];
        Duration = particleSystems.Select(system => system.Duration).DefaultIfEmpty().Max();
        copy.Active = false;
    }

    public Node RootObject { get; }
    public float LifetimeLeft { get; private set; }
    internal float Duration { get; }

    public void Place(Vector3 position, Quaternion rotation) =>
        (RootObject.WorldPosition, RootObject.WorldRotation) = (position, rotation);

    public void Play(Vector3 position, Quaternion rotation)
    {
        Place(position, rotation);
        Play();
    }

    public void Play()
    {
        RootObject.Active = true;
        LifetimeLeft = Duration;
        Array.ForEach(particleSystems, static system => system.Play());
    }

    /// <summary>Puts the effect out at once, with its particles, but keeps hold of it.</summary>
    public void Stop()
    {
        LifetimeLeft = 0;
        RootObject.Active = false;
    }

    public void ReturnToPool()
    {
        Stop();
        // A copy returned twice would later be lent to two users at once.
        if (!parentPool.AvailableInstances.Contains(this))
            parentPool.AvailableInstances.Add(this);
    }

    /// <summary>Ages the effect, and returns it to its pool when its time is up.</summary>
    internal bool Expire(float seconds)
    {
        LifetimeLeft -= seconds;
        if (LifetimeLeft > 0)
            return false;
        ReturnToPool();
        return true;
    }
}
