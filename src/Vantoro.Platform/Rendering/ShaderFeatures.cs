namespace Vantoro.Platform;

/// <summary>The optional parts of the one surface shader; each is defined there under its name.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Metal = 1 << 1,
    Textured = 1 << 2,
    Masked = 1 << 3,
    Decal = 1 << 4,
    Cutout = 1 << 5,
    Hazy = 1 << 6,
    Billboard = 1 << 7,
    Instanced = 1 << 8,
    Shadow = 1 << 9,
    Reflective = 1 << 10,
    Thin = 1 << 11,
    Sheen = 1 << 12,
}
