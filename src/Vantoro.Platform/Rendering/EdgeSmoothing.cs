using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>
/// Copies a picture drawn at one sample a pixel to where it is shown, smoothing its edges on the way. In software
/// this costs a fraction of what drawing every pixel four times over would.
/// </summary>
internal sealed class EdgeSmoothing(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "edges");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>
    /// Copies the picture as it is, then draws over the pixels on an edge. A software renderer skips the rest of
    /// the shader for pixels that it throws away, and most pixels are on no edge.
    /// </summary>
    public void Copy(FrameBuffer from, uint to)
    {
        from.CopyTo(to);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, from.Picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);
}
