namespace Vantoro.Game;

/// <summary>The copies of one effect that are not playing. It grows when it runs dry, and never shrinks.</summary>
internal sealed class ParticlePool(string path, Node rootTransform)
{
    public List<ParticleInstance> AvailableInstances { get; } = [];

    public void CreateInstances(int count)
    {
        for (int i = 0; i < count; i++)
            AvailableInstances.Add(
                new ParticleInstance(this, World.Instance.Resources.Instantiate(path, rootTransform)!)
            );
    }

    public ParticleInstance GetInstance()
    {
        if (AvailableInstances.Count == 0)
            CreateInstances(1);
        ParticleInstance instance = AvailableInstances[^1];
        AvailableInstances.RemoveAt(AvailableInstances.Count - 1);
        return instance;
    }
}
