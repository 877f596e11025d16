/*
 * Owns a framebuffer of a fixed size with its attachments, and deletes them together. The two
 * factories differ only in where the colour lives: a renderbuffer for Plain, a texture for
 * Readable. A frame calls Bind, draws, and then hands the colour on through CopyTo or, when
 * readable, through Picture. Another size needs another object.
 */
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>Colour, depth and stencil to draw into, one sample a pixel.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint color;
    private readonly uint depth;

    /// <summary>
    /// The framebuffer has to be bound before anything is attached, because both attaching methods
    /// act on the one that is bound. It is still bound when the constructor returns.
    /// </summary>
    private FrameBuffer(GL gl, int width, int height, bool readable)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (readable)
            Picture = AttachTexture();
        else
            color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Handle { get; }

    /// <summary>The texture that holds the colour, where a shader can read it; none in a plain buffer.</summary>
    public uint Picture { get; }

    public static FrameBuffer Plain(GL gl, int width, int height) => new(gl, width, height, readable: false);

    /// <summary>Keeps its colour in a texture, for the edges to be smoothed on the way out.</summary>
    public static FrameBuffer Readable(GL gl, int width, int height) =>
        new(gl, width, height, readable: true);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Copies colour only, pixel for pixel from the lower left corner, so the nearest filter loses
    /// nothing. It leaves this buffer bound for reading and the other for drawing, and does not
    /// touch the viewport.
    /// </summary>
    public void CopyTo(uint other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>
    /// One of Picture and color is always 0, as the constructor makes just one of them; OpenGL
    /// ignores a 0 when deleting.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Picture);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    /// <summary>
    /// Depth and stencil share one buffer in a packed format, so a single call with the combined
    /// attachment point serves both.
    /// </summary>
    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
        return buffer;
    }

    /// <summary>
    /// The null reserves storage without filling it, so the contents are undefined until something
    /// is drawn or cleared. The texture stays bound to the active unit.
    /// </summary>
    private unsafe uint AttachTexture()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // It has no smaller levels, and is read pixel by pixel.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)TextureMinFilter.Nearest
        );
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return texture;
    }
}
