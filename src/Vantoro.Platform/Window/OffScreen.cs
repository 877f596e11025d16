namespace Vantoro.Platform;

/// <summary>Draws a world at the size of its display, as the window would, on a machine that needs no screen.</summary>
public sealed class OffScreen : IDisposable
{
    private readonly GlContext context = GlContext.OpenOffScreen();
    private readonly Renderer renderer = new(drawsToWindow: false);

    public string RendererName => renderer.Name;

    /// <summary>Returns when the frame is finished.</summary>
    public void Draw(World world)
    {
        renderer.Draw(world);
        renderer.Finish();
    }

    public Screenshot Capture(World world) => renderer.Capture(world);

    public void Dispose()
    {
        renderer.Dispose();
        context.Dispose();
    }
}
