using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Vantoro.Engine.Texture;

namespace Vantoro.Platform;

/// <summary>
/// The device's copies of meshes, textures and shaders. A copy lives as long as its original does, but one that
/// can be made again from its original goes at a change of scene if nothing drew it in the scene before.
/// </summary>
internal sealed class GpuResources(GL gl, bool anisotropic) : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<Mesh, GpuMesh> meshes = [];
    private readonly ConditionalWeakTable<Texture, GpuTexture> textures = [];
    private readonly ConditionalWeakTable<CubeMap, GpuCubeMap> cubeMaps = [];
    private readonly List<(WeakReference Original, IDisposable Copy)> copies = [];
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private int frames;
    private int scene;

    public GpuMesh Of(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? copy))
        {
            meshes.Add(mesh, copy = new GpuMesh(gl));
            copies.Add((new WeakReference(mesh), copy));
        }
        copy.Refresh(mesh);
        copy.LastScene = scene;
        return copy;
    }

    public GpuTexture Of(Texture texture)
    {
        GpuTexture copy = CopyOf(texture);
        copy.Refresh(texture);
        return copy;
    }

    public GpuCubeMap Of(CubeMap map)
    {
        if (!cubeMaps.TryGetValue(map, out GpuCubeMap? copy))
        {
            cubeMaps.Add(map, copy = new GpuCubeMap(gl));
            copies.Add((new WeakReference(map), copy));
        }
        return copy;
    }

    public void PaintAhead(Texture texture) => CopyOf(texture).PaintAhead(texture);

    /// <summary>None until a camera has drawn it or a mesh has shown it.</summary>
    public GpuTexture? Find(Texture texture)
    {
        if (!textures.TryGetValue(texture, out GpuTexture? copy))
            return null;
        copy.LastScene = scene;
        return copy;
    }

    public ShaderProgram Of(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = new ShaderProgram(gl, features);
        return program;
    }

    /// <summary>Call it on every frame; it answers whether it freed anything.</summary>
    public bool Sweep() => ++frames % FramesBetweenSweeps == 0 && FreeOrphans();

    /// <summary>Frees the copies whose originals have been collected, and answers whether there were any.</summary>
    public bool FreeOrphans()
    {
        int before = copies.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            if (copies[i].Original.IsAlive)
                continue;
            copies[i].Copy.Dispose();
            copies.RemoveAt(i);
        }
        return copies.Count < before;
    }

    /// <summary>
    /// At a change of scene: frees what <see cref="FreeOrphans"/> does, and the copies of meshes and painted
    /// textures that nothing drew since the last change. Clubs' kits and the like are kept for the whole game,
    /// and would otherwise hold the device's memory for every club played so far.
    /// </summary>
    public bool FreeUnused()
    {
        int before = copies.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            (WeakReference original, IDisposable copy) = copies[i];
            if (original.Target is { } alive && !Forget(alive, copy))
                continue;
            copy.Dispose();
            copies.RemoveAt(i);
        }
        scene++;
        return copies.Count < before;
    }

    public void Dispose()
    {
        foreach ((_, IDisposable copy) in copies)
            copy.Dispose();
    }

    private GpuTexture CopyOf(Texture texture)
    {
        if (!textures.TryGetValue(texture, out GpuTexture? copy))
        {
            textures.Add(texture, copy = new GpuTexture(gl, anisotropic));
            copies.Add((new WeakReference(texture), copy));
        }
        copy.LastScene = scene;
        return copy;
    }

    /// <summary>What a camera drew cannot be drawn again without it, so only meshes and painted textures go.</summary>
    private bool Forget(object original, IDisposable copy) =>
        (original, copy) switch
        {
            (Mesh mesh, GpuMesh { LastScene: var last }) when last != scene => meshes.Remove(mesh),
            (PixelTexture or PictureTexture, GpuTexture { LastScene: var last }) when last != scene =>
                textures.Remove((Texture)original),
            _ => false,
        };
}
