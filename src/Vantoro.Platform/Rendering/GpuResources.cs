using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Vantoro.Engine.Texture;

namespace Vantoro.Platform;

/// <summary>The device's copies of meshes, textures and shaders. A copy lives as long as its original does.</summary>
internal sealed class GpuResources(GL gl, bool anisotropic) : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<Mesh, GpuMesh> meshes = [];
    private readonly ConditionalWeakTable<Texture, GpuTexture> textures = [];
    private readonly ConditionalWeakTable<CubeMap, GpuCubeMap> cubeMaps = [];
    private readonly List<(WeakReference Original, IDisposable Copy)> copies = [];
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private int frames;

    public GpuMesh Of(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? copy))
        {
            meshes.Add(mesh, copy = new GpuMesh(gl));
            copies.Add((new WeakReference(mesh), copy));
        }
        copy.Refresh(mesh);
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
    public GpuTexture? Find(Texture texture) =>
        textures.TryGetValue(texture, out GpuTexture? copy) ? copy : null;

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
        return copy;
    }
}
