namespace Vantoro.Engine;

/// <summary>What the renderer has learnt of the machine. Null is for what it could not find out.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current { get; set; } = new();

    public string? GraphicsName { get; init; }
    public string? GraphicsType { get; init; }
    public string? GraphicsVersion { get; init; }
    public int? GraphicsMegabytes { get; init; }
    public int? MaxTextureSize { get; init; }
    public int? ProcessorMegahertz { get; init; }
    public int? SystemMegabytes { get; init; }
}
