using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantoro.Platform;

/// <summary>Composes a frame: the cameras that draw to textures, then the main camera, then the widgets.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// How many windows full of pictures are sure to be kept. Two hold what a screen shows with room to spare; each
    /// more keeps the pictures of screens left behind, the menus' through a match, on the device beside it.
    /// </summary>
    private const int WindowsOfPictures = 2;

    private readonly GL gl = GL.GetApi(GlContext.FindFunction);
    private readonly bool drawsToWindow;
    private readonly GpuResources resources;
    private readonly SceneRenderer scene;
    private readonly EdgeSmoothing edges;
    private readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlContext.FindFunction);
    private readonly GRContext skia;
    private readonly List<Camera> cameras = [];
    private readonly List<PixelTexture> paintingAhead = [];
    private (int Width, int Height) size;
    private Quality quality;
    private FrameBuffer? offScreen;
    private FrameBuffer? smooth;
    private SKSurface? surface;
    private SkiaCanvas? canvas;

    public Renderer(bool drawsToWindow)
    {
        this.drawsToWindow = drawsToWindow;
        Name = gl.GetStringS(StringName.Renderer);
        DeviceInfo.Current = DeviceProbe.Read(gl);
        resources = new GpuResources(gl, anisotropic: !Name.Contains("llvmpipe", StringComparison.Ordinal));
        scene = new SceneRenderer(gl, resources);
        edges = new EdgeSmoothing(gl);
        skia = GRContext.CreateGl(functions);
    }

    public string Name { get; }

    private uint Output => offScreen?.Handle ?? 0;

    /// <param name="whole">Waits for every picture, where a frame of play would sooner show a new one late.</param>
    public void Draw(World world, bool whole = false)
    {
        bool drewScene = FitTo(world.Display) | UploadPaintedAhead(world);
        Camera? main = Camera.Main is { IsCovered: true, WarmUp: false } ? null : Camera.Main;
        bool warmsUp = main is { WarmUp: true };
        bool freed = warmsUp && (scene.HasWarmedUp(main!) ? FreeReplaced() : FreeLastScene());

        // A camera may switch itself off once it has drawn.
        cameras.AddRange(world.All<Camera>());
        foreach (Camera camera in cameras)
        {
            if (IsDue(camera))
                DrawView(world, camera);
        }
        if (main is not null)
            DrawView(world, main);
        drewScene |= cameras.Count > 0;
        cameras.Clear();

        if (resources.Sweep() || drewScene || freed)
            skia.ResetContext();
        if (main is null)
            surface!.Canvas.Clear(SKColors.Black);
        canvas!.Pictures.BeginFrame(waits: whole || main is null || warmsUp);
        world.Ui.Draw(canvas);
        skia.Flush();
        if (warmsUp)
            ProcessMemory.GiveBackFreed();
        else if (Camera.Main is { GivesBackMemory: true } covered)
        {
            covered.GivesBackMemory = false;
            ProcessMemory.GiveBackFreed();
        }
    }

    public void Finish() => gl.Finish();

    public Screenshot Capture(World world)
    {
        Draw(world, whole: true);
        (int width, int height) = size;
        byte[] pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Output);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (int y = 0; y < height; y++)
        {
            Span<byte> row = pixels.AsSpan((height - 1 - y) * width * 4, width * 4);
            gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        skia.ResetContext();
        return new Screenshot(width, height, pixels);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        surface?.Dispose();
        edges.Dispose();
        scene.Dispose();
        resources.Dispose();
        skia.Dispose();
        functions.Dispose();
        gl.Dispose();
    }

    /// <summary>
    /// Before a new scene's first warm-up: the scene before it has gone, and its device copies go now rather than
    /// live on beside the new scene's until a collection happens to find them, as do those that it did not draw.
    /// What they and the scene held goes back to the system before the warm-up takes its own.
    /// </summary>
    private bool FreeLastScene()
    {
        ProcessMemory.CollectAll();
        bool freed = resources.FreeUnused();
        ProcessMemory.GiveBackFreed();
        return freed;
    }

    /// <summary>
    /// Before a later warm-up of the same scene, for what it has put on since, such as the two sides' kits: the
    /// device copies of what that replaced go now, rather than at a sweep after the warm-up and the first whole view.
    /// </summary>
    private bool FreeReplaced()
    {
        GC.Collect();
        bool freed = resources.FreeOrphans();
        ProcessMemory.GiveBackFreed();
        return freed;
    }

    /// <summary>
    /// Starts painting what the world wants painted ahead, and moves one texture a frame to the device once it
    /// is painted, rather than hold its pixels in memory until a scene first shows it.
    /// </summary>
    private bool UploadPaintedAhead(World world)
    {
        world.ToPaintAhead.ForEach(texture => texture.PaintAhead());
        paintingAhead.AddRange(world.ToPaintAhead);
        world.ToPaintAhead.Clear();
        int painted = paintingAhead.FindIndex(texture => texture.IsPaintedAhead);
        if (painted < 0)
            return false;
        UndoSkiaState();
        resources.Of(paintingAhead[painted]);
        paintingAhead.RemoveAt(painted);
        return true;
    }

    private bool IsDue(Camera camera) =>
        camera.Target is { } target
        && !(camera.WaitsToBeSeen && resources.Find(target) is { IsUnseen: true });

    private void DrawView(World world, Camera camera)
    {
        UndoSkiaState();
        GpuTexture? target = camera.Target is null ? null : resources.Of(camera.Target);
        FrameBuffer buffer = target?.SmoothBuffer ?? (smooth ??= MainBuffer());
        buffer.Bind();
        scene.Draw(world, camera);
        if (target is not null)
            target.TakePicture(camera.SmoothsEdges ? edges : null);
        else if (quality == Quality.Smooth)
            edges.Copy(buffer, Output);
        else
            buffer.CopyTo(Output);
        camera.Drawn?.Invoke();
    }

    private FrameBuffer MainBuffer() =>
        quality == Quality.Smooth
            ? FrameBuffer.Readable(gl, size.Width, size.Height)
            : FrameBuffer.Plain(gl, size.Width, size.Height);

    private void UndoSkiaState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < ShaderProgram.TextureUnits; unit++)
            gl.BindSampler(unit, 0);
    }

    /// <returns>Whether the size or the quality changed.</returns>
    private bool FitTo(Display display)
    {
        if (size == (display.Width, display.Height) && quality == display.Quality)
            return false;
        (size, quality) = ((display.Width, display.Height), display.Quality);
        surface?.Dispose();
        smooth?.Dispose();
        smooth = null;
        offScreen?.Dispose();
        offScreen = drawsToWindow ? null : FrameBuffer.Plain(gl, size.Width, size.Height);

        var buffer = new GRGlFramebufferInfo(Output, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            sampleCount: 0,
            stencilBits: 8,
            buffer
        );
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas ??= new SkiaCanvas
        {
            Target = surface.Canvas,
            Pictures = { Device = skia },
            TextureImage = texture => resources.Find(texture)?.AsImage(skia),
        };
        canvas.Target = surface.Canvas;

        long windowBytes = 4L * Math.Max(size.Width * size.Height, 1280 * 720);
        canvas.Pictures.Budget = WindowsOfPictures * windowBytes;
        skia.SetResourceCacheLimit(2 * WindowsOfPictures * windowBytes);
        return true;
    }
}
