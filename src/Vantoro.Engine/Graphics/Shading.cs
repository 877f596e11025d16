namespace Vantoro.Engine;

public enum Shading
{
    /// <summary>Key, fill and rim light, a highlight and haze.</summary>
    Lit,

    /// <summary>Mirrors a bright studio, tinted by the material's colour.</summary>
    Metal,

    /// <summary>The colours as they are: for whatever glows or has its light painted in.</summary>
    Unlit,
}
