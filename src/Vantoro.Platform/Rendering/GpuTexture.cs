using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Vantoro.Engine.Texture;

namespace Vantoro.Platform;

/// <summary>A texture on the device, with premultiplied alpha and its top row first.</summary>
internal sealed class GpuTexture(GL gl, bool anisotropic) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;
    private int width;
    private int height;
    private bool hasMipMaps;
    private bool isSeen;
    private bool isShownByMeshes;
    private uint pictureBuffer;
    private FrameBuffer? smoothBuffer;
    private SKImage? image;
    private Lazy<byte[]>? painting;

    /// <summary>Where a camera draws this texture's next picture.</summary>
    public FrameBuffer SmoothBuffer => smoothBuffer ??= FrameBuffer.Readable(gl, width, height);

    /// <summary>No mesh has yet shown the picture that a camera last drew here.</summary>
    public bool IsUnseen => pictureBuffer != 0 && !isSeen;

    /// <summary>The count of scene changes when it was last drawn.</summary>
    public int LastScene { get; set; }

    /// <summary>
    /// Has the pixels made on another thread, for a <see cref="Refresh"/> in this same frame. One that comes
    /// before another thread has begun makes them itself, rather than wait behind whatever is queued.
    /// </summary>
    public void PaintAhead(Texture texture)
    {
        if (version == texture.Version || painting is not null)
            return;
        Lazy<byte[]> pixels = painting = new(() => Paint(texture));
        ThreadPool.QueueUserWorkItem(_ => _ = pixels.Value);
    }

    public void Refresh(Texture texture)
    {
        if (version == texture.Version)
            return;
        (version, width, height) = (texture.Version, texture.Width, texture.Height);
        DropViews();
        byte[] pixels = painting?.Value ?? Paint(texture);
        painting = null;
        gl.BindTexture(Flat, handle);
        Upload(level: 0, width, height, pixels);
        hasMipMaps = texture is not RenderTexture;
        if (hasMipMaps)
            UploadSmallerLevels(pixels);

        if (texture is RenderTexture)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, SmallestUsefulLevel(width, height));
        int wrap = (int)(texture.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);

        // Fine filtering is too slow in software, where one mip level, a sharper one for the ground, has to do.
        TextureMinFilter filter = anisotropic
            ? TextureMinFilter.LinearMipmapLinear
            : TextureMinFilter.LinearMipmapNearest;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (anisotropic)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, 8f);
        else
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, SharpeningOf(texture));
    }

    /// <summary>Binds to the active texture unit.</summary>
    public void Bind()
    {
        MakeMipMaps();
        isSeen = isShownByMeshes = true;
    }

    /// <summary>
    /// Takes over what has been drawn in <see cref="SmoothBuffer"/>, with its edges smoothed unless no smoothing is
    /// given.
    /// </summary>
    public void TakePicture(EdgeSmoothing? edges)
    {
        if (pictureBuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureBuffer = gl.GenFramebuffer());
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                Flat,
                handle,
                0
            );
        }
        if (edges is null)
            SmoothBuffer.CopyTo(pictureBuffer);
        else
            edges.Copy(SmoothBuffer, pictureBuffer);
        hasMipMaps = isSeen = false;

        // Made now, between two views: made at the first use, in the middle of a view, they would cost a software
        // renderer a second pass over every pixel drawn before it.
        if (isShownByMeshes)
            MakeMipMaps();
    }

    /// <summary>Copies a camera's last picture into a part of the texture that is bound.</summary>
    public void CopyPictureTo(TextureTarget part)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, pictureBuffer);
        gl.CopyTexImage2D(part, 0, InternalFormat.Rgba8, 0, 0, (uint)width, (uint)height, 0);
    }

    /// <summary>The same pixels, for a widget to draw.</summary>
    public SKImage AsImage(GRContext skia)
    {
        if (image is not null)
            return image;
        var info = new GRGlTextureInfo((uint)Flat, handle, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backing = new GRBackendTexture(width, height, mipmapped: false, info);
        return image = SKImage.FromTexture(
            skia,
            backing,
            GRSurfaceOrigin.TopLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    public void Dispose()
    {
        DropViews();
        gl.DeleteTexture(handle);
    }

    private static byte[] Paint(Texture texture) =>
        texture switch
        {
            PixelTexture painted => painted.Paint(),
            PictureTexture drawn => PictureRaster.ToPixels(
                drawn.Picture,
                drawn.Width,
                drawn.Height,
                premultiplied: true
            ),
            _ => new byte[texture.Width * texture.Height * 4],
        };

    private void Upload(int level, int levelWidth, int levelHeight, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            Flat,
            level,
            InternalFormat.Rgba8,
            (uint)levelWidth,
            (uint)levelHeight,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels[..(levelWidth * levelHeight * 4)]
        );

    /// <summary>Down to a single pixel, in the memory of the texture's own pixels, which are not wanted again.</summary>
    private void UploadSmallerLevels(byte[] pixels)
    {
        (int levelWidth, int levelHeight) = (width, height);
        for (int level = 1; levelWidth > 1 || levelHeight > 1; level++)
        {
            (levelWidth, levelHeight) = MipLevels.Halve(pixels, levelWidth, levelHeight);
            Upload(level, levelWidth, levelHeight, pixels);
        }
    }

    /// <summary>
    /// A camera's picture changes often, and each level costs a pass of its own. Those less than four texels
    /// across would show only from further off than the ground has room for.
    /// </summary>
    private static int SmallestUsefulLevel(int width, int height) =>
        Math.Max(0, BitOperations.Log2((uint)Math.Min(width, height)) - 2);

    /// <summary>None for a moving picture, which would shimmer.</summary>
    private static float SharpeningOf(Texture texture) =>
        texture switch
        {
            { Grazing: true } => -1.2f,
            RenderTexture => 0,
            _ => -0.6f,
        };

    private void MakeMipMaps()
    {
        gl.BindTexture(Flat, handle);
        if (!hasMipMaps)
            gl.GenerateMipmap(Flat);
        hasMipMaps = true;
    }

    private void DropViews()
    {
        image?.Dispose();
        smoothBuffer?.Dispose();
        gl.DeleteFramebuffer(pictureBuffer);
        (image, smoothBuffer, pictureBuffer) = (null, null, 0);
    }
}
