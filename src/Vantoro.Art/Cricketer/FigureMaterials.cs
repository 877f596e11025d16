namespace Vantoro.Art;

/// <summary>What a cricketer is made of. Each call gives a new material, free to be recoloured.</summary>
public static class FigureMaterials
{
    private static readonly Texture Blot = new PixelTexture(
        64,
        64,
        uv => Color.Black.WithAlpha(0.4f * Contour.Ramp(Vector2.Distance(uv, new Vector2(0.5f)), 0.5f, 0.05f))
    );

    public static Material Skin(bool woman)
    {
        var skin = new Material
        {
            Texture = SkinTexture.Texture,
            DecalGrid = (FacialHair.Columns, FacialHair.Rows),
            DecalArea = SkinTexture.FacialHairArea(woman),
            Specular = 0.14f,
            Gloss = 20,
            Rim = 0.6f,
        };
        skin.SetTexture(MaterialProperty.DecalTex, FacialHair.Sheet);
        skin.SetFloat(MaterialProperty.Number, FacialHair.CellOf(woman, Beard.None) + 1);
        return skin;
    }

    public static Material Hair() =>
        new()
        {
            Texture = Art.Hair.Strands,
            Specular = 0.1f,
            Gloss = 14,
            Rim = 0.45f,
        };

    public static Material Uniform() =>
        new()
        {
            DecalGrid = (ShirtPrints.Columns, ShirtPrints.Rows),
            DecalArea = KitLayout.Print,
            Specular = 0.12f,
            Gloss = 10,
            Rim = 0.9f,
        };

    public static Material Padding() =>
        new()
        {
            Specular = 0.16f,
            Gloss = 18,
            Rim = 0.9f,
        };

    // A bat's edge, and its shadow, are thinner than a pixel from the far end.
    public static Material Wood(Texture? design = null) =>
        new()
        {
            Texture = design,
            Specular = 0.2f,
            Gloss = 24,
            Rim = 0.5f,
            KeepsThinParts = true,
        };

    // Headwear is cut out so that a crest keeps its own outline. A grille's bars are thinner than a pixel from afar.
    public static Material Shell() =>
        new(Shading.Lit, Transparency.Cutout)
        {
            Specular = 0.45f,
            Gloss = 40,
            Rim = 0.8f,
            KeepsThinParts = true,
        };

    public static Material Felt() => new(Shading.Lit, Transparency.Cutout) { Specular = 0.05f, Rim = 0.9f };

    public static Material ContactShadow() =>
        new(Shading.Unlit, Transparency.Alpha) { Texture = Blot, Order = -1 };
}
