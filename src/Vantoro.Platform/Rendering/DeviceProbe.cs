/*
 * Gathers the facts about graphics, processor and memory into one DeviceInfo. Read asks OpenGL,
 * SDL and, through ReadMegahertz, the processor file, and leaves null what it cannot learn that
 * way. The GL calls need a context that is current on the calling thread.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>Asks the driver and the system what the machine is.</summary>
internal static class DeviceProbe
{
    private const string MemoryExtension = "GL_NVX_gpu_memory_info";
    private const GLEnum TotalKilobytes = (GLEnum)0x9048;
    private const string ProcessorFile = "/proc/cpuinfo";

    public static DeviceInfo Read(GL gl) =>
        new()
        {
            GraphicsName = gl.GetStringS(StringName.Renderer),
            GraphicsType = "OpenGL",
            GraphicsVersion = gl.GetStringS(StringName.Version),
            GraphicsMegabytes = gl.IsExtensionPresent(MemoryExtension)
                ? gl.GetInteger(TotalKilobytes) / 1024
                : null,
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            ProcessorMegahertz = ReadMegahertz(),
            SystemMegabytes = SDL.SDL3.SDL_GetSystemRAM(),
        };

    private static int? ReadMegahertz()
    {
        try
        {
            // Reading stops at the first match, so only the first processor listed counts. A line
            // ending in ": 2400.5" gives 2400; with no such line the parse fails and the answer is
            // null.
            string? line = File.ReadLines(ProcessorFile)
                .FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal));
            return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out float megahertz)
                ? (int)megahertz
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
