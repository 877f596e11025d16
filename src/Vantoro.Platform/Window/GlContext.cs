using SDL;
using static SDL.SDL3;

namespace Vantoro.Platform;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        ProcessMemory.KeepHeapFromShrinking();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is not null)
            return;
        string? reason = SDL_GetError();
        Dispose();
        throw new PlatformException(
            $"OpenGL 3.3 is not available: install or update the graphics driver ({reason})."
        );
    }

    public SDL_Window* Window { get; }

    public static GlContext OpenOnScreen(string title, int width, int height, bool scaleToDisplay)
    {
        // Left to itself, SDL would fall back to a driver that shows nothing.
        // Wayland's library complains aloud when it is tried where there is no Wayland.
        string drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            ? "x11"
            : "x11,wayland";
        if (!StartVideo(OperatingSystem.IsLinux() ? drivers : null))
            throw new PlatformException(
                "There is no display to open a window on: start the game from a desktop."
            );

        float scale = scaleToDisplay ? MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())) : 1;
        return new GlContext(
            title,
            (int)(width * scale),
            (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    public static GlContext OpenOffScreen()
    {
        // Only Linux can draw with no display at all; elsewhere a hidden window serves.
        if (!StartVideo(OperatingSystem.IsLinux() ? "offscreen" : null))
            throw new PlatformException(
                $"Cannot draw off screen: install a graphics driver ({SDL_GetError()})."
            );
        return new GlContext("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Skia probes for EGL and crashes on X11 if it is given an answer.</summary>
    public static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo(string? drivers)
    {
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
