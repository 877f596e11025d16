using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>Colour, depth and stencil to draw into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint color;
    private readonly uint depth;

    private FrameBuffer(GL gl, int width, int height, uint samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Handle { get; }

    public static FrameBuffer Plain(GL gl, int width, int height) => new(gl, width, height, samples: 0);

    public static FrameBuffer Multisampled(GL gl, int width, int height) =>
        new(gl, width, height, samples: 4);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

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

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
        return buffer;
    }
}
