/*
 * Pairs a key with its shift state or typed characters; a default stroke has Key.Text but null
 * Text, as only the constructor supplies "".
 */
namespace Vantoro.Engine;

public readonly record struct KeyStroke(Key Key, bool Shift = false, string Text = "");
