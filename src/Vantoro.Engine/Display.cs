namespace Vantoro.Engine;

/// <summary>The size of what is drawn, in pixels. Screen positions start at its bottom left.</summary>
public sealed class Display
{
    private const float InchesHigh = 7;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);

    /// <summary>Follows the window's height, so that one gesture means the same at every size.</summary>
    public float Dpi => Height / InchesHigh;

    public Quality Quality { get; set; } = Quality.Smooth;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
