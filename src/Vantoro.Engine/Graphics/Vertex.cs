namespace Vantoro.Engine;

/// <summary>One point of a mesh. Texture coordinates start at a picture's top left.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal = default, Vector2 Uv = default)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the material's three tints (red, green and blue masks) this point takes.</summary>
    public Vector3 Mask { get; set; }

    public BoneWeights Bones { get; set; } = BoneWeights.Of(0);
}
