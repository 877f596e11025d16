namespace Vantoro.Engine;

/// <summary>How finely the main camera draws, from the cheapest up.</summary>
public enum Quality
{
    /// <summary>One sample a pixel, which leaves edges jagged.</summary>
    Fast,
    Smooth,
}
