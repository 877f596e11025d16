namespace Vantoro.Tools;

/// <summary>How far a run of random input got, and what it broke.</summary>
public sealed class MonkeyReport
{
    public int Frames { get; set; }
    public int Restarts { get; set; }
    public int Deliveries { get; set; }
    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);
    public int ErrorsLogged { get; set; }
    public int Hangs { get; set; }
}
