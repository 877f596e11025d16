/*
 * Registers factories for bats, helmets, hats and pad textures, along with the shirt print sheet
 * and the decal manager. Plain items go through Add and look the same for every team. Items with a
 * club's badge or bat design go through ForClubs, which attaches a CosmeticItem holding one
 * texture per club. The paths must match those that are later asked for, such as the ones from
 * Player.PadTexturePath.
 */
namespace Vantoro.Game;

/// <summary>Registers all that a cricketer can wear or carry.</summary>
public static class Wardrobe
{
    public static void Register(Resources resources)
    {
        // Four paths in all. The keeper flag changes only the path, since the picture depends on
        // the pad colour alone.
        foreach (bool keeper in (bool[])[false, true])
        foreach (bool black in (bool[])[false, true])
            resources.Register(Player.PadTexturePath(keeper, black), () => CricketerMeshes.PadTexture(black));
        resources.Register(DecalManager.PrintsPath, () => new ShirtPrints());
        resources.Register(DecalManager.TemplatePath, DecalManager.Template);

        // The material is made inside the factory, so each bat starts with its own.
        resources.Register(
            "Cosmetics/Bats/Willow",
            () => ForClubs(Bat.Mesh, FigureMaterials.Wood(), kit => kit.Bat)
        );
        Add("Bats/Heritage", Bat.Mesh, () => FigureMaterials.Wood(BatDesigns.Heritage));
        Add("Bats/Carbon", Bat.Mesh, () => FigureMaterials.Wood(BatDesigns.Carbon));
        Add("Bats/Tiger", Bat.Mesh, () => FigureMaterials.Wood(BatDesigns.Tiger));
        Add("Bats/Inferno", Bat.Mesh, () => FigureMaterials.Wood(BatDesigns.Inferno));
        Add("Bats/Neon", Bat.Mesh, () => new Material(Shading.Unlit) { Texture = BatDesigns.Neon });
        Add("Bats/Gold", Bat.Mesh, () => new Material(Shading.Metal) { Texture = BatDesigns.Gold });

        AddCrested("Helmets/Club", Helmets.Club, FigureMaterials.Shell);
        AddCrested("Helmets/Keeper", Helmets.Keeper, FigureMaterials.Shell);
        AddCrested("Helmets/Retro", Helmets.Retro, FigureMaterials.Shell);
        AddCrested("Helmets/Mask", Helmets.Mask, FigureMaterials.Shell);
        Add("Helmets/Stealth", Helmets.Stealth, FigureMaterials.Felt);
        Add("Helmets/Gold", Helmets.Gold, () => new Material(Shading.Metal));
        Add("Helmets/Melon", Hats.Melon, FigureMaterials.Shell);
        Add("Helmets/Viking", Hats.Viking, FigureMaterials.Shell);
        Add("Helmets/Crown", Hats.Crown, FigureMaterials.Shell);

        AddCrested("Hats/Cap", Hats.Cap, FigureMaterials.Felt);
        AddCrested("Hats/SunHat", Hats.SunHat, FigureMaterials.Felt);
        AddCrested("Hats/Bucket", Hats.Bucket, FigureMaterials.Felt);
        AddCrested("Hats/Beanie", Hats.Beanie, FigureMaterials.Felt);

        // The mesh is fetched once at registration and shared by all the items made from it, while
        // the material function runs afresh for each item.
        void Add(string name, FigureMesh mesh, Func<Material> material) =>
            resources.Register($"Cosmetics/{name}", () => new Node(name).Add(mesh.Rigid(material())).Node);

        void AddCrested(string name, FigureMesh mesh, Func<Material> material) =>
            resources.Register($"Cosmetics/{name}", () => ForClubs(mesh, material(), kit => kit.Badge));
    }

    /// <summary>
    /// The texture function picks what a club contributes, its bat or its badge, and is run for
    /// every club each time an item is made.
    /// </summary>
    private static Node ForClubs(FigureMesh mesh, Material material, Func<ClubKit, Texture> texture)
    {
        var node = new Node("Cosmetic");
        CosmeticItem.TeamBasedDisplay[] clubs =
        [
            .. ClubPictures.All.Select(club => new CosmeticItem.TeamBasedDisplay(Texture: texture(club.Kit))),
        ];
        node.Add(
            new CosmeticItem(node.Add(mesh.Rigid(material)))
            {
                // The club's colour goes to the first tint. For a team index of -1, CosmeticItem
                // falls back to the first club's texture and a white tint.
                SetColor = true,
                Mode = CosmeticItem.ColorMode.Matrix,
                DefaultSettings = clubs[0],
                TeamSettings = clubs,
            }
        );
        return node;
    }
}
