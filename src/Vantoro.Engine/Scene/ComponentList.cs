namespace Vantoro.Engine;

/// <summary>Every live component, in the order of creation, which is also the order of their hooks.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void RemoveDestroyed() => components.RemoveAll(static component => component.IsDestroyed);

    public void Run(Hook hook)
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RunFrameHook(hook);
    }
}
