/*
 * Separates typed characters, whose string travels in the KeyStroke, from command keys; Back also
 * sets Input.BackPressed.
 */
namespace Vantoro.Engine;

public enum Key
{
    /// <summary>Typed or pasted characters.</summary>
    Text,
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
}
