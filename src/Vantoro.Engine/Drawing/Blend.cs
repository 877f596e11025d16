namespace Vantoro.Engine;

/// <summary>How new paint meets what is already on a canvas.</summary>
public enum Blend
{
    Normal,
    Add,
    Multiply,

    /// <summary>Paints only where there is paint already.</summary>
    Atop,

    /// <summary>Removes what is under the shape.</summary>
    Erase,
}
