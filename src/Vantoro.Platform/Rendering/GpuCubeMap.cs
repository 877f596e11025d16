using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>A cube map on the device, copied together from the pictures of its faces.</summary>
internal sealed class GpuCubeMap(GL gl) : IDisposable
{
    private const TextureTarget Cube = TextureTarget.TextureCubeMap;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    /// <summary>Binds to the active texture unit.</summary>
    public void Bind(CubeMap map, GpuResources resources)
    {
        gl.BindTexture(Cube, handle);
        if (version == map.Version)
            return;
        version = map.Version;
        gl.TexParameter(
            Cube,
            TextureParameterName.TextureMinFilter,
            (int)TextureMinFilter.LinearMipmapNearest
        );
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        foreach ((int index, RenderTexture face) in map.Faces.Index())
            resources.Find(face)?.CopyPictureTo(TextureTarget.TextureCubeMapPositiveX + index);
        gl.GenerateMipmap(Cube);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
