namespace Vantoro.Engine;

/// <summary>How a surface is drawn: a shading, and properties named in <see cref="MaterialProperty"/>.</summary>
public sealed class Material(Shading shading = Shading.Lit, Transparency transparency = Transparency.Opaque)
{
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> numbers = [];
    private Dictionary<string, Texture?> textures = [];

    public Shading Shading { get; } = shading;
    public Transparency Transparency { get; } = transparency;

    /// <summary>Strength of the highlight: 0 for cloth, 1 for lacquer.</summary>
    public float Specular { get; set; } = 0.08f;

    /// <summary>Tightness of the highlight: 8 is broad, 100 a glint.</summary>
    public float Gloss { get; set; } = 16;

    public float Rim { get; set; } = 1;

    /// <summary>Fades with distance, as all lit surfaces do by default.</summary>
    public bool Hazy { get; init; } = shading == Shading.Lit;
    public bool DoubleSided { get; init; }

    /// <summary>For turf: it turns silvery where it is seen at a low angle, as lit grass does.</summary>
    public bool Sheen { get; init; }

    /// <summary>For meshes of <see cref="MeshBuilder.Sprite"/>s.</summary>
    public bool Billboard { get; init; }

    /// <summary>
    /// For lines, bars and poles that grow thinner than a pixel in the distance: they and their shadows are drawn at
    /// least a pixel wide.
    /// </summary>
    public bool KeepsThinParts { get; init; }

    /// <summary>
    /// For a see-through thing that keeps its thin parts: how wide it is, in metres. Where a pixel spans more, its
    /// fill fades to the strength of its lines, or the pixels whose middles it covers would stand out as dashes.
    /// </summary>
    public float ThinWidth { get; init; }

    /// <summary>Off for what nothing may hide.</summary>
    public bool DepthTest { get; init; } = true;

    /// <summary>
    /// Lower is drawn earlier; equals go by distance. See-through materials below 0 lie on the ground, under
    /// the cast shadows.
    /// </summary>
    public int Order { get; init; }

    /// <summary>The part of the main texture that coordinates 0 to 1 show.</summary>
    public Rect TextureArea { get; set; } = new(0, 0, 1, 1);

    /// <summary>Columns and rows of the decal texture.</summary>
    public (int Columns, int Rows) DecalGrid { get; set; } = (1, 1);

    /// <summary>Where the decal lies, in the mesh's texture coordinates.</summary>
    public Rect DecalArea { get; set; } = new(0, 0, 1, 1);

    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MaterialProperty.MainTex);
        set => SetTexture(MaterialProperty.MainTex, value);
    }

    public void SetColor(string name, Color value) => colors[name] = value;

    public void SetFloat(string name, float value) => numbers[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Color GetColor(string name) => GetColor(name, Color.White);

    public Color GetColor(string name, Color unset) => colors.GetValueOrDefault(name, unset);

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.numbers, copy.textures) = (new(colors), new(numbers), new(textures));
        return copy;
    }
}
