/*
 * Fills the resource table with factories by path: reflection finds each concrete Screen and Scene
 * subclass in this assembly, and its factory builds a new node carrying one instance of the class.
 */
namespace Vantoro.Game;

/// <summary>Registers what the game loads by path. A screen or a scene is found by its class alone.</summary>
internal static class Templates
{
    public static void Register(Resources resources)
    {
        foreach (Type type in typeof(Templates).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            if (type.IsSubclassOf(typeof(Screen)))
                resources.Register(
                    ScreenManager.TemplatePath(type),
                    () => Carry(new UiRoot(type.Name), type)
                );
            else if (type.IsSubclassOf(typeof(Scene)))
                resources.Register("Scenes/" + type.Name, () => Carry(new Node(type.Name), type));
        }
        AudioManager.RegisterClips(resources);
        PictureCatalogue.Register(resources);
        Wardrobe.Register(resources);
        Props.Register(resources);
        foreach ((string name, Func<Node> create) in CabinetTrophies.All)
            resources.Register("Trophies/" + name, create);
    }

    private static Node Carry(Node node, Type component)
    {
        // Runs when the path is loaded, not at registration, so a screen or scene without a public
        // parameterless constructor fails only then.
        node.Add((Component)Activator.CreateInstance(component)!);
        return node;
    }
}
