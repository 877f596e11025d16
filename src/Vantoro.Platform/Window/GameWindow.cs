/*
 * Opens the game's window and runs its frames. The constructor makes the GL context before the
 * renderer that draws with it, and Dispose releases them in the opposite order. The caller then
 * calls RunFrame repeatedly, each call pacing itself from frameStart, the one piece of timing kept
 * between frames. CloseRequested is only a flag: the caller has to read it and stop.
 */
using SDL;
using static SDL.SDL3;

namespace Vantoro.Platform;

/// <summary>The game's window: it feeds a world its input and its time, and shows it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private readonly GlContext context;
    private readonly Renderer renderer;
    /// <summary>
    /// In nanoseconds of SDL's clock. It starts at construction, so the first frame's time includes
    /// whatever ran between that and RunFrame.
    /// </summary>
    private ulong frameStart;

    /// <param name="size">None opens at 1280 by 720, enlarged by the desktop's scale.</param>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        context = GlContext.OpenOnScreen(
            title,
            size?.Width ?? 1280,
            size?.Height ?? 720,
            scaleToDisplay: size is null
        );
        renderer = new Renderer(drawsToWindow: true);
        SDL_SetWindowMinimumSize(Handle, PictureSize.SmallestWidth, PictureSize.SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        // Without this SDL sends no text events, and typing would reach the world only as the few
        // keys that KeyOf knows.
        SDL_StartTextInput(Handle);
        frameStart = SDL_GetTicksNS();
    }

    public bool CloseRequested { get; set; }

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    private SDL_Window* Handle => context.Window;

    public void SetIcon(Picture icon)
    {
        fixed (byte* pixels = PictureRaster.ToPixels(icon, IconSize, IconSize))
        {
            // The surface borrows the pinned pixels, so it must be used and destroyed inside the
            // fixed block. SDL keeps its own copy of the icon. A row is 128 * 4 = 512 bytes.
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                IconSize,
                IconSize,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                IconSize * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Waits for the frame's turn, then takes input, steps the world and shows it.</summary>
    public void RunFrame(World world)
    {
        // A target of 60 gives 16,666,666 ns. Max keeps a zero or negative rate from dividing by
        // zero or wrapping in the cast.
        ulong due = frameStart + NanosecondsPerSecond / (ulong)Math.Max(1, world.Time.TargetFrameRate);
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayPrecise(due - now);
        now = SDL_GetTicksNS();
        float seconds = (now - frameStart) / (float)NanosecondsPerSecond;
        frameStart = now;

        int width;
        int height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        world.Display.Resize(width, height);
        if (world.Ui.Measurer != Typesetter.Shared)
            world.Ui.Measurer = Typesetter.Shared;
        PollEvents(world);
        world.Step(seconds);
        // A minimized game still takes input and steps, but draws nothing. The wait above then
        // paces it alone, without the swap's wait for the screen.
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        renderer.Draw(world);
        SDL_GL_SwapWindow(Handle);
    }

    public Screenshot Capture(World world) => renderer.Capture(world);

    public void Dispose()
    {
        renderer.Dispose();
        context.Dispose();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
