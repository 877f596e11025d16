namespace Vantoro.Engine;

/// <summary>The property names that the shadings understand. All are optional.</summary>
public static class MaterialProperty
{
    public const string MainTex = "_MainTex";

    /// <summary>Multiplies the texture and the vertex colours, as <see cref="TintColor"/> does.</summary>
    public const string Color = "_Color";
    public const string TintColor = "_TintColor";

    /// <summary>Three tints, each multiplied in where the vertex mask or <see cref="MaskTex"/> has its channel.</summary>
    public const string ColorR = "_ColorR";
    public const string ColorG = "_ColorG";
    public const string ColorB = "_ColorB";
    public const string MaskTex = "_MaskTex";

    /// <summary>A grid of decals, of which the one in slot <see cref="Number"/> (from 1, row by row) is shown.</summary>
    public const string DecalTex = "_DecalTex";
    public const string DecalColor = "_DecalColor";
    public const string Number = "_Number";

    /// <summary>A <see cref="CubeMap"/> that metal mirrors along with its studio.</summary>
    public const string Cube = "_Cube";

    /// <summary>Light given off, whatever light falls on the surface.</summary>
    public const string Emission = "_Emission";

    /// <summary>
    /// Flashes a second, of the emission on a lit surface and of the opacity on an unlit one. Anything but a
    /// positive rate shines steadily.
    /// </summary>
    public const string FlashRate = "_FlashRate";
}
