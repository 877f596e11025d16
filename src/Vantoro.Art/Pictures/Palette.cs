/*
 * Keeps shared colours in one place, so that a value changed here recolours badges and faces alike
 * wherever they read it.
 */
namespace Vantoro.Art;

/// <summary>The colours that the pictures share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0A0D14);
    public static readonly Color Paper = Color.Hex(0xF4F4F4);
    public static readonly Color Lime = Color.Hex(0xD8E11E);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Navy = Color.Hex(0x1A2340);
}
