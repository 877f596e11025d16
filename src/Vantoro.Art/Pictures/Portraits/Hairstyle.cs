namespace Vantoro.Art;

/// <summary>A haircut as path data. The origin is between the eyes; the crown is at −68 and the ears at ±48.</summary>
internal sealed record Hairstyle
{
    /// <summary>The nearest thing that the figure on the field can wear.</summary>
    public required Haircut Haircut { get; init; }

    /// <summary>What hangs behind the head and shoulders.</summary>
    public string Back { get; init; } = "";

    public string Front { get; init; } = "";

    /// <summary>Lines along which the hair is combed.</summary>
    public string Strands { get; init; } = "";

    /// <summary>A band or tie, in the club's colour.</summary>
    public string Band { get; init; } = "";

    public bool ClippedSides { get; init; }
    public bool Curly { get; init; }
    public bool UnderCap { get; init; }
}
