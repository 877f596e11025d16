using System.Runtime.InteropServices;

namespace Vantoro.Platform;

/// <summary>Decides when freed memory goes back to the system: after loading, and between balls behind a cover.</summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>A software renderer frees and retakes megabytes on every frame; glibc's trimming doubles its time.</summary>
    public static void KeepHeapFromShrinking()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)FindInGlibc("mallopt");
        if (mallopt is null)
            return;
        mallopt(TrimThreshold, 1 << 30);
        // Textures and render targets are mapped on their own and go straight back when freed. In the heap, the
        // holes that they leave grow it from match to match; what the renderer takes and frees on every frame is
        // far smaller than this.
        mallopt(MmapThreshold, 2 << 20);
        // Each renderer thread would otherwise keep a heap of its own, with its own freed pages.
        mallopt(ArenaMax, 2);
    }

    /// <summary>Takes longer than a frame. It also shows which meshes and textures are no longer wanted.</summary>
    public static void CollectAll() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Hands the pages that the heap has freed back to the system: a few milliseconds. Done while the screen
    /// is covered after each ball, so that the heap does not creep up over a session of matches.
    /// </summary>
    public static void GiveBackFreed()
    {
        var trim = (delegate* unmanaged<nuint, int>)FindInGlibc("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint FindInGlibc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, function, out nint entry)
            ? entry
            : 0;
}
