namespace Vantoro.Engine;

/// <summary>A mip-mapped image for meshes. Its pixels are made only when it is first drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;

    /// <summary>Tiles beyond 0 to 1, where it would otherwise hold its edge.</summary>
    public bool Repeat { get; init; }

    /// <summary>Keeps its detail when seen at a low angle, as whatever lies on the ground is.</summary>
    public bool Grazing { get; init; }

    public int Version { get; private set; }

    /// <summary>Has the pixels made afresh when they are next needed.</summary>
    public void Invalidate() => Version++;
}
