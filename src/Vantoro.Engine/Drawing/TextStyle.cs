namespace Vantoro.Engine;

/// <summary>A face, a size and a colour of the game's one typeface.</summary>
/// <param name="Weight">400 is regular, 700 bold and 900 black.</param>
/// <param name="Slant">Degrees by which the letters lean to the right.</param>
/// <param name="Tracking">Extra space between letters, as a fraction of the size.</param>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    int Weight = 400,
    bool Condensed = false,
    float Slant = 0,
    float Tracking = 0,
    bool Capitals = false
)
{
    /// <summary>The height of a capital letter, as a fraction of the size.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>Condensed black capitals on a slant.</summary>
    public static TextStyle Display(float size, Color color) =>
        new(size, color, Weight: 900, Condensed: true, Slant: 12, Capitals: true);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
