namespace Vantoro.Engine;

public enum Transparency
{
    Opaque,

    /// <summary>Opaque where the alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}
