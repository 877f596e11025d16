/*
 * Builds the renderers of one cricketer's figure and switches between them. The constructor makes
 * one node for each part: rigid headgear and hair hang from the head, while skinned parts hang
 * from the body and share one skin. It then sorts the parts into lists, which ShowOnly and the
 * code that colours a figure can walk. SetLikeness and SetHairColour alter the parts in place, so
 * a figure can change its looks or its role without being rebuilt.
 */
namespace Vantoro.Game;

/// <summary>Every part of a man's or a woman's figure. A role shows some of them.</summary>
public sealed class PlayerParts
{
    internal PlayerParts(CricketerMeshes meshes, Node body, Node head, Skin skin)
    {
        Hat = Rigid(nameof(Hat), Hats.Cap, FigureMaterials.Felt());
        Helmet = Rigid(nameof(Helmet), Helmets.Club, FigureMaterials.Shell());
        // This cut only gives the hair its first meshes, as SetLikeness later swaps in those of
        // the likeness.
        Haircut haircut = meshes.IsWoman ? Haircut.Ponytail : Haircut.Quiff;
        Hair = Rigid(nameof(Hair), haircut.Bare, FigureMaterials.Hair());
        HatHair = Rigid(nameof(HatHair), haircut.UnderHat, FigureMaterials.Hair());
        BaseBatsmanKeeper = Skinned(
            nameof(BaseBatsmanKeeper),
            meshes.BaseBatsmanKeeper,
            FigureMaterials.Skin(meshes.IsWoman)
        );
        UniformFielder = Skinned(nameof(UniformFielder), meshes.UniformFielder, FigureMaterials.Uniform());
        UniformBatsmanKeeper = Skinned(
            nameof(UniformBatsmanKeeper),
            meshes.UniformBatsmanKeeper,
            FigureMaterials.Uniform()
        );
        PartsFielder = Skinned(
            nameof(PartsFielder),
            meshes.PartsFielder,
            FigureMaterials.Skin(meshes.IsWoman)
        );
        PartsBatsman = Skinned(nameof(PartsBatsman), CricketerMeshes.PartsBatsman, FigureMaterials.Padding());
        PartsKeeper = Skinned(nameof(PartsKeeper), CricketerMeshes.PartsKeeper, FigureMaterials.Padding());
        Hair.CastsShadow = HatHair.CastsShadow = false;

        // The lists copy the references as they stand, so they must come after every part has been
        // made.
        Uniforms = [UniformFielder, UniformBatsmanKeeper];
        Tinted = [Hat, Helmet, BaseBatsmanKeeper, PartsFielder, PartsBatsman, PartsKeeper];
        // ShowOnly walks this list alone, so a new part must reach it, directly or through
        // Uniforms or Tinted, or it would never be shown or hidden.
        All = [Hair, HatHair, .. Uniforms, .. Tinted];

        MeshRenderer Rigid(string name, FigureMesh mesh, Material material) =>
            new Node(name, head).Add(mesh.Rigid(material));

        MeshRenderer Skinned(string name, FigureMesh mesh, Material material) =>
            new Node(name, body).Add(mesh.Skinned(material, skin));
    }

    public MeshRenderer Hat { get; }
    public MeshRenderer Helmet { get; }
    public MeshRenderer Hair { get; }
    public MeshRenderer HatHair { get; }
    public MeshRenderer BaseBatsmanKeeper { get; }
    public MeshRenderer UniformFielder { get; }
    public MeshRenderer UniformBatsmanKeeper { get; }
    public MeshRenderer PartsFielder { get; }
    public MeshRenderer PartsBatsman { get; }
    public MeshRenderer PartsKeeper { get; }

    public IReadOnlyList<MeshRenderer> All { get; }
    internal IReadOnlyList<MeshRenderer> Uniforms { get; }

    /// <summary>The parts that take the club's colours and the colour of the skin.</summary>
    internal IReadOnlyList<MeshRenderer> Tinted { get; }

    internal void SetHairColour(Color colour)
    {
        Hair.Material.Color = HatHair.Material.Color = colour;
        // These two skin materials also take the facial hair number in SetLikeness, so their decal
        // has to follow the colour of the hair.
        BaseBatsmanKeeper.Material.SetColor(MaterialProperty.DecalColor, colour);
        PartsFielder.Material.SetColor(MaterialProperty.DecalColor, colour);
    }

    /// <summary>
    /// Near and far meshes change together, or the haircut would differ with distance. The
    /// renderers stay, so references to them remain good.
    /// </summary>
    internal void SetLikeness(Likeness likeness)
    {
        (Hair.Mesh, Hair.FarMesh) = (likeness.Haircut.Bare.Near, likeness.Haircut.Bare.Far);
        (HatHair.Mesh, HatHair.FarMesh) = (likeness.Haircut.UnderHat.Near, likeness.Haircut.UnderHat.Far);
        BaseBatsmanKeeper.Material.SetFloat(MaterialProperty.Number, likeness.FacialHairNumber);
        PartsFielder.Material.SetFloat(MaterialProperty.Number, likeness.FacialHairNumber);
    }

    /// <summary>Shows these parts and hides the rest.</summary>
    internal void ShowOnly(params ReadOnlySpan<MeshRenderer?> shown)
    {
        // A null in the list matches no part, so a caller can pass an optional part without
        // checking it. An empty list hides the whole figure.
        foreach (MeshRenderer part in All)
            part.Node.Active = shown.Contains(part);
    }
}
