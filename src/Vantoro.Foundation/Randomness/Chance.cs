namespace Vantoro.Foundation;

/// <summary>Two separate sources, so that what is drawn or heard never changes what happens.</summary>
public static class Chance
{
    /// <summary>For everything that can change a result.</summary>
    public static RandomSource Match { get; } = new(1);

    /// <summary>For particles, sound variation and the like.</summary>
    public static RandomSource Presentation { get; } = new(2);
}
