namespace Vantoro.Tools;

/// <summary>The benchmark's figures.</summary>
public sealed class BenchReport
{
    public required string Renderer { get; init; }

    /// <summary>A frame that draws one full-window texture: the yardstick for this machine.</summary>
    public double FloorMs { get; set; }
    public double MenuP50Ms { get; set; }
    public double MatchP50Ms { get; set; }
    public double MatchP95Ms { get; set; }
    public double MatchP99Ms { get; set; }

    /// <summary>The mean time of a match frame's update, without drawing.</summary>
    public double LogicMs { get; set; }

    /// <summary>The median allocation of a frame with the ball in play, drawing included.</summary>
    public long BytesPerFrame { get; set; }

    /// <summary>Late in a match of twenty overs.</summary>
    public double SaveMs { get; set; }

    /// <summary>From the start of the process until the first screen takes input.</summary>
    public double StartSeconds { get; set; }
    public double MatchLoadSeconds { get; set; }
    public long PeakMemoryMb { get; set; }
}
