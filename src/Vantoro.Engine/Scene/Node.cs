namespace Vantoro.Engine;

/// <summary>A named place in the world's tree, which carries components and owns routines.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isRemoved;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsDestroyed = parent?.IsDestroyed ?? false;
        ActiveInTree = parent?.ActiveInTree ?? true;
        Siblings.Add(this);
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>0 to 31; a camera sees the layers whose bits are in its culling mask. It starts as the parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Only a root's value counts.</summary>
    public bool SurvivesSceneChange { get; set; }

    public bool IsDestroyed { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActive();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether this node and all above it are active.</summary>
    public bool ActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<Node> Siblings => Parent?.children ?? World.Instance.RootList;

    /// <summary>Makes this node the last child of another, or a root. Its local transform stays as it is.</summary>
    public void SetParent(Node? parent)
    {
        Node? previous = Parent;
        // From the end: a node is usually adopted straight after it is made.
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = parent;
        Siblings.Add(this);
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        InvalidateTransform();
        if (parent is { IsDestroyed: true })
            MarkDestroyed();
        RefreshActive();
    }

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        World.Instance.Components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The components of that kind on this node and below it, active or not.</summary>
    public IEnumerable<T> GetInTree<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>Stops this subtree and its routines at once; the destruction hooks run at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        World.Instance.DestroyLater(this);
        RefreshActive();
        Parent?.OnChildrenChanged();
    }

    /// <summary>Destroys every child; the node has none as soon as this returns.</summary>
    public void ClearChildren()
    {
        foreach (Node child in children.ToArray())
        {
            child.Destroy();
            child.SetParent(null);
        }
    }

    public void SetLayerRecursive(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
            child.SetLayerRecursive(layer);
    }

    public override string ToString() => Name;

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void FinishDestruction()
    {
        if (isRemoved)
            return;
        isRemoved = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Run(Hook.Destroyed);
        while (children.Count > 0)
            children[^1].FinishDestruction();
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Node child in children)
            child.MarkDestroyed();
    }

    private void RefreshActive()
    {
        bool activeInTree = active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (activeInTree == ActiveInTree)
            return;
        ActiveInTree = activeInTree;
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }
}
