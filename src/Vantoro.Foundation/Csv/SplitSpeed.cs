namespace Vantoro.Foundation;

/// <summary>How a CSV line is cut. Only <see cref="Fast"/> knows nothing of quotes.</summary>
public enum SplitSpeed
{
    Slow,
    Medium,
    Fast,
}
